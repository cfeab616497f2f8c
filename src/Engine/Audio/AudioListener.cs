namespace Engine.Audio;

/// <summary>The ears. Of several, the one enabled last hears.</summary>
public sealed class AudioListener : Component
{
    public static AudioListener? Active => Registry<AudioListener>.Items is [.., var last] ? last : null;

    protected override void OnEnable() => Registry<AudioListener>.Add(this);

    protected override void OnDisable() => Registry<AudioListener>.Remove(this);
}
