namespace Ombrasel.Game;

/// <summary>Marks its follower as following when the runner passes.</summary>
public sealed class FollowTrigger : Component
{
    public Follower follower = null!;

    protected override void OnTriggerBegin(Collider other)
    {
        CoreMGR.Log($" ////////////////////////// {Name} collides {other.Name} ------------------- ");
        if (other.IsPlayer)
            follower.SetState(Follower.FollowerState.Following);
    }
}
