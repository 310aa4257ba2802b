using System.Runtime.InteropServices;

namespace Ombrasel.Engine;

/// <summary>The running colliders of one boot. Each step finds which of them touch, for the solver to part.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private readonly List<Extent> extents = [];
    private readonly ContactBook book = new();
    private ulong lastId;

    public Solver Solver { get; } = new();
    public int BodyCount { get; set; }

    /// <summary>Those that stopped running since the last step are still among them.</summary>
    public List<Collider> Colliders { get; } = [];

    /// <summary>Room for the contact points of one test.</summary>
    public List<ContactPoint> Points { get; } = [];

    /// <summary>Lists a collider that starts running, unless it is still listed, and gives it a new identity.</summary>
    public ulong Add(Collider collider)
    {
        if (!collider.IsListed)
        {
            collider.IsListed = true;
            Colliders.Add(collider);
            extents.Add(new Extent { Collider = collider });
        }
        return ++lastId;
    }

    public static bool MayMeet(Collider a, Collider b) =>
        a.SceneObject != b.SceneObject && (a.Carrier is null || a.Carrier != b.Carrier);

    public void Step()
    {
        if (Colliders.RemoveAll(static collider => !(collider.IsListed = collider.IsRunning)) > 0)
            extents.RemoveAll(static extent => !extent.Collider.IsListed);
        Solver.BeforeStep();

        // Sorted along one line, each collider only has to be held against its next few neighbours.
        var sorted = MeasureAndSort();
        for (var i = 0; i < sorted.Length; i++)
        {
            ref var a = ref sorted[i];
            for (var j = i + 1; j < sorted.Length && sorted[j].Start <= a.End; j++)
            {
                ref var b = ref sorted[j];
                if (CanTouch(a.Traits | b.Traits) && a.Reach.Meets(b.Reach) && MayMeet(a.Collider, b.Collider))
                    Test(a.Collider, b.Collider);
            }
        }

        book.CloseStep(Solver);
        Solver.Step();
        book.Deliver();
    }

    public void Dispose() => Solver.Dispose();

    private static bool CanTouch(Traits pair) => (pair & Traits.Stirred) != 0
        && (pair & ((pair & Traits.Trigger) != 0 ? Traits.SetsOffTriggers : Traits.Dynamic)) != 0;

    // An insertion sort, because the order hardly changes from step to step.
    private Span<Extent> MeasureAndSort()
    {
        var all = CollectionsMarshal.AsSpan(extents);
        for (var i = 0; i < all.Length; i++)
        {
            all[i].Measure();
            for (var j = i; j > 0 && all[j - 1].Start > all[j].Start; j--)
                (all[j - 1], all[j]) = (all[j], all[j - 1]);
        }
        return all;
    }

    private void Test(Collider a, Collider b)
    {
        // A pair keeps its order from step to step, and only the surface may be a mesh.
        var (surface, shape) = a is MeshCollider || (b is not MeshCollider && a.Id < b.Id) ? (a, b) : (b, a);
        if (shape is MeshCollider)
            return;
        if (a.IsTrigger || b.IsTrigger)
        {
            if (surface.Overlaps(shape.Shape with { Trail = shape.Trail - surface.Trail }))
                book.Note(surface, shape, null);
            return;
        }

        Points.Clear();
        surface.FindContacts(shape.Shape, Points);
        if (Points.Count == 0)
            return;
        Solver.AddContacts(surface, shape, Points);
        book.Note(surface, shape, Points[0].OnSurface);
    }

    [Flags]
    private enum Traits { None = 0, Stirred = 1, Trigger = 2, SetsOffTriggers = 4, Dynamic = 8 }

    /// <summary>The room that a collider took up during a step, and its stretch along the ground's diagonal.</summary>
    private struct Extent
    {
        public Collider Collider;
        public Bounds Reach;
        public float Start, End;
        public Traits Traits;

        public void Measure()
        {
            Collider.BeginStep();
            Traits &= ~Traits.Stirred;
            if (!Collider.Stirred)
                return;
            var (box, halfTrail) = (Collider.Box, Collider.Trail / 2);
            Reach = new Bounds(box.Center + halfTrail, box.Extents + Vector3.Abs(halfTrail));
            (Start, End) = (Reach.Min.X + Reach.Min.Z, Reach.Max.X + Reach.Max.Z);
            Traits = Traits.Stirred
                | (Collider.IsTrigger ? Traits.Trigger : Traits.None)
                | (Collider.SetsOffTriggers ? Traits.SetsOffTriggers : Traits.None)
                | (Collider.IsDynamic ? Traits.Dynamic : Traits.None);
        }
    }
}
