using System.Text.Json.Nodes;

namespace Ombrasel.Tests;

/// <summary>The game killed on its way from a level's end to the next, and launched again.</summary>
public sealed class InterruptedPayoutTests
{
    private const int Level = 2, Coins = 40, Collected = 10;

    [Theory]
    [InlineData("NoThanks", Collected)]
    [InlineData("WatchAd", 2 * Collected)]
    [InlineData("Next", Collected)]
    [InlineData("GetOutfit", Collected)]
    public void A_kill_at_any_frame_from_the_choice_to_the_next_intro_leaves_the_level_and_its_coins_together(
        string choice, int paid)
    {
        var before = (Level, Coins, false);
        var after = (Level + 1, Coins + paid, choice == "GetOutfit");
        List<string> disk = [];
        using (var game = Playthrough.Launch(Level, Coins))
        {
            Preferences.Flush();
            ReachTheChoice(game, choice);

            // A kill leaves what the disk holds: each frame's file is what a relaunch would find.
            disk.Add(SavedFile());
            using var writes = new SaveWatcher(Folders.Persistent);
            game.Tap(choice);
            if (choice is "WatchAd" or "GetOutfit")
                game.CloseAdvert();

            // An outfit is on disk from the moment it is earned, and takes the level and its coins with it.
            if (choice == "GetOutfit")
                Assert.Equal(after, Progress(SavedFile()));
            game.RunUntil(() =>
            {
                disk.Add(SavedFile());
                return game.State == GameState.IntroLevel;
            });
            game.Run(1);
            disk.Add(SavedFile());

            // Within a frame no picture can be taken, but each write replaces the file: once, from first to last.
            // The outfit's write comes before the next level's, which adds the lists that it first stores.
            Assert.Equal(choice == "GetOutfit" ? 2 : 1, writes.Count());
        }

        var saves = disk.Select(Progress).ToList();
        Assert.All(saves, save => Assert.Contains(save, new[] { before, after }));
        Assert.Equal(before, saves[0]);
        Assert.Equal(after, saves[^1]);
        Assert.DoesNotContain(before, saves.SkipWhile(save => save == before));

        // Twelve moments spread over the way, each relaunched on what the disk held then.
        foreach (var text in Enumerable.Range(0, 12).Select(i => disk[i * (disk.Count - 1) / 11]).Distinct())
        {
            using var relaunched = Playthrough.Boot(options =>
            {
                File.WriteAllText(Path.Combine(options.DataDirectory, "preferences.json"), text);
                return options;
            });
            relaunched.OpenGame();
            relaunched.Run(1.5f);
            var (level, coins, hasOutfit) = Progress(text);
            Assert.Equal(($"LEVEL {level + 1}", $"{coins}", hasOutfit),
                (relaunched.VisibleText("LevelText"), relaunched.VisibleText("CoinText"),
                    OutfitManager.Instance!.GetOwnedOutfit(Outfits.All[1].Id) is not null));
        }
    }

    /// <summary>Ends a run at once with some coins and an outfit on offer, until the choice can be made.</summary>
    private static void ReachTheChoice(Playthrough game, string choice)
    {
        game.StartRun();
        game.Stats.CollectedCoinsInLevel = Collected;
        var outfits = OutfitManager.Instance!;
        outfits.ownedOutfits.RemoveAll(outfit => outfit.id == Outfits.All[1].Id);
        outfits.outfitFound = outfits.allOutfits[1];
        game.Flow.SetGameState(GameState.EndLevel);

        game.RunUntil(() => game.IsShown(choice) && Playthrough.Targets().Exists(target => target.Name == choice));
    }

    private static string SavedFile() => File.ReadAllText(Path.Combine(Folders.Persistent, "preferences.json"));

    private static (int Level, int Coins, bool HasOutfit) Progress(string saved)
    {
        var values = JsonNode.Parse(saved)!.AsObject();
        var outfits = values["OwnedOutfits"]?.GetValue<string>() ?? "";
        return ((int)values["CurrentLevel"]!, (int)values["CurrentCurrency"]!,
            outfits.Contains(Outfits.All[1].Id, StringComparison.Ordinal));
    }
}
