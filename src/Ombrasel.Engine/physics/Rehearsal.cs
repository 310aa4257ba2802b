using Jitter2.LinearMath;

namespace Ombrasel.Engine;

/// <summary>
/// Drops a box in a world of its own on another thread, once in a process. That has the solver's code compiled before
/// the first wall bursts, which would otherwise freeze the picture for a tenth of a second.
/// </summary>
internal static class Rehearsal
{
    private static readonly Lazy<Task> Once = new(() => Task.Run(DropABox));

    public static void Begin() => _ = Once.Value;

    private static void DropABox()
    {
        var box = new Convex(Vector3.Zero) { X = Vector3.Right, Y = Vector3.Up, Z = Vector3.Forward };
        box.Overlaps(box with { Center = Vector3.One });
        box.Cast(new Ray(Vector3.Up * 2, Vector3.Down), out _, out _);
        List<ContactPoint> points = [];
        box.FindContacts(box with { Center = Vector3.Up * 1.99f }, points);

        using var world = new Jitter2.World();
        var (lower, upper) = (world.CreateRigidBody(), world.CreateRigidBody());
        upper.Position = new JVector(0, 1.99f, 0);
        foreach (var point in points)
        {
            world.RegisterContact(1, 2, lower, upper, point.OnSurface, point.OnShape, point.Normal);
            world.RegisterContact(0, 1, world.NullBody, lower, -point.OnSurface, -point.OnSurface, point.Normal);
        }
        world.Step(Time.PhysicsStep, multiThread: false);
        world.Step(Time.PhysicsStep, multiThread: false);
        world.Remove(upper);
    }
}
