namespace Ombrasel.Tests;

public sealed class DamagedDataTests
{
    public static TheoryData<string> FileNames =>
    [
        "levelData", "level-000-000", "ombrasel_objects", "_GET_level", "_POST_level", "level-table_POST_level",
        "AdSettings", "LowEndGPUs",
    ];

    [Theory]
    [MemberData(nameof(FileNames))]
    public void A_damaged_data_file_is_named_and_the_game_goes_on(string name)
    {
        using var game = Playthrough.Boot();
        var path = Path.Combine(Folders.ReadOnly, name + ".json");
        var text = File.ReadAllText(path);

        foreach (var damaged in new[] { null, "", text[..(text.Length / 2)], "[null]", "7" })
        {
            if (damaged is null)
                File.Delete(path);
            else
                File.WriteAllText(path, damaged);
            game.Warnings.Clear();

            game.Relaunch();
            game.Flow.OnClickEndStartCinematic();
            game.Run(0.5f);

            List<string> complaints = [.. game.TakeErrors(), .. game.Warnings];
            Assert.Contains(complaints, line => line.Contains(name));
            Assert.DoesNotContain(complaints, line => line.Contains("Exception"));
        }
    }
}
