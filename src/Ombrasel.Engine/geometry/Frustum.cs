using System.Runtime.CompilerServices;

namespace Ombrasel.Engine;

/// <summary>The six planes around what a camera sees, facing inward.</summary>
[InlineArray(6)]
public struct Frustum
{
    private Vector4 plane;

    /// <param name="viewProjection">Takes the world to clip space, with depth from 0 to 1.</param>
    public static Frustum Of(in Matrix4x4 viewProjection)
    {
        var m = Matrix4x4.Transpose(viewProjection);
        var frustum = new Frustum();
        ReadOnlySpan<Vector4> planes = [m.Z, m.W - m.Z, m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y];
        planes.CopyTo(frustum);
        return frustum;
    }

    public readonly bool Meets(in Bounds box)
    {
        foreach (var side in this)
        {
            var normal = side.AsVector3();
            if (Vector3.Dot(normal, box.Center) + Vector3.Dot(Vector3.Abs(normal), box.Extents) + side.W < 0)
                return false;
        }
        return true;
    }
}
