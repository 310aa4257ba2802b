namespace Ombrasel.Engine;

public enum IKGoal { LeftHand, RightHand, LeftFoot, RightFoot }

/// <summary>A component beside an <see cref="Animator"/> that sets goals in its inverse-kinematics pass.</summary>
public interface IJoinsIKPass
{
    void OnIKPass();
}

/// <summary>An animator's limbs, and the world poses asked of their ends. Weights last for one pass.</summary>
public sealed class IKRig
{
    private readonly Goal[] goals = new Goal[Enum.GetValues<IKGoal>().Length];

    /// <summary>Names the hand or foot; its parent and grandparent are the two bones that bend.</summary>
    public void SetLimb(IKGoal goal, Transform end) => goals[(int)goal].End = end;

    public void SetPositionWeight(IKGoal goal, float weight) => goals[(int)goal].PositionWeight = float.Clamp01(weight);

    public void SetRotationWeight(IKGoal goal, float weight) => goals[(int)goal].RotationWeight = float.Clamp01(weight);

    public void SetPosition(IKGoal goal, Vector3 position) => goals[(int)goal].Position = position;

    public void SetRotation(IKGoal goal, Quaternion rotation) => goals[(int)goal].Rotation = rotation;

    internal void RunPass(Animator animator, StateBehaviour? behaviour, float share)
    {
        behaviour?.OnIKPass(animator);
        var components = animator.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IJoinsIKPass member && components[i].IsRunning)
                member.OnIKPass();
        }

        foreach (ref var goal in goals.AsSpan())
        {
            if (goal is { End: { Parent.Parent: { } upper } end, PositionWeight: > 0 })
            {
                var place = Vector3.Lerp(end.Position, goal.Position, goal.PositionWeight * share);
                TwoBoneIK.Reach(end, place, end.Parent.Position - Vector3.Lerp(upper.Position, end.Position, 0.5f));
            }
            if (goal is { End: not null, RotationWeight: > 0 })
                goal.End.Rotation = Quaternion.Slerp(goal.End.Rotation, goal.Rotation, goal.RotationWeight * share);
            goal.PositionWeight = goal.RotationWeight = 0;
        }
    }

    private struct Goal
    {
        public Transform? End;
        public Vector3 Position;
        public Quaternion Rotation;
        public float PositionWeight, RotationWeight;
    }
}
