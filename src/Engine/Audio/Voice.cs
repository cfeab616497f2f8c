namespace Engine.Audio;

/// <summary>One sound under way. The mixer reuses voices.</summary>
internal sealed class Voice
{
    private AudioClip? clip;
    private Emitter emitter;
    private float volume;
    private float pitch;
    private double cursor;
    private Vector2? lastGains;
    private Vector2 filterState;

    public AudioSource? Source { get; private set; }

    public bool HasEnded { get; private set; }

    private bool Loops => Source is { Loop: true } && Source.IsMain(this);

    public void Begin(AudioClip? sound, AudioSource? source, float volumeScale)
    {
        clip = sound;
        Source = source;
        volume = volumeScale;
        cursor = 0;
        lastGains = null;
        filterState = default;
        HasEnded = false;
    }

    public void Place(Emitter place, float speed)
    {
        emitter = place;
        pitch = speed;
    }

    public void End()
    {
        Source?.Forget(this);
        Source = null;
        HasEnded = true;
    }

    /// <summary>Lets time pass unheard.</summary>
    public void Skip(int frames)
    {
        if (clip is null)
            return;

        cursor += frames * (Source?.Pitch ?? pitch);
        if (Loops)
            cursor %= clip.SampleCount;
        else if (cursor >= clip.SampleCount)
            End();
    }

    /// <summary>Adds the next block to <paramref name="mix"/>, using <paramref name="mono"/> as scratch space of the same length.</summary>
    public void MixInto(Span<Vector2> mix, Span<float> mono, Transform? ears, AudioMixer mixer)
    {
        float level = volume, cutoff = LowPassFilter.Open;
        if (Source is { } source)
        {
            Place(new Emitter(source.Transform.Position, source.SpatialBlend, source.MinDistance, source.MaxDistance), source.Pitch);
            level *= source.Volume * mixer.GainOf(source.MixerParameter);
            cutoff = source.Filter?.CutoffFrequency ?? cutoff;
        }

        var target = emitter.GainsAt(ears) * level;
        var gains = lastGains ?? target;
        lastGains = target;
        if (clip is not null && gains == Vector2.Zero && target == Vector2.Zero)
        {
            Skip(mix.Length);
            return;
        }

        if (clip is null)
            Source!.Stream!.Read(mono);
        else
            ReadClip(clip.Samples, mono);
        if (cutoff < LowPassFilter.Open)
            Muffle(mono, cutoff);

        // Gains glide across the block, or a moving sound would crackle.
        var step = (target - gains) / mix.Length;
        for (int i = 0; i < mix.Length; i++, gains += step)
            mix[i] += gains * mono[i];
    }

    private void ReadClip(ReadOnlySpan<float> samples, Span<float> block)
    {
        bool loops = Loops;
        for (int i = 0; i < block.Length; i++, cursor += MathF.Max(pitch, 0))
        {
            if (cursor >= samples.Length)
            {
                if (!loops)
                {
                    block[i..].Clear();
                    End();
                    return;
                }

                cursor %= samples.Length;
            }

            int index = (int)cursor;
            float next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            block[i] = float.Lerp(samples[index], next, (float)(cursor - index));
        }
    }

    /// <summary>Two one-pole stages: 12 dB an octave.</summary>
    private void Muffle(Span<float> block, float cutoff)
    {
        float share = 1 - MathF.Exp(-MathF.Tau * cutoff / AudioClip.SampleRate);
        foreach (ref float sample in block)
        {
            filterState.X += (sample - filterState.X) * share;
            sample = filterState.Y += (filterState.X - filterState.Y) * share;
        }
    }
}
