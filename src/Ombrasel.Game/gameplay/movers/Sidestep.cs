namespace Ombrasel.Game;

/// <summary>Moves its object across the road after the runner. Its parent must face along the road.</summary>
public sealed class Sidestep : Component
{
    private const float Quickness = 6;

    /// <summary>How much of the runner's way from the middle it goes.</summary>
    public float Share { get; init; } = 1;

    protected override void OnFrame()
    {
        var (place, goal) = (Transform.LocalPosition, Share * PlayerManager.Required.Transform.LocalPosition.X);
        Transform.LocalPosition = place with { X = float.Lerp(goal, place.X, MathF.Exp(-Quickness * Time.Delta)) };
    }
}
