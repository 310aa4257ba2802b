namespace Ombrasel.Content;

/// <summary>The colours of the plain stuff that props and scenery are made of.</summary>
public static class Finishes
{
    public static readonly Color Iron = Color.Hex(0x3A3650);
    public static readonly Color Steel = Color.Hex(0x8D90AD);
    public static readonly Color Chrome = Color.Hex(0xE2E6F5);
    public static readonly Color Rubber = Color.Hex(0x1D1928);
    public static readonly Color Wood = Color.Hex(0xC98A4B);
    public static readonly Color DarkWood = Color.Hex(0x7A4A2C);
    public static readonly Color Stone = Color.Hex(0xB9B0C9);
    public static readonly Color Flame = Color.Hex(0xFFE27A);
}
