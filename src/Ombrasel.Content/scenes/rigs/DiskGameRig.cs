/*
 * Builds the disk game in two halves that meet in one TapTapDisk: a fretboard in the world, far
 * above the road, and notices on the screen. AddTo creates the game with its rules and a hidden
 * fretboard, then AddBoard hangs the camera, the neck and the disks' spawn points under that
 * fretboard, and AddNotices fills in the texts. The game has to exist before either, since the
 * board hangs from its fretBoard and the instructions quote its numbers. Hiding the fretboard
 * hides its camera as well.
 */
using static Ombrasel.Content.Place;

namespace Ombrasel.Content;

/// <summary>The disk game: a fretboard that a camera of its own lays over the stage, and its notices.</summary>
public static class DiskGameRig
{
    /// <summary>The fretboard's camera sees this many screen units in a world unit.</summary>
    private const float Zoom = 100;

    /// <summary>
    /// The board's side in world units: a span of 600 screen units, for example, would give 600 /
    /// 100 = 6.
    /// </summary>
    private const float BoardSize = DiskArt.Span / Zoom;

    /// <summary>High above the road, where its camera sees nothing else.</summary>
    private static readonly Vector3 Studio = new(0, 400, 0);

    private static Template Disk => TemplateCache.Cached(disk =>
    {
        var record = disk.AddChild("Record").Spinning(Vector3.Back * 200);
        // The halo lies 0.1 behind the record as seen from the camera, which looks forward from
        // the -z side, so the record is drawn in front of it.
        var halo = disk.AddChild("Halo", Vector3.Forward * 0.1f)
            .With(new SpriteRenderer { Sprite = DiskArt.Ring, Size = new Vector2(1.5f), Color = Palette.Gold })
            .With(new IdleMotion { Pulse = 0.08f, Period = 0.25f });
        disk.Sensing(0.72f).Add(new DiskBehaviour
        {
            spriteRenderer = record.Add(new SpriteRenderer { Sprite = DiskArt.Record, Size = new Vector2(1.2f) }),
            clickableColor = Palette.Green,
            clickableColor1 = Palette.Green,
            clickableColor2 = Palette.Gold,
            blinkingObjects = [halo],
            TappedDiskReactions = [Effects.DiskTap],
        });
    });

    /// <param name="notices">The panel that shows while the game runs.</param>
    public static TapTapDisk AddTo(Scene scene, UiRect notices, RewardSequencer rewards)
    {
        var host = scene.Add("Disk game", Studio);
        // Seven hits of ten win, which leaves room for three misses. The next and restart buttons
        // are the reward sequencer's own, shared with it and not copied.
        var game = host.Add(new TapTapDisk
        {
            playsEveryLevel = true,
            numberOfDisksToSpawn = 10,
            minPointsToWin = 7,
            spawnInterval = 0.9f,
            fadeInDuration = 0.2f,
            timeBlinking = 0.7f,
            fadeOutDuration = 0.2f,
            maxBlinkSize = 2,
            cellSpacingX = 0,
            cellSpacingY = 0,
            diskBehaviourPrefab = Disk,
            fretBoard = host.AddChild("Fretboard").Hidden(),
            nextButton = rewards.nextButton,
            restartButton = rewards.restartButton,
        });
        AddBoard(game);
        AddNotices(notices, game);
        return game;
    }

    private static void AddBoard(TapTapDisk game)
    {
        // Half the canvas's height in world units, which makes the camera's view match the canvas
        // at Zoom: a height of 1280 would give 1280 / 100 / 2 = 6.4.
        var halfHeight = Canvas.ReferenceSize.Y / Zoom / 2;
        // Without a sky and with a clear background, the stage stays visible around the board. Its
        // depth of 1 is set by the CameraPrioritySetter.
        game.Camera = game.fretBoard.AddChild("Camera", Vector3.Back * 10).Add(new Camera
        {
            OrthographicSize = halfHeight,
            Far = 15,
            ShowsSky = false,
            Background = Color.Clear,
        }).With(new CameraPrioritySetter { desiredDepth = 1 });

        // Puts the board's lower edge on the view's lower edge. With a board of 6 and a half
        // height of 6.4, its centre is 3 - 6.4 = -3.4 from the studio's centre. The lowered
        // position is one board further down, at -9.4, where the upper edge just touches the
        // view's bottom at -6.4.
        var raised = Studio + Vector3.Up * (BoardSize / 2 - halfHeight);
        var neck = game.fretBoard.AddChild("Neck")
            .With(new SpriteRenderer { Sprite = DiskArt.Fretboard, Size = new Vector2(BoardSize) });
        var lift = neck.Add(new PositionChanger { position1 = raised + Vector3.Down * BoardSize, position2 = raised });
        neck.WhenShown(() =>
        {
            // Puts the neck at the bottom before the tween starts, so that a second showing does
            // not begin from the raised position.
            lift.MoveObject(0);
            Tween.To(lift, () => 0, lift.MoveObject, 1, 0.6f);
        });

        game.rootDisks = neck.AddChild("Disks").Transform;
        // The parent sits on the board's lower left corner, so positions on the artwork need only
        // be divided by Zoom. It is one unit nearer the camera than the neck.
        var points = neck.AddChild("Spawn points", new Vector3(-BoardSize / 2, -BoardSize / 2, -1));
        game.diskSpawnPointsParent = points.Transform;
        // Pairs each fret with the next and puts a point midway between them on every string.
        // Frets at 100 and 180 give 140; five frets and four strings would give 4 * 4 = 16 points,
        // and a single fret none.
        foreach (var (near, far) in DiskArt.Frets.Zip(DiskArt.Frets.Skip(1)))
        {
            for (var i = 0; i < DiskArt.Strings; i++)
                points.AddChild("Point", new Vector3(DiskArt.OnString(i, (near + far) / 2) / Zoom, 0));
        }
    }

    private static void AddNotices(UiRect page, TapTapDisk game)
    {
        game.startText = page.AddRibbon("SoloTitle", "GUITAR SOLO", Top(0, 56));
        game.endText = page.AddHeading("SoloEnd", "", Top(0, 56));
        game.scoreText = page.AddHeading("SoloScore", "", Top(0, 128, 300, 56), color: Palette.Gold)
            .With(new Entrance());

        var middle = Bottom(0, 220);
        game.countdownText = page.AddHeading("CountDown", "", middle, TypeScale.Hero * 2, Palette.Gold)
            .With(new Entrance { From = 1.8f, Sound = Sounds.CountDownTick });
        game.goText = page.AddHeading("Go", "ROCK!", middle, TypeScale.Hero * 1.3f, Palette.Green)
            .With(new Entrance { From = 1.8f, Sound = Sounds.CountDownTick, Pitch = 1.5f }).SceneObject;

        var card = page.AddPanel("Instructions", middle.OrSize(440, 140)).With(new Entrance { Delay = 0.3f });
        card.AddIcon("Record", DiskArt.Record, Left(72, 8, 92)).Color = Palette.Green;
        card.AddIcon("Hand", Icons.Hand, Left(92, -22, 70)).With(new IdleMotion { Pulse = 0.1f, Period = 0.5f });
        card.AddHeading("Title", "TAP THE DISKS!", TopRight(156, 46, 276, 48), color: Palette.Gold);
        // Built from the game's own rules, so the text follows them: now "Hit 7 of 10 while they
        // blink".
        var goal = FormattableString.Invariant(
            $"Hit {game.minPointsToWin} of {game.numberOfDisksToSpawn} while they blink");
        card.AddText("Text", goal, BottomRight(156, 46, 276, 54));
        game.instructionText = card.SceneObject;
    }
}
