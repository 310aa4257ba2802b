/*
 * Moves along its own rotated up direction, so a tilted roll follows its tilt;
 * ShowButtonAfterDelay does nothing until its caller runs it as a routine.
 */
namespace Ombrasel.Game;

/// <summary>Rolls the credits upward.</summary>
public sealed class CreditsScroller : Component
{
    public float scrollSpeed = 30;
    public SceneObject? ButtonRestart;

    public IEnumerator<Wait> ShowButtonAfterDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        ButtonRestart?.SetActive(true);
    }

    protected override void OnFrame() =>
        Transform.LocalPosition += Transform.LocalRotation * Vector3.Up * scrollSpeed * Time.Delta;
}
