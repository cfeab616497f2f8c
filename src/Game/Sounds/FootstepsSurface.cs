using Engine.Audio;

namespace Game.Sounds;

/// <summary>On a walkable collider: what steps on it sound like.</summary>
public sealed class FootstepsSurface : Component
{
    public required IReadOnlyList<AudioClip> clips;
}
