namespace Ombrasel.Game;

/// <summary>Makes its object spring up, with a sound if it has one, each time that it is switched on.</summary>
public sealed class Entrance : Component
{
    private const float Seconds = 0.35f;

    private float age;

    public AudioClip? Sound { get; init; }
    public float Pitch { get; init; } = 1;
    public float Delay { get; init; }

    /// <summary>The scale that it starts from: above 1 it is stamped down.</summary>
    public float From { get; init; }

    /// <summary>The seconds after which it switches itself off again.</summary>
    public float Stay { get; init; } = float.PositiveInfinity;

    protected override void OnEnable()
    {
        age = -Delay;
        Transform.LocalScale = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        var before = age;
        age += Time.UnscaledDelta;
        if (before <= 0 && age > 0)
            Audio.Play(Sound, pitch: Pitch);
        if (age > 0 && before < Seconds)
            Transform.LocalScale = new Vector3(float.Lerp(From, 1, Ease.OutBack.At(float.Clamp01(age / Seconds))));
        if (age > Stay)
            SceneObject.SetActive(false);
    }
}
