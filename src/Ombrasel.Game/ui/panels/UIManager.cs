/*
 * Runs the display as a single instance that is carried from scene to scene. The first one created
 * claims Instance, records how its panels were built and loads the stored settings; when a later
 * one is created, the first takes over its scene through StandInFor. OnSceneLoaded then shows the
 * display only in the scene last claimed. Screens change through the OnEnter methods, which, apart
 * from OnEnterEndLevel, call ResetUIManager before they switch on what they need. OnFrame polls
 * the counters, the debug switches and, while the settings are open, the volume.
 */
namespace Ombrasel.Game;

/// <summary>
/// The panel-based heads-up display. It outlives its scene, but shows only in scenes that bring one of their own.
/// </summary>
public sealed partial class UIManager : Component
{
    public const string TouchSensitivityKey = "touchSensitivityControlValue";
    public const string SoundVolumeKey = "soundVolumeControlValue";

    public Slider? soundVolumeControl, touchSensitivityControl;
    public SceneObject? soundVolumeControlIconOn, soundVolumeControlIconOff;
    public SceneObject? debugButton;
    public List<SceneObject?> dbgObjects = [];
    public bool bDebug;

    /// <summary>For each level, one bit for each of the <see cref="instructions"/> that it shows.</summary>
    public List<int> instructionsPerLevelBitFlags = [];

    private (SceneObject Panel, bool Shown)[] asBuilt = [];
    /// <summary>
    /// The scene in which a display was last created.
    /// </summary>
    private string homeScene = "";

    public static UIManager? Instance { get => field.IfAlive(); private set; }
    public static UIManager Required => Instance.OrThrow();

    /// <summary>
    /// Also false while there is no game flow, so nothing is stored then.
    /// </summary>
    private static bool StoresSettings => GameInstanceManager.Instance is { StorePlayerPrefsSettings: true };

    public void ToggleDebug() => bDebug = !bDebug;

    /// <summary>
    /// Reading also stores the value when settings are kept. Without a slider the answer is 1 and
    /// the stored value is left alone.
    /// </summary>
    public float GetTouchSensitivity()
    {
        if (StoresSettings && touchSensitivityControl is not null)
            Preferences.Set(TouchSensitivityKey, touchSensitivityControl.Value);
        return touchSensitivityControl?.Value ?? 1;
    }

    public void UpdateSoundVolume()
    {
        var volume = Audio.ListenerVolume = soundVolumeControl?.Value ?? 1;
        soundVolumeControlIconOn?.SetActive(volume != 0);
        soundVolumeControlIconOff?.SetActive(volume == 0);
        if (StoresSettings)
            Preferences.Set(SoundVolumeKey, volume);
    }

    /// <summary>
    /// OnFrame calls this, so while there is a game flow, text set through ChamgeItemsText0 and its
    /// siblings lasts only until the next frame.
    /// </summary>
    public void UpdateItemCount()
    {
        if (GameInstanceManager.Instance is not { } flow)
            return;
        // The counters are emptied for each run, and one that has not counted yet has no row.
        var (coins, enemies, walls) = (0, 0, 0);
        foreach (var counter in flow.keyValuePairsList)
        {
            switch (counter.key)
            {
                case "ScoreCategory2": coins = counter.value; break;
                case "ScoreCategory1": enemies = counter.value; break;
                case "ExplodedWalls": walls = counter.value; break;
            }
        }
        itemUIText0?.ShowNumber(coins);
        itemUIText1?.ShowNumber(enemies);
        itemUIText2?.ShowNumber(walls);
    }

    /// <summary>
    /// Panels that are not listed here, such as the pause menu, the settings and the official level
    /// display, keep their state.
    /// </summary>
    public void ResetUIManager()
    {
        SetLevelCompletionUI("0");
        SetLevelHeart(0);
        ShowLevelHeart(false);
        ShowManaType1(false);
        ShowScoreUI(false);
        ShowRetryUI(false);
        ShowWinLooseUI(false, false);
        ShowStartGameUI(false);
        ShowLoadingUI(false);
        ShowLevelFinished(false);
        ShowChallengeUI(false);
        ShowPauseButton(false);
        ShowEndGameUI(false);
        ShowTimerUI(false);
        ShowInstructions(false);
        ShowRewardUI(false);
        ShowRewardUI2(false);
        ShowMiniGameUI(false);
        ShowGaugeUI(false);
        ShowLifePoints(false);
        ShowNewMenuUI(false);
        ShowLevelName(false);
        ShowItemCounters(false);
        ShowEnergyBar(false);
    }

    public void OnEnterIntroLevel()
    {
        ResetUIManager();
        ShowOfficialLevelDisplayUI(true);
        ShowStartGameUI(true);
        ShowNewMenuUI(true);
        // Has to follow the reset, which switches the instructions off.
        DecideToShowInstructions();
    }

    public void OnEnterInGame(
        string levelName, int currentHealth, float levelHeart, bool bShowLifePoints, bool bShowGauge, bool showTimer)
    {
        ResetUIManager();
        ShowPauseButton(true);
        ShowInGameUI(levelName, currentHealth, 0, bShowLifePoints, bShowGauge);
        ShowTimerUI(showTimer);
        ShowEnergyBar(true);
    }

    /// <summary>
    /// Does not reset, so panels from an earlier screen stay. bShowGauge governs the level heart
    /// sliders, and the health is written only when life points are shown.
    /// </summary>
    public void ShowInGameUI(string name, int currentHealth, float levelHeart, bool bShowLifePoints, bool bShowGauge)
    {
        ShowManaType1(true);
        ShowOfficialLevelDisplayUI(true);
        SetOfficialLevelDisplay(name);
        ChangeLevelName(name);
        ShowLevelName(true);
        SetLevelCompletionUI("0");
        SetLevelHeart(levelHeart);
        ShowLifePoints(bShowLifePoints);
        ShowLevelHeart(bShowGauge);
        ShowItemCounters(true);
        if (bShowLifePoints)
            UpdateLifePoints(currentHealth);
    }

    public void OnEnterMiniGame1()
    {
        ResetUIManager();
        ShowMiniGameUI(true);
    }

    public void OnEnterMiniGame() => ResetUIManager();

    /// <summary>
    /// Changes the running screen without a reset, so the timer and the item counters stay as they
    /// were.
    /// </summary>
    public void OnEnterEndLevel(bool showOldUI, bool bWon, bool showEndGame, int currentScore)
    {
        CoreMGR.LogGameLogic("UIManager.OnEnterEndLevel");
        ShowWinLooseUI(bWon, !bWon);
        ShowLevelHeart(false);
        ShowOfficialLevelDisplayUI(false);
        ShowPauseButton(false);
        ShowEnergyBar(false);
        ShowScoreUI(true);
        // ShowGameCompleted hides the score panel again, so it has to come after ShowScoreUI.
        if (showEndGame)
            ShowGameCompleted();
        else
            ShowEndGameUI(false);
        SetScoreUI(Utilities.FormatWithSpaces(currentScore));
        if (showOldUI)
            ShowRewardUI(true);
    }

    /// <summary>The closing panel after the last level, in place of the score and the way on.</summary>
    public void ShowGameCompleted()
    {
        ShowEndGameUI(true);
        ShowScoreUI(false);
        ShowLevelFinished(false);
        // Comes after ShowLevelFinished, which turns the button on when the level was won.
        ShowNextLevelButton(false);
    }

    public void DecideToShowInstructions()
    {
        // A level beyond the end of the list gets mask 0, which hides the root as well. Mask 5
        // shows instructions 0 and 2.
        var mask = instructionsPerLevelBitFlags.ElementAtOrDefault(LevelManager.Required._currentLevel);
        var any = false;
        for (var i = 0; i < instructions.Count; i++)
        {
            instructions[i]?.SetActive(HasBit(mask, i));
            any |= HasBit(mask, i);
        }
        instructionsRoot?.SetActive(any);
    }

    protected override void OnCreate()
    {
        // The standing display reads the newcomer's energy bar before the check below decides
        // whether the newcomer goes on. One that stops there claims nothing and loads no settings.
        Instance?.StandInFor(this);
        if (!this.OutlivesSceneUnlessTaken(Instance))
            return;

        (Instance, homeScene) = (this, World.SceneName);
        // Inactive panels are included, so that those hidden at the start are hidden again in a
        // later scene.
        asBuilt = [.. SceneObject.FindAllInTree<UiRect>(includeInactive: true)
            .Select(rect => (rect.SceneObject, rect.SceneObject.IsActive))];
        World.SceneLoaded += OnSceneLoaded;
        // Looked up in the world, because the flow may be created after this display.
        if (World.Find<GameInstanceManager>() is { StorePlayerPrefsSettings: true })
        {
            LoadSetting(touchSensitivityControl, TouchSensitivityKey);
            LoadSetting(soundVolumeControl, SoundVolumeKey);
            // Applied here because OnFrame calls UpdateSoundVolume only while the settings are
            // open.
            Audio.ListenerVolume = soundVolumeControl?.Value ?? 1;
        }
    }

    protected override void OnFirstFrame()
    {
        // Takes the option from the button's state in the scene, because OnFrame sets the button
        // from the option.
        DebugOptions.Current.ShowDebug = debugButton is { IsActive: true };
        CoreMGR.Log("UIManager.Start");
    }

    protected override void OnFrame()
    {
        // Entries may be null, or gone with a scene that the display has outlived; IfAlive passes
        // over them.
        foreach (var debugObject in dbgObjects)
            debugObject.IfAlive()?.SetActive(bDebug);
        if (settingsUI is { IsActive: true })
            UpdateSoundVolume();
        UpdateItemCount();
        debugButton?.SetActive(DebugOptions.Current.ShowDebug);
    }

    /// <summary>
    /// A display that stopped early in OnCreate never subscribed; removing an absent handler does
    /// nothing.
    /// </summary>
    protected override void OnDestroy() => World.SceneLoaded -= OnSceneLoaded;

    /// <summary>
    /// StandInFor has to move homeScene on before this runs, or the display hides itself in the new
    /// scene.
    /// </summary>
    private void OnSceneLoaded() => SceneObject.SetActive(World.SceneName == homeScene);

    /// <summary>Starts afresh in a later scene, following what that scene's own display would have followed.</summary>
    private void StandInFor(UIManager newcomer)
    {
        homeScene = World.SceneName;
        foreach (var (panel, shown) in asBuilt)
            panel.SetActive(shown);
        // UIFollowObject hides the bar once its target is gone, so a later scene has to supply a
        // new one. The offset stays this display's own.
        if (_energyBar is not null && newcomer._energyBar is { } bar)
            (_energyBar.objectToFollow, _energyBar.CameraMain) = (bar.objectToFollow, bar.CameraMain);
    }

    private void ShowItemCounters(bool shown)
    {
        ShowItemsCount(shown);
        ShowItemsCount0(shown);
        ShowItemsCount1(shown);
        ShowItemsCount2(shown);
    }

    private static void LoadSetting(Slider? slider, string key)
    {
        // Anything but a value of 0 or more becomes 1 and is written back. 0 is kept, so muted
        // sound stays muted.
        var value = Preferences.GetFloat(key) is >= 0 and var stored ? stored : 1;
        Preferences.Set(key, value);
        slider?.SetSilently(value);
    }

    /// <summary>
    /// C# uses only the low five bits of an int's shift count, so without the limit index 32 would
    /// read bit 0 again.
    /// </summary>
    private static bool HasBit(int mask, int index) => index < 32 && (mask >> index & 1) != 0;
}
