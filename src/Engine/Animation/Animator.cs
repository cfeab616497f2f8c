namespace Engine.Animation;

/// <summary>
/// Poses its object's descendants from a controller's state machines, which the game steers through named parameters.
/// Without a controller it only keeps the parameters.
/// </summary>
public sealed class Animator : Component, IAnimated
{
    private readonly Dictionary<string, float> parameters = [];
    private readonly HashSet<string> triggers = [];
    private LayerPlayback[] layers = [];
    private PoseMixer? mixer;

    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            layers = [.. value?.Layers.Select(layer => new LayerPlayback(layer)) ?? []];
        }
    }

    public event Action<AnimationEvent>? EventRaised;

    /// <summary>While its graph plays, this output poses the object in the controller's place.</summary>
    internal AnimationOutput? Output { get; set; }

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public int GetInteger(string name) => (int)GetFloat(name);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    /// <summary>Raises a trigger for the next evaluation only, so that a press no state wanted never fires late.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    public bool IsTriggered(string name) => triggers.Contains(name);

    /// <summary>Switches a layer to the start of a state at once.</summary>
    public void Play(string state, int layer = 0)
    {
        if (layer < layers.Length)
            layers[layer].Enter(state, 0);
    }

    public string? CurrentState(int layer = 0) => layer < layers.Length ? layers[layer].StateName : null;

    void IAnimated.Animate()
    {
        mixer ??= new PoseMixer(Transform);
        if (Output is { Graph.IsPlaying: true, Source: { } playable })
        {
            playable.Advance(this, Time.Delta, mixer);
        }
        else
        {
            foreach (var layer in layers)
                layer.Advance(this, Time.Delta, mixer);
        }

        mixer.Apply();
        triggers.Clear();
    }

    internal void RaiseEvents(AnimationClip clip, float fromCycles, float toCycles)
    {
        for (var i = 0; i < clip.Events.Count; i++)
        {
            var phase = clip.Events[i].Phase;
            var due = clip.Loops ? phase + MathF.Ceiling(fromCycles - phase) : phase;
            if (due >= fromCycles && due < toCycles)
                EventRaised?.Invoke(clip.Events[i]);
        }
    }

    protected override void OnEnable() => AnimationSystem.Current.Animated.Add(this);

    protected override void OnDisable()
    {
        AnimationSystem.Current.Animated.Remove(this);
        triggers.Clear();
        foreach (var layer in layers)
            layer.Rewind();
    }
}
