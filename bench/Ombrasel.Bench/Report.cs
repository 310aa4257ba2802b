namespace Ombrasel.Bench;

/// <summary>Prints the results as Markdown tables.</summary>
internal static class Report
{
    public static void Print(Samples launch, WindowResults window, Recording simulation)
    {
        Console.WriteLine($"540x960 on {window.Driver}, {Environment.ProcessorCount} cores, no frame cap.");
        PrintGoals(launch, window, simulation.During(Activity.Run));
        PrintFrames(window);
    }

    private static void PrintGoals(Samples launch, WindowResults window, Recording simulated)
    {
        var (runs, loads, memory) = (window.Levels.During(Activity.Run), window.Levels.Loads, window.Memory);
        Heading("Figure", "Measured", "Goal");
        Row("Simulation of a run's frame, median", $"{simulated.Milliseconds.Median:F3} ms", "0.3 ms");
        Row("Allocation in a run's frame, drawing included, median", $"{runs.Bytes.Median} bytes", "0 bytes");
        Row("Full collections during runs", $"{runs.FullCollections}", "0");
        Row("Whole frame, median", $"{window.Levels.Milliseconds.Median:F1} ms", "10 ms");
        Row("Whole frame, 99th percentile", $"{window.Levels.Milliseconds.Percentile(99):F1} ms", "20 ms");
        Row("Level load on a first visit, median and worst", $"{loads.Median:F0} ms, {loads.Worst:F0} ms", "50 ms");
        Row("Launch to the first intro, median and worst", $"{launch.Median:F2} s, {launch.Worst:F2} s", "1.5 s");
        foreach (var played in new[] { 0, Passes.Levels, memory.Keys[^1] / 2, memory.Keys[^1] })
            Row($"Resident memory after {played} levels", $"{memory[played]} MB", "300 MB");
    }

    private static void PrintFrames(WindowResults window)
    {
        Heading("Whole frame, ms", "Median", "99th percentile", "Worst");
        for (var level = 0; level < Passes.Levels; level++)
            Frames($"Level {level + 1}", window.Levels.OfLevel(level).During(Activity.Run));
        Frames("Menu", window.Levels.During(Activity.Menu));
        Frames("Solo", window.Levels.During(Activity.Solo));
        Frames("Level end", window.Levels.During(Activity.LevelEnd));
        Frames("Shop", window.Shop);
    }

    private static void Frames(string name, Recording recording)
    {
        var times = recording.Milliseconds;
        Row(name, $"{times.Median:F1}", $"{times.Percentile(99):F1}", $"{times.Worst:F0}");
    }

    private static void Heading(params string[] cells)
    {
        Console.WriteLine();
        Row(cells);
        Row(["---", .. cells.Skip(1).Select(_ => "---:")]);
    }

    private static void Row(params string[] cells) => Console.WriteLine($"| {string.Join(" | ", cells)} |");
}
