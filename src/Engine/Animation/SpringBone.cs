namespace Engine.Animation;

/// <summary>Lets a bone's tip lag and swing behind the bone's own movement: hair, straps, aerials.</summary>
public sealed class SpringBone : Component
{
    private const float LongestStep = 1f / 30;

    private Quaternion restRotation;
    private Vector3 tip;
    private Vector3 velocity;

    /// <summary>The tip in the bone's own space.</summary>
    public required Vector3 Tip { get; init; }

    /// <summary>Pull back to the rest pose, per second squared.</summary>
    public float Stiffness { get; init; } = 90;

    /// <summary>Per second.</summary>
    public float Damping { get; init; } = 9;

    /// <summary>The furthest the tip strays from its rest position, as a share of the bone's length.</summary>
    public float Slack { get; init; } = 0.6f;

    /// <summary>An outside push: how far it holds the tip from its rest position, in world metres.</summary>
    public Vector3 Force { get; set; }

    internal void Swing()
    {
        Transform.LocalRotation = restRotation;
        var origin = Transform.Position;
        var rest = Transform.TransformPoint(Tip);
        var delta = MathF.Min(Time.Delta, LongestStep);

        velocity += ((rest + Force - tip) * Stiffness - velocity * Damping) * delta;
        tip = rest + (tip + velocity * delta - rest).ClampLength(Slack * Tip.Length());
        Transform.Rotation = Rotations.FromTo(rest - origin, tip - origin) * Transform.Rotation;
    }

    protected override void OnCreate() => restRotation = Transform.LocalRotation;

    protected override void OnEnable()
    {
        tip = Transform.TransformPoint(Tip);
        AnimationSystem.Current.Springs.Add(this);
    }

    protected override void OnDisable() => AnimationSystem.Current.Springs.Remove(this);
}
