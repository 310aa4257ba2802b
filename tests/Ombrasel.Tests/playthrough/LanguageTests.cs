namespace Ombrasel.Tests;

/// <summary>What the game does must not depend on the machine's language.</summary>
public sealed class LanguageTests
{
    [Fact]
    public void The_log_the_texts_and_the_files_are_the_same_in_every_language()
    {
        var usual = Diary("");
        Assert.Equal(usual, Diary("de-DE"));
        Assert.Equal(usual, Diary("tr-TR"));
    }

    /// <summary>All that a tour of the scenes and two levels show, log and write.</summary>
    private static List<string> Diary(string language)
    {
        using var machine = new Language(language);
        using var game = Playthrough.Boot();
        Preferences.Set("CurrentLevel", 1);
        Preferences.Set("CurrentCurrency", 12345);
        PlayerSettings.Volume = 0.25f;
        List<string> diary = [];
        var player = new OrdinaryPlayer(game);

        foreach (var scene in GameContent.Scenes.Keys.Except(["AuthoringScene"]))
        {
            game.Open(scene);
            game.Run(1);
            player.GetIntoNewRun(NoteTexts);
        }
        Input.Queue.SetKey(Key.DebugPanel, down: true);
        player.GetIntoNewRun(NoteTexts);
        game.Reboot();
        diary.AddRange(game.Lines);

        // The workshop's tools finish in any order, so its log is left out.
        game.Open(SceneNames.Authoring);
        game.AwaitTools();
        diary.AddRange(Texts());
        diary.AddRange(Directory.GetFiles(game.Folder, "*.json*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal).SelectMany(File.ReadLines));
        return diary.ConvertAll(line => line.Replace(game.Folder, ""));

        void NoteTexts()
        {
            if (Time.Frame % 20 == 0)
                diary.AddRange(Texts());
        }
    }

    private static IEnumerable<string> Texts() =>
        World.FindAll<Label>(includeInactive: true).Select(label => label.Text)
            .Concat(World.FindAll<WorldText>().Select(text => text.Text));
}
