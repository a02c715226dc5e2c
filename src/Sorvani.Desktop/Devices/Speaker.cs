/*
 * Opens an SDL audio stream that pulls its sound from Mixer. Open starts playback, after which SDL
 * calls Feed whenever the stream needs data, usually on its own audio thread, until Hold pauses
 * the device or Dispose ends it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Sorvani.Desktop.Devices;

/// <summary>Plays the platform's mix on the default sound device.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int BlockFrames = 512;

    readonly SDL_AudioStream* stream;

    Speaker(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null on a machine without sound, where the game runs silently.</summary>
    public static Speaker? Open()
    {
        // Without a sound card the last-resort driver on Linux fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        // SDL opens the device paused, so no sound plays until it is resumed below.
        SDL_AudioStream* stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream is null)
            return null;
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream);
    }

    public void Hold(bool held)
    {
        if (held != SDL_AudioStreamDevicePaused(stream))
            _ = held ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>
    /// Destroying the stream also closes the device that was opened with it.
    /// </summary>
    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint unused, SDL_AudioStream* stream, int bytesWanted, int bytesTotal)
    {
        const int Samples = BlockFrames * 2;
        float* block = stackalloc float[Samples];
        // Whole blocks of 512 * 2 * 4 = 4096 bytes are mixed, so a request for 5000 gets 8192. The
        // stream keeps the surplus for later.
        for (; bytesWanted > 0; bytesWanted -= Samples * sizeof(float))
        {
            Mixer.Mix(new Span<float>(block, Samples));
            SDL_PutAudioStreamData(stream, (nint)block, Samples * sizeof(float));
        }
    }
}
