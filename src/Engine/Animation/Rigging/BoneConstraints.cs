namespace Engine.Animation.Rigging;

/// <summary>Gives a bone its target's world rotation and, when asked, its position.</summary>
public sealed class FollowConstraint(Transform bone, Transform target, bool withPosition = false) : IRigConstraint
{
    public void Solve()
    {
        if (withPosition)
            bone.Position = target.Position;
        bone.Rotation = target.Rotation;
    }
}

/// <summary>Turns a bone's forward axis toward a point, by at most an angle in degrees.</summary>
public sealed class LookConstraint(Transform bone, Transform target, float maxAngle) : IRigConstraint
{
    public void Solve()
    {
        var turn = Rotations.FromTo(bone.Forward, target.Position - bone.Position);
        var angle = Rotations.Angle(Quaternion.Identity, turn);
        bone.Rotation = (angle > maxAngle ? Quaternion.Slerp(Quaternion.Identity, turn, maxAngle / angle) : turn) * bone.Rotation;
    }
}

/// <summary>Passes a share of a joint's roll about its z axis to a sibling bone, so that the skin between them doesn't pinch.</summary>
public sealed class TwistConstraint(Transform bone, Transform joint, float share) : IRigConstraint
{
    public void Solve()
    {
        var rotation = joint.LocalRotation;
        var roll = 2 * MathF.Atan2(rotation.W < 0 ? -rotation.Z : rotation.Z, MathF.Abs(rotation.W));
        bone.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll * share);
    }
}

/// <summary>
/// Points a finger's first two bones (z runs along them) at two joint targets; the last bone curls on in sympathy.
/// The targets count relative to the hand's target, so the grip keeps its shape even where the arm falls short.
/// </summary>
public sealed class FingerConstraint(Transform[] bones, Transform handTarget, Transform middleJoint, Transform lastJoint) : IRigConstraint
{
    private const float TipCurl = 0.7f;

    public void Solve()
    {
        Point(bones[0], middleJoint);
        Point(bones[1], lastJoint);
        bones[2].LocalRotation = Quaternion.Slerp(Quaternion.Identity, bones[1].LocalRotation, TipCurl);
    }

    private void Point(Transform bone, Transform target)
    {
        var goal = bones[0].Parent!.TransformPoint(handTarget.InverseTransformPoint(target.Position));
        bone.Rotation = Rotations.FromTo(bone.Forward, goal - bone.Position) * bone.Rotation;
    }
}
