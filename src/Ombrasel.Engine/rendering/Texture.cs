namespace Ombrasel.Engine;

/// <summary>A picture whose rows run from the bottom up.</summary>
public class Texture(string name, int width, int height, Action<Texture>? paint = null) : IAsset
{
    private readonly Lock painting = new();
    private volatile Rgba[]? painted;
    private Rgba[]? unfinished;

    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary>Whether coordinates beyond 0 to 1 tile the picture instead of stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether smaller copies stand in for it where it is shown small.</summary>
    public bool Mipmapped { get; init; } = true;

    /// <summary>Raised by <see cref="Apply"/>, so that the renderer knows to upload the pixels again.</summary>
    public int Version { get; private set; }

    /// <summary>Painted on first use, by whichever thread asks, so a picture never shown costs nothing.</summary>
    public Rgba[] Pixels => painted ?? Paint();

    public Rgba this[int x, int y]
    {
        get => Pixels[y * width + x];
        set => Pixels[y * width + x] = value;
    }

    public void Apply() => Version++;

    /// <summary>The colour at a point from 0 to 1, blended from the four nearest texels.</summary>
    public Color Sample(Vector2 uv)
    {
        var place = uv * new Vector2(width, height) - new Vector2(0.5f);
        var (x, y) = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
        return Color.Lerp(
            Color.Lerp(Texel(x, y), Texel(x + 1, y), place.X - x),
            Color.Lerp(Texel(x, y + 1), Texel(x + 1, y + 1), place.X - x),
            place.Y - y);
    }

    public override string ToString() => name;

    private Rgba[] Paint()
    {
        lock (painting)
        {
            // Only the painter itself can get here while the picture is unfinished.
            if ((painted ?? unfinished) is { } pixels)
                return pixels;
            try
            {
                // Kept apart from the painters' scratch, so that what they drop leaves whole regions free, not gaps.
                unfinished = GC.AllocateArray<Rgba>(width * height, pinned: true);
                paint?.Invoke(this);
                return painted = unfinished;
            }
            finally
            {
                unfinished = null;
            }
        }
    }

    private Rgba Texel(int x, int y) => Repeats
        ? this[(x % width + width) % width, (y % height + height) % height]
        : this[Math.Clamp(x, 0, width - 1), Math.Clamp(y, 0, height - 1)];
}

/// <summary>A texture that a camera draws into; its pixels stay on the graphics card.</summary>
public sealed class CameraTexture(string name, int width, int height) : Texture(name, width, height);

/// <summary>A whole texture used as a flat picture, centred on its object.</summary>
public sealed record Sprite(Texture Texture) : IAsset
{
    public override string ToString() => Texture.Name;
}
