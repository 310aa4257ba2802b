using Jitter2.Dynamics;

namespace Ombrasel.Engine;

/// <summary>Moves the dynamic bodies under the contacts it is given. It costs nothing while none is awake.</summary>
internal sealed class Solver : IDisposable
{
    private readonly List<SolverBody> bodies = [];
    private Jitter2.World? world;
    private bool hasNewContacts;

    private Jitter2.World World => world ??= new Jitter2.World { Gravity = Physics.Gravity };

    /// <summary>Brings the solver up to date with a body that started, stopped or changed its kind.</summary>
    public void Enrol(Body body)
    {
        Rehearsal.Begin();
        if (body.Proxy is { } outdated)
        {
            bodies.Remove(outdated);
            if (outdated.Solid is { } solid)
                World.Remove(solid);
            body.Proxy = null;
        }
        if (body is { IsRunning: true, IsKinematic: false })
            bodies.Add(body.Proxy = new SolverBody(body));
    }

    public void BeforeStep()
    {
        foreach (var body in bodies)
            body.BeforeStep(World);
    }

    public void AddContacts(Collider surface, Collider shape, List<ContactPoint> points)
    {
        hasNewContacts = true;
        var (first, second) = (SolidOf(surface), SolidOf(shape));
        foreach (var point in points)
            World.RegisterContact(surface.Id, shape.Id, first, second, point.OnSurface, point.OnShape, point.Normal);
    }

    /// <summary>Drops the remembered contacts of a pair, which would otherwise go on holding a body up.</summary>
    public void ForgetContacts(ulong surface, ulong shape)
    {
        if (world is not null && world.GetArbiter(surface, shape, out var contacts))
            world.Remove(contacts);
    }

    public void Step()
    {
        if (!hasNewContacts && !bodies.Exists(static body => body.IsMoving))
            return;
        hasNewContacts = false;
        World.Step(Time.PhysicsStep, multiThread: false);
        foreach (var body in bodies)
            body.AfterStep();
    }

    public void Blend(float share)
    {
        foreach (var body in bodies)
            body.Blend(share);
    }

    public void Dispose() => world?.Dispose();

    private RigidBody SolidOf(Collider collider)
    {
        if (collider.Carrier is not { } body)
            return World.NullBody;
        if (body.Proxy is null)
        {
            bodies.Add(body.Proxy = new SolverBody(body));
            body.Proxy.BeforeStep(World);
        }
        return body.Proxy.Solid!;
    }
}
