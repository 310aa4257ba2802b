namespace Ombrasel.Tests;

/// <summary>Lets a <see cref="TestPlayer"/> take over a playthrough.</summary>
public static class Running
{
    extension(Playthrough game)
    {
        /// <summary>Plays until the condition holds, which it must before the run is over.</summary>
        public void PlayUntil(TestPlayer player, Func<bool> done)
        {
            game.RunUntil(() =>
            {
                if (done() || game.State != GameState.InGame)
                    return true;
                player.Play(game.FrameTime);
                return false;
            });
            Assert.True(done(), $"The run ended in {game.State} at {game.Distance}.");
        }

        /// <summary>Plays the run to its end, whichever that is, and lifts the finger.</summary>
        public GameState PlayRun(TestPlayer player)
        {
            game.PlayUntil(player, () => game.State != GameState.InGame);
            player.Play(game.FrameTime);
            return game.State;
        }
    }
}
