/*
 * Pushes one playback speed into a clip player's states on the first frame and after each
 * ChangeSpeed call.
 */
namespace Ombrasel.Game;

/// <summary>Sets the speed of every clip of a clip player.</summary>
public sealed class AnimationSpeedController : Component
{
    public ClipPlayer? animationComponent;
    public float animationSpeed = 2;

    public void ChangeSpeed(float newSpeed)
    {
        // Halved only here: ChangeSpeed(3) yields 1.5, while a preset animationSpeed applies
        // undivided.
        animationSpeed = newSpeed * 0.5f;
        ApplySpeed();
    }

    protected override void OnFirstFrame() => ApplySpeed();

    private void ApplySpeed()
    {
        if (animationComponent is null)
            return;
        foreach (var state in animationComponent.States)
            state.Speed = animationSpeed;
    }
}
