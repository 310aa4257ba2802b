namespace Ombrasel.Engine;

/// <summary>The start of a collision: what was hit, and where.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point);

internal enum ContactEvent { TriggerBegin, TriggerEnd, CollisionBegin, PointerPress }

/// <summary>Remembers which colliders touch, and tells their components when that begins and ends.</summary>
internal sealed class ContactBook
{
    private readonly Dictionary<(ulong, ulong), Pair> touching = [];
    private readonly List<(ContactEvent Event, Pair Pair)> news = [];
    private int step;

    /// <summary>Records a touch in this step: of two solids at a point, or with a trigger at none.</summary>
    public void Note(Collider surface, Collider shape, Vector3? point)
    {
        var (key, pair) = ((surface.Id, shape.Id), new Pair(surface, shape, point, step));
        if (touching.TryAdd(key, pair))
            news.Add((point is null ? ContactEvent.TriggerBegin : ContactEvent.CollisionBegin, pair));
        else
            touching[key] = pair;
    }

    /// <summary>Ends the touches not noted again. Those of unstirred pairs were not tested, and last.</summary>
    public void CloseStep(Solver solver)
    {
        foreach (var (key, pair) in touching)
        {
            var (a, b) = (pair.Surface, pair.Shape);
            var gone = !a.IsRunning || !b.IsRunning || key != (a.Id, b.Id);
            var shifted = a is { Stirred: true, IsDynamic: false } || b is { Stirred: true, IsDynamic: false };
            if (pair.Point is not null && (gone || shifted))
            {
                // What a body leans on has moved or vanished.
                a.Carrier?.Wake();
                b.Carrier?.Wake();
                if (pair.Step != step)
                    solver.ForgetContacts(key.Item1, key.Item2);
            }
            if (!gone && (pair.Step == step || !(a.Stirred || b.Stirred)))
                continue;
            touching.Remove(key);
            if (pair.Point is null)
                news.Insert(0, (ContactEvent.TriggerEnd, pair));
        }
        step++;
    }

    public void Deliver()
    {
        foreach (var (happened, (a, b, point, _)) in news)
        {
            // An earlier handler may have switched one of the two off.
            if (happened != ContactEvent.TriggerEnd && !(a.IsRunning && b.IsRunning))
                continue;
            Tell(a, happened, new Contact(b, point ?? default));
            Tell(b, happened, new Contact(a, point ?? default));
        }
        news.Clear();
    }

    /// <summary>Calls the running components of the collider's object and of its body's.</summary>
    public static void Tell(Collider collider, ContactEvent happened, Contact contact)
    {
        Tell(collider.SceneObject, happened, contact);
        if (collider.Carrier is { } body && body.SceneObject != collider.SceneObject)
            Tell(body.SceneObject, happened, contact);
    }

    private static void Tell(SceneObject listener, ContactEvent happened, Contact contact)
    {
        for (var i = 0; i < listener.Components.Count; i++)
        {
            if (listener.Components[i].IsRunning)
                listener.Components[i].Run(happened, contact);
        }
    }

    private readonly record struct Pair(Collider Surface, Collider Shape, Vector3? Point, int Step);
}
