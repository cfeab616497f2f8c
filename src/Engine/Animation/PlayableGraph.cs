namespace Engine.Animation;

/// <summary>Plays single clips on animators from code, without a state machine.</summary>
public sealed class PlayableGraph(string name)
{
    public string Name => name;

    public bool IsPlaying { get; private set; }

    public AnimationOutput CreateOutput(string outputName, Animator animator) => animator.Output = new AnimationOutput(outputName, this);

    public void Play() => IsPlaying = true;

    public void Stop() => IsPlaying = false;
}

/// <summary>Leads a playable to the animator that the output was made for.</summary>
public sealed class AnimationOutput(string name, PlayableGraph graph)
{
    public string Name => name;

    public PlayableGraph Graph => graph;

    public ClipPlayable? Source { get; set; }
}

/// <summary>A clip and how far it has played.</summary>
public sealed class ClipPlayable(AnimationClip clip)
{
    private float cycles;

    internal void Advance(Animator animator, float delta, PoseMixer mixer)
    {
        var before = cycles;
        cycles += delta / clip.Length;
        animator.RaiseEvents(clip, before, cycles);
        mixer.Add(clip, clip.Phase(cycles), 1);
    }
}
