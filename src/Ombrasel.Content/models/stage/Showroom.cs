using static Ombrasel.Content.Finishes;

namespace Ombrasel.Content;

/// <summary>What the rocker and his guitars are shown off on.</summary>
public static class Showroom
{
    /// <summary>Its floor is at the origin. It is open all round, for a camera that circles it.</summary>
    public static Mesh Podium => field ??= new MeshBuilder()
        .Paint(Iron).Lathe(28, (0.9f, -16), (0.9f, -1.8f), (2.3f, -0.5f), (2.3f, -0.06f))
        .Paint(Palette.Pink, 1).Lathe(28, (2.3f, -0.06f), (2.22f, 0))
        .Paint(Palette.Night).Lathe(28, (2.22f, 0), (0.9f, 0))
        .Paint(Palette.Cyan, 1).Lathe(28, (0.9f, 0), (0.84f, 0))
        .Paint(Palette.Plum).Lathe(28, (0.84f, 0), (0, 0))
        .Around(12,
            (b, _) => b.Paint(Palette.Plum).Face(new(0, 0.01f, 0.95f), new(-0.2f, 0.01f, 2.1f), new(0.2f, 0.01f, 2.1f)))
        .Build();

    private static Mesh GuitarStand => field ??= new MeshBuilder()
        .Paint(Iron).Cylinder(0.26f, 0.06f, 12)
        .Paint(Palette.Gold, 0.8f).Lathe(12, (0.26f, 0.061f), (0.22f, 0.065f))
        .Paint(Chrome).Rod(new(0, 0.05f, 0.06f), new(0, 0.85f, 0.2f), 0.016f)
        .Mirror(b => b.Rod(new(0, 0.2f, 0.08f), new(0.12f, 0.13f, -0.1f), 0.014f))
        .Build();

    /// <summary>Adds an amp before a rocker who faces -z, and returns where his foot goes on it.</summary>
    /// <param name="side">-1 for his left foot, 1 for his right.</param>
    public static Transform AddFoothold(this SceneObject stage, int side)
    {
        stage.AddModel(PropModels.Amp, at: new Vector3(-0.34f * side, 0.19f, -0.42f)).Scaled(0.45f);
        return stage.AddChild("Foothold", new Vector3(-0.32f * side, 0.47f, -0.36f))
            .Turned(yaw: 180 + 15 * side).Transform;
    }

    /// <summary>Adds a stand that faces -z and shows while it holds a guitar, and returns the anchor for that.</summary>
    public static Transform AddGuitarStand(this SceneObject parent, Vector3 at)
    {
        var spot = parent.AddChild("Guitar stand", at);
        var anchor = spot.AddChild("Guitar", new Vector3(0, 0.42f, 0.03f)).Transform;
        spot.Add(new ShownWhile { target = spot.AddModel(GuitarStand), condition = () => anchor.Children.Count > 0 });
        anchor.LocalEuler = new Vector3(10, 0, 0);
        return anchor;
    }
}
