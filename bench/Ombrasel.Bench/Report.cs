/*
 * Turns the measurements into two tables on standard output, one against fixed goals and one
 * against the bare scene's frame times. Print writes a line on the conditions, then calls
 * PrintGoals and PrintFrames, whose lines go through Heading and Row. The samples printed must not
 * be empty, since a percentile of none has no element to give and throws.
 */
namespace Ombrasel.Bench;

/// <summary>Prints the results as Markdown tables.</summary>
internal static class Report
{
    public static void Print(Samples launch, WindowResults window, Recording simulation)
    {
        var cache = ShaderCache.StartsEmpty ? "an empty shader cache" : "a shader cache filled before";
        Console.WriteLine($"540x960 on {window.Driver}, {Cores}, no frame cap, {cache}.");
        PrintGoals(launch, window, simulation.During(Activity.Run));
        PrintFrames(window);
    }

    /// <summary>The cores that the software driver draws on, which it can be told to limit.</summary>
    private static string Cores =>
        Environment.GetEnvironmentVariable("LP_NUM_THREADS") is { Length: > 0 } threads
            ? $"{Environment.ProcessorCount} cores, {threads} of them drawing"
            : $"{Environment.ProcessorCount} cores";

    private static void PrintGoals(Samples launch, WindowResults window, Recording simulated)
    {
        // The whole-frame rows below take in menus, solos, rewards and loads as well as runs, but
        // not the shop, which has its own recording.
        var (runs, loads, memory) = (window.Levels.During(Activity.Run), window.Levels.Loads, window.Memory);
        Heading("Figure", "Measured", "Goal");
        Row("Simulation of a run's frame, median", $"{simulated.Milliseconds.Median:F3} ms", "0.3 ms");
        Row("Allocation in a run's frame, drawing included, median", $"{runs.Bytes.Median} bytes", "0 bytes");
        Row("Full collections during runs", $"{runs.FullCollections}", "0");
        Row("Whole frame, median", $"{window.Levels.Milliseconds.Median:F1} ms", "10 ms");
        Row("Whole frame, 99th percentile", $"{window.Levels.Milliseconds.Percentile(99):F1} ms", "20 ms");
        Row("Level load on a first visit, median and worst", $"{loads.Median:F0} ms, {loads.Worst:F0} ms", "50 ms");
        Row("Launch to the first intro, median and worst", $"{launch.Median:F2} s, {launch.Worst:F2} s", "1.5 s");
        // With 10 levels and 10 rounds this reads the memory after 0, 10, 50 and 100 levels. Each
        // must be a key of the list, or the lookup throws.
        foreach (var played in new[] { 0, Passes.Levels, memory.Keys[^1] / 2, memory.Keys[^1] })
            Row($"Resident memory after {played} levels", $"{memory[played]} MB", "300 MB");
    }

    private static void PrintFrames(WindowResults window)
    {
        var floor = window.Floor;
        Heading("Whole frame, ms", "Median", "99th percentile", "Worst", "Median / floor", "99th / floor");
        Frames($"The floor: {Floor.Meshes} lit meshes, bloom, vignette", floor, floor);
        // Visits count from 0 and the printed names from 1.
        for (var level = 0; level < Passes.Levels; level++)
            Frames($"Level {level + 1}", window.Levels.OfLevel(level).During(Activity.Run).Milliseconds, floor);
        Frames("Menu", window.Levels.During(Activity.Menu).Milliseconds, floor);
        Frames("Solo", window.Levels.During(Activity.Solo).Milliseconds, floor);
        Frames("Level end", window.Levels.During(Activity.LevelEnd).Milliseconds, floor);
        Frames("Shop", window.Shop.Milliseconds, floor);
    }

    /// <summary>
    /// Like is divided by like: a median of 12 ms over a floor median of 8 prints 1.50.
    /// </summary>
    private static void Frames(string name, Samples times, Samples floor) => Row(
        name, $"{times.Median:F1}", $"{times.Percentile(99):F1}", $"{times.Worst:F0}",
        $"{times.Median / floor.Median:F2}", $"{times.Percentile(99) / floor.Percentile(99):F2}");

    private static void Heading(params string[] cells)
    {
        Console.WriteLine();
        Row(cells);
        // Markdown needs this row under the headings; the colon aligns the columns after the first
        // to the right.
        Row(["---", .. cells.Skip(1).Select(_ => "---:")]);
    }

    private static void Row(params string[] cells) => Console.WriteLine($"| {string.Join(" | ", cells)} |");
}
