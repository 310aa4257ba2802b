/*
 * Covers two tutorials: the objective screen, which ObjectiveScreen builds with its panels, slots
 * and cameras, and the timed steps of MoveTutorial during a run. The screen tests call
 * InitTutorial and then read which panels are active, what the labels say or where the camera
 * stands. The step test moves the clock of the run by hand, so scene time and run time can be told
 * apart.
 */
namespace Ombrasel.Tests;

public sealed class TutorialTests : Sandbox
{
    /// <summary>
    /// Keys are split at commas and compared as they stand. The space in " SwipeLeftRight", the
    /// empty entry and the lower-case avoidpunishment each match nothing and are passed over, and
    /// null shows no panel.
    /// </summary>
    [Theory]
    [InlineData("FillGauge,SwipeLeftRight", "Gauge Swipe")]
    [InlineData("FillGauge, SwipeLeftRight", "Gauge")]
    [InlineData("FillOrLose,,JumpCrouch,avoidpunishment", "Lose Jump")]
    [InlineData(null, "")]
    public void The_objective_screen_shows_the_instructions_named_exactly(string? keys, string shown)
    {
        var tutorial = ObjectiveScreen();
        tutorial.InitTutorial(keys);

        // Activity is judged in the world, so a panel under a hidden canvas would not count. The
        // join below relies on a scene object printing as its name.
        var panels = tutorial.Canvas.Transform.Children.Where(panel => panel.SceneObject.IsActiveInWorld);
        Assert.Equal(shown, string.Join(' ', panels));
    }

    [Fact]
    public void Objectives_stand_in_their_slots_until_the_screen_is_reset()
    {
        var tutorial = ObjectiveScreen();
        // The prize starts away from the slot and has a child, so the test sees both that the slot
        // decides the position and that layer 7 reaches the children.
        var prize = Add(new RewardMove(), new Vector3(5, 5, 5)).SceneObject;
        var glow = prize.AddChild("Glow");
        Step();
        tutorial.AddObjectiveGameobject(prize, new GameObjectInfo { description = "Grab it" });
        tutorial.InitTutorial(null);
        Step();

        Assert.Equal((tutorial.transformSlots[0].Position, 7), (prize.Transform.Position, glow.Layer));
        Assert.Equal(("Grab it", "Grab it"), (tutorial.textObjects[0].Text, tutorial.textObjectsPauseMenu[0].Text));

        // Reset destroys the objective itself and empties the label on the screen, while the pause
        // menu keeps its text.
        tutorial.ResetTutorial();
        Step();
        Assert.True(prize.IsDestroyed);
        Assert.Equal(("", "Grab it"), (tutorial.textObjects[0].Text, tutorial.textObjectsPauseMenu[0].Text));
    }

    [Fact]
    public void The_glide_eases_toward_the_game_camera_wherever_that_goes()
    {
        var tutorial = ObjectiveScreen();
        var (blur, vignette) = (new DepthOfField { FocalLength = 80 }, new Vignette { Intensity = 0.4f });
        tutorial.postProcessingVolume = Add(new PostVolume { Profile = new PostProfile(blur, vignette) });
        tutorial.InitTutorial(null);
        tutorial.OnRequestedEndTutorial();
        Run(1);
        // The target moves while the glide is under way, so its pose must be read afresh and not
        // stored at the start. The values below are halfway: z 10 of 20, yaw 45 of 90, and a field
        // of view of 50 between 40 and 60.
        tutorial.CameraInGame.Transform.SetPose(new Vector3(0, 0, 20), Quaternion.FromEuler(0, 90, 0));
        Run(1.5f);

        var camera = tutorial.TutorialCamera.Get<Camera>();
        Assert.False(tutorial.Canvas.IsRunning);
        Assert.Same(camera, Camera.Main);
        Near.Equal(new Vector3(0, 0, 10), camera.Transform.Position);
        Near.Equal(new Vector2(50, 45), new Vector2(camera.FieldOfView, camera.Transform.Euler.Y));
        Near.Equal(new Vector2(60, 0.2f), new Vector2(blur.FocalLength, vignette.Intensity));
    }

    [Fact]
    public void A_step_waits_on_the_clock_of_the_run_then_pauses_it()
    {
        var flow = Add(new GameInstanceManager { PlayerObject = Add(new SplineFollower()).SceneObject });
        Add(new PlayerManager { _animator = new Animator { Graph = FigureGraphs.Rocker } });
        Add(new PlayerInputManager()).Enabled = false;
        var tutorial =
            Add(new MoveTutorial { TutorialGameObjects = [World.Add("Steer"), World.Add("Jump")], duration = [1, 2] });
        string Shown() => string.Join(' ', tutorial.TutorialGameObjects.Where(panel => panel.IsActive));
        Step();

        foreach (var (panel, wait) in tutorial.TutorialGameObjects.Zip(tutorial.duration))
        {
            // Showing a panel pauses the run, so each round has to lift the pause before it asks
            // for the next step.
            flow.SetGameInPause(false);
            tutorial.NextTutorialStep();
            // Leaves the run clock 0.1 s short of the wait. The 3 s of scene time that follow must
            // not count; only the 0.2 s added to gameTime afterwards brings up the panel.
            flow.gameTime += wait - 0.1f;
            Run(3);
            Assert.Equal(("", false), (Shown(), flow.pauseGame));
            flow.gameTime += 0.2f;
            Step();
            Assert.Equal((panel.Name, true), (Shown(), flow.pauseGame));
        }
        // With no step left, the call hides the last panel and logs the end.
        tutorial.NextTutorialStep();
        Assert.Equal(("", "Tutorial ended."), (Shown(), Lines[^1]));
    }

    private PreInGameTutorial ObjectiveScreen()
    {
        var host = new SceneObject("Tutorial");
        var canvas = host.AddChild("Screen").Add<Canvas>();
        // Hidden at first, so a panel seen active proves that InitTutorial opened the canvas.
        canvas.Hide();
        List<SceneObject> Panel(string name) => [canvas.SceneObject.AddChild(name)];
        var tutorial = host.Add(new PreInGameTutorial
        {
            TutorialCamera = Add(new Camera { FieldOfView = 40 }).SceneObject,
            CameraInGame = Add(new Camera { FieldOfView = 60 }).SceneObject,
            transformSlots = [host.AddChild("Slot", Vector3.Up).Transform],
            layers = [7],
            textObjects = [new Label()],
            textObjectsPauseMenu = [new Label()],
            InstructionsFillGauge = Panel("Gauge"),
            InstructionsFillGaugeOrLose = Panel("Lose"),
            InstructionsAvoidPunishment = Panel("Avoid"),
            InstructionsJumpCrouch = Panel("Jump"),
            InstructionsSwipeLeftRight = Panel("Swipe"),
        });
        // The host joins the world last, when all references are set, so code that runs on entry
        // finds them.
        World.Add(host);
        return tutorial;
    }
}
