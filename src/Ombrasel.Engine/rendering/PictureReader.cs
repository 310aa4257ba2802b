using System.Runtime.InteropServices;
using StbImageSharp;

namespace Ombrasel.Engine;

/// <summary>Reads pictures in the common formats (PNG, JPEG, BMP, TGA, GIF and a few more) into textures.</summary>
public static class PictureReader
{
    /// <summary>Larger pictures are refused before their pixels are unpacked.</summary>
    public const int LargestArea = 4096 * 4096;

    /// <summary>The size that the picture's header states, or null when the data is no picture it knows.</summary>
    public static (int Width, int Height)? ReadSize(Stream data)
    {
        data.Position = 0;
        return ImageInfo.FromStream(data) is { } info ? (info.Width, info.Height) : null;
    }

    /// <summary>Reads the whole stream from its start. The texture's rows run from the bottom up.</summary>
    /// <exception cref="InvalidDataException">It is no picture, a damaged one, or too large a one.</exception>
    public static Texture Read(string name, Stream data)
    {
        var (width, height) = ReadSize(data) ?? throw new InvalidDataException("it is not a picture");
        if ((long)width * height > LargestArea)
            throw new InvalidDataException($"it is {width} x {height} pixels, larger than the game can read");

        ImageResult image;
        try
        {
            data.Position = 0;
            image = ImageResult.FromStream(data, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception exception) when (exception is InvalidOperationException or IndexOutOfRangeException)
        {
            throw new InvalidDataException(exception.Message, exception);
        }

        var texture = new Texture(name, image.Width, image.Height);
        var topDown = MemoryMarshal.Cast<byte, Rgba>(image.Data.AsSpan());
        for (var y = 0; y < image.Height; y++)
        {
            var row = topDown.Slice(y * image.Width, image.Width);
            row.CopyTo(texture.Pixels.AsSpan((image.Height - 1 - y) * image.Width));
        }
        texture.Apply();
        return texture;
    }
}
