/*
 * Blacks out the ambient light and hides the listed objects when a minigame starts, then counts
 * taps and switches the objects back on as the count passes fixed thresholds. The end event shows
 * whatever is still hidden and puts the saved light back. Static events drive all of it, so the
 * handlers added in the first frame have to be removed in OnDestroy.
 */
namespace Ombrasel.Game;

/// <summary>Darkens the stage for the guitar solo, and brings it back piece by piece as the player taps.</summary>
public sealed class EnvironmentManager : Component
{
    /// <summary>
    /// From this count on each tap shows the whole list, including objects past the last entry of
    /// TapsToReveal.
    /// </summary>
    private const int TapsToRevealAll = 38;

    /// <summary>In the order in which they are revealed.</summary>
    public List<SceneObject> envObjects = [];

    public int tapNum;
    public SavedRenderSettings? savedSettings;

    /// <summary>
    /// Entry i is the tap count that reveals envObjects[i]. The values must rise, because the loop
    /// in OnTapEvent stops at the first one not yet reached: 16 taps show objects 0, 1 and 2.
    /// </summary>
    private static ReadOnlySpan<int> TapsToReveal => [4, 11, 16, 21, 26];

    public void Activate(int index, bool b)
    {
        // An index outside the list is ignored, so envObjects may be shorter than TapsToReveal.
        if (index >= 0 && index < envObjects.Count)
            envObjects[index].SetActive(b);
    }

    protected override void OnFirstFrame()
    {
        EOLMinigame.OnTapEvent += OnTapEvent;
        GameInstanceManager.OnStartMiniGameEvent += OnStartMiniGameEvent;
        GameInstanceManager.OnEndMiniGameEvent += OnEndMiniGameEvent;
        savedSettings = SavedRenderSettings.Of(RenderSettings.Current);
    }

    protected override void OnDestroy()
    {
        EOLMinigame.OnTapEvent -= OnTapEvent;
        GameInstanceManager.OnStartMiniGameEvent -= OnStartMiniGameEvent;
        GameInstanceManager.OnEndMiniGameEvent -= OnEndMiniGameEvent;
    }

    private void OnStartMiniGameEvent()
    {
        CoreMGR.Log("OnStartMiniGameEvent");
        var settings = RenderSettings.Current;
        // The copy must be taken before the next assignment, or black would be saved as the light
        // to restore.
        savedSettings = SavedRenderSettings.Of(settings);
        (settings.AmbientLight, settings.AmbientMode) = (Color.Black, AmbientMode.Flat);
        tapNum = 0;
        envObjects.SetActiveForAll(false);
        GameInstanceManager.Instance?.DirectionalLight?.SetActive(false);
        GameInstanceManager.Instance?.Anchor1?.SetActive(false);
    }

    private void OnTapEvent(float v)
    {
        CoreMGR.Log(FormattableString.Invariant($"OnTapEvent = {v}"));
        tapNum++;
        for (var i = 0; i < TapsToReveal.Length && tapNum >= TapsToReveal[i]; i++)
            Activate(i, true);
        if (tapNum >= TapsToRevealAll)
            envObjects.SetActiveForAll(true);
    }

    private void OnEndMiniGameEvent()
    {
        CoreMGR.Log("OnEndMiniGameEvent");
        envObjects.SetActiveForAll(true);
        savedSettings?.RestoreTo(RenderSettings.Current);
        GameInstanceManager.Instance?.DirectionalLight?.SetActive(true);
    }

    /// <summary>The scene's light and air as they were before the stage went dark.</summary>
    public sealed record SavedRenderSettings(
        Color AmbientLight, Color FogColor, float FogDensity, FogMode FogMode,
        float FogStartDistance, float FogEndDistance, Material? Skybox)
    {
        public static SavedRenderSettings Of(RenderSettings live) => new(
            live.AmbientLight, live.FogColor, live.FogDensity, live.FogMode,
            live.FogStartDistance, live.FogEndDistance, live.Skybox);

        /// <summary>
        /// The record deconstructs in the order of its parameters, so the targets here must keep
        /// that same order.
        /// </summary>
        public void RestoreTo(RenderSettings live) =>
            (live.AmbientLight, live.FogColor, live.FogDensity, live.FogMode,
                live.FogStartDistance, live.FogEndDistance, live.Skybox) = this;
    }
}
