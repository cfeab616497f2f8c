namespace Engine.Audio;

/// <summary>Mono samples at <see cref="AudioClip.SampleRate"/> that are played as they arrive. Running dry is silence.</summary>
public sealed class AudioStream
{
    private readonly Queue<float> samples = new(AudioClip.SampleRate);

    /// <summary>Samples written and not yet played.</summary>
    public int Buffered => samples.Count;

    /// <summary>Appends samples; beyond a second of backlog the oldest are dropped.</summary>
    public void Write(ReadOnlySpan<float> incoming)
    {
        foreach (var sample in incoming)
        {
            if (samples.Count == AudioClip.SampleRate)
                samples.Dequeue();
            samples.Enqueue(sample);
        }
    }

    internal void Read(Span<float> block)
    {
        foreach (ref var sample in block)
            sample = samples.TryDequeue(out var next) ? next : 0;
    }
}
