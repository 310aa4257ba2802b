/*
 * Checks how a material composes its base map and named layers into Surface, and how copies follow
 * their source. Tiny one-row textures make each expected pixel readable. Surface is read again
 * after each Set, so a change must show up without any explicit rebuild.
 */
namespace Ombrasel.Tests;

public sealed class TextureLayerTests
{
    private static readonly Rgba White = Color.White, Black = Color.Black, Red = new(255, 0, 0), Blue = new(0, 0, 255);

    [Fact]
    public void A_copy_shows_its_own_layers_and_those_that_its_source_gets_later()
    {
        var source = new Material("Skin")
        {
            Layers = [new("Left", new Rect(0, 0, 0.5f, 1)),
            new("Right", new Rect(0.5f, 0, 0.5f, 1))]
        }
            .Set(Material.BaseMap, Row(White, White));
        var copy = source.Copy().Set("Left", Row(Red));
        Assert.Equal([Red, White], copy.Surface!.Pixels);

        // The copy has no "Right" of its own, so it takes the source's, while its own red "Left"
        // stays out of the source.
        source.Set("Right", Row(Blue));
        Assert.Equal([Red, Blue], copy.Surface.Pixels);
        Assert.Equal([White, Blue], source.Surface!.Pixels);

        // A black layer leaves the base map showing, hence white and not black.
        source.Set("Right", Row(Black));
        Assert.Equal([Red, White], copy.Surface.Pixels);
    }

    [Fact]
    public void A_layer_repeats_as_its_tiling_property_says()
    {
        var material = new Material("Shirt") { Layers = [new("Cloth", Rect.Unit) { TilingProperty = "Scale" }] }
            .Set(Material.BaseMap, Row(White, White, White, White)).Set("Cloth", Row(Red, Blue));
        // Reading Surface before the change gives a version to compare with; a new one marks the
        // changed pixels.
        var once = material.Surface!.Version;

        material.Set("Scale", 2f);

        Assert.Equal([Red, Blue, Red, Blue], material.Surface.Pixels);
        Assert.NotEqual(once, material.Surface.Version);
    }

    /// <summary>
    /// Repeats lets a layer tiled twice run past its edge: two texels fill four pixels.
    /// </summary>
    private static Texture Row(params Rgba[] texels) =>
        new("Row", texels.Length, 1, texture => texels.CopyTo(texture.Pixels, 0)) { Repeats = true };
}
