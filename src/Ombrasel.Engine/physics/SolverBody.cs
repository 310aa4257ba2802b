/*
 * Carries a body's pose and velocity into the solver before a step and back out after it. Solver
 * calls BeforeStep on its bodies, steps the world unless nothing needs it, then calls AfterStep;
 * Blend poses the transform between the last two results. A transform that no longer matches the
 * pose last written to it was moved by the game, and that move overrides the solver. Dynamic
 * bodies follow the solver, while kinematic ones lead it.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Ombrasel.Engine;

/// <summary>Keeps a <see cref="Body"/>, its transform and its shapeless stand-in in the solver in step.</summary>
internal sealed class SolverBody(Body body)
{
    // What falls off the world stops here, so that the solver can come to rest.
    private const float Abyss = -200;

    private bool disturbed = true;
    private bool moving;
    /// <summary>
    /// Runs from the transform's origin to the middle of the main collider's bounds, in the body's
    /// own axes. The solver's position is that middle, so JumpTo adds the offset and AfterStep
    /// takes it off.
    /// </summary>
    private Vector3 centerOfMass;
    private Pose earlier, latest, shown;

    public RigidBody? Solid { get; private set; }
    public bool IsAwake => disturbed || IsMoving;
    public bool IsMoving => moving && !body.IsKinematic;

    private Pose TransformPose => new(body.Transform.Position, body.Transform.Rotation);

    public void Disturb() => disturbed = true;

    /// <summary>Hands the solver whatever the game changed since the last step.</summary>
    public void BeforeStep(Jitter2.World world)
    {
        // The game's move is looked for before Show, which would overwrite it. Blend leaves a
        // moving body short of its latest pose, so it is put back there for the step.
        if (Solid is null)
            Join(world);
        else if (body.IsKinematic)
            Follow();
        else if (!TransformPose.IsNear(shown))
            JumpTo(TransformPose);
        else if (moving)
            Show(latest);

        if (disturbed && !body.IsKinematic)
            Configure(Solid!);
        // Cleared last, because JumpTo raises it for Configure in this same call.
        disturbed = false;
    }

    public void AfterStep()
    {
        if (body.IsKinematic)
            return;
        earlier = latest;
        moving = Solid!.IsActive;
        if (!moving)
        {
            body.TakeMotion(Vector3.Zero, Vector3.Zero);
            return;
        }
        Quaternion rotation = Solid.Orientation;
        latest = new Pose((Vector3)Solid.Position - rotation * centerOfMass, rotation);
        // Gravity stays off until Configure next runs.
        if (latest.Position.Y < Abyss)
            (Solid.AffectedByGravity, Solid.Velocity, Solid.AngularVelocity) = (false, JVector.Zero, JVector.Zero);
        body.TakeMotion(Solid.Velocity, Solid.AngularVelocity);
    }

    /// <summary>Poses the transform between the last two steps, unless the game has put it somewhere else.</summary>
    public void Blend(float share)
    {
        if (moving && TransformPose.IsNear(shown))
        {
            Show(new Pose(
                Vector3.Lerp(earlier.Position, latest.Position, share),
                Quaternion.Lerp(earlier.Rotation, latest.Rotation, share)));
        }
    }

    private void Join(Jitter2.World world)
    {
        Solid = world.CreateRigidBody();
        Solid.MotionType = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Solid.Friction = 0.6f;
        Solid.Restitution = 0.15f;
        Solid.Damping = (0, 0.005f);
        JumpTo(TransformPose);
    }

    private void Follow()
    {
        var pose = TransformPose;
        // Measured before JumpTo overwrites the previous step's pose. A travel of LongestSweep or
        // more counts as a jump and gives no velocity.
        var travel = pose.Position - latest.Position;
        JumpTo(pose);
        Solid!.Velocity = travel.Length() < Collider.LongestSweep ? travel / Time.PhysicsStep : Vector3.Zero;
    }

    private void JumpTo(Pose pose)
    {
        earlier = latest = shown = pose;
        if (body.MainCollider is { } collider)
            centerOfMass = Quaternion.Conjugate(pose.Rotation) * (collider.Bounds.Center - pose.Position);
        (Solid!.Position, Solid.Orientation) = (pose.Position + pose.Rotation * centerOfMass, pose.Rotation);
        disturbed = true;
    }

    private void Configure(RigidBody solid)
    {
        // The inertia of a box of the collider's size serves for every shape.
        var shape = body.MainCollider?.Shape ?? default;
        var half = new Vector3(shape.X.Length(), shape.Y.Length(), shape.Z.Length()) + new Vector3(shape.Radius);
        var squares = Vector3.Max(half * half, new Vector3(0.01f));
        // Half edges of 1, 2 and 3 with mass 3 give squares 1, 4, 9 and inertia 13, 10, 5. The
        // floor under the squares keeps a missing shape from dividing by zero below.
        var inertia = (new Vector3(Vector3.Sum(squares)) - squares) * (body.Mass / 3);
        var ease = body.FreezesRotation ? Vector3.Zero : Vector3.One / inertia;
        solid.SetMassInertia(new JSymmetricMatrix { M11 = ease.X, M22 = ease.Y, M33 = ease.Z }, 1 / body.Mass, true);
        solid.AffectedByGravity = body.UsesGravity;
        solid.Velocity = body.Velocity;
        solid.AngularVelocity = body.FreezesRotation ? Vector3.Zero : body.AngularVelocity;
        solid.SetActivationState(true);
        moving = true;
    }

    private void Show(Pose pose)
    {
        body.Transform.SetPose(pose.Position, pose.Rotation);
        shown = TransformPose;
    }

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation)
    {
        /// <summary>
        /// Within a millimetre and about half a degree. The absolute value is needed because a
        /// quaternion and its negative are the same rotation.
        /// </summary>
        public bool IsNear(Pose other) => Vector3.DistanceSquared(Position, other.Position) < 1e-6f
            && Math.Abs(Quaternion.Dot(Rotation, other.Rotation)) > 0.99999f;
    }
}
