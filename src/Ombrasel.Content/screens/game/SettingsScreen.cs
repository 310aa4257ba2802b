/*
 * Builds the settings panel, which doubles as the pause menu. The two switches and the continue
 * button are there in both cases, while title and last row come from one of two groups with
 * opposite conditions on IsGamePlaying. Clicks go to the controller, except for the lobby button,
 * which loads its scene directly.
 */
using static Ombrasel.Content.Place;

namespace Ombrasel.Content;

/// <summary>The switches, with a restart when they interrupt a run and the way to the lobby when they do not.</summary>
public static class SettingsScreen
{
    /// <param name="pause">The run's pause button, which shares the pause key with this screen's continue.</param>
    public static SettingsMenuUIController AddTo(Scene scene, Button pause)
    {
        var screen = scene.AddScreen("SettingsMenu", ScreenOrder.Settings, open: false);
        var settings = screen.SceneObject.Add<SettingsMenuUIController>();
        screen.AddDim();
        var panel = screen.AddPage().AddPanel("Panel", Center(0, 0, 430, 470));
        // The rows are placed from the top of the panel, 88 apart. At 76 high, that leaves a gap
        // of 12 between them.
        settings._soundToggle = AddSwitch(
            panel, "SoundToggle", "SOUND", Icons.Speaker, 104, settings.OnClickSoundToggle, Icons.SpeakerOff);
        settings._vibrationToggle =
            AddSwitch(panel, "VibrationToggle", "VIBRATION", Icons.Vibration, 192, settings.OnClickVibrationToggle);
        var resume = panel.AddButton(
            "Continue", "CONTINUE", Bottom(0, 166, 366, 84), Palette.Green, settings.OnClickContinue, Icons.Play);
        screen.SceneObject.Add(new KeyShortcut { key = Key.Pause, buttons = [resume, pause] });

        // Shared by both groups below, which can use the same places because their conditions
        // exclude each other. A change here moves both versions alike.
        var (title, lastRow) = (Top(0, 4, 330), Bottom(0, 70, 366, 72));
        var inRun = panel.AddGroup("InRun").OnlyWhile(GameInstanceManager.IsGamePlaying);
        inRun.AddRibbon("Title", "PAUSED", title);
        inRun.AddButton("Restart", "RESTART", lastRow, Kit.Quiet, settings.OnClickRestart, Icons.Restart);
        var inMenu = panel.AddGroup("InMenu").OnlyWhile(() => !GameInstanceManager.IsGamePlaying());
        inMenu.AddRibbon("Title", "SETTINGS", title);
        inMenu.AddButton(
            "LobbyButton", "LOBBY", lastRow, Kit.Quiet, () => World.LoadScene(SceneNames.Lobby), Icons.Home);
        return settings;
    }

    /// <param name="offIcon">What the icon becomes while the switch is off.</param>
    private static Toggle AddSwitch(
        Component panel, string name, string text, Sprite icon, float y, Action<bool> changed, Sprite? offIcon = null)
    {
        var row = panel.AddWell(name + "Row", Top(0, y, 366, 76));
        // Declared ahead of the icon because the icon's function reads it, although the toggle is
        // created only at the end. The function captures the variable and not its present null, so
        // it works as long as it is first called after AddToggle has returned.
        Toggle? toggle = null;
        if (offIcon is null)
            row.AddIcon("Icon", icon, Left(42, 0, 46));
        else
            row.AddSwitchIcon("Icon", icon, offIcon, Left(42, 0, 46), () => toggle!.IsOn);
        row.AddHeading("Text", text, Inside(left: 78, right: 124), TypeScale.Label).Alignment = Anchor.Left;
        // The assignment is what gives the icon above its toggle. Returning the new toggle alone
        // would leave the captured variable null.
        return toggle = row.AddToggle(name, Right(66), changed);
    }
}
