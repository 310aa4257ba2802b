namespace Ombrasel.Content;

/// <summary>Which screen draws over which.</summary>
public static class ScreenOrder
{
    public const int Run = 10, Menu = 20, Shop = 25, Solo = 30, LevelEnd = 40, Rewards = 50, Coins = 60, Settings = 70;
}
