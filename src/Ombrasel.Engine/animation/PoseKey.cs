namespace Ombrasel.Engine;

/// <summary>How far a transform is moved, turned and scaled from where it rests.</summary>
public readonly record struct PoseKey(Vector3 Offset, Quaternion Turn, Vector3 Scale)
{
    public static PoseKey Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static PoseKey Of(Vector3 offset = default, Vector3 euler = default) =>
        new(offset, Quaternion.FromEuler(euler), Vector3.One);

    public static PoseKey Lerp(in PoseKey from, in PoseKey to, float t) => new(
        Vector3.Lerp(from.Offset, to.Offset, t), Quaternion.Lerp(from.Turn, to.Turn, t),
        Vector3.Lerp(from.Scale, to.Scale, t));
}
