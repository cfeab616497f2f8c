using Engine.Audio;

namespace Game.Items;

/// <summary>The four layers of a gun's shot.</summary>
public sealed class GunAudioData
{
    public required GunAudioClipDefination main;
    public required GunAudioClipDefination kick;
    public required GunAudioClipDefination mech;
    public required GunAudioClipDefination tail;
    public AudioClip? reloadAudio;
}

/// <summary>One layer of a shot, and how much it varies from shot to shot.</summary>
public sealed class GunAudioClipDefination
{
    public required IReadOnlyList<AudioClip> clips;
    public (float Min, float Max) pitchRange = (0.9f, 1.1f);
    public (float Min, float Max) volumeRange = (0.9f, 1.1f);

    /// <summary>In seconds.</summary>
    public (float Min, float Max) clipDelay = (0, 0.001f);

    internal IEnumerable<Wait> Play(AudioSource source, float volumeFactor)
    {
        if (clipDelay.Max > 0)
            yield return Wait.Seconds(Rng.Range(clipDelay.Min, clipDelay.Max));
        source.Clip = Rng.Pick(clips);
        source.Volume = Rng.Range(volumeRange.Min, volumeRange.Max) * volumeFactor;
        source.Pitch = Rng.Range(pitchRange.Min, pitchRange.Max);
        source.Play();
    }
}
