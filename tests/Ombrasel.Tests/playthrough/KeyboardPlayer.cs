namespace Ombrasel.Tests;

/// <summary>Plays the free run by the keys: it jumps, slides and steers for the nearest thing worth having.</summary>
public sealed class KeyboardPlayer
{
    /// <summary>Call before every frame.</summary>
    public void Play()
    {
        var runner = World.Find<FreeRunner>()!;
        var speed = Math.Max(runner.controller.runningVelocity, 1);
        var things = World.FindAll<PropController>()
            .Select(prop =>
                (prop.Name, Hurts: prop.propType == PropController.PropType.TakeLife, At: OnRoad(runner, prop)))
            .Concat(World.FindAll<RoadGap>().Select(gap => (Name: "Gap", Hurts: true, At: OnRoad(runner, gap))))
            .Where(thing => thing.At.Y is > -0.6f and < 12).OrderBy(thing => thing.At.Y).ToList();

        var jumps = Comes(nameof(Stunts.Hurdles), 0.3f) || Comes("Gap", 0.12f);
        var slides = Comes(nameof(Stunts.Bar), 0.3f);
        var goal = things.Where(thing => !thing.Hurts && thing.At.Y > 0).Select(thing => thing.At.X)
            .FirstOrDefault(runner.Aside);
        var step = Math.Abs(goal - runner.Aside) < 0.15f || jumps || slides ? 0 : Math.Sign(goal - runner.Aside);

        // Rather than cross in front of a hazard, it waits until that has passed.
        if (things.Exists(thing => thing is { Hurts: true, Name: not ("Gap" or "Hurdles" or "Bar"), At.Y: < 1.6f }
            && Math.Abs(thing.At.X - runner.Aside - step * 0.2f) < 0.85f && step * (thing.At.X - runner.Aside) > 0))
            step = 0;
        Input.Queue.SetKey(Key.Up, jumps);
        Input.Queue.SetKey(Key.Down, slides);
        Input.Queue.SetKey(Key.Left, step < 0);
        Input.Queue.SetKey(Key.Right, step > 0);

        bool Comes(string name, float seconds) =>
            things.Exists(thing =>
                thing.Name == name && thing.At.Y / speed < seconds && thing.At.Y / speed > seconds - 0.08f);
    }

    /// <summary>Its place across the road, and how far ahead of the runner it is.</summary>
    private static Vector2 OnRoad(FreeRunner runner, Component thing)
    {
        var ahead = Vector3.Dot(thing.Transform.Position - runner.Transform.Position, runner.Transform.Forward);
        var middle = runner.follower.Spline!.At(runner.Distance + ahead);
        return new Vector2(Vector3.Dot(thing.Transform.Position - middle.Position, middle.Right), ahead);
    }
}
