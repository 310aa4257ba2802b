/*
 * Prefixes messages by category and passes them to the engine's log, through the registered
 * instance when there is one. Every logging method ends in Always, either directly or by way of
 * When, which first asks a switch. The switches sit on the instance, so their categories stay
 * silent until OnCreate has registered one, whereas the others fall back to the engine's log.
 * TempChange is a routine that drives a setter over several frames and logs each call.
 */
using static System.FormattableString;

namespace Ombrasel.Game;

/// <summary>The game's log front: information lines by category, most of them behind a switch.</summary>
public sealed class CoreMGR : Component
{
    public bool debugAsset = true;
    public bool debugGameLogic = true;
    public bool debugTrackLoading = true;
    public bool debugGameIO = true;
    public bool debugProps;
    public bool debugAnimation;
    public bool debugUI;
    public bool debugLevelManager;
    public bool debugCollectibleManager = true;

    /// <summary>
    /// A destroyed manager reads as null, so callers need no other test.
    /// </summary>
    public static CoreMGR? Instance { get => field.IfAlive(); private set; }

    public static void Log(string message) => Always("[CoreMGR] ", message);

    /// <summary>
    /// Written at information level like the rest; only the prefix marks it as an error.
    /// </summary>
    public static void LogError(string message) => Always("[CoreMGR][Error] ", message);

    public static void LogSequence(string message) => Always("[CoreMGR][Sequence] ", message);

    public static void LogAnalytics(string message) => Always("[CoreMGR][Analytics] ", message);

    public static void LogGameLogic(string message) => When(Instance?.debugGameLogic, "[CoreMGR] [GameLogic]", message);

    public static void LogTrackLoading(string message) =>
        When(Instance?.debugTrackLoading, "[CoreMGR] [TrackLoading]", message);

    public static void LogGameIO(string message) => When(Instance?.debugGameIO, "[CoreMGR] [GameIO]", message);

    public static void LogAssets(string message) => When(Instance?.debugAsset, "[CoreMGR] [Assets]", message);

    public static void LogCollectible(string message) =>
        When(Instance?.debugCollectibleManager, "[CoreMGR] [CollectibleManager] ", message);

    public static void LogProps(string message) => When(Instance?.debugProps, "[CoreMGR] [Props] ", message);

    public static void LogAnimation(string message) =>
        When(Instance?.debugAnimation, "[CoreMGR] [Animation] ", message);

    public static void LogUI(string message) => When(Instance?.debugUI, "[CoreMGR] [UI] ", message);

    public static void LogLevelManager(string message) =>
        When(Instance?.debugLevelManager, "[CoreMGR] [LevelManager] ", message);

    /// <summary>Sets a value every frame for a while, easing it back to any <paramref name="restoreTo"/>.</summary>
    public static IEnumerator<Wait> TempChange(
        Action<float> setValue, float tempValue, float duration, float? restoreTo = null)
    {
        // Applied before the first wait. With a duration of zero or less the loop is skipped and
        // this stays the only call.
        setValue(tempValue);
        Log(Invariant($"TempChange  {setValue} --->> tempValue={tempValue} duration={duration} "));
        for (var elapsed = 0f; elapsed < duration;)
        {
            // Time is added before the fraction is taken, so the last pass reaches exactly 1. From
            // 10 back to 0 in 1 second, with frames of 0.4, the setter gets 6, 2 and 0.
            elapsed += Time.Delta;
            var fraction = float.Clamp01(elapsed / duration);
            setValue(restoreTo is { } original ? float.Lerp(tempValue, original, fraction) : tempValue);
            Log(Invariant($"TempChange  {setValue} <<--- tempValue={tempValue} timeCounter / duration={fraction} "));
            yield return Wait.Frame;
        }
    }

    public void LogInternal(string message) => Engine.Log.Info(message);

    protected override void OnCreate()
    {
        // A second copy is destroyed inside this call and must not replace the first.
        if (this.OutlivesSceneUnlessTaken(Instance))
            Instance = this;
    }

    private static void Always(string prefix, string message)
    {
        if (Instance is { } logger)
            logger.LogInternal(prefix + message);
        else
            Engine.Log.Info(prefix + message);
    }

    /// <summary>
    /// The switch is null when there is no instance, which counts as off.
    /// </summary>
    private static void When(bool? switchedOn, string prefix, string message)
    {
        if (switchedOn == true)
            Always(prefix, message);
    }
}
