namespace Ombrasel.Game;

/// <summary>Teaches during the run: each step waits on the run's clock, then shows its panel and pauses.</summary>
public sealed class MoveTutorial : Component
{
    public SceneObject[] TutorialGameObjects = [];

    /// <summary>The seconds of game time before each step.</summary>
    public float[] duration = [];

    public int idx_currentStep = -1;

    public void NextTutorialStep()
    {
        SetAllVisible(false);
        if (idx_currentStep >= TutorialGameObjects.Length - 1)
            Log.Info("Tutorial ended.");
        else
            StartRoutine(RunStep(++idx_currentStep));
    }

    public void SetAllVisible(bool visible)
    {
        foreach (var panel in TutorialGameObjects)
            panel.SetActive(visible);
    }

    protected override void OnFirstFrame() => idx_currentStep = -1;

    private IEnumerator<Wait> RunStep(int step)
    {
        yield return Wait.For(GameInstanceManager.Required.WaitForGameTimeSeconds(duration[step]));
        TutorialGameObjects[step].SetActive(true);
        GameInstanceManager.Required.SetGameInPause(true);
    }
}
