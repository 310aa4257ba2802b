namespace Ombrasel.Game;

/// <summary>Marks where the road is left out, from its object on.</summary>
public sealed class RoadGap : Component
{
    public const float Length = 3.6f;
}
