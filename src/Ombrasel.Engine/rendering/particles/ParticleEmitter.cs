/*
 * Simulates short-lived quads in one array and hands them to a draw list. Enabling calls Play,
 * which only records what is owed; each late frame then moves the live particles, releases those
 * owed and measures the box around them, and Draw turns them into quads. The first Count entries
 * are the live ones. Positions and velocities are in the emitter's space when Style.Local is set,
 * otherwise in the world's.
 */
namespace Ombrasel.Engine;

/// <summary>Sprays quads in the manner of its <see cref="Style"/>, from the moment it is enabled.</summary>
public sealed class ParticleEmitter : Renderer
{
    private Particle[] particles = [];
    private Bounds bounds;
    private int burstOwed;
    private float rateOwed;
    private Vector3? lastEye;

    public required ParticleStyle Style { get; init; }

    /// <summary>Whether it is still releasing particles. Those in the air live on after it has stopped.</summary>
    public bool IsPlaying { get; private set; }

    public int Count { get; private set; }

    public override Bounds Bounds => Style.Local ? bounds.Transformed(Transform.ToWorld) : bounds;

    /// <summary>Starts afresh. The burst comes late in the frame, once the emitter has been put in its place.</summary>
    public void Play()
    {
        // A replay keeps the array, and with it the particles still in the air.
        if (particles.Length == 0)
            particles = new Particle[Style.Capacity];
        (IsPlaying, burstOwed, rateOwed) = (true, Style.Burst, 0);
    }

    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        Play();
    }

    /// <summary>
    /// Drops the particles in the air too. Clearing lastEye keeps the camera's travel while
    /// disabled from being added later.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        (IsPlaying, Count, lastEye) = (false, 0, null);
    }

    protected override void OnLateFrame()
    {
        if (Count > 0)
            Move(Time.Delta);
        // Comes after the move, so a newborn keeps age 0 and its birthplace until the next frame.
        if (IsPlaying)
            Emit(Time.Delta);
        if (Count > 0)
            Measure();
    }

    protected internal override void Draw(DrawList list)
    {
        if (Material is null)
            return;
        var eye = list.Camera.Transform;
        var (right, up) = Style.Facing == ParticleFacing.Flat ? (Vector3.Right, Vector3.Forward) : (eye.Right, eye.Up);
        var toWorld = Style.Local ? Transform.ToWorld : Matrix4x4.Identity;
        // Applies to local particles only, because Born has already put the scale into the size of
        // the others.
        var scale = Style.Local ? Transform.WorldScale.X : 1;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            var (growth, tint) = Style.At(particle.Age / particle.Life);
            var half = particle.Size * growth * scale / 2;
            var center = Vector3.Transform(particle.Position, toWorld);
            Vector3 across, along;
            if (Style.Facing == ParticleFacing.Velocity)
            {
                var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
                var sight = (center - eye.Position).Normalized;
                across = Vector3.Cross(velocity, sight).Normalized * half;
                // The cross product gives half the size along the flight as the camera sees it.
                // Stretch lengthens both ends: speed 4 with Stretch 0.1 and growth 1 adds 0.2 to
                // each.
                along = Vector3.Cross(sight, across) + velocity * (Style.Stretch * growth / 2);
            }
            else
            {
                var (sin, cos) = MathF.SinCos(particle.Angle + particle.Spin * particle.Age);
                across = (right * cos + up * sin) * half;
                along = (up * cos - right * sin) * half;
            }
            // The absolute cosine repeats every half turn, which makes Flutter flips a second.
            // Angle shifts the start, but is 0 unless Spin is above 0.
            if (Style.Flutter > 0)
                across *= MathF.Abs(MathF.Cos(particle.Angle + MathF.PI * Style.Flutter * particle.Age));
            list.AddQuad(Material, center, across, along, particle.Color * tint, Style.Uv);
        }
    }

    private void Move(float seconds)
    {
        // Exponential decay keeps the same share over a second, however many frames divide it.
        var kept = MathF.Exp(-Style.Drag * seconds);
        var fall = Vector3.Down * (Style.Gravity * seconds);
        var carry = Style.KeepsPace > 0 ? CameraTravel() * Style.KeepsPace : Vector3.Zero;
        var alive = 0;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + fall;
            particle.Position += particle.Velocity * seconds + carry;
            // Packs survivors to the front in order: if the second of three expires, the third
            // moves to index 1 and Count becomes 2. The write index never passes the entry being
            // read.
            if (particle.Age < particle.Life)
                particles[alive++] = particle;
        }
        Count = alive;
    }

    /// <summary>
    /// Zero on the first call after enabling or without a main camera, as a null on either side
    /// makes the difference null. Each call replaces lastEye, so Move asks once, outside its loop.
    /// </summary>
    private Vector3 CameraTravel()
    {
        var before = lastEye;
        lastEye = Camera.Main?.Transform.Position;
        return lastEye - before ?? Vector3.Zero;
    }

    private void Emit(float seconds)
    {
        // The fraction carries over: 30 a second for 0.05 seconds owes 1.5, so one is released and
        // 0.5 waits.
        rateOwed += Style.Rate * seconds;
        var due = burstOwed + (int)rateOwed;
        (burstOwed, rateOwed) = (0, rateOwed % 1);
        // Particles that find no free slot are dropped, not postponed, since the debts are already
        // cleared.
        for (; due > 0 && Count < particles.Length; due--)
            particles[Count++] = Born(Runtime.Shared<Dice>());
        IsPlaying = Style.Rate > 0;
    }

    private Particle Born(Dice dice)
    {
        // Outward shapes use one draw as both place and direction. The square root spreads a
        // cone's starts evenly: a quarter of them fall within half the radius, which holds a
        // quarter of the area.
        var (place, direction) = Style.Shape switch
        {
            EmitterShape.Sphere when dice.Direction(180) is var outward => (outward, outward),
            EmitterShape.Circle when dice.Level() is var outward => (outward, outward),
            _ => (dice.Level() * MathF.Sqrt(dice.Pick((0, 1))), dice.Direction(Style.ConeAngle)),
        };
        var toWorld = Style.Local ? Matrix4x4.Identity : Transform.ToWorld;
        return new Particle
        {
            Position = Vector3.Transform(place * Style.Radius, toWorld),
            Velocity = Vector3.TransformNormal(direction * dice.Pick(Style.Speed), toWorld),
            Life = dice.Pick(Style.Life),
            Size = dice.Pick(Style.Size) * (Style.Local ? 1 : Transform.WorldScale.X),
            Angle = Style.Spin > 0 ? dice.Pick((0, MathF.Tau)) : 0,
            Spin = float.DegreesToRadians(dice.Pick((-Style.Spin, Style.Spin))),
            Color = Style.Colors[dice.Next(Style.Colors.Length)],
        };
    }

    /// <summary>
    /// Needs at least one live particle, whose position seeds the box so that the origin is not
    /// drawn in.
    /// </summary>
    private void Measure()
    {
        var (min, max) = (particles[0].Position, particles[0].Position);
        var largest = 0f;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            (min, max) = (Vector3.Min(min, particle.Position), Vector3.Max(max, particle.Position));
            largest = Math.Max(largest, particle.Size);
        }
        // A square's corner lies about 0.71 of its size from the centre, so a whole size leaves
        // room for any spin.
        var margin = new Vector3(largest * Style.SizeOverLife.Max() + Style.Speed.Max * Style.Stretch);
        bounds = Bounds.Between(min - margin, max + margin);
    }

    private struct Particle
    {
        public Vector3 Position, Velocity;
        public float Age, Life, Size, Angle, Spin;
        public Color Color;
    }
}
