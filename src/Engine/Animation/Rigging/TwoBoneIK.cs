namespace Engine.Animation.Rigging;

/// <summary>Bends an arm or a leg so that its end takes the target's pose, with the middle joint toward the hint.</summary>
public sealed class TwoBoneIK(Transform upper, Transform lower, Transform end) : IRigConstraint
{
    // A limb that never quite straightens doesn't snap when it bends again.
    private const float Straightest = 0.995f;

    public required Transform Target { get; init; }

    public required Transform Hint { get; init; }

    /// <summary>Where the middle joint points, in the bones' own axes.</summary>
    public required Vector3 JointDirection { get; init; }

    /// <summary>Metres that the limb's root may slide toward a target out of reach.</summary>
    public float Give { get; set; }

    public void Solve() => Reach(Target.Position, Target.Rotation);

    public void Reach(Vector3 position, Quaternion rotation)
    {
        var upperLength = lower.LocalPosition.Length();
        var lowerLength = end.LocalPosition.Length();
        var reach = (upperLength + lowerLength) * Straightest;
        var distance = Vector3.Distance(position, upper.Position);
        if (distance < 1e-3f)
            return;

        var direction = (position - upper.Position) / distance;
        var root = upper.Position + direction * Math.Clamp(distance - reach, 0, Give);
        distance = Math.Clamp(distance, MathF.Abs(upperLength - lowerLength) + 0.02f, reach);

        var hinge = Vector3.Cross(direction, Hint.Position - root);
        if (hinge.LengthSquared() < 1e-8f)
            return;

        hinge = Vector3.Normalize(hinge);
        var along = (upperLength * upperLength - lowerLength * lowerLength + distance * distance) / (2 * distance);
        var aside = MathF.Sqrt(MathF.Max(0, upperLength * upperLength - along * along));
        var joint = root + direction * along + Vector3.Cross(hinge, direction) * aside;

        upper.Position = root;
        upper.Rotation = Align(lower.LocalPosition, joint - root, hinge);
        lower.Rotation = Align(end.LocalPosition, root + direction * distance - joint, hinge);
        end.Rotation = rotation;
    }

    private Quaternion Align(Vector3 boneAxis, Vector3 direction, Vector3 hinge) =>
        Rotations.Look(direction, Vector3.Cross(hinge, direction)) * Quaternion.Conjugate(Rotations.Look(boneAxis, JointDirection));
}
