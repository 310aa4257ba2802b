namespace Ombrasel.Content;

/// <summary>The layers that cameras and physics queries tell apart.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Player = 1;
    public const int Ground = 2;
    public const int Debris = 3;

    /// <summary>The road itself, gaps and all, where a free runner needs it to stand on.</summary>
    public const int Road = 4;
}
