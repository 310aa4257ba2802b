namespace Ombrasel.Content;

/// <summary>The colours that models, effects and screens share, so that one thing has one colour everywhere.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x140A26);
    public static readonly Color Night = Color.Hex(0x241345);
    public static readonly Color Plum = Color.Hex(0x3D2170);
    public static readonly Color Mist = Color.Hex(0xB9A8DF);
    public static readonly Color Snow = Color.Hex(0xFFF8FF);

    public static readonly Color Pink = Color.Hex(0xFF3D9A);
    public static readonly Color Cyan = Color.Hex(0x2FE3FF);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);

    /// <summary>Coins, stars and prices.</summary>
    public static readonly Color Gold = Color.Hex(0xFFC930);

    /// <summary>Mana and the demon's power.</summary>
    public static readonly Color Violet = Color.Hex(0xB04DFF);

    /// <summary>Whatever hurts, and the health that it takes.</summary>
    public static readonly Color Red = Color.Hex(0xFF2E3F);

    /// <summary>Go ahead: a wall that can be punched, a button that leads on.</summary>
    public static readonly Color Green = Color.Hex(0x3BDB6B);

    extension(Color color)
    {
        public Color Lighter(float amount) => Color.Lerp(color, Color.White.WithAlpha(color.A), amount);

        /// <summary>Shadows lean toward the night sky's purple, never toward grey.</summary>
        public Color Darker(float amount) =>
            Color.Lerp(color, (color * Color.Hex(0x4A1468)).WithAlpha(color.A), amount);
    }
}
