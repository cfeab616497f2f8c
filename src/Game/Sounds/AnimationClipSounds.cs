using Engine.Audio;

namespace Game.Sounds;

public sealed record AudioClipSet(string setName, params AudioClip[] audioClips)
{
    /// <summary>The least and the greatest volume.</summary>
    public Vector2 volumeRange { get; init; } = Vector2.One;
}

/// <summary>Plays a random clip of a named set when an animation event asks.</summary>
public sealed class AnimationClipSounds : Component
{
    public List<AudioClipSet> audioClipSets = [];
    public required AudioSource audioSource;

    public void PlaySoundFromSet(string setName)
    {
        if (SceneObject.Engine.Options.IsHeadless)
            return;

        if (audioClipSets.Find(set => set.setName == setName) is { audioClips.Length: > 0 } found)
            audioSource.PlayOneShot(Rng.Pick(found.audioClips), Rng.Range(found.volumeRange.X, found.volumeRange.Y));
        else
            Log.Warning($"AudioClipSet not found or empty: {setName}");
    }
}
