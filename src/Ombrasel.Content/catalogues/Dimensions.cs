namespace Ombrasel.Content;

/// <summary>The measures that models, track pieces and tuning agree on, in world units.</summary>
public static class Dimensions
{
    public const float RoadWidth = 4.6f;

    /// <summary>Props stand at minus one, zero and one lane; the runner can go that far to either side.</summary>
    public const float Lane = 1.5f;

    public const float PieceLength = 25;
    public const float RunSpeed = 7.5f;
    public const float RunnerRadius = 0.4f;
    public const float RockerHeight = 1.8f;
    public const float DemonHeight = 2.4f;
}
