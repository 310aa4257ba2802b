/*
 * Builds the settings room: a panel of four rows, two with toggles and two with sliders, beside a
 * slowly circling view of the rocker. AddRow lays out each row and AddDial adds a slider with its
 * reading. Each control starts from the current value and stores changes at once, so there is no
 * separate save step.
 */
using static Ombrasel.Content.Place;

namespace Ombrasel.Content;

/// <summary>Sound, vibration, volume and steering, under the keys that the game's other scenes read.</summary>
public static class SettingsScene
{
    /// <summary>
    /// With the gap of 10, rows come every 102 units: 67, 169, 271 and 373. A fifth, at 475, would
    /// fall outside the 440-high panel.
    /// </summary>
    private const float RowHeight = 92;

    public static void Build(Scene scene)
    {
        var venue = Venue.OnPodium(scene, theme: "9");
        AddCamera(scene, venue);
        var vibration = scene.Add("Vibration").Add<VibrationServiceManager>();
        // Must precede the vibration toggle, which takes its starting state from this service.
        vibration.SetVibrationEnabled(SettingsMenuUIController.PlayerPref_VIBRATION_ACTIVE);

        var panel = scene.AddRoom("SETTINGS").AddPanel("Settings", Bottom(0, 234, 500, 440));
        var soundRow = AddRow(panel, 0, "SOUND", null);
        Toggle? sound = null;
        // The icon reads a toggle that is created only in the next statement, so the lambda must
        // not be called before then.
        soundRow.AddSwitchIcon("Icon", Icons.Speaker, Icons.SpeakerOff, Left(46), () => sound!.IsOn);
        sound = soundRow.AddToggle("SoundToggle", Right(66),
            on => venue.Music.EnableAudioSource(SettingsMenuUIController.PlayerPref_SOUND_ACTIVE = on),
            venue.Music.IsAudioSourceEnabled);
        AddRow(panel, 1, "VIBRATION", Icons.Vibration).AddToggle("VibrationToggle", Right(66), on =>
        {
            // The new setting is applied before the buzz is requested, so switching on can be felt
            // at once.
            vibration.SetVibrationEnabled(SettingsMenuUIController.PlayerPref_VIBRATION_ACTIVE = on);
            vibration.HapticFeedback(HapticType.LightImpact);
        }, vibration.IsVibrationEnabled);
        AddDial(AddRow(panel, 2, "VOLUME", Icons.Guitar, lift: 21), "Volume",
            PlayerSettings.Volume, value => PlayerSettings.Volume = value, min: 0, max: 1);
        AddDial(AddRow(panel, 3, "STEERING", Icons.Hand, lift: 21), "Sensitivity",
            PlayerSettings.TouchSensitivity, value => PlayerSettings.TouchSensitivity = value,
            PlayerSettings.MinSensitivity, PlayerSettings.MaxSensitivity);
    }

    /// <param name="lift">How far the title moves up to make room for a slider.</param>
    /// <param name="icon">None when the row's switch shows its own.</param>
    private static RoundedImage AddRow(Component panel, int index, string title, Sprite? icon, float lift = 0)
    {
        var row = panel.AddWell(title, Top(0, 67 + index * (RowHeight + 10), 460, RowHeight));
        if (icon is not null)
            row.AddIcon("Icon", icon, Left(46));
        row.AddHeading("Title", title, Left(196, lift, 200, 36), TypeScale.Label).Alignment = Anchor.Left;
        return row;
    }

    private static void AddDial(Component row, string name, float value, Action<float> store, float min, float max)
    {
        var reading =
            row.AddHeading(name + "Reading", Percent(value), Right(66, 21, 96, 36), TypeScale.Label, Palette.Gold);
        reading.Alignment = Anchor.Right;
        // The slider handler runs on changes, so the reading gets its first text separately,
        // above. Both go through Percent and stay in step.
        row.AddSlider(name + "Slider", Right(192, -19, 376), changed =>
        {
            store(changed);
            reading.Text = Percent(changed);
        }, min, max, value);
    }

    /// <summary>
    /// Shows the value itself times 100, not its place between min and max: 0.456 reads 46%, and a
    /// sensitivity of 1.5 would read 150%. The invariant culture keeps the format the same on every
    /// device.
    /// </summary>
    private static string Percent(float share) => FormattableString.Invariant($"{share * 100:0}%");

    private static void AddCamera(Scene scene, Venue venue)
    {
        venue.Camera.SceneObject.Add<CameraDirector>();
        var view = scene.Add("View");
        view.Add(new OrbitRig { HorizontalAxis = 150, Radius = 6.4f, Height = 1.7f });
        view.Add(new CameraAim { TrackedOffset = Vector3.Down * 0.06f });
        // The rotator below needs this camera's reference, so the camera is added first.
        var camera = view.Add(new VirtualCamera { Subject = venue.Rocker.Root.Transform, FieldOfView = 48 });
        view.Add(new CameraRotator { _virtualCamera = camera, _rotationSpeed = 10 });
    }
}
