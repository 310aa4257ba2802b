using static Ombrasel.Content.Finishes;

namespace Ombrasel.Content;

/// <summary>Concert and building hardware that props, scenery and the stage share.</summary>
public static class Rigging
{
    /// <summary>A flat lattice girder rising from its placement, in the current paint.</summary>
    public static MeshBuilder Truss(this MeshBuilder model, float length, float width) => model.Group(b =>
    {
        var bays = (int)(length / width / 1.2f);
        b.Mirror(_ => b.At(width / 2, 0, 0).Block(width * 0.2f, length, width * 0.3f))
            .Repeat(bays, (_, i) => b.Rod(Joint(i), Joint(i + 1), width * 0.08f, 3));

        Vector3 Joint(int i) => new((i % 2 - 0.5f) * width, length * i / bays, 0);
    });

    /// <summary>A speaker cone with a lit rim, facing -z.</summary>
    public static MeshBuilder Loudspeaker(this MeshBuilder model, float radius, Color rim) =>
        model.Turn(-90, 0, 0).Scale(radius).Group(b => b
            .Paint(rim, 0.9f).Lathe(12, (1, 0), (0.88f, 0.2f))
            .Gradient(Rubber, Iron).Lathe(12, (0.88f, 0.2f), (0.3f, 0.02f))
            .Paint(Steel).Lathe(12, (0.3f, 0.02f), (0, 0.18f)));
}
