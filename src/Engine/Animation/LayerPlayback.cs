/*
 * Advance takes at most one transition, shifts the weights toward the current state, then adds the
 * clips of each state that still has weight to the mixer. Time is counted in cycles, plays of a
 * state's first clip, so 1 is its end. The constructor rewinds to the first state at full weight,
 * so a layer needs at least one state.
 */
namespace Engine.Animation;

/// <summary>Where one animator stands in one layer: the current state, and the time and weight of every state still fading.</summary>
internal sealed class LayerPlayback
{
    private readonly AnimatorLayer layer;
    private readonly float[] cycles;
    private readonly float[] weights;
    private int current;
    private float fadeLeft;

    public LayerPlayback(AnimatorLayer layer)
    {
        this.layer = layer;
        cycles = new float[layer.States.Count];
        weights = new float[layer.States.Count];
        Rewind();
    }

    public string StateName => layer.States[current].Name;

    public void Rewind()
    {
        Enter(layer.States[0].Name, 0);
        Fade(0);
    }

    public void Enter(string state, float fade)
    {
        for (var i = 0; i < layer.States.Count; i++)
        {
            if (layer.States[i].Name != state)
                continue;

            // A loop that is still fading out carries on from where it is, or it would jump.
            if (weights[i] == 0 || layer.States[i].Clips is not [{ Clip.Loops: true }, ..])
                cycles[i] = 0;
            current = i;
            fadeLeft = fade;
            return;
        }

        Log.Warning($"The animator has no state named {state}");
    }

    public void Advance(Animator animator, float delta, PoseMixer mixer)
    {
        TakeTransition(animator);
        Fade(delta);
        for (var i = 0; i < weights.Length; i++)
        {
            var clips = layer.States[i].Clips;
            if (weights[i] <= 0 || clips.Length == 0)
                continue;

            var before = cycles[i];
            cycles[i] += delta / clips[0].Clip.Length;
            // A state that is fading out still moves the pose but raises no events.
            if (i == current)
                animator.RaiseEvents(clips[0].Clip, before, cycles[i]);
            foreach (var (clip, weight) in clips)
                mixer.Add(clip, clip.Phase(cycles[i]), weights[i] * (weight?.Invoke(animator) ?? 1));
        }
    }

    private void TakeTransition(Animator animator)
    {
        for (var i = 0; i < layer.Transitions.Count; i++)
        {
            var transition = layer.Transitions[i];
            if ((transition.From ?? StateName) != StateName || (transition.AtEnd && cycles[current] < 1))
                continue;
            if (transition.When?.Invoke(animator) == false)
                continue;
            // A trigger may re-enter the current state. Without one that is refused, or a
            // condition that stays true would restart the fade on every call.
            if (transition.Trigger is { } trigger ? !animator.IsTriggered(trigger) : transition.To == StateName)
                continue;

            Enter(transition.To, transition.Fade);
            return;
        }
    }

    private void Fade(float delta)
    {
        // Dividing by the time left keeps the fade linear: with 0.4 s left, steps of 0.1 s close
        // 1/4 of the gap, then 1/3 of the rest, giving 0.25 and 0.5. Once time is up the step is
        // 1, which brings old states to exactly 0, as Enter tests.
        var step = delta < fadeLeft ? delta / fadeLeft : 1;
        fadeLeft -= delta;
        for (var i = 0; i < weights.Length; i++)
            weights[i] += ((i == current ? 1 : 0) - weights[i]) * step;
    }
}
