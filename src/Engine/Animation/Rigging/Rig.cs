namespace Engine.Animation.Rigging;

/// <summary>One step that bends a skeleton toward a target.</summary>
public interface IRigConstraint
{
    void Solve();
}

/// <summary>After the late updates, returns a skeleton to its rest pose and runs its constraints in order.</summary>
public sealed class Rig : Component
{
    private (Vector3 Position, Quaternion Rotation)[] rest = [];

    public required IReadOnlyList<Transform> Bones { get; init; }

    public List<IRigConstraint> Constraints { get; init; } = [];

    internal void Solve()
    {
        for (var i = 0; i < rest.Length; i++)
            (Bones[i].LocalPosition, Bones[i].LocalRotation) = rest[i];
        foreach (var constraint in Constraints)
            constraint.Solve();
    }

    protected override void OnCreate() => rest = [.. Bones.Select(bone => (bone.LocalPosition, bone.LocalRotation))];

    protected override void OnEnable() => AnimationSystem.Current.Rigs.Add(this);

    protected override void OnDisable() => AnimationSystem.Current.Rigs.Remove(this);
}
