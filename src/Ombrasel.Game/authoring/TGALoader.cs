using System.Buffers.Binary;

namespace Ombrasel.Game;

/// <summary>
/// Reads true-colour TGA pictures, plain or run-length encoded, whichever corner they start in, through the decoder of
/// every other picture of the game.
/// </summary>
public static class TGALoader
{
    private const int HeaderLength = 18;
    private const int TrueColour = 2, RunLengthTrueColour = 10;

    /// <exception cref="IOException">It is no plain file, or cannot be read.</exception>
    public static Texture LoadTGA(string fileName) => LoadTGA(Files.OpenPlain(Path.Combine(Folders.Working, fileName)));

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
        Require(header[1] == 0 && header[2] is TrueColour or RunLengthTrueColour,
            "TGA texture is not a plain true-colour picture.");
        Require(width > 0 && height > 0, "TGA texture has a size that is not positive.");

        // The decoder would make up black pixels for missing data, so a short file is caught here.
        stream.Position = HeaderLength + header[0];
        var pixelBytes = depth / 8;
        Require(header[2] == TrueColour
                ? stream.Length - stream.Position >= (long)width * height * pixelBytes
                : HoldsRuns(reader, (long)width * height, pixelBytes),
            "TGA texture is truncated.");

        return PictureReader.Read("TGA", stream);
    }

    /// <summary>Whether the run-length packets that follow cover every pixel.</summary>
    private static bool HoldsRuns(BinaryReader reader, long pixels, int pixelBytes)
    {
        var stream = reader.BaseStream;
        while (pixels > 0)
        {
            if (stream.Position >= stream.Length)
                return false;
            var packet = reader.ReadByte();
            var count = (packet & 0x7F) + 1;
            stream.Position += (packet & 0x80) != 0 ? pixelBytes : count * pixelBytes;
            pixels -= count;
        }
        return stream.Position <= stream.Length;
    }

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
            throw new InvalidDataException(otherwise);
    }
}
