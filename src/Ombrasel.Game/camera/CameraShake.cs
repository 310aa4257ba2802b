namespace Ombrasel.Game;

/// <summary>Turns a virtual camera's noise up a while. Of several shakes, the first to end ends all.</summary>
public sealed class CameraShake : Component
{
    public VirtualCamera virtualCamera = null!;

    private CameraNoise? _noise;

    public void StartShake(float duration, float amplitude, float frequency)
    {
        if (_noise is null)
            return;
        (_noise.AmplitudeGain, _noise.FrequencyGain) = (amplitude, frequency);
        StartRoutine(StopShake(duration));
    }

    protected override void OnFirstFrame() => _noise = virtualCamera.Find<CameraNoise>();

    private IEnumerator<Wait> StopShake(float duration)
    {
        yield return Wait.Seconds(duration);
        _noise!.AmplitudeGain = _noise.FrequencyGain = 0;
    }
}
