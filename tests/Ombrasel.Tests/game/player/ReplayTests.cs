/*
 * Records input through InputProxy, plays it back at several frame rates and checks how replay
 * files are saved and read. Drive feeds keys in and sums up what the proxy reports, so a recorded
 * and a replayed run can be compared hold by hold. Recordings are saved under Folders.Persistent
 * but replays are read as resources, so the test copies the file across in between.
 */
namespace Ombrasel.Tests;

public sealed class ReplayTests : Sandbox
{
    private readonly InputProxy proxy;
    private readonly LevelManager levels;

    public ReplayTests() => (proxy, levels) = (Add(new InputProxy()), Add(new LevelManager()));

    private static string SavedFolder => Path.Combine(Folders.Persistent, "Replays");

    [Theory]
    [InlineData(60, 0.001f)]
    [InlineData(30, 0.04f)]
    [InlineData(144, 0.04f)]
    public void A_replay_steers_and_jumps_when_the_recorded_run_did(int framesPerSecond, float tolerance)
    {
        proxy.ToggleRecord();
        var recorded = Drive([[], [Key.Right], [], [Key.Left, Key.Up], [Key.Jump], [Key.Right], []]);
        proxy.ToggleRecord();
        WriteResource("Replays/run.json", File.ReadAllText(Assert.Single(Directory.GetFiles(SavedFolder))));

        (proxy.FileName, FrameTime) = ("run.json", 1f / framesPerSecond);
        proxy.ToggleReplay();
        // No keys are held this time, so whatever movement appears comes from the recording.
        var replayed = Drive([[], [], [], [], [], [], []]);

        Assert.Equal(InputProxy.Mode.Normal, proxy.mode);
        Assert.All(recorded.Zip(replayed), pair => Near.Equal(pair.First, pair.Second, tolerance));
    }

    [Fact]
    public void A_level_name_cannot_lead_out_of_the_folder_and_bad_files_are_only_logged()
    {
        levels._currentLevelConfigInfo.name = "../../escape";
        proxy.SaveRecordToFile();
        Assert.Equal("""{"Array":[]}""", File.ReadAllText(Assert.Single(Directory.GetFiles(SavedFolder))));

        Directory.Delete(SavedFolder, recursive: true);
        // A file where the folder should be makes the save fail. With the cut-off JSON below, that
        // gives the two errors expected.
        File.WriteAllText(SavedFolder, "a file in the folder's place");
        proxy.SaveRecordToFile();
        WriteResource("Replays/broken.json", """{"Array":[{"StartTime":""");
        proxy.FileName = "broken.json";
        proxy.ToggleReplay();

        Assert.Equal((2, InputProxy.Mode.Normal), (TakeErrors().Count, proxy.mode));
    }

    /// <summary>Holds each set of keys for half a second, and notes the way gone sideways and the jumps.</summary>
    private List<Vector2> Drive(Key[][] holds)
    {
        List<Vector2> way = [];
        var total = Vector2.Zero;
        foreach (var held in holds)
        {
            // Goes through the whole Key enum, so keys of the previous hold are released.
            foreach (var key in Enum.GetValues<Key>())
                Input.Queue.SetKey(key, held.Contains(key));
            // Half a second is 30 frames at 60 per second, 15 at 30 and 72 at 144; rounding
            // absorbs the float error.
            for (var frame = 0; frame < MathF.Round(0.5f / FrameTime); frame++)
            {
                Step();
                // Weighting the axis by the frame's time makes the sums comparable between frame
                // rates.
                total += new Vector2(proxy.GetAxis("Horizontal") * Time.Delta, proxy.GetButtonDown("Jump") ? 1 : 0);
            }
            way.Add(total);
        }
        return way;
    }
}
