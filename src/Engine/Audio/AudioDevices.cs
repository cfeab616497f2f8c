namespace Engine.Audio;

/// <summary>The loudspeakers: interleaved stereo at <see cref="AudioClip.SampleRate"/>. The host provides it if there are any.</summary>
public interface IAudioOutput
{
    /// <summary>Sample pairs written and not yet played.</summary>
    int QueuedFrames { get; }

    void Write(ReadOnlySpan<float> stereo);
}

/// <summary>The microphone: mono at <see cref="AudioClip.SampleRate"/>. It captures only between a start and a stop.</summary>
public interface IMicrophone
{
    /// <summary>False when there is no microphone.</summary>
    bool Start();

    /// <summary>Also discards what has not been read.</summary>
    void Stop();

    /// <summary>Takes what has been captured so far, and tells how many samples that was.</summary>
    int Read(Span<float> samples);
}
