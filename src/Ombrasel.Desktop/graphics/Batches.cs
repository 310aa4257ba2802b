using System.Runtime.InteropServices;

namespace Ombrasel.Desktop;

/// <summary>The work that a variant of <c>surface.glsl</c> does beyond the least.</summary>
[Flags]
internal enum SurfaceFeatures { Plain = 0, Textured = 1, Skinned = 2, Lamps = 4, Text = 8 }

/// <summary>
/// One draw call. <c>First</c> and <c>Count</c> name a run of <see cref="Batches.Poses"/> (a mesh's instances, or a
/// skinned mesh's bones) or, without a mesh, a run of quads.
/// </summary>
internal record struct Batch(
    Mesh? Mesh, Material Material, SurfaceFeatures Features, bool Mirrored, int First, int Count)
{
    /// <summary>The scene's point lights that reach any of its instances, one bit for each.</summary>
    public int Lamps { get; set; }

    public readonly bool IsSkinned => (Features & SurfaceFeatures.Skinned) != 0;
    public readonly int Instances => IsSkinned ? 1 : Count;
    public readonly int Triangles => (Mesh?.Triangles.Length / 3 ?? 2) * Instances;
}

/// <summary>
/// Turns a draw list into few draw calls in a good order: solid things near to far, then see-through ones far to near,
/// then additive ones. Only the see-through ones need their exact order; the others are gathered by mesh and material.
/// </summary>
internal sealed class Batches
{
    private const int IndexBits = 22, GroupBits = 14, StepBits = 20;
    private const long IndexMask = (1 << IndexBits) - 1, MaxSteps = (1 << StepBits) - 1;
    private const float StepsPerUnit = 256;

    private readonly Dictionary<(Mesh?, Material), long> groups = new(256);
    private readonly List<long> ranks = new(2048);

    public List<Batch> All { get; } = new(256);

    /// <summary>The first of them is the identity, which quads use.</summary>
    public List<Pose> Poses { get; } = new(1024);

    public List<Vertex> QuadVertices { get; } = new(8192);
    public List<int> QuadTriangles { get; } = new(12288);

    public void Build(DrawList list, in SceneUniforms scene)
    {
        groups.Clear();
        ranks.Clear();
        All.Clear();
        Poses.Clear();
        QuadVertices.Clear();
        QuadTriangles.Clear();
        Poses.Add(Pose.Of(Matrix4x4.Identity));

        var meshes = CollectionsMarshal.AsSpan(list.Meshes);
        var quads = CollectionsMarshal.AsSpan(list.Quads);
        var eye = scene.Eye.AsVector3();
        foreach (ref var draw in meshes)
            Rank(draw.Mesh, draw.Material, Vector3.Distance(eye, BoundsOf(draw, list).Center));
        foreach (ref var quad in quads)
            Rank(null, quad.Material, Vector3.Distance(eye, quad.Center));
        CollectionsMarshal.AsSpan(ranks).Sort();

        foreach (var rank in ranks)
        {
            var index = (int)(rank & IndexMask);
            if (index < meshes.Length)
                AddMesh(meshes[index], list, scene);
            else
                AddQuad(quads[index - meshes.Length]);
        }
    }

    /// <summary>From the highest bits down: solid or not and material order, additive or not, place, index.</summary>
    private void Rank(Mesh? mesh, Material material, float distance)
    {
        var steps = (long)Math.Clamp(distance * StepsPerUnit, 0, MaxSteps);
        long place;
        if (material.Blend == Blend.Alpha)
        {
            place = (MaxSteps - steps) << GroupBits;
        }
        else
        {
            // A group goes where the first of its members lies.
            ref var shared = ref CollectionsMarshal.GetValueRefOrAddDefault(groups, (mesh, material), out var known);
            place = known ? shared : shared = steps << GroupBits | (groups.Count & (1L << GroupBits) - 1);
        }
        long layer = material.Blend == Blend.Opaque
            ? material.Order > 0 ? 1 : 0
            : (Math.Clamp(material.Order, -15, 15) + 16) * 2 + (material.Blend == Blend.Additive ? 1 : 0);
        ranks.Add((layer << StepBits + GroupBits | place) << IndexBits | (long)ranks.Count);
    }

    private void AddMesh(in MeshDraw draw, DrawList list, in SceneUniforms scene)
    {
        var features = FeaturesOf(draw.Material);
        var lamps = draw.Material.Shading == Shading.Lit ? scene.LampsReaching(BoundsOf(draw, list)) : 0;
        if (lamps != 0)
            features |= SurfaceFeatures.Lamps;

        var mirrored = Placement(draw, list).GetDeterminant() < 0;
        if (draw.BoneCount == 0)
        {
            Append(new Batch(draw.Mesh, draw.Material, features, mirrored, Poses.Count, 1) { Lamps = lamps });
            Poses.Add(Pose.Of(draw.ToWorld));
            return;
        }
        All.Add(new Batch(
            draw.Mesh, draw.Material, features | SurfaceFeatures.Skinned, mirrored, Poses.Count, draw.BoneCount)
        {
            Lamps = lamps,
        });
        foreach (ref var bone in CollectionsMarshal.AsSpan(list.Bones).Slice(draw.FirstBone, draw.BoneCount))
            Poses.Add(Pose.Of(bone));
    }

    private void AddQuad(in QuadDraw quad)
    {
        Append(new Batch(null, quad.Material, FeaturesOf(quad.Material), false, QuadVertices.Count / 4, 1));
        var first = QuadVertices.Count;
        ReadOnlySpan<int> corners = [first, first + 1, first + 2, first, first + 2, first + 3];
        QuadTriangles.AddRange(corners);

        var (normal, uv) = (Vector3.Cross(quad.Up, quad.Right), quad.Uv);
        Rgba color = quad.Color;
        QuadVertices.Add(new Vertex(quad.Center - quad.Right - quad.Up, normal, uv.Min, color));
        QuadVertices.Add(new Vertex(quad.Center - quad.Right + quad.Up, normal, new Vector2(uv.X, uv.Max.Y), color));
        QuadVertices.Add(new Vertex(quad.Center + quad.Right + quad.Up, normal, uv.Max, color));
        QuadVertices.Add(new Vertex(quad.Center + quad.Right - quad.Up, normal, new Vector2(uv.Max.X, uv.Y), color));
    }

    /// <summary>Grows the last batch when it draws the same thing.</summary>
    private void Append(in Batch next)
    {
        if (All.Count > 0)
        {
            ref var last = ref CollectionsMarshal.AsSpan(All)[^1];
            if (last.Mesh == next.Mesh && last.Material == next.Material
                && last.Mirrored == next.Mirrored && !last.IsSkinned)
            {
                last.Features |= next.Features;
                last.Lamps |= next.Lamps;
                last.Count++;
                return;
            }
        }
        All.Add(next);
    }

    private static SurfaceFeatures FeaturesOf(Material material) =>
        (material.GetTexture(Material.BaseMap) is null ? SurfaceFeatures.Plain : SurfaceFeatures.Textured)
        | (material.Shading == Shading.Text ? SurfaceFeatures.Text : SurfaceFeatures.Plain);

    /// <summary>A skinned mesh stands about where its first bone takes it.</summary>
    private static Matrix4x4 Placement(in MeshDraw draw, DrawList list) =>
        draw.BoneCount > 0 ? list.Bones[draw.FirstBone] : draw.ToWorld;

    private static Bounds BoundsOf(in MeshDraw draw, DrawList list) =>
        draw.Mesh.Bounds.Transformed(Placement(draw, list));
}
