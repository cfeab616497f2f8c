namespace Engine.Animation;

/// <summary>
/// Motion of named transforms as offsets from their rest pose, so that clips blend and layer by plain addition.
/// Keys and events are placed by phase: 0 is the clip's start and 1 its end.
/// </summary>
/// <param name="Length">Seconds.</param>
public sealed record AnimationClip(string Name, float Length)
{
    public bool Loops { get; init; }

    public IReadOnlyList<AnimationTrack> Tracks { get; init; } = [];

    public IReadOnlyList<AnimationEvent> Events { get; init; } = [];

    /// <summary>The phase shown after the clip has run for a number of its lengths.</summary>
    public float Phase(float cycles) => Loops ? cycles - MathF.Floor(cycles) : MathF.Min(cycles, 1);
}

/// <param name="Target">The name of a descendant of the animated object.</param>
/// <param name="Position">Metres, in the axes of the target's parent.</param>
/// <param name="Rotation">Euler degrees, in the axes of the target's parent.</param>
public sealed record AnimationTrack(string Target, Keyframes? Position = null, Keyframes? Rotation = null);

/// <summary>A message that <see cref="Animator.EventRaised"/> delivers when playback passes its phase.</summary>
public sealed record AnimationEvent(float Phase, string Name, string Argument = "");
