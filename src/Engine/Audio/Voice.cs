/*
 * Plays one clip or stream into the stereo mix, block by block. Begin resets all state for a new
 * sound; each MixInto then copies the source's current settings, works out the gains, fills the
 * mono block, muffles it if needed and adds it to the mix. Skip moves a clip's cursor on without
 * sound. A clip that runs out calls End, which detaches the source and sets HasEnded, while
 * LeaveSource detaches a clip that still plays on.
 */
namespace Engine.Audio;

/// <summary>One sound under way. The mixer reuses voices.</summary>
internal sealed class Voice
{
    private AudioClip? clip;
    private float volume;
    private float pitch;
    /// <summary>
    /// Position in the clip in samples, fractional because pitch need not be a whole number.
    /// </summary>
    private double cursor;
    /// <summary>
    /// Null until the first block, which therefore starts at its target gains without a glide.
    /// </summary>
    private Vector2? lastGains;
    private Vector2 filterState;

    public AudioSource? Source { get; private set; }

    public Emitter Emitter { get; set; }

    public bool HasEnded { get; private set; }

    /// <summary>
    /// Only the source's main voice loops, so one-shots and voices without a source finish.
    /// </summary>
    private bool Loops => Source is { Loop: true } && Source.IsMain(this);

    public void Begin(AudioClip? sound, AudioSource? source, float startVolume, float startPitch)
    {
        clip = sound;
        Source = source;
        volume = startVolume;
        pitch = startPitch;
        cursor = 0;
        lastGains = null;
        filterState = default;
        HasEnded = false;
    }

    public void End()
    {
        Source?.Forget(this);
        Source = null;
        HasEnded = true;
    }

    /// <summary>Plays on to the clip's end without its source. A stream has no end, and stays with it.</summary>
    public void LeaveSource()
    {
        if (clip is null)
            return;

        // Copies the last position and settings while the source is still attached.
        FollowSource();
        Source = null;
    }

    /// <summary>Lets time pass unheard.</summary>
    public void Skip(int frames)
    {
        if (clip is null)
            return;

        FollowSource();
        cursor += frames * pitch;
        if (Loops)
            cursor %= clip.SampleCount;
        else if (cursor >= clip.SampleCount)
            End();
    }

    /// <summary>Adds the next block to <paramref name="mix"/>, using <paramref name="mono"/> as scratch space of the same length.</summary>
    public void MixInto(Span<Vector2> mix, Span<float> mono, Transform? ears, AudioMixer mixer)
    {
        FollowSource();
        // Read before the samples, since ReadClip may end the voice and clear Source.
        var cutoff = Source?.Filter?.CutoffFrequency ?? LowPassFilter.Open;
        var target = Emitter.GainsAt(ears) * volume * mixer.GainOf(Source?.MixerParameter);
        var gains = lastGains ?? target;
        lastGains = target;
        // Both ends of the glide must be silent, or a fade to zero would be cut short.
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
        for (var i = 0; i < mix.Length; i++, gains += step)
            mix[i] += gains * mono[i];
    }

    private void FollowSource()
    {
        if (Source is not { } source)
            return;

        Emitter = new Emitter(source.Transform.Position, source.SpatialBlend, source.MinDistance, source.MaxDistance);
        if (source.IsMain(this))
        {
            volume = source.Volume;
            pitch = source.Pitch;
        }
    }

    private void ReadClip(ReadOnlySpan<float> samples, Span<float> block)
    {
        var loops = Loops;
        for (var i = 0; i < block.Length; i++, cursor += MathF.Max(pitch, 0))
        {
            if (cursor >= samples.Length)
            {
                if (!loops)
                {
                    // The scratch block may hold old samples past this point.
                    block[i..].Clear();
                    End();
                    return;
                }

                cursor %= samples.Length;
            }

            var index = (int)cursor;
            var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            // At cursor 2.25 this is three quarters of sample 2 and one quarter of sample 3.
            block[i] = float.Lerp(samples[index], next, (float)(cursor - index));
        }
    }

    /// <summary>Two one-pole stages: 12 dB an octave.</summary>
    private void Muffle(Span<float> block, float cutoff)
    {
        var share = 1 - MathF.Exp(-MathF.Tau * cutoff / AudioClip.SampleRate);
        foreach (ref var sample in block)
        {
            // The state carries over to the next block, so the filter continues without a jump.
            filterState.X += (sample - filterState.X) * share;
            sample = filterState.Y += (filterState.X - filterState.Y) * share;
        }
    }
}
