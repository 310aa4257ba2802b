/*
 * Opens each scene in turn, reboots, and checks that the static events of the game hold the same
 * handlers as after the first boot.
 */
using System.Reflection;

namespace Ombrasel.Tests;

public sealed class ShutdownTests
{
    [Fact]
    public void No_scene_leaves_a_handler_behind_for_the_next_boot()
    {
        using var game = Playthrough.Boot();
        var before = StaticHandlers();

        foreach (var scene in GameContent.Scenes.Keys)
        {
            game.Open(scene);
            game.Run(0.5f);
            // Starts the run where there is one, so handlers added during play are covered too.
            if (GameInstanceManager.Instance?.GetCurrentState() == GameState.IntroLevel)
                game.Flow.OnClickEndStartCinematic();
            game.Run(0.5f);
            game.Reboot();

            Assert.Equal(before, StaticHandlers());
        }
    }

    /// <summary>
    /// An event declared without accessors keeps its handlers in a private static field of its own
    /// name, which is read here.
    /// </summary>
    private static List<string> StaticHandlers() =>
    [
        .. from type in typeof(GameInstanceManager).Assembly.GetTypes()
           from staticEvent in type.GetEvents(BindingFlags.Static | BindingFlags.Public)
           let handlers = type.GetField(staticEvent.Name, BindingFlags.Static | BindingFlags.NonPublic)?.GetValue(null)
           from handler in (handlers as Delegate)?.GetInvocationList() ?? []
           select $"{staticEvent.Name}: {handler.Method.DeclaringType}.{handler.Method.Name}",
    ];
}
