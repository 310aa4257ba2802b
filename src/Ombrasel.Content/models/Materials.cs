namespace Ombrasel.Content;

/// <summary>The few materials that all models share; their colours come from the vertices.</summary>
public static class Materials
{
    /// <summary>For everything solid. One material lets repeats of a mesh be drawn together.</summary>
    public static Material Lit => Shared.Lit;

    /// <summary>For beams, halos and flames: adds its colour, times its alpha, to what is behind.</summary>
    public static Material Light => Shared.Light;

    /// <summary>For what hangs in the sky, beyond the fog.</summary>
    public static Material Sky => Shared.Sky;

    /// <summary>The road's surface, tinted for each world.</summary>
    public static Material Road => Shared.Road;

    /// <summary>The road's last stretch, which lies under the stage: drawn after the stage, it costs no shading.</summary>
    public static Material RoadUnderStage => Shared.RoadUnderStage;

    /// <summary>The road's neon edges and marks, tinted for each world.</summary>
    public static Material Trim => Shared.Trim;

    /// <summary>The skyline on the horizon, tinted for each world.</summary>
    public static Material Silhouette => Shared.Silhouette;

    private static Set Shared => Runtime.Shared<Set>();

    /// <summary>A new child that shows a mesh, by default in <see cref="Lit"/>.</summary>
    public static SceneObject AddModel(
        this SceneObject parent, Mesh mesh, Material? material = null, Vector3 at = default, string name = "Model")
    {
        var model = parent.AddChild(name, at);
        model.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Lit });
        return model;
    }

    private sealed class Set
    {
        public Material Lit { get; } = new("Lit");
        public Material Light { get; } = new("Light", Shading.Unlit, Blend.Additive) { TwoSided = true };
        public Material Sky { get; } = new("Sky", Shading.Unlit, Blend.Alpha) { Fogged = false, Order = -15 };
        public Material Road { get; } = new("Road");
        public Material RoadUnderStage { get; } = new("Road") { Order = 1 };
        public Material Trim { get; } = new("Trim", Shading.Unlit);
        public Material Silhouette { get; } =
            new("Silhouette", Shading.Unlit, Blend.Alpha) { Fogged = false, Order = -14 };
    }
}
