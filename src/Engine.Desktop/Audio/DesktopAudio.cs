/*
 * Connects the engine to two SDL streams: a stereo one for playback, opened once in the
 * constructor, and a mono one for capture, opened on Start and closed on Stop. The microphone is
 * offered to the engine unconditionally, the output only when a playback device was opened.
 */
using Engine.Audio;
using static SDL.SDL3;

namespace Engine.Desktop.Audio;

/// <summary>Gives an engine the machine's loudspeakers and microphone. The microphone is open only while it is capturing.</summary>
public sealed class DesktopAudio : IAudioOutput, IMicrophone, IDisposable
{
    private readonly SdlAudioStream? speakers;
    private SdlAudioStream? microphone;

    public DesktopAudio(EngineInstance engine)
    {
        AlsaMessages.Silence();
        engine.Provide<IMicrophone>(this);
        speakers = SdlAudioStream.Open(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, channels: 2);
        if (speakers is null)
            Log.Warning($"There is no audio device, so the game is silent: {SDL_GetError()}");
        else
            engine.Provide<IAudioOutput>(this);
    }

    /// <summary>
    /// The stream holds left and right samples, so 960 queued samples are 480 frames. The engine
    /// gets this interface only when speakers is set, hence the null-forgiving operator.
    /// </summary>
    int IAudioOutput.QueuedFrames => speakers!.QueuedSamples / 2;

    void IAudioOutput.Write(ReadOnlySpan<float> stereo) => speakers!.Write(stereo);

    /// <summary>
    /// A second Start keeps the open stream; after a failure the field stays null, so the next
    /// Start tries again.
    /// </summary>
    bool IMicrophone.Start() => (microphone ??= SdlAudioStream.Open(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, channels: 1)) is not null;

    int IMicrophone.Read(Span<float> samples) => microphone?.Read(samples) ?? 0;

    public void Stop()
    {
        microphone?.Dispose();
        microphone = null;
    }

    public void Dispose()
    {
        Stop();
        speakers?.Dispose();
    }
}
