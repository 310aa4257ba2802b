using System.Buffers.Binary;

namespace Ombrasel.Game;

/// <summary>Reads uncompressed true-colour TGA pictures.</summary>
public static class TGALoader
{
    private const int HeaderLength = 18;
    private const int FirstCompressedType = 9;

    public static Texture LoadTGA(string fileName) => LoadTGA(File.OpenRead(Path.Combine(Folders.Working, fileName)));

    /// <summary>Closes the stream, whatever it holds.</summary>
    /// <exception cref="InvalidDataException">The picture is damaged, or of another kind.</exception>
    public static Texture LoadTGA(Stream stream)
    {
        using var reader = new BinaryReader(stream);
        stream.Position = 0;
        var header = reader.ReadBytes(HeaderLength).AsSpan();
        Require(header.Length == HeaderLength, "TGA texture is truncated.");
        int width = BinaryPrimitives.ReadInt16LittleEndian(header[12..]);
        int height = BinaryPrimitives.ReadInt16LittleEndian(header[14..]);
        var depth = header[16];
        Require(depth is 24 or 32, "TGA texture had non 32/24 bit depth.");
        Require(header[2] < FirstCompressedType, "TGA texture is compressed.");
        Require(width > 0 && height > 0, "TGA texture has a size that is not positive.");
        Require(stream.Length - HeaderLength >= (long)width * height * depth / 8, "TGA texture is truncated.");

        var texture = new Texture("TGA", width, height);
        foreach (ref var pixel in texture.Pixels.AsSpan())
        {
            var (blue, green, red) = (reader.ReadByte(), reader.ReadByte(), reader.ReadByte());
            pixel = new Rgba(red, green, blue, depth == 32 ? reader.ReadByte() : byte.MaxValue);
        }
        texture.Apply();
        return texture;
    }

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
            throw new InvalidDataException(otherwise);
    }
}
