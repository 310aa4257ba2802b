/*
 * Throws seeded random input at a running game and asserts its invariants as frames pass. Romp
 * picks one action after another; time passes through Step, which runs a frame and hands it to
 * Check, and Check adds to Seconds and asserts. Seconds is the clock that ends the loops here, so
 * frames run past Check would not count. Romp ends by having an OrdinaryPlayer reach a new run
 * from whatever state the random play has left.
 */
namespace Ombrasel.Tests;

/// <summary>
/// Taps, drags, scrolls and presses keys at random on a machine that stalls, and checks after every frame what must
/// always hold. It aims at controls and has sane spells, or it would never get far.
/// </summary>
public sealed class Monkey(Playthrough game, int seed)
{
    private static readonly (int Width, int Height)[] Windows =
        [(540, 960), (1280, 720), (180, 320), (900, 900), (300, 1200)];
    private static readonly string[] Sights =
        ["CloseShop", "CloseAdvert", "RewardCard", "PauseMenu", "Verdict", "CloseOptions"];

    private readonly Random random = new(seed);
    private readonly Dictionary<string, int> tapsByName = [];
    /// <summary>
    /// Read at construction, so the starting level must be stored before the monkey is built.
    /// </summary>
    private int storedLevel = Preferences.GetInt("CurrentLevel") ?? 0;
    private bool hasFinishedLevel;

    /// <summary>The scenes, states and screens that it has been to.</summary>
    public SortedSet<string> Reached { get; } = new(StringComparer.Ordinal);

    public double Seconds { get; private set; }

    /// <summary>
    /// A read draws a new point, so the two reads in Drag give different ends.
    /// </summary>
    private Vector2 AnyPixel => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    /// <summary>Plays for a while, and then hands the game to a player who must be able to get on.</summary>
    public void Romp(float seconds)
    {
        for (var end = Seconds + seconds; Seconds < end;)
        {
            if (GameInstanceManager.IsGamePlaying() && random.Next(12) == 0)
                PlaySanely();
            else
                Act();
            // A wait of 0 runs no frame, so about one time in three the next action follows within
            // the same frame.
            Wait(random.Next(3) == 0 ? 0 : random.NextSingle() * 0.4f);
            Reached.UnionWith(Sights.Where(game.IsShown));
            if (game.Runtime.QuitRequested)
                Relaunch();
        }
        // A drag may have left a finger down, and a random key may still be held.
        OrdinaryPlayer.LetGo();
        // GetIntoNewRun runs the frames itself and bypasses Step, so Check goes along as its
        // callback and is told the nominal frame time.
        new OrdinaryPlayer(game).GetIntoNewRun(() => Check(game.FrameTime));
    }

    private void Act()
    {
        // A bound minus the one before it is the weight out of 400: one-finger taps get 140, or
        // 35%, and Relaunch gets the last 2, or 0.5%.
        switch (random.Next(400))
        {
            case < 140: TapControls(fingers: 1); break;
            case < 160: TapControls(fingers: 2); break;
            case < 220: game.Click(AnyPixel, times: random.Next(1, 4)); break;
            case < 300: Drag(); break;
            case < 315: Scroll(); break;
            // The upper bound is exclusive, which leaves pressing DebugPanel to Tinker. Releases
            // outnumber presses two to one.
            case < 360: Input.Queue.SetKey((Key)random.Next((int)Key.DebugPanel), down: random.Next(3) == 0); break;
            case < 375: Stall(); break;
            case < 380: Resize(); break;
            case < 386: LookAway(); break;
            case < 397: PlaySanely(); break;
            case < 398: Tinker(); break;
            default: Relaunch(); break;
        }
    }

    private void TapControls(int fingers)
    {
        var targets = Playthrough.Targets();
        if (targets.Count == 0)
            return;
        // ToList fixes the picks. A lazy query would choose again for the releases and lift the
        // fingers somewhere else.
        var pixels = Enumerable.Range(0, fingers).Select(_ => Choose(targets).Pixel).ToList();
        for (var times = random.Next(4) == 0 ? 2 : 1; times > 0; times--)
        {
            foreach (var (finger, pixel) in pixels.Index())
                Input.Queue.Press(pixel, finger);
            // Half the time the product is 0, so press and release arrive in the same frame.
            Wait(random.Next(2) * random.NextSingle() * 0.2f);
            foreach (var (finger, pixel) in pixels.Index())
                Input.Queue.Release(pixel, finger);
        }
    }

    /// <summary>The less worn of two, which draws it into the corners of the game.</summary>
    private Playthrough.Target Choose(List<Playthrough.Target> targets)
    {
        // GetItems may draw the same target twice. Of two names tapped 5 and 2 times the second
        // wins, and a tie goes to the first drawn.
        var choice = random.GetItems([.. targets], 2).MinBy(target => tapsByName.GetValueOrDefault(target.Name))!;
        tapsByName[choice.Name] = tapsByName.GetValueOrDefault(choice.Name) + 1;
        return choice;
    }

    private void Drag()
    {
        // The end lies between -0.2 and 1.2 of the screen on both axes, so a drag can leave the
        // window.
        var (from, to) = (AnyPixel, AnyPixel * 1.4f - Screen.Size * 0.2f);
        var (finger, frames) = (random.Next(5) == 0 ? 1 : 0, random.Next(1, 20));
        Input.Queue.Press(from, finger);
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.Queue.Move(Vector2.Lerp(from, to, (float)frame / frames), finger);
            Step(game.FrameTime);
        }
        // One drag in five leaves its finger down for later actions to run into.
        if (random.Next(5) > 0)
            Input.Queue.Release(to, finger);
    }

    private void Scroll()
    {
        Input.Queue.Move(AnyPixel);
        Input.Queue.Scroll(random.Next(-5, 6));
    }

    private void Stall()
    {
        for (var frames = random.Next(1, 5); frames > 0; frames--)
            Step(random.Next(4) == 0 ? 0 : random.NextSingle() * 3);
    }

    private void Resize()
    {
        var (width, height) = Windows[random.Next(Windows.Length)];
        Screen.Resize(width, height);
    }

    private void LookAway()
    {
        Input.Queue.Cancel();
        game.Runtime.SetPaused(true);
        // The frames go on while paused, and the wait ends because Check counts unscaled time.
        Wait(random.NextSingle() * 4);
        game.Runtime.SetPaused(false);
    }

    /// <summary>Sees a run through, or sits out an advert or a show.</summary>
    private void PlaySanely()
    {
        OrdinaryPlayer.LetGo();
        var player = new OrdinaryPlayer(game);
        // Outside a run the loop is skipped, and only the wait of up to 5 s remains.
        for (var end = Seconds + 60; Seconds < end && GameInstanceManager.IsGamePlaying();)
        {
            player.Play();
            Step(game.FrameTime);
        }
        Wait(random.NextSingle() * 5);
    }

    /// <summary>The debug options may well make the game unplayable, so a new launch follows them.</summary>
    private void Tinker()
    {
        Input.Queue.SetKey(Key.DebugPanel, down: true);
        for (var i = 0; i < 30; i++)
        {
            Scroll();
            TapControls(fingers: 1);
            Wait(0.1f);
            // Romp looks only after the Relaunch below, too late for what these taps have opened.
            Reached.UnionWith(Sights.Where(game.IsShown));
        }
        Relaunch();
    }

    private void Relaunch()
    {
        // storedLevel is not reset here, so the next Check also demands that the stored level
        // outlives the reboot.
        game.Reboot();
        game.Open(GameContent.Scenes.Keys.ElementAt(random.Next(GameContent.Scenes.Count)));
        game.AwaitTools();
    }

    private void Wait(float seconds)
    {
        for (var end = Seconds + seconds; Seconds < end;)
            Step(game.FrameTime);
    }

    private void Step(float seconds)
    {
        game.Runtime.Step(seconds);
        Check(Time.UnscaledDelta);
    }

    private void Check(float elapsed)
    {
        Seconds += elapsed;
        if (game.TakeErrors() is [var error, ..])
            Assert.Fail(error);

        var state = GameInstanceManager.Instance?.GetCurrentState();
        Reached.Add($"{World.SceneName} {state}".Trim());
        // A comparison with null is false, so a balance that is not there yet passes.
        Assert.False(Preferences.GetInt("CurrentCurrency") < 0, "The stored balance is negative.");
        Assert.False(PlayerManager.Instance?.playerStats.currentCoins < 0, "The balance is negative.");

        // The stored level moves on by one, and only from a finish of the tour.
        var level = Preferences.GetInt("CurrentLevel") ?? 0;
        // hasFinishedLevel still tells of the frame before. With 4 stored, 5 passes only if that
        // frame ended in EndLevel of the Game scene; a fall fails either way.
        Assert.InRange(level, storedLevel, hasFinishedLevel ? storedLevel + 1 : storedLevel);
        storedLevel = level;
        hasFinishedLevel = state == GameState.EndLevel && World.SceneName == SceneNames.Game;
    }
}
