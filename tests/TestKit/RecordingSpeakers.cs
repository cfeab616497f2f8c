using System.Runtime.InteropServices;
using Engine.Audio;

namespace TestKit;

/// <summary>Loudspeakers that play on virtual time and keep what they were given.</summary>
public sealed class RecordingSpeakers : IAudioOutput
{
    private readonly float start = Time.RealNow;
    private int written;

    /// <summary>Left and right. Clear it to listen to a new stretch.</summary>
    public List<Vector2> Heard { get; } = [];

    public int QueuedFrames => Math.Max(0, written - (int)((Time.RealNow - start) * AudioClip.SampleRate));

    public Vector2 Peak => Heard.Aggregate(Vector2.Zero, (peak, frame) => Vector2.Max(peak, Vector2.Abs(frame)));

    public static RecordingSpeakers AttachTo(EngineInstance engine)
    {
        using var scope = engine.Enter();
        var speakers = new RecordingSpeakers();
        engine.Provide<IAudioOutput>(speakers);
        return speakers;
    }

    public void Write(ReadOnlySpan<float> stereo)
    {
        Heard.AddRange(MemoryMarshal.Cast<float, Vector2>(stereo));
        written += stereo.Length / 2;
    }
}
