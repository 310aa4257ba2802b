namespace Ombrasel.Game;

/// <summary>Switches the post-processing between the look of the run and the look of the show after it.</summary>
public sealed class VolumeController : Component
{
    public PostVolume? volume;
    public PostProfile? profileCinematics;
    public PostProfile? profileInGame;

    public static VolumeController? instance { get => field.IfAlive(); private set; }

    public void SwitchToProfileCinematics() => SwitchTo(profileCinematics);

    public void SwitchToProfileInGame() => SwitchTo(profileInGame);

    protected override void OnCreate() => instance = this;

    private void SwitchTo(PostProfile? profile)
    {
        if (volume is { Profile: not null })
            volume.Profile = profile;
    }
}
