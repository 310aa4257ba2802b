namespace Ombrasel.Game;

/// <summary>How the runner moves.</summary>
public interface IPlayerConfig
{
    /// <summary>Along the road, in units a second.</summary>
    float PlayerSpeed { get; }

    /// <summary>The share of the way to the steering target that one step covers, and the longest such step.</summary>
    float HorizontalSpeedFactor { get; }

    float PlayerMotionSpeed { get; }
    float DemonMotionSpeed { get; }

    /// <summary>How far the runner can go to either side of the road's middle.</summary>
    float MaxXPosition { get; }

    float MinRotationAngle { get; }
    float MaxRotationAngle { get; }

    /// <summary>Degrees of yaw for each unit of steering.</summary>
    float RotationAngleMultiplier { get; }
}

/// <summary>The runner's tuning. Its components share one, so a change applies at once.</summary>
public sealed class ScriptablePlayerConfig : IPlayerConfig, IAsset
{
    public float PlayerSpeed { get; set; } = 4;
    public float HorizontalSpeedFactor { get; set; } = 0.0512f;
    public float PlayerMotionSpeed { get; set; } = 1.25f;
    public float DemonMotionSpeed { get; set; } = 1.25f;
    public float MaxXPosition { get; set; } = 1.2f;
    public float MinRotationAngle { get; set; } = -40;
    public float MaxRotationAngle { get; set; } = 40;
    public float RotationAngleMultiplier { get; set; } = 5000;
}
