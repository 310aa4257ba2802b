/*
 * Runs the game against a local StrictNotionService and checks what it makes of good, refused,
 * malformed and missing answers. Settings feeds the service's address and key to the game at boot;
 * without an address the game plays offline from its shipped files. The tests then read the loaded
 * level table and the placed objects to see which source won, and the request list and errors to
 * see what was tried. The last two tests search the written files and the game's lines for traces
 * of the key.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ombrasel.Tests;

/// <summary>The game against a level database as strict as the real one, on this machine.</summary>
public sealed class OnlineTests
{
    private const string Key = "secret_O7mbr4selTestKey";

    public static TheoryData<string> UnusableAnswers => [.. new[]
    {
        nameof(StrictNotionService.EmptyObject), nameof(StrictNotionService.CheckboxOnly),
        nameof(StrictNotionService.Truncated), nameof(StrictNotionService.HtmlPage),
    }];

    [Fact]
    public void The_ten_levels_online_have_the_same_shared_objects_as_offline_and_the_whole_table_arrives()
    {
        using var service = new StrictNotionService(Key, new()
        {
            ["level-table"] = (StrictNotionService.Answer("table-database.json"),
                StrictNotionService.Answer("table-every-kind.json")),
        });
        var offline = TenLevels(null);
        var online = TenLevels(service);

        // Without these two checks, two runs that placed nothing at all would also count as equal.
        Assert.All(offline, level => Assert.Contains(level, line => line.StartsWith("challenge ThreePotions-1")));
        Assert.All(offline, level => Assert.Equal(5, level.Count(line => line.StartsWith("game-props-x Coin"))));
        Assert.Equal(offline, online);
        // Ten levels cost one GET and one POST, so the table is fetched once for the launch and
        // not level by level.
        Assert.Equal([("GET", "/v1/databases/level-table"), ("POST", "/v1/databases/level-table/query")],
            service.Requests.Select(request => (request.Method, request.Path)));
    }

    [Fact]
    public void A_wrong_key_is_told_with_the_services_words_and_the_game_plays_on_from_its_shipped_copies()
    {
        using var service = new StrictNotionService("secret_TheRightOne", []);
        using var game = Launch(service);

        Assert.Equal(GameState.IntroLevel, game.State);
        // One error for each of the two requests: a refused GET does not hold back the POST.
        Assert.Equal(2, game.TakeErrors().Count(line => line.Contains("HTTP 401 (Unauthorized)")
            && line.Contains("The service says unauthorized: API token is invalid.")));
        Assert.Equal(10, LevelTableRows().Count);
        Assert.Equal(5, SharedObjects().Count(line => line.StartsWith("game-props-x Coin")));
    }

    [Theory]
    [MemberData(nameof(UnusableAnswers))]
    public void After_an_unusable_answer_the_shipped_files_are_as_they_were_and_offline_level_1_has_its_coins(
        string kind)
    {
        // The theory passes field names, since the answers themselves are tuples. The field is
        // static, hence the null target.
        var answer = ((int, string))typeof(StrictNotionService).GetField(kind)!.GetValue(null)!;
        using var service = new StrictNotionService(Key, []) { Instead = _ => answer };
        // The lambda below captures this variable and not its value, so setting it to null later
        // takes the same game offline at its relaunch.
        string? address = service.Address;
        using var game = Playthrough.Boot(options => options with { Setting = name => Settings(name, address) });
        // Taken after the boot, which copies the files in, and before the first request.
        var shipped = Snapshot(Folders.ReadOnly);

        game.OpenGame();
        Assert.Equal(2, service.Requests.Count);
        Assert.NotEmpty(game.TakeErrors());
        Assert.Equal(shipped, Snapshot(Folders.ReadOnly));

        address = null;
        game.Relaunch();
        // Still the two requests from before, so the relaunch asked for nothing and the coins come
        // from the shipped files.
        Assert.Equal(2, service.Requests.Count);
        Assert.Equal(5, SharedObjects().Count(line => line.StartsWith("game-props-x Coin")));
        game.StartRun();
        game.RunUntil(() => game.Distance > 22);
        Assert.InRange(game.Stats.CollectedCoinsInLevel, 5, 100);
    }

    [Fact]
    public void A_silent_service_costs_the_start_its_time_out_and_loses_no_touch()
    {
        using var service = new StrictNotionService(Key, []) { Silent = true };
        using var game = Playthrough.Boot(options => options with
        {
            Setting = name => name == WebRequest.TimeoutSetting ? "0.5" : Settings(name, service.Address),
        });

        game.Open(SceneNames.Game);
        var frames = 0;
        game.RunInRealTimeUntil(() =>
        {
            // Touches keep coming while the game waits in real time, to show that they neither
            // break the start nor leave a finger stuck.
            if (++frames % 20 == 0)
                game.Drag(Screen.Size / 2, new Vector2(80, 0), frames: 3);
            return game.State == GameState.IntroLevel;
        });

        Assert.Equal(2, game.TakeErrors().Count(line => line.EndsWith("failed: no answer within 0.5 s.")));
        Assert.Equal(10, LevelTableRows().Count);
        game.Run(1.1f);
        // A drag must start the run here, where StartRun would use a tap.
        game.Drag(Screen.Size / 2, new Vector2(80, 0));
        Assert.Equal(GameState.InGame, game.State);
    }

    [Fact]
    public void A_unique_key_that_the_service_echoes_in_every_form_is_in_no_file_that_the_game_writes()
    {
        // The tail changes under URL escaping, to %2B%2F%3D, so the plain and the escaped form
        // differ.
        var key = "secret_" + Guid.NewGuid().ToString("N") + "+/=";
        var escaped = Uri.EscapeDataString(key);
        var echoes = $"{key} Bearer {key} https://api.example.org/v1/x?token={escaped}";
        var (_, rows) = StrictNotionService.Shipped("level-table");
        using var service = new StrictNotionService(key, new()
        {
            ["level-table"] = ("", rows.Replace("\"Palm Strip\"", $"\"Palm Strip {echoes}\"")),
        })
        {
            // Only the GET is refused; null lets the POST through to the table. The echoes thus
            // arrive by two ways, in an error message and in a row's name.
            Instead = request => request.Method == "GET"
                ? StrictNotionService.Refusal(401, "unauthorized", $"The token {echoes} is invalid.")
                : null,
        };
        using var game = Playthrough.Boot(
            options => options with { Setting = name => Settings(name, service.Address, key) });

        game.OpenGame();
        game.StartRun();
        game.Run(2);

        Assert.Contains(LevelTableRows(), name => name.StartsWith("Palm Strip *** Bearer ***"));
        // A single error also shows that the POST went through.
        Assert.Contains("HTTP 401", Assert.Single(game.TakeErrors()));
        string[] written =
            [.. Directory.GetFiles(game.Folder, "*", SearchOption.AllDirectories).Select(File.ReadAllText)];
        // Proves that the refusal was written with its echoes masked; otherwise the search below
        // could pass because nothing was logged.
        Assert.Contains(written,
            text => text.Contains("The token *** Bearer *** https://api.example.org/v1/x?token=***"));
        // The shortened form catches a key whose tail was escaped or lost. Case is ignored because
        // percent escapes may be written in either.
        Assert.All(written.Concat(game.Lines), text => Assert.All([key, escaped, key[..^3]],
            form => Assert.DoesNotContain(form, text, StringComparison.OrdinalIgnoreCase)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_key_that_the_services_words_echo_across_their_cuts_leaves_no_eight_of_its_characters_in_a_file(
        int form)
    {
        // The quote and the backslash make the JSON form differ from the plain one as well.
        var key = "secret_" + Guid.NewGuid().ToString("N") + "+/=\"\\";
        string[] forms = [key, Uri.EscapeDataString(key), JavaScriptEncoder.UnsafeRelaxedJsonEscaping.Encode(key)];
        var echo = forms[form];

        // The log keeps the first 60 characters of the code and 300 of the message: the key lies across each cut.
        var code = "unauthorized_".PadRight(60 - echo.Length / 2, 'x') + echo;
        var message = "API token is invalid: ".PadRight(300 - echo.Length / 2, '.') + echo + " was refused.";
        var refusal = JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["object"] = "error",
            ["status"] = 401,
            ["code"] = code,
            ["message"] = message,
            ["request_id"] = "9e1f0a2b-3c4d-4e5f-8a6b-7c8d9e0f1a2b",
        });
        using var service = new StrictNotionService(key, []) { Instead = _ => (401, refusal) };
        using var game = Playthrough.Boot(
            options => options with { Setting = name => Settings(name, service.Address, key) });

        game.OpenGame();
        game.StartRun();
        game.Run(2);

        Assert.Equal(2, game.TakeErrors().Count(line => line.Contains("The service says unauthorized_xxx")));
        string[] written =
            [.. Directory.GetFiles(game.Folder, "*", SearchOption.AllDirectories).Select(File.ReadAllText)];
        // A cut key would escape a search for the whole, so this slides a window of eight along
        // each form: 44 characters give 37 pieces. Eight is one more than the fixed prefix, so the
        // prefix alone does not count as a leak.
        var pieces = forms.SelectMany(whole => Enumerable.Range(0, whole.Length - 7).Select(at => whole[at..(at + 8)]));
        Assert.All(written.Concat(game.Lines), text => Assert.All(pieces,
            piece => Assert.DoesNotContain(piece, text, StringComparison.OrdinalIgnoreCase)));
        // The mask must stand where the key began in both texts, which shows that they were logged
        // and not dropped.
        Assert.Contains(written, text => text.Contains("x***: API token is invalid: ...") && text.Contains(".***"));
    }

    private static string? Settings(string name, string? address, string key = Key) => name switch
    {
        "OMBRASEL_NOTION_URL" => address,
        "OMBRASEL_NOTION_KEY" => key,
        _ => null,
    };

    /// <summary>
    /// The caller disposes the game. A null service means no address, and so an offline launch.
    /// </summary>
    private static Playthrough Launch(StrictNotionService? service)
    {
        var game = Playthrough.Boot(options => options with { Setting = name => Settings(name, service?.Address) });
        game.OpenGame();
        return game;
    }

    /// <summary>What the level database placed and registered in each level, level by level.</summary>
    private static List<List<string>> TenLevels(StrictNotionService? service)
    {
        using var game = Launch(service);
        List<List<string>> levels = [];
        for (var level = 0; level < 10; level++)
        {
            // Read before moving on, as the next level replaces what is placed.
            levels.Add(SharedObjects());
            game.Flow.OnClickNextLeveLUI();
            // The click must leave IntroLevel at once, or the wait below would be satisfied by the
            // old level.
            Assert.Equal(GameState.LoadingLevel, game.State);
            game.RunUntil(GameState.IntroLevel);
        }
        return levels;
    }

    /// <summary>
    /// Positions are rounded to hundredths and formatted without regard to culture, so that lines
    /// from two launches can be compared as text. The order counts too: placed objects first, then
    /// challenges.
    /// </summary>
    private static List<string> SharedObjects() =>
    [
        .. World.Find<LevelLoader>()!.rootProps.Children.Select(placed => FormattableString.Invariant(
            $"{placed.SceneObject.Name} at {Vector3.Round(placed.Position * 100) / 100}")),
        .. GameLogicManager.Instance!.gameChallenges.Select(block => "challenge " + block.objectInfo.name),
    ];

    private static List<string> LevelTableRows() => [.. World.Find<LevelLoader>()!.levelTable!.levelConfigDatas
        .SelectMany(data => data.levelConfigInfos).Select(row => row.name)];

    /// <summary>
    /// Maps relative paths to contents in hex, so an added, missing or changed file makes two
    /// snapshots unequal.
    /// </summary>
    private static Dictionary<string, string> Snapshot(string folder) => Directory
        .GetFiles(folder, "*", SearchOption.AllDirectories)
        .ToDictionary(path => Path.GetRelativePath(folder, path), path => Convert.ToHexString(File.ReadAllBytes(path)));
}
