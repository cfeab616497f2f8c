/*
 * Wraps an SDL audio stream bound to a device and converts between SDL's byte counts and float
 * samples. Open is the only way to get an instance, and it takes one reference on SDL's audio
 * subsystem, which Dispose gives back. Playback and capture can therefore be closed independently
 * of each other.
 */
using Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Engine.Desktop.Audio;

/// <summary>A running stream of float samples to or from a default audio device.</summary>
internal sealed unsafe class SdlAudioStream : IDisposable
{
    private readonly SDL_AudioStream* stream;

    private SdlAudioStream(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>
    /// SDL answers in bytes, or -1 on failure, which counts as an empty queue: 3840 bytes are 960
    /// samples.
    /// </summary>
    public int QueuedSamples => Math.Max(0, SDL_GetAudioStreamQueued(stream)) / sizeof(float);

    /// <summary>Nothing when there is no such device.</summary>
    public static SdlAudioStream? Open(SDL_AudioDeviceID device, int channels)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = channels, freq = AudioClip.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(device, &format, null, 0);
        if (stream is null)
        {
            // Without an instance nobody would call Dispose, so the reference taken above is
            // returned here.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        // SDL opens device streams paused; without this no sound would flow.
        SDL_ResumeAudioStreamDevice(stream);
        return new SdlAudioStream(stream);
    }

    public void Write(ReadOnlySpan<float> samples)
    {
        fixed (float* start = samples)
            SDL_PutAudioStreamData(stream, (nint)start, samples.Length * sizeof(float));
    }

    /// <summary>
    /// Does not wait for a full span: the result is the number of samples copied, 0 when none are
    /// ready or SDL fails.
    /// </summary>
    public int Read(Span<float> samples)
    {
        fixed (float* start = samples)
            return Math.Max(0, SDL_GetAudioStreamData(stream, (nint)start, samples.Length * sizeof(float))) / sizeof(float);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}
