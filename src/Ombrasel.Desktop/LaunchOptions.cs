/*
 * Turns the command line into LaunchOptions and hands them to the play function, whose result
 * becomes the exit code. Parse declares the options, then either refuses the first parsing error
 * or invokes the command, which shows the help or runs the action. The action checks the folder
 * and scene before it plays. Mistakes end in Refuse, with one line on standard error and code 2.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Ombrasel.Content;

namespace Ombrasel.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataDirectory, string Scene, (int Width, int Height)? Size)
{
    private const int SmallestSide = 64;
    private const int LargestSide = 8192;

    /// <summary>Plays with the options, shows the help, or reports the first mistake in one line.</summary>
    /// <returns>The exit code.</returns>
    public static int Parse(string[] args, Func<LaunchOptions, int> play)
    {
        var sceneNames = string.Join(", ", GameContent.Scenes.Keys);
        var dataDirectory = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "The folder for saved progress and the log",
            DefaultValueFactory = _ => UsualDataDirectory(),
        };
        // It has no default value, so null means that the option was not given, and the action
        // puts in the first scene.
        var scene = new Option<string>("--scene")
        {
            HelpName = "NAME",
            Description = $"The first scene, by default {GameContent.FirstScene}: {sceneNames}",
        };
        var size = new Option<(int, int)?>("--size")
        {
            HelpName = "WxH",
            Description = "The window's size; by default 540x960, made smaller to fit the display",
            CustomParser = ParseSize,
        };
        var command = new RootCommand("Ombrasel: run the neon road, gather mana and punch through walls.")
        {
            dataDirectory, scene, size,
        };
        command.SetAction(parsed =>
        {
            var (folder, first) = (parsed.GetValue(dataDirectory), parsed.GetValue(scene));
            if (string.IsNullOrWhiteSpace(folder))
                return Refuse("--data-dir needs a folder.");
            if (first is not null && !GameContent.Scenes.ContainsKey(first))
                return Refuse($"There is no scene named \"{first}\". Choose one of: {sceneNames}.");
            return play(new LaunchOptions(folder, first ?? GameContent.FirstScene, parsed.GetValue(size)));
        });

        // An argument that starts with @ names a file of further arguments by default. The game documents none, and
        // one that names a device or a pipe would be read without end.
        var result = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Errors are checked before Invoke, which would otherwise report them in the library's own
        // way and with its own exit code.
        return result.Errors.Count > 0 ? Refuse(result.Errors[0].Message) : result.Invoke();
    }

    private static int Refuse(string mistake)
    {
        Console.Error.WriteLine($"ombrasel: {mistake} Run with --help to see the options.");
        return 2;
    }

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet. Without it the result
    /// would be empty, and the data would land under the working directory.
    /// </summary>
    private static string UsualDataDirectory() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Ombrasel");

    /// <summary>
    /// 540x960 splits into two sides and gives (540, 960). 540, 1x2x3 and 32x960 all reach
    /// AddError, and that error, not the null, makes Parse refuse.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        var sides = argument.Tokens[0].Value.Split('x', 'X');
        if (sides is [var first, var second] && Side(first) is { } width && Side(second) is { } height)
            return (width, height);
        argument.AddError($"--size takes a width and a height from {SmallestSide} to {LargestSide}, such as 540x960.");
        return null;

        // Null for text that is no number, overflows an int or lies outside the limits, which are
        // themselves allowed.
        static int? Side(string text) =>
            int.TryParse(text, CultureInfo.InvariantCulture, out var side) && side is >= SmallestSide and <= LargestSide
                ? side
                : null;
    }
}
