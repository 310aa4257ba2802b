namespace Ombrasel.Engine;

public enum HapticType
{
    Selection, Success, Warning, Failure, LightImpact, MediumImpact, HeavyImpact, RigidImpact, SoftImpact, None,
}

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    bool Enabled { get; set; }

    void Play(HapticType pattern);
}

/// <summary>A desktop has no motor, so the pattern goes to the log.</summary>
internal sealed class LocalHaptics : IHaptics
{
    private static readonly string[] Lines = Array.ConvertAll(Enum.GetNames<HapticType>(), name => $"Haptics: {name}");

    public bool Enabled { get; set; } = true;

    public void Play(HapticType pattern)
    {
        if (Enabled)
            Log.Info(Lines[(int)pattern]);
    }
}
