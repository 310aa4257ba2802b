namespace Ombrasel.Game;

/// <summary>The two settings that come by degrees, as they are stored. Both are 1 until they are changed.</summary>
public static class PlayerSettings
{
    public const float MinSensitivity = 0.5f, MaxSensitivity = 2;

    /// <summary>Setting it is heard at once.</summary>
    public static float Volume
    {
        get => float.Clamp01(Preferences.GetFloat(UIManager.SoundVolumeKey) ?? 1);
        set => Preferences.Set(UIManager.SoundVolumeKey, Audio.ListenerVolume = value);
    }

    /// <summary>A factor on each scene's own steering gain.</summary>
    public static float TouchSensitivity
    {
        get => Math.Clamp(Preferences.GetFloat(UIManager.TouchSensitivityKey) ?? 1, MinSensitivity, MaxSensitivity);
        set => Preferences.Set(UIManager.TouchSensitivityKey, value);
    }
}
