namespace Engine.Animation;

/// <summary>The state machines of an animator. Immutable, so any number of animators can share one. The layers' poses add up.</summary>
public sealed class AnimatorController(params AnimatorLayer[] layers)
{
    public IReadOnlyList<AnimatorLayer> Layers => layers;
}

/// <summary>A state machine that begins in its first state and takes, each frame, the first transition that is open.</summary>
public sealed record AnimatorLayer(IReadOnlyList<AnimatorState> States, IReadOnlyList<AnimatorTransition> Transitions);

/// <summary>Clips that play in step with each other; the first one sets the pace. A state without clips is the rest pose.</summary>
public sealed record AnimatorState(string Name, params WeightedClip[] Clips);

/// <param name="Weight">Any factor, a negative one included; 1 when absent.</param>
public sealed record WeightedClip(AnimationClip Clip, Func<Animator, float>? Weight = null)
{
    public static implicit operator WeightedClip(AnimationClip clip) => new(clip);
}

/// <param name="Fade">Seconds of the cross-fade.</param>
public sealed record AnimatorTransition(string To, float Fade)
{
    /// <summary>The state it leaves; any state when absent.</summary>
    public string? From { get; init; }

    public Func<Animator, bool>? When { get; init; }

    /// <summary>The trigger it waits for. Only a triggered transition restarts a state that is already playing.</summary>
    public string? Trigger { get; init; }

    /// <summary>Whether it waits until the current state has played through.</summary>
    public bool AtEnd { get; init; }
}
