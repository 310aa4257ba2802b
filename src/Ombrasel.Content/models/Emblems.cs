namespace Ombrasel.Content;

/// <summary>The figures that recur on props, signs and the stage, about one unit high around their centre.</summary>
public static class Emblems
{
    public static Vector2[] Star => field ??= Outline.Star(5, 0.55f, 0.26f);

    public static Vector2[] Bolt => field ??= Outline.Of(
        -0.08f, 0.55f, 0.28f, 0.55f, 0.1f, 0.14f, 0.36f, 0.14f, -0.2f, -0.6f, -0.06f, -0.1f, -0.32f, -0.1f);

    public static Vector2[] Chevron => field ??= Outline.Symmetric(0, 0.4f, 0.6f, -0.05f, 0.6f, -0.4f, 0, 0.05f);

    public static Vector2[] Note => field ??= Outline.Of(
        -0.02f, 0.5f, 0.12f, 0.5f, 0.48f, 0.22f, 0.4f, 0.04f, 0.12f, 0.24f, 0.12f, -0.32f, -0.06f, -0.48f,
        -0.36f, -0.48f, -0.48f, -0.34f, -0.3f, -0.18f, -0.02f, -0.18f);

    /// <summary>A bat's wing that spreads to the right from the origin.</summary>
    public static Vector2[] Wing => field ??= Outline.Of(
        0, 0.1f, 0.25f, 0.3f, 0.42f, 0.62f, 0.75f, 0.55f, 1, 0.22f, 0.8f, 0.24f, 0.74f, -0.1f, 0.55f, 0.02f,
        0.42f, -0.3f, 0.25f, -0.12f, 0, -0.25f);

    /// <summary>A V-shaped guitar standing on its tips.</summary>
    public static Vector2[] Guitar => field ??= Outline.Symmetric(
        0, 0.62f, 0.07f, 0.46f, 0.03f, 0.43f, 0.035f, 0.02f, 0.09f, 0, 0.28f, -0.5f, 0.2f, -0.54f, 0, -0.3f);

    /// <summary>A horned skull with lit eyes that looks toward -z.</summary>
    public static MeshBuilder Skull(this MeshBuilder model, Color bone, Color eyes) => model.Group(b => b
        .Gradient(bone * 0.75f, bone).Extrude(Outline.Symmetric(
            0, 0.5f, 0.26f, 0.45f, 0.42f, 0.24f, 0.44f, -0.12f, 0.26f, -0.26f, 0.22f, -0.52f, 0, -0.56f), 0.4f, 0.06f)
        .Paint(Palette.Ink).At(0, 0, -0.21f).Sheet(Outline.Symmetric(0, -0.08f, 0.06f, -0.22f))
        .Mirror(_ => b
            .Paint(Palette.Ink)
            .At(0, 0, -0.21f).Sheet(Outline.Of(0.04f, 0.06f, 0.35f, 0.24f, 0.33f, -0.05f, 0.13f, -0.08f))
            .Repeat(2, (_, i) => b.At(0.035f + i * 0.07f, -0.41f, -0.21f).Quad(0.025f, 0.17f))
            .Paint(eyes, 1).At(0, 0, -0.23f).Sheet(Outline.Of(0.11f, 0.05f, 0.3f, 0.15f, 0.28f, 0, 0.16f, -0.02f))
            .Gradient(bone * 0.6f, eyes, 0.3f)
            .Tube(MeshBuilder.Bend(new(0.28f, 0.3f, 0), new(0.75f, 0.4f, 0), new(0.55f, 0.95f, 0), 3), 0.14f, 5, 0)));

    /// <summary>A tongue of fire, one unit high, standing on its placement.</summary>
    public static MeshBuilder Fire(this MeshBuilder model, Color root, Color tip) => model.Group(b => b
        .Gradient(root, tip, 1).Lathe(5, (0.1f, 0), (0.27f, 0.22f), (0.14f, 0.6f), (0, 1))
        .Around(3, (_, i) => b.At(0.14f, 0.05f, 0).Turn(0, 0, -16)
            .Lathe(3, (0.05f, 0), (0.15f, 0.18f), (0, 0.5f + 0.1f * i))));
}
