using System.Diagnostics;
using Ombrasel.Desktop;

namespace Ombrasel.Tests;

/// <summary>A driver that refuses one of the shaders that a launch compiles ahead.</summary>
public sealed class RefusedShaderTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [WindowTheory]
    [InlineData("PICTURE")] // The game's context takes it first, while the helpers compile the first ones.
    [InlineData("ROUNDED")] // A helper takes it first; the game's context when it goes through them all.
    public void One_frame_fails_with_the_drivers_words_and_the_helpers_are_joined_and_freed(string refused)
    {
        using var handedOut = new ManualResetEventSlim();
        ShaderProgram.Rewrite = source =>
        {
            if (Defines(source) != refused)
                return source;
            handedOut.Set();
            return source + "\n#error refused in the test\n";
        };
        try
        {
            var window = new WindowSandbox();
            DisplayException failure;
            try
            {
                // As in a launch, whose first frame takes long enough for the compiling to meet it.
                Assert.True(handedOut.Wait(Patience), "Nothing compiled the refused shader.");
                failure = FramesUntilRefused(window);
            }
            finally
            {
                window.Dispose();
            }

            Assert.Contains("refused in the test", failure.Message, StringComparison.Ordinal);
            Assert.Empty(window.Engine.Warnings);
        }
        finally
        {
            ShaderProgram.Rewrite = null;
        }
    }

    /// <summary>What the program is a variant of, as its flags are named.</summary>
    private static string Defines(string source) => string.Join(", ", source.Split('\n')
        .Where(line => line.StartsWith("#define ", StringComparison.Ordinal))
        .Select(line => line["#define ".Length..])
        .Where(name => name is not ("VERTEX" or "FRAGMENT") && !name.StartsWith("VARYING ", StringComparison.Ordinal)));

    private static DisplayException FramesUntilRefused(WindowSandbox window)
    {
        for (var clock = Stopwatch.StartNew(); ;)
        {
            Assert.True(clock.Elapsed < Patience, "No frame ever met the refused shader.");
            try
            {
                window.Frame();
            }
            catch (DisplayException failure)
            {
                return failure;
            }
        }
    }
}
