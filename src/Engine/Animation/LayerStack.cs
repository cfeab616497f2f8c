namespace Engine.Animation;

/// <summary>Runs procedural layers in the animation phase. Each frame they start from the master pivot's rest pose and add to it.</summary>
public sealed class LayerStack : Component, IAnimated
{
    private Vector3 restPosition;
    private Quaternion restRotation;

    public required Transform MasterPivot { get; init; }

    public List<IStackLayer> Layers { get; init; } = [];

    /// <summary>Moves the master pivot along its own axes.</summary>
    public void MovePivot(Vector3 offset) => MasterPivot.LocalPosition += Vector3.Transform(offset, MasterPivot.LocalRotation);

    /// <summary>Turns the master pivot about its own axes.</summary>
    public void RotatePivot(Quaternion rotation) => MasterPivot.LocalRotation *= rotation;

    void IAnimated.Animate()
    {
        MasterPivot.LocalPosition = restPosition;
        MasterPivot.LocalRotation = restRotation;
        foreach (var layer in Layers)
        {
            if (layer.Enabled)
                layer.Evaluate(this);
        }
    }

    protected override void OnCreate()
    {
        restPosition = MasterPivot.LocalPosition;
        restRotation = MasterPivot.LocalRotation;
    }

    protected override void OnEnable() => AnimationSystem.Current.Animated.Add(this);

    protected override void OnDisable() => AnimationSystem.Current.Animated.Remove(this);
}

/// <summary>One layer of a <see cref="LayerStack"/>.</summary>
public interface IStackLayer
{
    bool Enabled { get; }

    void Evaluate(LayerStack stack);
}
