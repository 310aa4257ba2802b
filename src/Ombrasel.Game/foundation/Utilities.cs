using System.Globalization;

namespace Ombrasel.Game;

/// <summary>Small functions that several parts of the game share.</summary>
public sealed class Utilities : Component
{
    // Spelled out, because the French culture's separator differs from one system to the next.
    private static readonly NumberFormatInfo French = new() { NumberGroupSeparator = "\u00A0" };

    /// <summary>Groups the digits by three with no-break spaces.</summary>
    public static string FormatWithSpaces(int number) => number.ToString("N0", French);

    /// <summary>As in <c>(1.50, 0.00, 42.25)</c>, in every language.</summary>
    public static string FormatPosition(Vector3 position) =>
        FormattableString.Invariant($"({Tidy(position.X):F2}, {Tidy(position.Y):F2}, {Tidy(position.Z):F2})");

    /// <summary>Whether the box of any mesh on the object or its active descendants meets the camera's view.</summary>
    public static bool IsAnyChildVisible(Camera camera, Transform parent) =>
        IsAnyMeshIn(camera.Frustum, parent.SceneObject);

    public static Vector3 SnapX(Vector3 vector, float snapValue) =>
        vector with { X = MathF.Round(vector.X / snapValue) * snapValue };

    /// <summary>The scale at which the longest side of the object's box collider would have that size.</summary>
    public static Vector3 GetScale(SceneObject obj, float targetSize) => obj.Find<BoxCollider>() is { Size: var size }
        ? obj.Transform.LocalScale * targetSize / Math.Max(size.X, Math.Max(size.Y, size.Z))
        : obj.Transform.LocalScale;

    public static UIFollow3DObject AddUIFollowComponent(SceneObject obj)
    {
        if (obj.Find<UIFollow3DObject>() is not { } existing)
            return obj.Add<UIFollow3DObject>();
        Log.Warn("UIFollow3DObject component already exists on this GameObject.");
        return existing;
    }

    public static Transform? FindChildWithGivenTag(Transform parent, string tag) =>
        parent.FindDescendant(child => child.SceneObject.Tag == tag);

    // A hair below zero would be written as "-0.00".
    private static float Tidy(float coordinate) => Math.Abs(coordinate) <= 0.005f ? 0 : coordinate;

    // Indexed loops, because screen labels ask in every frame.
    private static bool IsAnyMeshIn(in Frustum view, SceneObject node)
    {
        if (!node.IsActive)
            return false;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer renderer and (MeshRenderer or SkinnedMeshRenderer)
                && view.Meets(renderer.Bounds))
                return true;
        }
        for (var i = 0; i < node.Transform.Children.Count; i++)
        {
            if (IsAnyMeshIn(view, node.Transform.Children[i].SceneObject))
                return true;
        }
        return false;
    }
}
