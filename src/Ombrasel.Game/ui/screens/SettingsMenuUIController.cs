/*
 * Keeps the sound and vibration switches in Preferences as 1 or 0 and passes them on to the music
 * and vibration managers. On the first frame the stored values go to the managers, and the toggles
 * are then set from what the managers report. Later, the toggle handlers change the manager first
 * and store the value last.
 */
namespace Ombrasel.Game;

/// <summary>The settings and pause screen. It applies the stored switches at launch.</summary>
public sealed class SettingsMenuUIController : BaseUI
{
    public const string SOUND_ACTIVE_KEY = "SoundActive";
    public const string VIBRATION_ACTIVE_KEY = "VibrationActive";

    public Toggle _soundToggle = null!;
    public Toggle _vibrationToggle = null!;

    public static bool PlayerPref_SOUND_ACTIVE
    {
        get => IsSwitchedOn(SOUND_ACTIVE_KEY);
        set => Preferences.Set(SOUND_ACTIVE_KEY, value ? 1 : 0);
    }

    public static bool PlayerPref_VIBRATION_ACTIVE
    {
        get => IsSwitchedOn(VIBRATION_ACTIVE_KEY);
        set => Preferences.Set(VIBRATION_ACTIVE_KEY, value ? 1 : 0);
    }

    public override CanvasType CanvasType => CanvasType.SettingsMenu;

    public void OnClickSoundToggle(bool isOn)
    {
        VibrationServiceManager.Play(HapticType.Selection);
        MusicManager.Required.EnableAudioSource(isOn);
        PlayerPref_SOUND_ACTIVE = isOn;
    }

    public void OnClickVibrationToggle(bool isOn)
    {
        // The new setting goes in before the pulse is requested, so the pulse is played under the
        // choice just made and not under the former one.
        VibrationServiceManager.Instance?.SetVibrationEnabled(isOn);
        VibrationServiceManager.Play(HapticType.LightImpact);
        PlayerPref_VIBRATION_ACTIVE = isOn;
    }

    public void OnClickContinue()
    {
        VibrationServiceManager.Play(HapticType.Selection);
        Flow.OnClickOnContinuePauseMenu();
        Screens.Close(CanvasType.SettingsMenu);
        Screens.Open(CanvasType.MainMenu);
    }

    public void OnClickRestart()
    {
        VibrationServiceManager.Play(HapticType.Selection);
        Screens.Close(CanvasType.SettingsMenu);
        Screens.Open(CanvasType.MainMenu);
        Flow.OnClickOnContinuePauseMenu();
        Flow.OnClickRestartLeveLUI();
    }

    protected override void OnFirstFrame()
    {
        var music = MusicManager.Required;
        music.EnableAudioSource(PlayerPref_SOUND_ACTIVE);
        // Without a vibration manager the stored switch is not applied and its toggle keeps the
        // state it already had.
        if (VibrationServiceManager.Instance is { } vibration)
        {
            vibration.SetVibrationEnabled(PlayerPref_VIBRATION_ACTIVE);
            _vibrationToggle.SetSilently(vibration.IsVibrationEnabled);
        }
        _soundToggle.SetSilently(music.IsAudioSourceEnabled);
    }

    private static bool IsSwitchedOn(string key)
    {
        // A key that was never stored is written as 1, so both switches start on and a first read
        // changes Preferences. After that 1 reads as true and 0 as false.
        if (Preferences.GetInt(key) is null)
            Preferences.Set(key, 1);
        return Preferences.GetInt(key) > 0;
    }
}
