/*
 * Connects three GameInstanceManager events to Play, which sets the matching trigger on the
 * assigned animator. Subscription happens on the first frame, for names that are filled in by
 * then; a name set later is not picked up. The events are static and would hold on to the
 * component, so OnDestroy lets go of them.
 */
namespace Ombrasel.Game;

/// <summary>Sets animator triggers when a level starts, is won or is lost. An empty name skips that moment.</summary>
public sealed class TriggerAnimation : Component
{
    public string EndLevelPlayerWinTrigger = "";
    public string EndLevelPlayerLoseTrigger = "";
    public string StartLevelTrigger = "";
    public Animator? animator;

    public void OnEndLevelPlayerWin() => Play(EndLevelPlayerWinTrigger);

    public void OnEndLevelPlayerLose() => Play(EndLevelPlayerLoseTrigger);

    public void OnStartLevel() => Play(StartLevelTrigger);

    protected override void OnFirstFrame()
    {
        if (EndLevelPlayerWinTrigger != "")
            GameInstanceManager.OnLevelEndWinEvent += OnEndLevelPlayerWin;
        if (EndLevelPlayerLoseTrigger != "")
            GameInstanceManager.OnLevelEndLoseEvent += OnEndLevelPlayerLose;
        if (StartLevelTrigger != "")
            GameInstanceManager.OnLevelStartEvent += OnStartLevel;
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was not added does nothing, so no name checks are needed.
        GameInstanceManager.OnLevelEndWinEvent -= OnEndLevelPlayerWin;
        GameInstanceManager.OnLevelEndLoseEvent -= OnEndLevelPlayerLose;
        GameInstanceManager.OnLevelStartEvent -= OnStartLevel;
    }

    private void Play(string trigger)
    {
        if (animator is null)
            return;
        // A trigger stays set until a transition uses it, so leftovers of another moment are
        // cleared before the new one is set.
        animator.ResetTrigger(EndLevelPlayerWinTrigger);
        animator.ResetTrigger(EndLevelPlayerLoseTrigger);
        animator.ResetTrigger(StartLevelTrigger);
        animator.SetTrigger(trigger);
    }
}
