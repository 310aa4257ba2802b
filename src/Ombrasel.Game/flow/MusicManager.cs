namespace Ombrasel.Game;

/// <summary>Fades the music from mood to mood as the game goes on, and plays the guitar tap.</summary>
public sealed class MusicManager : Singleton<MusicManager>
{
    private const float FadeSeconds = 1.5f;

    public AudioSource _mainAudioSource = null!;
    public AudioSource _sfxAudioSource = null!;
    public AudioClip? _inGameMusicClip;
    public AudioClip? _endLevelMusicClip;
    public AudioClip? _lobbyMusicClip;
    public AudioClip? _miniGameMusicClip;
    public AudioClip? _sfxTapGuitar;
    public bool _tapSoundActive;
    public bool persistent;
    public float _volumeMainMusic = 1;

    /// <summary>Lets the scene put more than the music under the sound switch.</summary>
    public Action<bool>? onSoundSwitched;

    private bool miniGameRunning;

    public bool IsAudioSourceEnabled => _mainAudioSource is { Enabled: true };

    /// <summary>Fades the old clip out and the new one in. Fades still under way run on beside these.</summary>
    public void Play(AudioClip? clip, float fadeDuration)
    {
        if (fadeDuration <= 0)
        {
            SwitchTo(clip);
            return;
        }
        Audio.Prepare(clip);
        FadeTo(0, fadeDuration).OnComplete(() =>
        {
            SwitchTo(clip);
            FadeTo(_volumeMainMusic, fadeDuration);
        });
    }

    public void OnEnterIntroLevel()
    {
        CoreMGR.Log("Music: OnEnterIntroLevel");
        miniGameRunning = false;
    }

    public void OnEnterInGame()
    {
        CoreMGR.Log("Music: OnEnterInGame");
        miniGameRunning = false;
        Play(_inGameMusicClip, FadeSeconds);
    }

    /// <summary>When the level ends in a minigame, the end-level music waits for that to finish.</summary>
    public void OnEnterEndLevel()
    {
        CoreMGR.Log("Music: OnEnterEndLevel");
        if (!miniGameRunning)
            Play(_endLevelMusicClip, FadeSeconds);
    }

    public void OnEnterLobby()
    {
        CoreMGR.Log("Music: OnEnterLobby");
        Play(_lobbyMusicClip, FadeSeconds);
    }

    public void OnStartMiniGameEvent()
    {
        miniGameRunning = true;
        Play(_miniGameMusicClip, FadeSeconds);
    }

    public void EnableAudioSource(bool active)
    {
        _mainAudioSource?.Enabled = active;
        onSoundSwitched?.Invoke(active);
    }

    public void PlayOneShotTapSound()
    {
        if (_tapSoundActive)
            PlayOneShot(_sfxTapGuitar, 1);
    }

    public void PlayOneShot(AudioClip? clip, float volume) => _sfxAudioSource.PlayOneShot(clip, volume);

    protected override void OnEnable()
    {
        GameInstanceManager.OnStartMiniGameEvent += OnStartMiniGameEvent;
        GameInstanceManager.OnEndMiniGameEvent += OnMiniGameOver;
        GameInstanceManager.OnStartRewardSequenceEvent += OnRewardsStarted;
    }

    protected override void OnDisable()
    {
        GameInstanceManager.OnStartMiniGameEvent -= OnStartMiniGameEvent;
        GameInstanceManager.OnEndMiniGameEvent -= OnMiniGameOver;
        GameInstanceManager.OnStartRewardSequenceEvent -= OnRewardsStarted;
    }

    protected override void OnFirstFrame()
    {
        if (persistent)
            SceneObject.KeepAcrossScenes();
    }

    // The disk minigame announces its end only by starting the rewards.
    private void OnRewardsStarted(int score, int minPointsToWin, int sliderMaxValue, bool hasMiniGame) =>
        OnMiniGameOver();

    private void OnMiniGameOver()
    {
        if (miniGameRunning)
            Play(_endLevelMusicClip, FadeSeconds);
        miniGameRunning = false;
    }

    private Tween FadeTo(float volume, float seconds) =>
        Tween.To(_mainAudioSource, () => _mainAudioSource.Volume,
            now => _mainAudioSource.Volume = now, volume, seconds);

    private void SwitchTo(AudioClip? clip)
    {
        _mainAudioSource.Clip = clip;
        _mainAudioSource.Play();
    }
}
