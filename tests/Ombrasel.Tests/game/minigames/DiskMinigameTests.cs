namespace Ombrasel.Tests;

public sealed class DiskMinigameTests : IDisposable
{
    private readonly RunnerBench game = new();
    private readonly List<(int Score, int Needed, int Disks)> reports = [];
    private readonly TapTapDisk board;

    public DiskMinigameTests()
    {
        game.Add(new UIManager());
        var points = World.Add("Spawn points");
        points.AddChild("Left", new Vector3(-1, 1, 0));
        points.AddChild("Right", new Vector3(1, 0, 0));
        var label = game.Add(new Label());
        var notice = World.Add("Notice");
        board = game.Add(new TapTapDisk
        {
            Camera = game.Add(new Camera { OrthographicSize = 5 }, new Vector3(0, 0, -10)),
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

    public void Dispose()
    {
        GameInstanceManager.OnStartRewardSequenceEvent -= Hear;
        game.Dispose();
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 5)]
    public void A_disk_scores_once_and_only_while_it_blinks(float ageAtTap, int score)
    {
        game.Flow.SetGameState(GameState.MiniGame1End);
        game.Run(6);
        for (var disk = 0; disk < 5; disk++)
        {
            game.Run(ageAtTap);
            game.Click(board.Camera.WorldToScreen(board.rootDisks.Children[^1].Position).AsVector2(), times: 2);
            game.Run(2 - ageAtTap);
        }
        Assert.Equal([(score, 5, 5)], reports);
    }

    [Fact]
    public void A_game_cut_short_leaves_no_disk_and_the_next_level_plays_it_afresh()
    {
        game.Flow.SetGameState(GameState.MiniGame1End);
        game.Run(8.5f);
        Assert.Equal(2, board.rootDisks.Children.Count);
        game.Flow.OnClickNextLeveLUI();
        Assert.Empty(board.rootDisks.Children);

        game.Flow.SetGameState(GameState.MiniGame1End);
        game.Run(16.2f);
        Assert.Equal([(0, 5, 5)], reports);
    }

    private void Hear(int score, int needed, int disks, bool hasMiniGame) => reports.Add((score, needed, disks));
}
