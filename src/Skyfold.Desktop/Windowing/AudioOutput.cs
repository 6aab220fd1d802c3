/*
 * Opens the default playback device as an SDL stream, which calls Fill whenever it needs more
 * samples from SoundMixer. The stream opens paused, so the constructor has to resume it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Skyfold.Desktop;

/// <summary>Feeds the sound device from the mixer, on the device's own thread. Without a device the game is silent.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    /// <summary>
    /// Counts floats over all channels, so it must be a multiple of SoundMixer.Channels to hold
    /// whole frames.
    /// </summary>
    private const int SamplesPerBlock = 1024;

    private readonly SDL_AudioStream* stream;

    public AudioOutput()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundMixer.Channels, freq = SoundMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0);
        if (stream is null)
            Log.Info($"There is no sound device, so the game runs silent ({SDL_GetError()}).");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    /// <summary>
    /// Native code calls this, so an exception that escaped would end the process.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[SamplesPerBlock];
        // Rounds up to whole blocks of 4096 bytes: a request for 5000 queues 8192, and the stream
        // keeps the surplus.
        for (; bytesWanted > 0; bytesWanted -= SamplesPerBlock * sizeof(float))
        {
            SoundMixer.Mix(new Span<float>(block, SamplesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, SamplesPerBlock * sizeof(float));
        }
    }
}
