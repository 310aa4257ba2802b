/*
 * Keeps the follower's current state and logs each change of it. SetState runs the exit step of
 * the old state, stores the new one and runs its enter step; two switches choose the method that
 * belongs to the state. The follower's first frame sets Idle, and FollowTrigger sets Following
 * when the runner enters it.
 */
namespace Ombrasel.Game;

// The follower's state is a label for the log and the screen; its motion goes by the flag alone.
public sealed partial class Follower
{
    public enum FollowerState { Idle, Dancing, Following, Reaching, Dead }

    /// <summary>
    /// Idle is the enum's first value and so the default, which makes the first SetState log an
    /// exit from Idle.
    /// </summary>
    public FollowerState currentState;

    /// <summary>
    /// Setting the state that is already current still runs both steps.
    /// </summary>
    public void SetState(FollowerState state)
    {
        // The exit step comes before the assignment, so it still finds the old state in
        // currentState.
        OnExitState(currentState);
        currentState = state;
        OnEnterState(state);
    }

    public void OnEnterState(FollowerState state)
    {
        // A value outside the enum matches no case and is stored without a log line.
        switch (state)
        {
            case FollowerState.Idle: OnEnterIdle(); break;
            case FollowerState.Dancing: OnEnterDancing(); break;
            case FollowerState.Following: OnEnterFollowing(); break;
            case FollowerState.Reaching: OnEnterReaching(); break;
            case FollowerState.Dead: OnEnterDead(); break;
        }
    }

    public void OnExitState(FollowerState state)
    {
        switch (state)
        {
            case FollowerState.Idle: OnExitIdle(); break;
            case FollowerState.Dancing: OnExitDancing(); break;
            case FollowerState.Following: OnExitFollowing(); break;
            case FollowerState.Reaching: OnExitReaching(); break;
            case FollowerState.Dead: OnExitDead(); break;
        }
    }

    public void OnEnterIdle() => CoreMGR.Log("Entering Idle state");
    public void OnEnterDancing() => CoreMGR.Log("Entering Dancing state");
    public void OnEnterFollowing() => CoreMGR.Log("Entering Following state");
    public void OnEnterReaching() => CoreMGR.Log("Entering Reaching state");
    public void OnEnterDead() => CoreMGR.Log("Entering Dead state");

    public void OnExitIdle() => CoreMGR.Log("Exiting Idle state");
    public void OnExitDancing() => CoreMGR.Log("Exiting Dancing state");
    public void OnExitFollowing() => CoreMGR.Log("Exiting Following state");
    public void OnExitReaching() => CoreMGR.Log("Exiting Reaching state");
    public void OnExitDead() => CoreMGR.Log("Exiting Dead state");

    public void OnUpdateState(FollowerState state) { }
    public void OnUpdateIdle() { }
    public void OnUpdateDancing() { }
    public void OnUpdateFollowing() { }
    public void OnUpdateReaching() { }
    public void OnUpdateDead() { }
}
