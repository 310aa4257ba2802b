/*
 * Opens an SDL stream that calls Feed whenever it wants more sound, and Feed has the mixer fill it
 * chunk by chunk. Feed is static and runs on SDL's thread, so it reaches the mixer through a
 * handle that has to outlive the stream. Without a device the stream stays null and Playing merely
 * remembers its value.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ombrasel.Desktop;

/// <summary>Plays the mix on the default device, from SDL's audio thread. With none the game is silent.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>
    /// Counts single floats, not frames: 512 for each channel.
    /// </summary>
    private const int ChunkLength = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    public AudioDevice(Mixer source)
    {
        // Asked for a sound card that is not there, ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        mixer = new GCHandle<Mixer>(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        if (stream is null)
            Log.Info($"There is no audio device, so the game runs silent: {SDL_GetError()}");
        // SDL opens the stream paused, so this starts the sound.
        Playing = true;
    }

    public bool Playing
    {
        get;
        set
        {
            if (stream is not null && value != field)
                _ = value ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
            field = value;
        }
    }

    public void Dispose()
    {
        // The stream goes first, since Feed could otherwise still be called with a freed handle.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        // Reserved once, outside the loop, since stack memory is released only on return.
        var samples = stackalloc float[ChunkLength];
        // Puts whole chunks only: a request for one and a half gets two, and the stream keeps the
        // rest queued.
        for (; bytesWanted > 0; bytesWanted -= ChunkLength * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, ChunkLength));
            SDL_PutAudioStreamData(stream, (nint)samples, ChunkLength * sizeof(float));
        }
    }
}
