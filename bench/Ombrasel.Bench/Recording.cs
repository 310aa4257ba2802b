namespace Ombrasel.Bench;

/// <summary>What the player is busy with during a frame.</summary>
internal enum Activity { Menu, Shop, Run, Solo, LevelEnd, Load }

/// <summary>What one frame cost.</summary>
/// <param name="Visit">How many levels had been loaded before it.</param>
/// <param name="Bytes">Allocated by the game's thread.</param>
internal readonly record struct FrameCost(
    Activity Activity, int Visit, double Milliseconds, long Bytes, int FullCollections);

/// <summary>The frames of some stretch of play.</summary>
internal sealed class Recording(IEnumerable<FrameCost> costs)
{
    private readonly FrameCost[] frames = [.. costs];

    public Samples Milliseconds => new(frames.Select(frame => frame.Milliseconds));
    public Samples Bytes => new(frames.Select(frame => (double)frame.Bytes));
    public int FullCollections => frames.Sum(frame => frame.FullCollections);

    /// <summary>The milliseconds of each level load, all its frames added up.</summary>
    public Samples Loads =>
        new(During(Activity.Load).frames.GroupBy(
            frame => frame.Visit, (_, load) => load.Sum(frame => frame.Milliseconds)));

    public Recording During(Activity activity) => new(frames.Where(frame => frame.Activity == activity));

    public Recording OfLevel(int level) => new(frames.Where(frame => frame.Visit == level));
}

/// <summary>Measurements of one thing.</summary>
internal sealed class Samples(IEnumerable<double> values)
{
    private readonly double[] sorted = [.. values.Order()];

    public double Median => Percentile(50);
    public double Worst => sorted[^1];

    public double Percentile(int percent) => sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
}
