using System.Runtime.InteropServices;

namespace Ombrasel.Content;

/// <summary>
/// Models a mesh shape by shape: <c>Paint(red).At(0, 1, 0).Turn(0, 45, 0).Box(1, 2, 1)</c>. A placement holds for the
/// next shape or <see cref="Group"/> only; paint, shading and bones hold until they are changed or their group ends.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> triangles = [];
    private Matrix4x4 frame = Matrix4x4.Identity;
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Brush brush = new(Color.White, Color.White, Rect.Unit);
    private int finishedVertices, finishedIndices;

    public Mesh Build() => new([.. vertices], [.. triangles]);

    /// <summary>
    /// With the shapes in the reverse order, for a model whose later shapes lie on its earlier ones: drawn first, they
    /// hide what is under them, which then costs no shading.
    /// </summary>
    public Mesh BuildTopFirst()
    {
        var reversed = new int[triangles.Count];
        for (var i = 0; i < reversed.Length; i += 3)
            triangles.CopyTo(reversed.Length - 3 - i, reversed, i, 3);
        return new Mesh([.. vertices], reversed);
    }

    /// <param name="glow">0 takes the scene's light; 1 shines by itself.</param>
    public MeshBuilder Paint(Color color, float glow = 0) => Gradient(color, color, glow);

    /// <summary>Grades each shape from its own bottom to its own top.</summary>
    public MeshBuilder Gradient(Color bottom, Color top, float glow = 0) =>
        With(brush with { Bottom = bottom, Top = top, Glow = glow });

    /// <summary>The part of the material's picture that each shape shows.</summary>
    public MeshBuilder Uv(Rect area) => With(brush with { Uv = area });

    /// <summary>Rounds off the shading of lofts and of the shapes made from them; caps and boxes stay flat.</summary>
    public MeshBuilder Smooth() => With(brush with { Smooth = true });

    public MeshBuilder Flat() => With(brush with { Smooth = false });

    public MeshBuilder Bone(int bone) => With(brush with { Bone = bone, SecondBone = bone, SecondShare = null });

    /// <param name="secondShare">The second bone's share, 0 to 1, at a point of the finished mesh.</param>
    public MeshBuilder Bones(int first, int second, Func<Vector3, float> secondShare) =>
        With(brush with { Bone = first, SecondBone = second, SecondShare = secondShare });

    /// <summary>Hands over from the first bone to the second between two points of the finished mesh.</summary>
    public MeshBuilder Bones(int first, int second, Vector3 from, Vector3 to) => Bones(first, second,
        point => float.SmoothStep(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to)));

    /// <summary>Moves what comes next. Each step of a placement works in the space left by the one before.</summary>
    public MeshBuilder At(Vector3 position) => Place(Matrix4x4.CreateTranslation(position));

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder Turn(Quaternion rotation) => Place(Matrix4x4.CreateFromQuaternion(rotation));

    public MeshBuilder Turn(float pitch, float yaw, float roll) => Turn(Quaternion.FromEuler(pitch, yaw, roll));

    /// <summary>Points the y axis of what comes next along a direction.</summary>
    public MeshBuilder Aim(Vector3 direction) => Turn(Quaternion.LookAlong(direction)).Turn(90, 0, 0);

    public MeshBuilder Scale(float x, float y, float z) => Place(Matrix4x4.CreateScale(x, y, z));

    public MeshBuilder Scale(float factor) => Scale(factor, factor, factor);

    public MeshBuilder Place(in Matrix4x4 step)
    {
        placement = step * placement;
        return this;
    }

    /// <summary>Models several shapes under the current placement.</summary>
    public MeshBuilder Group(Action<MeshBuilder> model)
    {
        var outer = (frame, brush);
        (frame, placement) = (placement * frame, Matrix4x4.Identity);
        model(this);
        (frame, brush) = outer;
        return this;
    }

    /// <summary>Models the group as given and again mirrored in x.</summary>
    public MeshBuilder Mirror(Action<MeshBuilder> model) => Mirror((_, _) => model(this));

    /// <summary>As the other form, and tells the group its side: 1 as given, -1 mirrored.</summary>
    public MeshBuilder Mirror(Action<MeshBuilder, int> model) =>
        Group(_ => Group(_ => model(this, 1)).Scale(-1, 1, 1).Group(_ => model(this, -1)));

    /// <summary>Models the group once for each index.</summary>
    public MeshBuilder Repeat(int count, Action<MeshBuilder, int> model) => Group(_ =>
    {
        for (var i = 0; i < count; i++)
            Group(_ => model(this, i));
    });

    /// <summary>Models the group several times, evenly turned around the y axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder, int> model) =>
        Repeat(count, (_, i) => Turn(0, 360f * i / count, 0).Group(_ => model(this, i)));

    /// <summary>Adds a finished mesh in its own colours and glow, on the current bones.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var first = vertices.Count;
        vertices.AddRange(mesh.Vertices);
        triangles.AddRange(mesh.Triangles);
        foreach (ref var index in CollectionsMarshal.AsSpan(triangles)[finishedIndices..])
            index += first;
        return Settle();
    }

    private Span<Vertex> Unfinished => CollectionsMarshal.AsSpan(vertices)[finishedVertices..];

    private MeshBuilder With(Brush next)
    {
        brush = next;
        return this;
    }

    /// <summary>Paints and places the shape whose vertices have just been added in its own space.</summary>
    private MeshBuilder Finish()
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (ref var vertex in Unfinished)
            (low, high) = (Math.Min(low, vertex.Position.Y), Math.Max(high, vertex.Position.Y));
        foreach (ref var vertex in Unfinished)
        {
            vertex.Color = Color.Lerp(
                brush.Bottom, brush.Top, high > low ? (vertex.Position.Y - low) / (high - low) : 1);
            vertex.Glow = ToByte(brush.Glow);
            vertex.Uv = brush.Uv.Min + vertex.Uv * brush.Uv.Size;
        }
        return Settle();
    }

    private MeshBuilder Settle()
    {
        var toMesh = placement * frame;
        Matrix4x4.Invert(toMesh, out var inverse);
        var normalToMesh = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in Unfinished)
        {
            vertex.Position = Vector3.Transform(vertex.Position, toMesh);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalToMesh).Normalized;
            (vertex.Bone, vertex.SecondBone) = ((byte)brush.Bone, (byte)brush.SecondBone);
            vertex.SecondBoneWeight = brush.SecondShare is { } share ? ToByte(share(vertex.Position)) : default;
        }

        // A mirror image would otherwise be inside out.
        if (toMesh.GetDeterminant() < 0)
        {
            for (var i = finishedIndices; i < triangles.Count; i += 3)
                (triangles[i], triangles[i + 1]) = (triangles[i + 1], triangles[i]);
        }
        (finishedVertices, finishedIndices, placement) = (vertices.Count, triangles.Count, Matrix4x4.Identity);
        return this;
    }

    private static byte ToByte(float share) => (byte)(float.Clamp01(share) * 255 + 0.5f);

    private readonly record struct Brush(
        Color Bottom,
        Color Top,
        Rect Uv,
        float Glow = 0,
        bool Smooth = false,
        int Bone = 0,
        int SecondBone = 0,
        Func<Vector3, float>? SecondShare = null);
}
