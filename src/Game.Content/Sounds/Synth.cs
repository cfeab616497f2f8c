using Engine.Audio;
using NWaves.Filters.BiQuad;

namespace Game.Content.Sounds;

/// <summary>
/// Builds a sound out of layers of filtered noise and tones. Times are seconds and pitches hertz; a layer's decay is the
/// time in which it falls to a third. The same name always gives the same sound.
/// </summary>
internal sealed class Synth
{
    private const int Rate = AudioClip.SampleRate;

    /// <summary>A layer is over after this many decays.</summary>
    private const float Decays = 7;

    private readonly float[] samples;
    private readonly Random random;

    private Synth(float[] samples, string name)
    {
        this.samples = samples;
        random = new Random(name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));
    }

    /// <summary>A clip whose loudest sample is <paramref name="peak"/> and whose end fades out.</summary>
    public static AudioClip Clip(string name, float seconds, float peak, Action<Synth> compose) =>
        new(name, seconds, samples =>
        {
            compose(new Synth(samples, name));
            Normalise(samples, peak);
            var fade = samples.Length / 8;
            for (var i = 0; i < fade; i++)
                samples[^(i + 1)] *= (float)i / fade;
        });

    /// <summary>A clip that repeats without a seam: what is composed past its end is faded into its start.</summary>
    public static AudioClip Loop(string name, float seconds, float peak, Action<Synth> compose) =>
        new(name, seconds, samples =>
        {
            var overlap = samples.Length / 4;
            var longer = new float[samples.Length + overlap];
            compose(new Synth(longer, name));
            longer.AsSpan(0, samples.Length).CopyTo(samples);
            for (var i = 0; i < overlap; i++)
                samples[i] = float.Lerp(longer[samples.Length + i], longer[i], (float)i / overlap);
            Normalise(samples, peak);
        });

    /// <summary>Several takes of one sound, so that repeats don't sound mechanical.</summary>
    public static AudioClip[] Takes(string name, int count, float seconds, float peak, Action<Synth> compose) =>
        [.. Enumerable.Range(1, count).Select(take => Clip($"{name} {take}", seconds, peak, compose))];

    /// <summary>The value, off by up to that share of itself in this take.</summary>
    public float Vary(float value, float share = 0.12f) => value * (1 + share * Signed());

    /// <summary>Noise around a pitch that glides to <paramref name="toPitch"/>; more <paramref name="focus"/> is a narrower band.</summary>
    public Synth Noise(
        float pitch, float decay, float gain = 1, float at = 0, float attack = 0.0005f, float focus = 0.7f, float? toPitch = null)
    {
        var band = new BandPassFilter(pitch / Rate, focus);

        // A low band lets less of the noise through.
        var makeUp = MathF.Sqrt(3000 * focus / pitch);
        return Layer(at, attack, decay, gain * makeUp, (index, time) =>
        {
            if (toPitch is { } target && index % 64 == 0)
                band.Change(Glide(pitch, target, time / (attack + decay)) / Rate, focus);
            return band.Process(Signed());
        });
    }

    /// <summary>A tone that glides to <paramref name="toPitch"/>; <paramref name="edge"/> from 0 to 1 adds overtones.</summary>
    public Synth Tone(float pitch, float decay, float gain = 1, float at = 0, float attack = 0.002f, float? toPitch = null, float edge = 0)
    {
        float phase = 0;
        return Layer(at, attack, decay, gain, (_, time) =>
        {
            phase = (phase + MathF.Tau * Glide(pitch, toPitch ?? pitch, time / (attack + decay)) / Rate) % MathF.Tau;
            return MathF.Sin(phase + edge * 1.5f * MathF.Sin(phase));
        });
    }

    /// <summary>Struck metal: a tick and the uneven overtones of a bar.</summary>
    public Synth Metal(float pitch, float decay, float gain = 1, float at = 0)
    {
        Noise(4500, 0.003f, gain * 1.5f, at);
        ReadOnlySpan<float> overtones = [1, 1.59f, 2.76f, 4.07f];
        for (var i = 0; i < overtones.Length; i++)
            Tone(Vary(pitch * overtones[i], 0.03f), decay / (1 + i * 0.6f), gain * 0.4f / (1 + i * 0.5f), at, attack: 0.0004f);
        return this;
    }

    /// <summary>Chime notes one after another, in semitones above <paramref name="root"/>.</summary>
    public Synth Notes(float root, float spacing, float decay, params ReadOnlySpan<int> semitones)
    {
        for (var i = 0; i < semitones.Length; i++)
        {
            var pitch = root * MathF.Pow(2, semitones[i] / 12f);
            Tone(pitch, decay, 1, i * spacing, attack: 0.004f, edge: 0.25f).Tone(pitch * 2.005f, decay / 2, 0.25f, i * spacing);
        }

        return this;
    }

    /// <summary>A voiced "ah": harmonics of a falling pitch, strongest near the vowel's two resonances.</summary>
    public Synth Grunt(float pitch, float decay)
    {
        for (var harmonic = 1; harmonic <= 16; harmonic++)
        {
            var frequency = pitch * harmonic;
            var strength = 0.3f / harmonic + Resonance(frequency, 620, 170) + 0.5f * Resonance(frequency, 1150, 220);
            Tone(frequency, decay, strength, attack: 0.025f, toPitch: frequency * 0.72f);
        }

        return Noise(1400, decay, 0.5f, attack: 0.02f);

        static float Resonance(float frequency, float centre, float width) => MathF.Exp(-MathF.Pow((frequency - centre) / width, 2));
    }

    /// <summary>Small ticks scattered over a time and dying away: grit, splinters, debris.</summary>
    public Synth Scatter(int count, float pitch, float seconds, float gain, float at = 0)
    {
        for (var i = 0; i < count; i++)
        {
            var when = random.NextSingle();
            Noise(Vary(pitch, 0.5f), 0.004f, gain * (1 - when), at + when * seconds, focus: 2);
        }

        return this;
    }

    /// <summary>Overdrives everything so far, which makes it denser and louder at the same peak.</summary>
    public Synth Drive(float amount)
    {
        Normalise(samples, amount);
        foreach (ref var sample in samples.AsSpan())
            sample = MathF.Tanh(sample);
        return this;
    }

    public Synth Echo(float delay, float feedback)
    {
        var offset = (int)(delay * Rate);
        for (var i = offset; i < samples.Length; i++)
            samples[i] += samples[i - offset] * feedback;
        return this;
    }

    private static float Glide(float from, float to, float progress) => to + (from - to) * MathF.Exp(-1.5f * progress);

    private static void Normalise(Span<float> samples, float peak)
    {
        var loudest = float.Epsilon;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        foreach (ref var sample in samples)
            sample = sample / loudest * peak;
    }

    private float Signed() => random.NextSingle() * 2 - 1;

    private Synth Layer(float at, float attack, float decay, float gain, Func<int, float, float> wave)
    {
        var start = (int)(at * Rate);
        var count = (int)MathF.Min(samples.Length - start, (attack + decay * Decays) * Rate);
        for (var i = 0; i < count; i++)
        {
            var time = (float)i / Rate;
            var envelope = time < attack ? time / attack : MathF.Exp((attack - time) / decay);
            samples[start + i] += wave(i, time) * envelope * gain;
        }

        return this;
    }
}
