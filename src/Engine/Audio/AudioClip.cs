namespace Engine.Audio;

/// <summary>A mono sound. Its samples are made when it is first heard, so a server never pays for them.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 48000;

    private readonly Lazy<float[]> samples;

    /// <summary><paramref name="render"/> fills a silent buffer of the clip's length, on any thread.</summary>
    public AudioClip(string name, float seconds, Action<float[]> render)
    {
        Name = name;
        SampleCount = Math.Max(1, (int)(seconds * SampleRate));
        samples = new Lazy<float[]>(() =>
        {
            var buffer = new float[SampleCount];
            render(buffer);
            return buffer;
        });
    }

    public string Name { get; }

    public int SampleCount { get; }

    public float Length => (float)SampleCount / SampleRate;

    public ReadOnlySpan<float> Samples => samples.Value;

    public override string ToString() => Name;
}
