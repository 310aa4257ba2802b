/*
 * Answers ray casts and contact tests against a mesh's triangles in world space. Place only sets
 * the box and marks the layout stale; the next query has LayOut transform the corners and box them
 * in patches, which later queries reuse. Each query rules out patches by their boxes, then tests
 * the remaining triangles one by one. A new pose counts only once Refresh has run Place, and edits
 * inside the mesh's own arrays do not trigger a new layout.
 */
namespace Ombrasel.Engine;

/// <summary>Ground made of triangles: it carries whatever sinks into their front faces. It must not move.</summary>
public sealed class MeshCollider : Collider
{
    // What has sunk this far in one step is still lifted back out.
    private const float Thickness = 0.8f;

    // Neighbours in a mesh's list lie close together, so a box around each run of them rules most out.
    private const int CornersPerPatch = 16 * 3;

    /// <summary>
    /// Three corners to a triangle, so the mesh's index list must hold a multiple of three.
    /// </summary>
    private Vector3[] corners = [];
    private Bounds[] patches = [];
    private bool isLaidOut;

    public Mesh? Mesh { get; set => Reshape(ref field, value); }

    internal override bool Cast(in Ray ray, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.PositiveInfinity, default);
        LayOut();
        for (var patch = 0; patch < patches.Length; patch++)
        {
            if (!patches[patch].Meets(ray, distance))
                continue;
            for (var triangle = Patch(patch); !triangle.IsEmpty; triangle = triangle[3..])
            {
                var facing = NormalOf(triangle);
                // A ray parallel to the plane divides by zero, and the infinity or NaN fails the
                // range test below.
                var along = Vector3.Dot(triangle[0] - ray.Origin, facing) / Vector3.Dot(ray.Direction, facing);
                if (along >= 0 && along < distance && Covers(triangle, facing, ray.At(along)))
                    (distance, normal) = (along, facing);
            }
        }
        return float.IsFinite(distance);
    }

    internal override bool Overlaps(in Convex other) => Press(other, null);

    internal override void FindContacts(in Convex other, List<ContactPoint> found) => Press(other, found);

    private protected override void Place(in Matrix4x4 toWorld)
    {
        // Grown so that a shape sunk below the surface by up to Thickness still meets the box.
        Box = (Mesh?.Bounds ?? default).Transformed(toWorld).Grown(Thickness);
        Shape = new Convex(Box.Center);
        isLaidOut = false;
    }

    private bool Press(in Convex shape, List<ContactPoint>? found)
    {
        LayOut();
        var reach = shape.Bounds.Grown(Thickness);
        // A ball gives one tip, its centre; a capsule gives two and a full box eight. The radius
        // is added in the height test.
        var tips = shape.Corners(stackalloc Vector3[8]);
        var pressed = false;
        for (var patch = 0; patch < patches.Length; patch++)
        {
            if (!patches[patch].Meets(reach))
                continue;
            for (var triangle = Patch(patch); !triangle.IsEmpty; triangle = triangle[3..])
            {
                var normal = NormalOf(triangle);
                foreach (var tip in tips)
                {
                    var height = Vector3.Dot(tip - triangle[0], normal);
                    if (height > shape.Radius || height < -Thickness || !Covers(triangle, normal, tip))
                        continue;
                    // With radius 0.5 and a tip 0.3 above the plane, the two points lie 0.2 apart,
                    // which is the contact's depth.
                    found?.Add(new ContactPoint(tip - normal * height, tip - normal * shape.Radius, normal));
                    pressed = true;
                }
            }
        }
        return pressed;
    }

    private void LayOut()
    {
        if (isLaidOut)
            return;
        isLaidOut = true;
        corners = Mesh is null ? [] : new Vector3[Mesh.Triangles.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Transform.PointToWorld(Mesh!.Vertices[Mesh.Triangles[i]].Position);
        // Rounds up: 99 corners make patches of 48, 48 and 3. As 48 is a multiple of three, no
        // triangle is split.
        patches = new Bounds[(corners.Length + CornersPerPatch - 1) / CornersPerPatch];
        for (var i = 0; i < patches.Length; i++)
            patches[i] = Bounds.Around(Patch(i)).Grown(0.01f);
    }

    private ReadOnlySpan<Vector3> Patch(int index) =>
        corners.AsSpan(index * CornersPerPatch, Math.Min(CornersPerPatch, corners.Length - index * CornersPerPatch));

    private static Vector3 NormalOf(ReadOnlySpan<Vector3> triangle) =>
        Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]).Normalized;

    /// <summary>Whether the point lies over or under the triangle, with some slack so that seams do not leak.</summary>
    private static bool Covers(ReadOnlySpan<Vector3> triangle, Vector3 normal, Vector3 point)
    {
        for (var i = 0; i < 3; i++)
        {
            // The slack is measured in edge length times distance, so an edge 2 long lets points
            // pass 0.00005 outside it.
            if (Vector3.Dot(Vector3.Cross(triangle[(i + 1) % 3] - triangle[i], point - triangle[i]), normal) < -1e-4f)
                return false;
        }
        return normal != Vector3.Zero;
    }
}
