namespace Ombrasel.Engine;

/// <summary>Shakes the picture while its virtual camera is live and its gains are above 0.</summary>
public sealed class CameraNoise : Component
{
    private float phase;

    /// <summary>At 1 the view swings by about a degree.</summary>
    public float AmplitudeGain { get; set; }

    /// <summary>At 1 it swings about eight times a second.</summary>
    public float FrequencyGain { get; set; }

    /// <summary>This frame's turn away from the steady view.</summary>
    internal Quaternion Advance()
    {
        phase = AmplitudeGain == 0 ? 0 : phase + Time.Delta * FrequencyGain;
        return Quaternion.FromEuler(new Vector3(Wobble(9.1f), Wobble(7.3f), Wobble(5.9f)) * AmplitudeGain);
    }

    // Two waves that never line up, so that the shake has no beat.
    private float Wobble(float hertz) =>
        0.7f * MathF.Sin(MathF.Tau * hertz * phase) + 0.3f * MathF.Sin(MathF.Tau * hertz * 1.618f * phase);
}
