namespace Ombrasel.Game;

/// <summary>Pins hands or feet of the animated body on its object to target transforms.</summary>
public abstract class IKPin : Component, IJoinsIKPass
{
    public abstract void OnIKPass();

    protected static void Pin(Animator animator, IKGoal goal, Transform target, float weight = 1)
    {
        animator.IK.SetPositionWeight(goal, weight);
        animator.IK.SetRotationWeight(goal, weight);
        animator.IK.SetPosition(goal, target.Position);
        animator.IK.SetRotation(goal, target.Rotation);
    }
}

/// <summary>Pins both hands, as firmly as its weight says.</summary>
public sealed class IKControl : IKPin
{
    public Animator animator = null!;
    public float ikWeight = 1;
    public Transform leftHandTarget = null!;
    public Transform rightHandTarget = null!;

    public override void OnIKPass()
    {
        Pin(animator, IKGoal.LeftHand, leftHandTarget, ikWeight);
        Pin(animator, IKGoal.RightHand, rightHandTarget, ikWeight);
    }
}

/// <summary>Pins the left hand.</summary>
public sealed class IKLeftHand : IKPin
{
    public Transform LeftHand = null!;
    public Animator ThisAnimator = null!;

    public override void OnIKPass() => Pin(ThisAnimator, IKGoal.LeftHand, LeftHand);
}

/// <summary>Pins the right hand.</summary>
public sealed class IKRightHand : IKPin
{
    public Transform RightHand = null!;
    public Animator ThisAnimator = null!;

    public override void OnIKPass() => Pin(ThisAnimator, IKGoal.RightHand, RightHand);
}

/// <summary>Pins the left foot.</summary>
public sealed class IKLeftFoot : IKPin
{
    public Transform LeftFoot = null!;
    public Animator ThisAnimator = null!;

    public override void OnIKPass() => Pin(ThisAnimator, IKGoal.LeftFoot, LeftFoot);
}

/// <summary>Pins the right foot.</summary>
public sealed class IKRightFoot : IKPin
{
    public Transform RightFoot = null!;
    public Animator ThisAnimator = null!;

    public override void OnIKPass() => Pin(ThisAnimator, IKGoal.RightFoot, RightFoot);
}
