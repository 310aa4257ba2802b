/*
 * Reacts to the first touch by the player during play, and either reports the end of the level or
 * runs ApplyTransform as a routine. The touched flag is set before the action starts and is not
 * cleared here, so later entries do nothing.
 */
namespace Ombrasel.Game;

/// <summary>A volume that acts once on the runner: it ends the level, or moves, turns and scales the player.</summary>
public sealed class TransformTrigger : Component
{
    public enum TriggerType { ApplyTransform, EndLevel }

    public SceneObject player = null!;
    public Vector3 translation = new(0, 1, 0);
    public Vector3 rotation = new(0, 45, 0);
    public Vector3 scale = new(1.5f);
    public float duration = 1;
    public bool touched;
    public TriggerType triggerType;

    public void EndLevel()
    {
        CoreMGR.LogGameLogic("TransformTrigger.EndLevel");
        GameInstanceManager.Required.PlayerHasReachedTheEndOfLevel();
    }

    public IEnumerator<Wait> ApplyTransform()
    {
        var elapsed = 0f;
        // A frame of 0.02 s with a duration of 1 adds 0.02 of the move and turn. A duration of 0
        // skips the loop and leaves just the scale, which is set in one step.
        while (elapsed < duration)
        {
            player.Transform.Position += translation * Time.Delta / duration;
            player.Transform.Rotate(rotation * Time.Delta / duration);
            elapsed += Time.Delta;
            yield return Wait.Frame;
        }
        player.Transform.LocalScale = scale;
    }

    protected override void OnTriggerBegin(Collider other)
    {
        // A touch outside play returns before touched is set, so it does not use the volume up.
        if (touched || !GameInstanceManager.IsGamePlaying() || !other.IsPlayer)
            return;
        touched = true;
        if (triggerType == TriggerType.EndLevel)
            EndLevel();
        else
            StartRoutine(ApplyTransform());
    }
}
