/*
 * Checks which events a game moment sends to the social, engine, attribution and progression
 * services, with which parameters and in which order. Each moment pairs a call on the analytics
 * component with the expected lines. Events reads the JSON lines file in the persistent folder and
 * turns every record into the same notation, so the two can be compared directly. Two further
 * tests cover a service that is absent or late, and an event file that has grown too large.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Ombrasel.Tests;

public sealed class AnalyticsTests : Sandbox
{
    /// <summary>
    /// Each expected line reads "service name|key=value", with parameters in the order they were
    /// sent. The order of services differs between moments and is part of the check. Raw strings
    /// take over the line breaks of this source, so it must be kept with plain \n endings for the
    /// Split below to match.
    /// </summary>
    private static readonly Dictionary<string, (Action<ZelvornAnalytics> Report, string Events)> Moments = new()
    {
        ["cinematic started"] = (analytics => analytics.OnCinematicStarted(), """
            social fb_mobile_tutorial_completion|fb_content_id=tutorial_start|fb_description=1|fb_level=cinematic_started|fb_success=1
            engine ua_tutorial_start|ua_content=tutorial_start|ua_level=cinematic_started|ua_tutorial=7
            attribution af_tutorial_start|af_content=tutorial_start|af_cinematic=cinematic_started|af_tutorial=1
            progression ga_tutorial_start|status=Complete|detail1=cinematic_started|detail2=1
            """),
        ["cinematic skipped"] = (analytics => analytics.OnCinematicSkipped(), Middle("cinematic_skipped")),
        ["cinematic ended"] = (analytics => analytics.OnCinematicEnded(), Middle("cinematic_ended")),
        ["manager started"] = (analytics => analytics.OnGameManagerStart(), """
            social fb_mobile_tutorial_completion|fb_content_id=tutorial_middle|fb_description=1|fb_success=1
            attribution af_tutorial_middle|af_content=tutorial_middle|af_tutorial=1
            progression ga_tutorial_middle|status=Complete|detail1=1
            engine ua_tutorial_middle|ua_content=tutorial_middle|ua_tutorial=7
            """),
        ["level ended"] = (analytics => analytics.OnEnterEndLevel(4, true, 2300), """
            social fb_mobile_level_achieved|fb_content_id= Level4_End|fb_description=LevelAchieved at level 4 userscore = 2300|fb_success=Win
            attribution af_level_achieved_4|af_content= Level4_End|af_level=4|af_status=Win|af_userscore=2300
            progression ga_level_achieved_4|status=Complete|detail1=Win|detail2=userScore = 2300
            engine ua_level_achieved_4|ua_content= Level4_End|ua_level=4|ua_status=Win|ua_userscore=2300
            """),
        ["game over"] = (analytics => analytics.OnEnterGameOver(2, -5, new Vector3(1.5f, 0, 42.25f)), """
            social fb_mobile_level_achieved|fb_content_id=game_over|fb_description=Game Over at (1.50, 0.00, 42.25)|fb_success=-5|fb_level=Game Over at level 2
            attribution af_level_achieved_2|af_content=game_over|af_position=(1.50, 0.00, 42.25)|af_userScore=-5|af_level=2
            progression ga_level_achieved_2|status=Fail|detail1=position  (1.50, 0.00, 42.25)|detail2=userScore  -5
            engine ua_level_achieved_2|ua_content=game_over|ua_position=(1.50, 0.00, 42.25)|ua_userScore=-5|ua_level=2
            """),
    };

    /// <summary>
    /// Only the names are handed to the theory, and the test looks up the call and the expected
    /// lines itself.
    /// </summary>
    public static TheoryData<string> MomentNames => [.. Moments.Keys];

    private string EventFile => Path.Combine(Folders.Persistent, "analytics.jsonl");

    [Theory]
    [MemberData(nameof(MomentNames))]
    public void A_moment_reaches_the_four_services_in_order_whatever_the_language(string moment)
    {
        // This culture writes 1,50 and ~5. The expected lines contain 1.50 and -5, so any number
        // formatted by the current culture fails the test.
        using var odd = new Language(
            new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } });
        Add(new SocialSdkIntegration());
        Add(new ZelvornEngineAnalytics { tutorialID = 7 });
        // Lets both services start before the moment is reported. The 7 set above comes back as
        // ua_tutorial.
        Step();
        Moments[moment].Report(Add(new ZelvornAnalytics()));

        Assert.Equal(Moments[moment].Events.Split('\n'), Events());
    }

    [Fact]
    public void A_missing_or_late_service_holds_up_no_other()
    {
        Add(new ZelvornAnalytics()).OnCinematicStarted();
        Step(3);
        // Attribution and progression need no component in the scene, so their events arrive while
        // the other two are missing.
        Assert.Equal(["attribution", "progression"], Events().Select(line => line.Split(' ')[0]));

        Add(new SocialSdkIntegration());
        Step(3);
        // The social event was held back and follows once its service exists. The engine service
        // is never added, so its event stays away.
        Assert.Equal(["attribution", "progression", "social"], Events().Select(line => line.Split(' ')[0]));
    }

    [Fact]
    public void A_full_event_file_is_set_aside()
    {
        // That is 1,048,576 zero bytes. They are not JSON, so Events would throw if they were
        // still in the file when it is read.
        File.WriteAllBytes(EventFile, new byte[1 << 20]);

        ZelvornAttribution.InGameStart();

        Assert.Equal(["attribution af_tutorial_completion|af_content=tutorial_end|af_tutorial=1"], Events());
    }

    /// <summary>
    /// Skipping and ending the cinematic send the same events apart from its name, with the engine
    /// last, unlike at the start of the cinematic.
    /// </summary>
    private static string Middle(string cinematic) => $"""
        social fb_mobile_tutorial_completion|fb_content_id=tutorial_middle|fb_description=1|fb_level={cinematic}|fb_success=1
        attribution af_tutorial_middle|af_content=tutorial_middle|af_cinematic={cinematic}|af_tutorial=1
        progression ga_tutorial_middle|status=Complete|detail1={cinematic}|detail2=1
        engine ua_tutorial_middle|ua_content=tutorial_middle|ua_level={cinematic}|ua_tutorial=7
        """;

    /// <summary>
    /// Turns one JSON record into one line. A JSON object keeps the order of its properties, so a
    /// changed parameter order shows up as a difference.
    /// </summary>
    private IEnumerable<string> Events() =>
        from line in File.ReadAllLines(EventFile)
        let sent = JsonNode.Parse(line)!
        let parameters = sent["parameters"]!.AsObject().Select(pair => $"|{pair.Key}={pair.Value}")
        select $"{sent["service"]} {sent["name"]}{string.Concat(parameters)}";
}
