namespace Engine.Audio;

/// <summary>Plays sounds from its object's place. Disabling it silences them. Volume and pitch act on its clip at once.</summary>
public sealed class AudioSource : Component
{
    private const float DefaultMaxDistance = 120;

    private Voice? main;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>When set, <see cref="Play"/> plays this instead of the clip, until stopped.</summary>
    public AudioStream? Stream { get; init; }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; init; }

    /// <summary>Disabling the source then leaves its clips to finish where it last was, as a shot outlasts its gun.</summary>
    public bool RingsOut { get; init; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    /// <summary>0 is heard alike everywhere, 1 from its direction and distance.</summary>
    public float SpatialBlend { get; set; } = 1;

    /// <summary>Full volume up to here, in metres; half at twice this.</summary>
    public float MinDistance { get; set; } = 3;

    /// <summary>Silent from here on, in metres.</summary>
    public float MaxDistance { get; set; } = DefaultMaxDistance;

    /// <summary>The mixer's decibel parameter that this source follows.</summary>
    public string? MixerParameter { get; init; }

    /// <summary>Whether the clip or stream is playing; one-shots don't count.</summary>
    public bool IsPlaying => main is not null;

    internal LowPassFilter? Filter { get; private set; }

    /// <summary>Plays a clip from a point, with no object to outlive.</summary>
    public static void PlayAt(AudioClip clip, Vector3 position, float volume = 1, float pitch = 1, float minDistance = 3) =>
        AudioMixer.Current.Start(clip, null, volume, pitch)?.Emitter = new Emitter(position, 1, minDistance, DefaultMaxDistance);

    /// <summary>Plays a clip that has no place in the world, such as a button's.</summary>
    public static void PlayFlat(AudioClip clip, float volume = 1, float pitch = 1) =>
        AudioMixer.Current.Start(clip, null, volume, pitch)?.Emitter = new Emitter(default, SpatialBlend: 0, 1, 1);

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        main?.End();
        main = IsActiveAndEnabled && (Clip is not null || Stream is not null) ? AudioMixer.Current.Start(Clip, this, Volume, Pitch) : null;
    }

    /// <summary>Plays a clip on top of whatever is sounding. It keeps the volume and pitch that the source has now.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        if (clip is not null && IsActiveAndEnabled)
            AudioMixer.Current.Start(clip, this, Volume * volumeScale, Pitch);
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        main = null;
        AudioMixer.Current.StopAll(this);
    }

    internal bool IsMain(Voice voice) => main == voice;

    internal void Forget(Voice voice)
    {
        if (main == voice)
            main = null;
    }

    protected override void OnEnable()
    {
        Filter = Get<LowPassFilter>();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        if (RingsOut)
            AudioMixer.Current.Abandon(this);
        Stop();
    }
}

/// <summary>Muffles the audio sources on its object.</summary>
public sealed class LowPassFilter : Component
{
    public const float Open = 22000;

    /// <summary>In hertz.</summary>
    public float CutoffFrequency { get; set; } = Open;
}
