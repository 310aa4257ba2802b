namespace Ombrasel.Game;

/// <summary>Plays haptic patterns while the player's vibration switch is on.</summary>
public sealed class VibrationServiceManager : Singleton<VibrationServiceManager>
{
    public bool IsVibrationEnabled { get; private set; }

    /// <summary>Plays the pattern, in a scene that has the service.</summary>
    public static void Play(HapticType hapticType) => Instance?.HapticFeedback(hapticType);

    public void SetVibrationEnabled(bool isEnabled) =>
        IsVibrationEnabled = Services.Current.Haptics.Enabled = isEnabled;

    public void HapticFeedback(HapticType hapticType)
    {
        if (IsVibrationEnabled)
            Services.Current.Haptics.Play(hapticType);
    }
}
