/*
 * Plays the game in a window and checks by its pixels that a drag to the right, then one to the
 * left, takes the runner to that side of the picture. Each measurement compares two pictures taken
 * with no time passing between them, so that only the runner can differ.
 */
using Ombrasel.Desktop;

namespace Ombrasel.Tests;

public sealed class SteeringPictureTests
{
    [WindowFact]
    public void The_runner_goes_the_way_of_the_drag_in_the_picture()
    {
        using var window = new GameWindow((135, 240));
        using var game = Playthrough.Launch();
        using var shown = new WindowedGame(window, game.Runtime);
        game.StartRun();
        game.Run(1);

        game.Drag(Screen.Size / 2, Vector2.UnitX * 0.3f * Screen.Width, frames: 30);
        Assert.InRange(RunnerAcrossPicture(), 0.55f, 1);
        game.Drag(Screen.Size / 2, Vector2.UnitX * -0.45f * Screen.Width, frames: 30);
        Assert.InRange(RunnerAcrossPicture(), 0, 0.45f);

        // Where two pictures of the same instant differ, one with the runner and one without.
        float RunnerAcrossPicture()
        {
            // Parts that are off already are left out, since the last step turns on whatever this
            // list holds.
            var figure = game.Runner.SceneObject.FindAllInTree<SkinnedMeshRenderer>().FindAll(part => part.Enabled);
            var with = shown.Picture(game.Flow, seconds: 0);
            figure.ForEach(part => part.Enabled = false);
            var without = shown.Picture(game.Flow, seconds: 0);
            figure.ForEach(part => part.Enabled = true);

            var columns =
                from x in Enumerable.Range(0, with.Width)
                from y in Enumerable.Range(0, with.Height)
                where Vector4.Distance(((Color)with[x, y]).ToVector(), ((Color)without[x, y]).ToVector()) > 0.15f
                select (float)x;
            // A column counts once for each differing pixel in it. If no pixel differs, Average
            // throws and the test fails.
            return columns.Average() / with.Width;
        }
    }
}
