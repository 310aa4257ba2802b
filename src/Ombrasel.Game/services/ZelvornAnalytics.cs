/*
 * Fans each moment of play out from one call to the social, attribution, progression and engine
 * analytics. The first three are static classes and can be called at any time; the engine's is a
 * component, looked up once at creation, and is left out when the scene has none. A cinematic's
 * start goes to the social and engine services through coroutines that wait until those are
 * initialised, and to the other two at once. Each remaining moment is passed on directly, without
 * waiting.
 */
namespace Ombrasel.Game;

/// <summary>Tells each moment of play to the four analytics services, in a fixed order.</summary>
public sealed class ZelvornAnalytics : Component
{
    private ZelvornEngineAnalytics? EngineAnalytics;

    /// <summary>
    /// Creation sets it, so the component created last wins; reading goes through IfAlive, and
    /// callers must reckon with null.
    /// </summary>
    public static ZelvornAnalytics? Instance { get => field.IfAlive(); private set; }

    public void OnCinematicStarted()
    {
        CoreMGR.LogAnalytics("[OnCinematicStarted]");
        // Runs on the registered instance, whereas the engine's routine below runs on this
        // component.
        Instance?.StartRoutine(ZelvornSocialAnalytics.OnCinematicStartedCoroutine());
        // StartRoutine needs a real routine, so the missing component is checked for here and not
        // with a null-conditional argument.
        if (EngineAnalytics is not null)
            StartRoutine(EngineAnalytics.OnCinematicStartedCoroutine());
        ZelvornAttribution.OnCinematicStarted();
        ZelvornProgressionAnalytics.OnCinematicStarted();
    }

    public void OnCinematicSkipped()
    {
        CoreMGR.LogAnalytics("[OnCinematicSkipped]");
        ZelvornSocialAnalytics.OnCinematicSkipped();
        ZelvornAttribution.OnCinematicSkipped();
        ZelvornProgressionAnalytics.OnCinematicSkipped();
        EngineAnalytics?.OnCinematicSkipped();
    }

    public void OnCinematicEnded()
    {
        CoreMGR.LogAnalytics("[OnCinematicEnded]");
        ZelvornSocialAnalytics.OnCinematicEnded();
        ZelvornAttribution.OnCinematicEnded();
        ZelvornProgressionAnalytics.OnCinematicEnded();
        EngineAnalytics?.OnCinematicEnded();
    }

    public void OnGameManagerStart()
    {
        CoreMGR.LogAnalytics("[tutorial_middle]");
        ZelvornSocialAnalytics.GameManagerStart();
        ZelvornAttribution.GameManagerStart();
        ZelvornProgressionAnalytics.GameManagerStart();
        EngineAnalytics?.GameManagerStart();
    }

    public void OnEnterEndLevel(int currentLevel, bool bWon, int userScore)
    {
        // Logs the attribution's event name, built with the same "af" prefix, in place of a method
        // name.
        CoreMGR.LogAnalytics(AnalyticsText.LevelEvent("af", currentLevel));
        ZelvornSocialAnalytics.LevelAchieved(currentLevel, bWon, userScore);
        ZelvornAttribution.LevelAchieved(currentLevel, bWon, userScore);
        ZelvornProgressionAnalytics.LevelAchieved(currentLevel, bWon, userScore);
        EngineAnalytics?.LevelAchieved(currentLevel, bWon, userScore);
    }

    public void OnEnterGameOver(int currentLevel, int userScore, Vector3 playerPositionOnPath)
    {
        CoreMGR.LogAnalytics("[OnEnterGameOver]");
        ZelvornSocialAnalytics.OnEnterGameOver(currentLevel, userScore, playerPositionOnPath);
        ZelvornAttribution.OnEnterGameOver(currentLevel, userScore, playerPositionOnPath);
        ZelvornProgressionAnalytics.OnEnterGameOver(currentLevel, userScore, playerPositionOnPath);
        EngineAnalytics?.OnEnterGameOver(currentLevel, userScore, playerPositionOnPath);
    }

    /// <summary>
    /// Goes to the progression service alone; the text is passed on unchanged.
    /// </summary>
    public void NewDesignEvent(string designEvent)
    {
        CoreMGR.LogAnalytics("[NewDesignEvent]");
        Services.Current.Progression.SendDesignEvent(designEvent);
    }

    public void OnEnterInGame() { }

    public void LogEventToFile(string eventMessage) { }

    protected override void OnCreate()
    {
        Instance = this;
        // Found only once: an engine component that joins the scene later is not picked up.
        EngineAnalytics = World.Find<ZelvornEngineAnalytics>();
        Services.Current.Progression.Initialize();
    }
}
