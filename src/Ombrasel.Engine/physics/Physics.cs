using System.Reflection;

namespace Ombrasel.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Questions about the colliders as they stand right now.</summary>
public static class Physics
{
    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>The number of running bodies.</summary>
    public static int BodyCount => World.BodyCount;

    internal static PhysicsWorld World => Runtime.Shared<PhysicsWorld>();

    /// <summary>The first solid collider along the ray, or null. One that the ray starts in does not count.</summary>
    public static RayHit? CastRay(Ray ray, float length, LayerMask layers) =>
        Cast(ray, length, layers, static collider => !collider.IsTrigger);

    public static RayHit? CastLine(Vector3 from, Vector3 to, LayerMask layers) =>
        CastRay(new Ray(from, (to - from).Normalized), Vector3.Distance(from, to), layers);

    /// <summary>Every collider, solid or trigger, that reaches into the sphere.</summary>
    public static List<Collider> OverlapSphere(Vector3 center, float radius, LayerMask layers)
    {
        var sphere = new Convex(center) { Radius = radius };
        return World.Colliders.FindAll(collider =>
            IsOn(collider, layers) && collider.Bounds.Meets(sphere.Bounds) && collider.Overlaps(sphere));
    }

    /// <summary>Gives a press to the nearest collider under it whose object takes presses.</summary>
    internal static void DeliverPress(Vector2 pixel)
    {
        if (Camera.Main is { } camera
            && Cast(camera.ScreenRay(pixel), camera.Far, camera.Layers, TakesPresses) is { } hit)
            ContactBook.Tell(hit.Collider, ContactEvent.PointerPress, default);
    }

    private static RayHit? Cast(Ray ray, float length, LayerMask layers, Predicate<Collider> counts)
    {
        RayHit? nearest = null;
        foreach (var collider in World.Colliders)
        {
            if (IsOn(collider, layers) && collider.Bounds.Meets(ray, length) && counts(collider)
                && collider.Cast(ray, out var distance, out var normal) && distance <= length)
                (nearest, length) = (new RayHit(collider, ray.At(distance), normal, distance), distance);
        }
        return nearest;
    }

    private static bool IsOn(Collider collider, LayerMask layers) =>
        collider.IsRunning && layers.Contains(collider.SceneObject.Layer);

    private static bool TakesPresses(Collider collider) =>
        collider.SceneObject.Components.Concat(collider.Carrier?.SceneObject.Components ?? []).Any(component =>
            component.IsRunning && component.GetType()
                .GetMethod("OnPointerPress",
                    BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component));
}
