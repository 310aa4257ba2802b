namespace Ombrasel.Content;

/// <summary>The music and the platform services, as scenes set them up.</summary>
public static class ServiceRigs
{
    private const float MusicVolume = 0.5f;

    /// <summary>What holds for a whole boot, whichever scene comes first.</summary>
    public static void Install()
    {
        Services.Current.HouseAdvert = new HouseAdvert(
            "THUNDER GUITARS", "Loud enough to wake a demon", Palette.Plum, Palette.Gold,
            size => size > 100 ? Icons.LargeGuitar : Icons.Guitar);
        Audio.ListenerVolume = PlayerSettings.Volume;
        World.SceneLoaded += DebugOptions.OnStartup;
        Control.AnyClicked += _ => Audio.Play(Sounds.Click);
    }

    extension(Scene scene)
    {
        /// <summary>The lobby music plays until another is asked for. The sound switch covers effects too.</summary>
        public MusicManager AddMusic()
        {
            var host = scene.Add("Music");
            return host.Add(new MusicManager
            {
                _mainAudioSource = host.Add(new AudioSource
                {
                    Clip = Music.Lobby,
                    Loop = true,
                    IsMusic = true,
                    PlayWhenEnabled = true,
                    Volume = MusicVolume,
                }),
                _sfxAudioSource = host.AddChild("Effects").Add<AudioSource>(),
                _inGameMusicClip = Music.InGame,
                _endLevelMusicClip = Music.EndLevel,
                _lobbyMusicClip = Music.Lobby,
                _miniGameMusicClip = Music.MiniGame,
                _sfxTapGuitar = Sounds.GuitarTap,
                _tapSoundActive = true,
                _volumeMainMusic = MusicVolume,
                onSoundSwitched = on => Audio.EffectsEnabled = on,
            });
        }

        /// <summary>The four analytics services, and with them the gate that starts the game flow.</summary>
        public void AddAnalytics()
        {
            var host = scene.Add("Analytics");
            host.Add<SocialSdkIntegration>();
            host.Add<ZelvornEngineAnalytics>();
            host.Add<ZVProgressionAnalytics>();
            host.Add<ZelvornAnalytics>();
        }

        /// <summary>Adverts, haptics, the fit to the device and the debug options' manager.</summary>
        public void AddDeviceServices(SceneObject? debugInfo = null)
        {
            var host = scene.Add("Device");
            host.Add<ZelvornAdvertising>();
            host.Add<VibrationServiceManager>();
            host.Add(new QualityLevelManager { testAllowList = false });
            host.Add(new ResolutionAdjuster { targetFrameRate = 60 });
            scene.Add("DebugOptions").Add(new DebugOptionsManager { DebugInfo = debugInfo });
        }
    }
}
