namespace Ombrasel.Game;

/// <summary>Trails dust while the free-running controller on its object moves fast enough.</summary>
public sealed class DustEffect : Component
{
    public ParticleEmitter dustParticles = null!;
    public float speedThreshold = 1;
    public bool playAlways;

    /// <summary>The forward speed last read.</summary>
    public float magn = -1;

    private PlayerController3D? controller;

    protected override void OnFirstFrame()
    {
        controller = Find<PlayerController3D>();
        dustParticles.Stop();
    }

    protected override void OnFrame()
    {
        if (controller is null)
            return;
        magn = controller.SpeedForward;
        if (magn <= speedThreshold && !playAlways)
            dustParticles.Stop();
        else if (!dustParticles.IsPlaying)
            dustParticles.Play();
    }
}
