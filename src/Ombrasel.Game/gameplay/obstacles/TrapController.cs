/*
 * Passes the player's entry and exit, and the public death and victory calls, to Play, which logs
 * a message and sets the matching animator trigger. The animator is looked up on the first frame.
 */
namespace Ombrasel.Game;

/// <summary>Animates a trap as the runner enters and leaves its volume.</summary>
public sealed class TrapController : Component
{
    public Animator? animator;
    public string enterTriggerAnimation = "EnterAnimationName";
    public string exitTriggerAnimation = "ExitAnimationName";
    public string deathAnimation = "DeathAnimationName";
    public string victoryAnimation = "VictoryAnimationName";

    public void onEnterTrigger() => Play("Entered the trap area.", enterTriggerAnimation);

    public void onExitTrigger() => Play("Exited the trap area.", exitTriggerAnimation);

    public void onDeathTrigger() => Play("Character has died.", deathAnimation);

    public void onVictoryTrigger() => Play("Victory achieved!", victoryAnimation);

    /// <summary>
    /// Replaces an animator assigned beforehand, with null if the object has none.
    /// </summary>
    protected override void OnFirstFrame() => animator = Find<Animator>();

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.IsPlayer)
            onEnterTrigger();
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.IsPlayer)
            onExitTrigger();
    }

    private void Play(string message, string trigger)
    {
        CoreMGR.LogProps(message);
        // Without an animator the message is still logged, and no trigger is set.
        animator?.SetTrigger(trigger);
    }
}
