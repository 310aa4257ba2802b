namespace Ombrasel.Content;

/// <summary>Where each of the rocker's garments lies in an outfit's picture. Areas are in texels.</summary>
public static class ClothesMap
{
    public const int Size = 256;

    public static readonly Rect Jacket = new(0, 144, 256, 112);
    public static readonly Rect Trousers = new(0, 32, 112, 112);
    public static readonly Rect Shirt = new(112, 32, 144, 112);

    public static readonly Rect Hair = Swatch(0), Trim = Swatch(1), Metal = Swatch(2), Leather = Swatch(3);
    public static readonly Rect Boots = Swatch(4), Soles = Swatch(5), Lenses = Swatch(6), Frames = Swatch(7);

    public static Rect ToUv(Rect area, float margin = 0) => new(
        (area.X + margin) / Size, (area.Y + margin) / Size, (area.Width - 2 * margin) / Size,
        (area.Height - 2 * margin) / Size);

    /// <summary>Gives what follows that area of the picture, with a margin against its neighbours' colours.</summary>
    public static MeshBuilder Wearing(this MeshBuilder mesh, Rect area) => mesh.Uv(ToUv(area, area.Y == 0 ? 8 : 2));

    private static Rect Swatch(int index) => new(index * 32, 0, 32, 32);
}
