using System.Runtime.InteropServices;

namespace Engine.Audio;

/// <summary>Mixes every sounding voice once a frame, far enough ahead to last until the next, and keeps the sum from clipping.</summary>
public sealed class AudioMixer
{
    private const int MaxVoices = 96;
    private const int BlockFrames = 256;
    private const float Ceiling = 0.95f;

    /// <summary>The share of the way back to full level that the limiter recovers each sample: about 0.1 s.</summary>
    private const float LimiterRelease = 0.0002f;

    private readonly Dictionary<string, float> decibels = [];
    private readonly List<Voice> voices = [];
    private readonly Stack<Voice> spare = [];
    private readonly Vector2[] mix = new Vector2[BlockFrames];
    private readonly float[] mono = new float[BlockFrames];
    private readonly EngineInstance engine = EngineInstance.Current;
    private float limiterGain = 1;
    private float longestRecentFrame;

    public AudioMixer() => engine.Schedule(FramePhase.Audio, Advance);

    public static AudioMixer Current => EngineInstance.Current.Service<AudioMixer>();

    /// <summary>Sets an exposed level in decibels; minus infinity is silence.</summary>
    public void SetFloat(string parameter, float value) => decibels[parameter] = value;

    public float GetFloat(string parameter) => decibels.GetValueOrDefault(parameter);

    internal float GainOf(string? parameter) => parameter is null ? 1 : MathF.Pow(10, GetFloat(parameter) / 20);

    /// <summary>Nothing when every voice is taken: in such a din one more sound isn't missed.</summary>
    internal Voice? Start(AudioClip? clip, AudioSource? source, float volume, float pitch)
    {
        if (voices.Count == MaxVoices)
            return null;

        var voice = spare.TryPop(out var reused) ? reused : new Voice();
        voice.Begin(clip, source, volume, pitch);
        voices.Add(voice);
        return voice;
    }

    internal void StopAll(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                voice.End();
        }
    }

    internal void Abandon(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                voice.LeaveSource();
        }
    }

    private void Advance()
    {
        if (engine.FindService<IAudioOutput>() is { } output)
        {
            Fill(output);
        }
        else
        {
            foreach (var voice in voices)
                voice.Skip((int)(Time.RealDelta * AudioClip.SampleRate));
        }

        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].HasEnded)
                continue;

            spare.Push(voices[i]);
            voices.RemoveAt(i);
        }
    }

    private void Fill(IAudioOutput output)
    {
        // A slow machine gets a longer queue instead of gaps.
        longestRecentFrame = MathF.Max(MathF.Min(Time.RealDelta, 0.15f), longestRecentFrame * 0.99f);
        var wanted = (int)((longestRecentFrame * 1.3f + 0.02f) * AudioClip.SampleRate) - output.QueuedFrames;
        var ears = AudioListener.Active?.Transform;
        for (; wanted > 0; wanted -= BlockFrames)
        {
            Array.Clear(mix);
            foreach (var voice in voices)
            {
                if (!voice.HasEnded)
                    voice.MixInto(mix, mono, ears, this);
            }

            Limit();
            output.Write(MemoryMarshal.Cast<Vector2, float>(mix));
        }
    }

    private void Limit()
    {
        foreach (ref var frame in mix.AsSpan())
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain += (1 - limiterGain) * LimiterRelease;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            frame *= limiterGain;
        }
    }
}
