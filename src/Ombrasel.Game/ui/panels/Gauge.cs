/*
 * Counts gathered items towards a goal and swaps between a filling, a full and a running-down
 * display. GameInstanceManager's event feeds HandleItemGathered from the first frame until the
 * gauge is destroyed. Reaching the goal clears the count, shows the full panel and raises
 * GaugeFullEvent. The gauge does not leave the full panel or stop collecting by itself: that takes
 * a call to ShowGaugeGoingEmpty, ShowRegularGauge or AllowToCollect.
 */
namespace Ombrasel.Game;

/// <summary>A meter that fills with gathered items, and starts again when it is full.</summary>
public sealed class Gauge : Component
{
    public int pointNeeded;
    public int currentPoint;
    public SceneObject? PowerUpUI;
    public SceneObject GaugeFullUI = null!;
    public SceneObject GaugeNonFullUI = null!;
    public Image GaugeGoingFullMeter = null!;
    public Image GaugeGoingEmptyUI = null!;
    public float emptyDuration = 5;
    public bool allowedToCollect;
    public float emptyStartTime;
    public float elpasedTimeTemp;

    /// <summary>
    /// Kept in a shared object and not in one gauge, so a listener hears whichever gauge fills and
    /// must remove itself.
    /// </summary>
    public static event Action? GaugeFullEvent
    {
        add => Runtime.Shared<Events>().Full += value;
        remove => Runtime.Shared<Events>().Full -= value;
    }

    public void HandleItemGathered(int count)
    {
        if (!allowedToCollect)
            return;
        currentPoint += count;
        // The cast avoids whole-number division: 3 of 10 gives 0.3, not 0.
        GaugeGoingFullMeter.FillAmount = (float)currentPoint / pointNeeded;
        if (currentPoint >= pointNeeded)
            OnGaugeFull();
    }

    public void ShowGaugeGoingEmpty()
    {
        ShowPanels(full: false, goingEmpty: true);
        GaugeGoingEmptyUI.FillAmount = 1;
        (emptyStartTime, elpasedTimeTemp) = (Time.Now, 0);
    }

    public void ShowRegularGauge() => ShowPanels(full: false, goingEmpty: false);

    public void HideGaugeFullUI() => GaugeFullUI.SetActive(false);

    public void AllowToCollect(bool allowed) => allowedToCollect = allowed;

    protected override void OnFirstFrame()
    {
        allowedToCollect = true;
        GameInstanceManager.OnItemGathered += HandleItemGathered;
        ShowRegularGauge();
        GaugeGoingFullMeter.Show();
        emptyStartTime = -emptyDuration;
    }

    protected override void OnFrame()
    {
        if (!GaugeGoingEmptyUI.SceneObject.IsActive)
            return;
        elpasedTimeTemp += Time.Delta;
        // Rises from 0 to 1 over emptyDuration, so 2 of 5 seconds give 0.4.
        GaugeGoingEmptyUI.FillAmount = float.Clamp01(elpasedTimeTemp / emptyDuration);
    }

    protected override void OnDestroy() => GameInstanceManager.OnItemGathered -= HandleItemGathered;

    private void OnGaugeFull()
    {
        // The count is cleared before listeners run, and a surplus is dropped: 9 plus 3 towards 10
        // starts again at 0.
        currentPoint = 0;
        ShowPanels(full: true, goingEmpty: false);
        GaugeGoingFullMeter.FillAmount = 0;
        Runtime.Shared<Events>().Full?.Invoke();
    }

    private void ShowPanels(bool full, bool goingEmpty)
    {
        GaugeFullUI.SetActive(full);
        GaugeNonFullUI.SetActive(!full);
        GaugeGoingEmptyUI.Show(goingEmpty);
    }

    private sealed class Events
    {
        public Action? Full;
    }
}
