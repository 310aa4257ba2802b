namespace Ombrasel.Game;

/// <summary>One step of a <see cref="GameSequencer"/>.</summary>
public sealed class Sequence
{
    public string id = "";
    public SceneObject? root;

    /// <summary>Seconds; at 0 or less the step stays until the next one is asked for.</summary>
    public float duration = -1;
}

/// <summary>Shows scene objects one after the other, each for its time.</summary>
public sealed class GameSequencer : CoreSingleton<GameSequencer>
{
    public List<Sequence> sequenceObjects = [];
    public int currentIndex = -1;

    public void NextSequence()
    {
        foreach (var sequence in sequenceObjects)
            sequence.root.IfAlive()?.SetActive(false);
        if (++currentIndex >= sequenceObjects.Count)
            return;

        var step = sequenceObjects[currentIndex];
        if (step.duration > 0)
        {
            CoreMGR.LogSequence(FormattableString.Invariant($"Invoke( NextSequence {currentIndex} in {step.duration}"));
            CallAfter(step.duration, NextSequence);
        }
        step.root.IfAlive()?.SetActive(true);
    }

    protected override void OnCreate() => SceneObject.KeepAcrossScenes();

    protected override void OnFirstFrame() => NextSequence();
}
