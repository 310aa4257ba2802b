namespace Ombrasel.Engine;

/// <summary>A colour as it shows on the screen, each channel from 0 to 1; alpha is not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>From <c>0xRRGGBB</c>.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Hue, saturation and value, each from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        float Channel(float offset)
        {
            var k = (offset + float.Repeat(hue, 1) * 6) % 6;
            return value * (1 - saturation * float.Clamp01(Math.Min(k, 4 - k)));
        }
        return new Color(Channel(5), Channel(3), Channel(1));
    }

    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>Brighter or darker, at the same alpha.</summary>
    public static Color operator *(Color color, float gain) =>
        new(color.R * gain, color.G * gain, color.B * gain, color.A);

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}

/// <summary>A colour in four bytes, as textures and vertices hold it.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Rgba(Color color) =>
        new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public static implicit operator Color(Rgba bytes) =>
        new(bytes.R / 255f, bytes.G / 255f, bytes.B / 255f, bytes.A / 255f);

    private static byte Byte(float channel) => (byte)(float.Clamp01(channel) * 255 + 0.5f);
}
