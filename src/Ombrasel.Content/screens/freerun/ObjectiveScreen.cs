/*
 * Shows a level's three objectives as turning models with captions, under a camera of their own,
 * before a free run begins. The constructor builds the fixed parts and fills the lists of the
 * PreInGameTutorial. Brief must follow once a level is loaded, to set the level's texts, the look
 * and the models. Start shrinks the models away and hands over to the tutorial for the glide into
 * the run.
 */
using static Ombrasel.Content.Place;

namespace Ombrasel.Content;

/// <summary>What a free run asks for, laid out in front of the runner, and the glide from there into the run.</summary>
public sealed class ObjectiveScreen
{
    private const float SlotScale = 0.27f;

    /// <summary>
    /// The order counts: Brief pairs the entries with the slots by position, and the pause menu
    /// lists its coin, mana and skull icons in the same order. The constructor makes a slot per
    /// entry, in columns -1, 0 and 1.
    /// </summary>
    private static readonly (string Text, Action<SceneObject> Build)[] Objectives =
    [
        ("Grab every coin", shown => shown.AddModel(PickupModels.Coin).Scaled(1.3f)),
        ("Gather all the mana", shown => shown.AddModel(PickupModels.ManaCrystal).Scaled(1.15f)),
        ("Bowl over the ghouls", shown =>
            shown.AddGhoul().Root.Scaled(0.95f).Transform.LocalPosition = Vector3.Down * 0.6f),
    ];

    private readonly Atmosphere atmosphere;
    private readonly Camera camera;
    /// <summary>
    /// Set by AddHeader within the constructor and left blank until Brief writes them.
    /// </summary>
    private Label levelNumber = null!, levelName = null!;

    public ObjectiveScreen(Scene scene, Atmosphere atmosphere, Transform runner, List<Label> pauseCaptions)
    {
        this.atmosphere = atmosphere;
        var set = scene.Add("Objectives")
            .With(new CameraController3D { player = runner, offset = new Vector3(0, 1.2f, -7) });
        camera = set.AddChild("Tutorial camera").Turned(pitch: 10).Add(new Camera { Far = atmosphere.Camera.Far });
        camera.Hide();
        // Has to exist before the slots and instructions are added, since both put their parts
        // into its lists.
        Tutorial = set.Add(new PreInGameTutorial
        {
            CameraInGame = atmosphere.Camera.SceneObject,
            TutorialCamera = camera.SceneObject,
            durationTransition = 1.1f,
            postProcessingVolume = atmosphere.Volume,
            textObjectsPauseMenu = pauseCaptions,
        });

        var screen = set.AddChild("Objective screen").Add(new Canvas { SortOrder = ScreenOrder.Menu }).Hidden();
        // A key, a touch on the open area and the START button lead to the same method, which
        // copes with being called again during the glide.
        screen.With(new AnyKey { Pressed = Start }).AddUi("StartArea", new DragTrigger { callback = Start });
        for (var i = 0; i < Objectives.Length; i++)
            AddSlot(set, screen, column: i - 1);
        var page = screen.AddPage();
        AddHeader(page);
        AddInstructions(page.AddPanel("Instructions", Bottom(0, 196, 490, 144)));
        page.AddButton("Start", "START", Bottom(0, 62, 300, 84), Palette.Green, Start, Icons.Play);
        page.AddIconButton("LobbyButton", Icons.Home, Bottom(-208, 62, 72), FreeRunScene.LeaveForLobby);
        page.AddIconButton("TourButton", Icons.Guitar, Bottom(208, 62, 72), FreeRunScene.LeaveForTour);
    }

    public PreInGameTutorial Tutorial { get; }

    /// <summary>Sets the screen up for the level that has just been loaded.</summary>
    public void Brief()
    {
        var levels = LevelManager.Required;
        levelNumber.Text = FormattableString.Invariant($"FREE RUN {levels._globalLevel + 1}");
        levelName.Text = levels.GetCurrentLevelName();

        // The glide leaves the lens and the profile as the run has them.
        (camera.FieldOfView, camera.Background) = (50, atmosphere.Camera.Background);
        atmosphere.Volume.Profile = new PostProfile(
            new Bloom(), new Vignette { Intensity = 0.5f }, new DepthOfField { FocusDistance = 9, FocalLength = 40 });

        // Zip pairs by position and would stop at the shorter list without a word, so an objective
        // without a slot would not appear.
        foreach (var (slot, (text, build)) in Tutorial.transformSlots.Zip(Objectives))
        {
            // Start shrinks the slots to nothing, so the scale has to be put back for the next
            // briefing.
            slot.LocalScale = new Vector3(SlotScale);
            // The root takes the slot's rotation, while the half turn goes on a child, so that it
            // does not disturb the root's own pose.
            var shown = new SceneObject(text) { Transform = { Rotation = slot.Rotation } };
            build(shown.AddChild("Model").Turned(yaw: 180));
            Tutorial.AddObjectiveGameobject(World.Add(shown), new GameObjectInfo { description = text });
        }
    }

    private void Start()
    {
        // Once the glide is under way, further presses must not shrink the slots or ask for the
        // end again.
        if (Tutorial.transitioning)
            return;
        foreach (var slot in Tutorial.transformSlots)
            slot.TweenScale(0, 0.25f).WithEase(Ease.InBack);
        PlayerManager.Required.RotateForCustomization(isFront: false);
        Tutorial.OnRequestedEndTutorial();
    }

    private void AddSlot(SceneObject set, Canvas screen, int column)
    {
        // Columns -1, 0 and 1 stand at x = -0.5, 0 and 0.5.
        var slot = set.AddChild("Slot", new Vector3(0.5f * column, -0.61f, 3));
        // A sine swing that ends where it began, so it repeats without a jump: 0 degrees at t = 0,
        // 35 at 0.25, -35 at 0.75 and 0 again at 1.
        var turn = new AnimationClip(
            "Turn", 3, AnimationTrack.Of("", t => PoseKey.Of(euler: Vector3.Up * 35 * float.SinPi(2 * t))));
        var turntable = slot.AddChild("Turntable").Add(new ClipPlayer { States = [new ClipState(turn)] });
        // Speeds of 0.8, 1 and 1.2 keep the three models from swinging in step.
        slot.Add(new AnimationSpeedController { animationComponent = turntable, animationSpeed = 1 + 0.2f * column });

        // Follows the slot and not the turntable, so the caption is not tied to the swing.
        var caption = screen.AddGroup("Caption", Center(0, 0, 150, 60))
            .With(new UIFollowObject { objectToFollow = slot, CameraMain = camera, offset = Vector3.Down * 0.28f });
        caption.AddUi("Plate", new RoundedImage { Color = Palette.Ink.WithAlpha(0.75f), CornerRadius = 16 });
        // These three lists run in parallel: each slot adds one entry to each, and the same index
        // must mean the same slot.
        Tutorial.textObjects.Add(caption.AddText("Objective", "", Fill(5), TypeScale.Body, Palette.Snow));
        Tutorial.transformSlots.Add(turntable.SceneObject.AddChild("Top").Transform);
        Tutorial.layers.Add(Layers.Default);
    }

    private void AddHeader(UiRect page)
    {
        levelNumber = page.AddRibbon("LevelText", "", Top(0, 56, 340));
        levelName = page.AddHeading("LevelName", "", Top(0, 120, 400, 44), TypeScale.Label, Palette.Gold);
    }

    private void AddInstructions(Component panel)
    {
        // The first three rows share the height 42 and would cover one another if shown together.
        // Each goes into a separate list of the tutorial; the jump and slide row has a place of
        // its own at 102.
        var steer = AddRow("Steer", 42, "Drag to steer, or use the keys", Tutorial.InstructionsSwipeLeftRight);
        steer.AddGesture(Vector2.UnitX, 50);
        AddRow("FillGauge", 42, "A full mana gauge gives back a heart", Tutorial.InstructionsFillGauge)
            .AddIcon("Icon", Icons.Mana, Center(0, 0, 48));
        AddRow("Avoid", 42, "Whatever is red costs a heart", Tutorial.InstructionsAvoidPunishment)
            .AddIcon("Icon", Icons.Heart, Center(0, 0, 48));
        AddRow("JumpCrouch", 102, "Swipe up to jump, down to slide", Tutorial.InstructionsJumpCrouch)
            .AddGesture(Vector2.UnitY, 42);

        // Stores the whole row in the tutorial's list but returns just the picture's group, for
        // the caller to fill with a gesture or an icon.
        UiRect AddRow(string name, float y, string text, List<SceneObject> list)
        {
            var row = panel.AddWell(name, Top(0, y, 462, 54));
            row.AddText("Text", text, Inside(left: 84, right: 8)).Alignment = Anchor.Left;
            list.Add(row.SceneObject);
            return row.AddGroup("Picture", Left(42));
        }
    }
}
