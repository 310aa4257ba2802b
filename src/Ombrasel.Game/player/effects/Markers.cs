namespace Ombrasel.Game;

/// <summary>Names a target for the head, which keeps its animated pose all the same.</summary>
public sealed class IKHead : Component
{
    public Transform? Head;
    public Animator? ThisAnimator;
}

/// <summary>Marks the object that holds a body's inverse-kinematics targets.</summary>
public sealed class IKManager : Component;

/// <summary>Marks an animator state that is meant to be played with pinned limbs.</summary>
public sealed class IKPass : StateBehaviour;
