/*
 * Checks the screens that act on a run in progress: a hint that stops the runner, the hearts and
 * the settings menu. The constructor starts a run, so the runner is already moving when a test
 * begins. Effects that need frames or physics are read only after Step or Run.
 */
namespace Ombrasel.Tests;

public sealed class RunScreenTests : RunnerBench
{
    public RunScreenTests() => StartRun();

    [Fact]
    public void A_hint_holds_the_runner_until_it_is_closed()
    {
        var runner = Movement.SceneObject;
        // The layer has to match the hint's mask, LayerMask.Of(4), for the trigger to take this
        // object for the player.
        runner.Layer = 4;
        runner.Add<CapsuleCollider>();
        var hint = Add(new HintUI { canvas = World.Add("Hint"), playerLayer = LayerMask.Of(4) }, Vector3.Forward * 10);
        hint.SceneObject.Add(new BoxCollider { IsTrigger = true });
        hint.canvas.SetActive(false);
        // The runner covers about 4 units a second, as the second half shows, so without the hint
        // it would be well past z 10 after 4 seconds. It stands near 9 instead.
        Run(4);
        Assert.True(hint.canvas.IsActive);
        Assert.InRange(runner.Transform.Position.Z, 8.5f, 9.5f);

        hint.CloseHint();
        // One second after closing the runner is about 4 units further, so it resumes at full
        // pace.
        Run(1);
        Assert.False(hint.canvas.IsActive);
        Assert.InRange(runner.Transform.Position.Z, 12.5f, 13.5f);
    }

    [Fact]
    public void The_hearts_empty_with_each_hit_and_refill_at_the_restart()
    {
        var (full, empty) = (new Sprite(new Texture("Full", 1, 1)), new Sprite(new Texture("Empty", 1, 1)));
        var root = Add(new Canvas());
        var display = Add(new HealthDisplay { full = full, empty = empty });
        display.hearts = [.. Enumerable.Range(0, 3).Select(_ => root.AddUi("Heart", new Image()))];
        // Two of three hearts are lost, and they empty from the end of the row.
        Stats.TakeDamage(2);
        Step();
        Assert.Equal([full, empty, empty], display.hearts.Select(heart => heart.Sprite));

        // The third hit takes the last heart, and the run restarts within the 1.5 seconds. The
        // scale is checked too, because a heart caught in the middle of an animation could keep a
        // wrong size.
        Stats.TakeDamage(1);
        Run(1.5f);
        Assert.All(
            display.hearts, heart => Assert.Equal((full, Vector3.One), (heart.Sprite, heart.Transform.LocalScale)));
    }

    [Fact]
    public void The_settings_start_as_stored_store_their_switches_and_restart_out_of_a_pause()
    {
        // Only the sound is stored, as off. The vibration has no stored value in this test and is
        // expected to start on.
        Preferences.Set("SoundActive", 0);
        var (root, vibration) = (Add(new Canvas()), Add(new VibrationServiceManager()));
        var settings = root.SceneObject.Add(new SettingsMenuUIController
        {
            _soundToggle = root.AddUi("Sound", new Toggle()),
            _vibrationToggle = root.AddUi("Vibration", new Toggle()),
        });
        Step();
        Assert.Equal((false, true), (settings._soundToggle.IsOn, settings._vibrationToggle.IsOn));

        // Vibration goes off first, so the sound switch that follows must not produce a haptic
        // line in the log.
        settings.OnClickVibrationToggle(false);
        settings.OnClickSoundToggle(true);
        Assert.Equal((1, 0), (Preferences.GetInt("SoundActive"), Preferences.GetInt("VibrationActive")));
        Assert.Equal((true, false), (MusicManager.Required.IsAudioSourceEnabled, vibration.IsVibrationEnabled));
        Assert.DoesNotContain(Lines, line => line.StartsWith("Haptics", StringComparison.Ordinal));

        // Restarting from the pause has to lift the pause as well, or the new intro would stand
        // still. Input stays disabled during the intro.
        Flow.OnClickOnPauseButton();
        settings.OnClickRestart();
        Assert.Equal((false, GameState.IntroLevel), (Flow.pauseGame, Flow.GetCurrentState()));
        Assert.False(PlayerInputManager.Required.isInputEnabled);
    }
}
