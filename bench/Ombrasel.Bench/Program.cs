using Ombrasel.Bench;

if (args is not [var game])
{
    Console.Error.WriteLine("Give the path of the published game, or run ./bench.sh, which does.");
    return 2;
}
if (!ShaderCache.StartsEmpty)
    Console.Error.WriteLine($"{ShaderCache.Variable} names no empty folder, so this is not a first launch.");
using var passes = new Passes();

Console.Error.WriteLine("Launching the game");
var launch = passes.Launch(game);

// The window comes before any other play, so that it meets everything for the first time, as a player does.
Console.Error.WriteLine("Playing in a window, which takes some minutes");
var window = passes.InWindow();

Console.Error.WriteLine("Playing without a window");
var simulation = passes.WithoutWindow();

Report.Print(launch, window, simulation);
foreach (var error in passes.Errors.Distinct())
    Console.Error.WriteLine($"[error] {error}");
return passes.Errors.Count == 0 ? 0 : 1;
