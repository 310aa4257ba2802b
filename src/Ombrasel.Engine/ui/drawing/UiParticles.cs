/*
 * Keeps a list of particles in which only the ages change. Play appends a burst, OnFrame ages the
 * entries and drops the expired ones, and Draw has Pose turn each age into a place, turn and size.
 * Pose works out the whole path from launch velocity and age, so no position is summed up over
 * frames and the frame rate does not bend the path.
 */
using System.Runtime.InteropServices;

namespace Ombrasel.Engine;

/// <summary>
/// Bursts of pictures from the middle of a rectangle, in unscaled time: they tumble and fall like confetti or,
/// given a <see cref="Target"/>, scatter and then fly into it.
/// </summary>
public sealed class UiParticles : Visual
{
    private const int MostParticles = 400;
    private const float TopSpeed = 600, Gravity = 700, Drag = 3.5f;

    /// <summary>One burst's particles set off one after another within this time.</summary>
    private const float BurstSeconds = 0.3f;

    private readonly List<Particle> particles = [];

    /// <summary>Without one, the particles are slips of paper.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    public int Count { get; set; } = 20;
    public float Size { get; set; } = 36;
    public float Lifetime { get; set; } = 1.1f;

    /// <summary>The degrees of the fan around straight up.</summary>
    public float Spread { get; set; } = 360;

    public UiRect? Target { get; set; }
    public bool PlaysOnEnable { get; set; }
    public bool IsPlaying => particles.Count > 0;

    /// <summary>Adds a burst to whatever is still flying.</summary>
    public void Play()
    {
        var dice = Runtime.Shared<Dice>();
        for (var i = 0; i < Count && particles.Count < MostParticles; i++)
        {
            // SinCos returns the sine first, so angle 0 points straight up; a Spread of 90 gives
            // angles from -45 to 45 degrees.
            var (x, y) = MathF.SinCos(float.DegreesToRadians(Spread * (dice.NextSingle() - 0.5f)));
            var velocity = new Vector2(x, y) * TopSpeed * dice.Pick((0.35f, 1));
            var spin = 18 * (dice.NextSingle() - 0.5f);
            // A negative age is a wait: with a Count of 20 they start 0.015 seconds apart, the
            // last at -0.285. Colors must not be empty, as one entry is indexed here.
            particles.Add(
                new Particle(velocity, spin, Colors[dice.Next(Colors.Length)], Age: -BurstSeconds * i / Count));
        }
    }

    public void Stop() => particles.Clear();

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        // Survivors move down over expired entries in order; kept never passes i, so no unread
        // entry is overwritten.
        var kept = 0;
        for (var i = 0; i < particles.Count; i++)
        {
            var older = particles[i] with { Age = particles[i].Age + Time.UnscaledDelta };
            if (older.Age < Lifetime)
                particles[kept++] = older;
        }
        CollectionsMarshal.SetCount(particles, kept);
    }

    internal override void Draw(UiDrawList list, in UiFrame frame, Color tint)
    {
        if (!IsPlaying)
            return;
        var paint = new UiPaint(Sprite is null ? UiShading.Plain : UiShading.Picture, Sprite?.Texture);
        // Particles leave their rectangle, so the bounds are the whole window. That also stops
        // later quads of another paint from joining a batch beneath these.
        if (list.Open(paint, new Rect(0, 0, Screen.Width, Screen.Height)) is not { } quads)
            return;

        var half = new Vector2(Size, Sprite is null ? Size * 0.55f : Size) / 2;
        Vector2? goal = Target.IfAlive() is { } target ? frame.PointToLocal(target.ScreenBounds.Center) : null;
        foreach (var particle in particles)
        {
            if (particle.Age < 0)
                continue;
            var piece = new UiFrame(
                Rect.Between(-half, half), Pose(particle, frame.Rect.Center, goal) * frame.ToScreen);
            new UiBrush(piece, particle.Color * Color * tint).AddRect(quads, piece.Rect);
        }
    }

    private Matrix3x2 Pose(Particle particle, Vector2 origin, Vector2? goal)
    {
        var life = particle.Age / Lifetime;
        // Distance per unit of launch speed under drag. It nears 1 / 3.5, so 600 units a second
        // carry a particle at most about 171 units.
        var glide = (1 - MathF.Exp(-Drag * particle.Age)) / Drag;
        var position = origin + particle.Velocity * glide;
        position = goal is { } end
            ? Vector2.Lerp(position, end, MathF.Pow(life, 3))
            : position - Vector2.UnitY * Gravity * (particle.Age - glide) / Drag;

        // Both kinds grow in over the first tenth of their life. Falling ones shrink to nothing
        // over the last quarter, homing ones to 0.6 over the last fifth.
        var size = Math.Min(float.Clamp01(life * 10), goal is null ? (1 - life) * 4 : 0.6f + (1 - life) * 2);
        var flip = Math.Abs(MathF.Cos(particle.Age * particle.Spin));
        return Matrix3x2.CreateScale(size * float.Lerp(Sprite is null ? 0.15f : 0.6f, 1, flip), size)
            * Matrix3x2.CreateRotation(particle.Age * particle.Spin * (goal is null ? 0.7f : 0.1f))
            * Matrix3x2.CreateTranslation(position);
    }

    private readonly record struct Particle(Vector2 Velocity, float Spin, Color Color, float Age);
}
