namespace Ombrasel.Game;

/// <summary>Keeps a part of a screen alive: it turns, breathes or sways, also during a pause.</summary>
public sealed class IdleMotion : Component
{
    private Vector3 rest;
    private float age;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; init; }

    /// <summary>The share by which it swells and shrinks.</summary>
    public float Pulse { get; init; }

    /// <summary>How far it swings either way from where it was placed.</summary>
    public Vector2 Sway { get; init; }

    public float Period { get; init; } = 1.2f;

    protected override void OnCreate() => rest = Transform.LocalPosition;

    protected override void OnFrame()
    {
        age += Time.UnscaledDelta;
        var swing = float.SinPi(2 * age / Period);
        if (Spin != 0)
            Transform.LocalEuler = new Vector3(0, 0, Spin * age);
        if (Pulse != 0)
            Transform.LocalScale = new Vector3(1 + Pulse * swing);
        if (Sway != Vector2.Zero)
            Transform.LocalPosition = rest + new Vector3(Sway * swing, 0);
    }
}
