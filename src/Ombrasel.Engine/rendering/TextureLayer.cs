namespace Ombrasel.Engine;

/// <summary>
/// A texture property that a material lays over an area of its base map. Clear and pure black texels leave the
/// surface as it is.
/// </summary>
public sealed record TextureLayer(string Property, Rect Area)
{
    /// <summary>A float property: how often the picture repeats across the area's width, in square tiles.</summary>
    public string? TilingProperty { get; init; }

    /// <summary>Makes the texels that it covers shine by themselves.</summary>
    public bool Emits { get; init; }

    internal void LayOver(Texture surface, Texture picture, float tiling)
    {
        var size = new Vector2(surface.Width, surface.Height);
        var (min, max) = (Vector2.Round(Area.Min * size), Vector2.Round(Area.Max * size));
        var tile = TilingProperty is null ? max - min : new Vector2((max.X - min.X) / (tiling > 0 ? tiling : 1));
        for (var y = (int)min.Y; y < max.Y; y++)
        {
            for (var x = (int)min.X; x < max.X; x++)
            {
                var ink = picture.Sample((new Vector2(x + 0.5f, y + 0.5f) - min) / tile);
                if (ink.A > 0 && ink.R + ink.G + ink.B > 0)
                    surface[x, y] = Color.Lerp(surface[x, y], ink.WithAlpha(Emits ? 0.5f : 1), ink.A);
            }
        }
    }
}
