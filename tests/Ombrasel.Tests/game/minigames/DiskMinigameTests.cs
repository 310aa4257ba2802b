/*
 * Plays the disk minigame on a board built in code and checks the score it reports. The
 * constructor wires up TapTapDisk and listens for the event that ends a game, Hear collects what
 * that event carries, and each test moves Flow into MiniGame1End to start a round. Time drives
 * everything: six seconds of lead-in, then five disks two seconds apart.
 */
namespace Ombrasel.Tests;

public sealed class DiskMinigameTests : RunnerBench
{
    private readonly List<(int Score, int Needed, int Disks)> reports = [];
    private readonly TapTapDisk board;

    public DiskMinigameTests()
    {
        Add(new UIManager());
        var points = World.Add("Spawn points");
        points.AddChild("Left", new Vector3(-1, 1, 0));
        points.AddChild("Right", new Vector3(1, 0, 0));
        var label = Add(new Label());
        var notice = World.Add("Notice");
        board = Add(new TapTapDisk
        {
            Camera = Add(new Camera { OrthographicSize = 5 }, new Vector3(0, 0, -10)),
            diskBehaviourPrefab = new Template("Disk", disk =>
            {
                disk.Add<SphereCollider>();
                disk.Add(new DiskBehaviour { spriteRenderer = disk.Add<SpriteRenderer>() });
            }),
            rootDisks = World.Add("Disks").Transform,
            diskSpawnPointsParent = points.Transform,
            playsEveryLevel = true,
        });
        board.startText = board.endText = board.scoreText = board.countdownText = label;
        board.nextButton = board.restartButton = board.fretBoard = board.instructionText = board.goText = notice;
        GameInstanceManager.OnStartRewardSequenceEvent += Hear;
    }

    /// <summary>
    /// The event belongs to the type and outlives this test, so a handler left behind would go on
    /// hearing the games of later tests.
    /// </summary>
    public override void Dispose()
    {
        GameInstanceManager.OnStartRewardSequenceEvent -= Hear;
        base.Dispose();
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 5)]
    public void A_disk_scores_once_and_only_while_it_blinks(float ageAtTap, int score)
    {
        Flow.SetGameState(GameState.MiniGame1End);
        Run(6);
        for (var disk = 0; disk < 5; disk++)
        {
            Run(ageAtTap);
            // Old disks stay under the root, so the last child is the newest. The double click
            // shows that a second tap adds nothing.
            Click(board.Camera.WorldToScreen(board.rootDisks.Children[^1].Position).AsVector2(), times: 2);
            Run(2 - ageAtTap);
        }
        Assert.Equal([(score, 5, 5)], reports);
    }

    [Fact]
    public void A_game_cut_short_leaves_no_disk_and_the_next_level_plays_it_afresh()
    {
        Flow.SetGameState(GameState.MiniGame1End);
        // 8.5 seconds is half a second into the second disk, hence two children.
        Run(8.5f);
        Assert.Equal(2, board.rootDisks.Children.Count);
        Flow.OnClickNextLeveLUI();
        Assert.Empty(board.rootDisks.Children);

        Flow.SetGameState(GameState.MiniGame1End);
        Run(16.2f);
        Assert.Equal([(0, 5, 5)], reports);
    }

    private void Hear(int score, int needed, int disks, bool hasMiniGame) => reports.Add((score, needed, disks));
}
