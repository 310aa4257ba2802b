namespace Ombrasel.Engine;

/// <summary>How a push is measured: for one physics step or all at once, and with or without regard to mass.</summary>
public enum PushKind { Force, Acceleration, Impulse, VelocityChange }

/// <summary>
/// Makes an object and the colliders on and below it one rigid thing. A dynamic body falls, is pushed and moves its
/// transform; a kinematic one is moved through its transform, and pushes without being pushed.
/// </summary>
public sealed class Body : Component
{
    private const float FastestBlastSpin = 12;

    private Vector3 velocity;
    private Vector3 angularVelocity;

    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value)
                velocity = angularVelocity = Vector3.Zero;
            if (IsRunning)
                Rejoin();
        }
    }

    public float Mass { get; set => Change(ref field, value); } = 1;
    public bool UsesGravity { get; set => Change(ref field, value); } = true;
    public bool FreezesRotation { get; set => Change(ref field, value); }

    public Vector3 Velocity
    {
        get => velocity;
        set => Change(ref velocity, value);
    }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => Change(ref angularVelocity, value);
    }

    /// <summary>A dynamic body that has come to rest sleeps until something disturbs it.</summary>
    public bool IsAwake => !IsKinematic && Proxy is { IsAwake: true };

    /// <summary>Its stand-in in the solver. A kinematic body has none until something dynamic hits it.</summary>
    internal SolverBody? Proxy { get; set; }

    public void Wake() => Proxy?.Disturb();

    public void MoveTo(Vector3 position) => Transform.Position = position;

    public void AddForce(Vector3 push, PushKind kind = PushKind.Force)
    {
        if (!IsKinematic)
            Velocity += VelocityChangeOf(push, kind);
    }

    /// <summary>
    /// Pushes the body away from a blast and sets it tumbling. The force fades to nothing at the radius, and acts as if
    /// the blast lay <paramref name="upward"/> lower, which lifts what it hits.
    /// </summary>
    public void AddExplosionForce(
        float force, Vector3 origin, float radius, float upward = 0, PushKind kind = PushKind.Force)
    {
        if (IsKinematic)
            return;
        var box = MainCollider?.Bounds ?? new Bounds(Transform.Position, Vector3.Zero);
        var struck = Vector3.Clamp(origin, box.Min, box.Max);
        var strength = radius > 0 ? force * float.Clamp01(1 - Vector3.Distance(origin, struck) / radius) : force;
        var away = (box.Center - origin + Vector3.Up * upward).Normalized;
        var kick = VelocityChangeOf((away == Vector3.Zero ? Vector3.Up : away) * strength, kind);
        var spin = Vector3.Cross(struck - box.Center, kick) / Math.Max(box.Extents.LengthSquared(), 0.01f);
        Velocity += kick;
        AngularVelocity += Vector3.MoveTowards(Vector3.Zero, spin, FastestBlastSpin);
    }

    /// <summary>The collider that gives the body its centre of mass and its inertia.</summary>
    internal Collider? MainCollider => SceneObject.FindInTree<Collider>();

    internal void TakeMotion(Vector3 linear, Vector3 angular) => (velocity, angularVelocity) = (linear, angular);

    protected override void OnEnable()
    {
        Physics.World.BodyCount++;
        Rejoin();
    }

    protected override void OnDisable()
    {
        Physics.World.BodyCount--;
        Rejoin();
    }

    private void Rejoin()
    {
        foreach (var collider in SceneObject.FindAllInTree<Collider>())
            collider.Invalidate();
        Physics.World.Solver.Enrol(this);
    }

    private Vector3 VelocityChangeOf(Vector3 push, PushKind kind) => kind switch
    {
        PushKind.Force => push * Time.PhysicsStep / Mass,
        PushKind.Acceleration => push * Time.PhysicsStep,
        PushKind.Impulse => push / Mass,
        _ => push,
    };

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Wake();
    }
}
