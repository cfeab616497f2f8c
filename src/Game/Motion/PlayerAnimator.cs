using Engine.Animation;

namespace Game.Motion;

/// <summary>
/// Blends a character's stack of pose layers into the one set of targets that its rig follows. The blend carries on from
/// the previous frame's, so a layer of weight 1 sets a target outright and a lighter one draws it closer frame by frame.
/// </summary>
public sealed class PlayerAnimator : FingerJoints
{
    /// <summary>After the late updates that place the layers.</summary>
    public const int BlendOrder = 500;

    public Animator? anim;

    public Transform? pevlis, spine1, spine2, spine1_alligned, spine2_alligned, neck, headLook;
    public Transform? leftShoulder, leftHand, leftElbow, leftFoot, leftKnee;
    public Transform? rightShoulder, rightHand, rightElbow, rightFoot, rightKnee;

    /// <summary>Later layers override earlier ones.</summary>
    public List<PlayerIKRigSettings> allIk = [];

    private readonly Channel[] finalLeftFingers = new Channel[JointsPerHand];
    private readonly Channel[] finalRightFingers = new Channel[JointsPerHand];
    private Channel finalPevlis, finalSpine1, finalSpine2, finalNeck, finalHeadLook;
    private Channel finalLeftShoulder, finalLeftHand, finalLeftElbow, finalLeftFoot, finalLeftKnee;
    private Channel finalRightShoulder, finalRightHand, finalRightElbow, finalRightFoot, finalRightKnee;

    public override int ExecutionOrder => BlendOrder;

    /// <summary>Interpolates Euler angles in degrees, each the shorter way round.</summary>
    public static Vector3 LerpAngle(Vector3 start, Vector3 end, float t) =>
        new(MathX.LerpAngle(start.X, end.X, t), MathX.LerpAngle(start.Y, end.Y, t), MathX.LerpAngle(start.Z, end.Z, t));

    /// <summary>Puts a layer on top of the stack unless it is already in it.</summary>
    public void UpdateIKSettings(PlayerIKRigSettings settings, PlayerIKMask? mask)
    {
        if (!allIk.Contains(settings))
            allIk.Add(settings);
    }

    protected override void OnLateUpdate()
    {
        if (EngineInstance.Current.Options.IsHeadless)
            return;

        // The torso is written first, because a layer's limb poses may hang from the torso's targets.
        foreach (var layer in allIk)
            BlendTorso(layer);
        WriteTorso();
        foreach (var layer in allIk)
            BlendLimbs(layer);
        WriteLimbs();
    }

    private static void BlendLimb(ref Channel end, Transform? endPose, ref Channel hint, Transform? hintPose, float weight)
    {
        end.Blend(endPose, weight);
        if (endPose is not null)
            hint.Blend(hintPose, weight);
    }

    private void BlendTorso(PlayerIKRigSettings layer)
    {
        var weight = layer.globalWeight;
        finalPevlis.Blend(layer.pelvis, weight * layer.pelvisWeight);
        finalSpine1.Blend(layer.spine1, weight * layer.spine1Weight);
        finalSpine2.Blend(layer.spine2, weight * layer.spine2Weight);
        finalNeck.Blend(layer.neck, weight * layer.neckWeight);
        finalHeadLook.Blend(layer.headLookTarget, weight * layer.headLookWeight);
    }

    private void WriteTorso()
    {
        finalSpine1.WriteRotation(spine1);
        finalSpine2.WriteRotation(spine2);
        finalPevlis.WritePosition(pevlis);
        finalNeck.WriteRotation(neck);
        finalHeadLook.WritePosition(headLook);
    }

    private void BlendLimbs(PlayerIKRigSettings layer)
    {
        var weight = layer.globalWeight;
        finalLeftShoulder.Blend(layer.leftShoulder, weight * layer.leftShoulderWeight);
        finalRightShoulder.Blend(layer.rightShoulder, weight * layer.rightShoulderWeight);
        BlendLimb(ref finalLeftHand, layer.leftHand, ref finalLeftElbow, layer.leftElbow, weight * layer.leftHandWeight);
        BlendLimb(ref finalRightHand, layer.rightHand, ref finalRightElbow, layer.rightElbow, weight * layer.rightHandWeight);
        BlendLimb(ref finalLeftFoot, layer.leftFoot, ref finalLeftKnee, layer.leftKnee, weight * layer.leftFootWeight);
        BlendLimb(ref finalRightFoot, layer.rightFoot, ref finalRightKnee, layer.rightKnee, weight * layer.rightFootWeight);
        for (var joint = 0; joint < JointsPerHand; joint++)
        {
            if (layer.leftThumb1 is not null)
                finalLeftFingers[joint].Blend(layer.Finger(left: true, joint), weight * layer.leftHandWeight);
            if (layer.rightThumb1 is not null)
                finalRightFingers[joint].Blend(layer.Finger(left: false, joint), weight * layer.rightHandWeight);
        }
    }

    private void WriteLimbs()
    {
        finalPevlis.WriteRotation(pevlis);
        finalLeftShoulder.WriteRotation(leftShoulder);
        finalRightShoulder.WriteRotation(rightShoulder);
        finalLeftHand.WritePose(leftHand);
        finalRightHand.WritePose(rightHand);
        finalLeftElbow.WritePosition(leftElbow);
        finalRightElbow.WritePosition(rightElbow);
        finalLeftFoot.WritePose(leftFoot);
        finalRightFoot.WritePose(rightFoot);
        finalLeftKnee.WritePosition(leftKnee);
        finalRightKnee.WritePosition(rightKnee);
        for (var joint = 0; joint < JointsPerHand; joint++)
        {
            finalLeftFingers[joint].WritePosition(Finger(left: true, joint));
            finalRightFingers[joint].WritePosition(Finger(left: false, joint));
        }
    }

    /// <summary>The running blend of one target. It leaves the target alone until some layer has fed it.</summary>
    private struct Channel
    {
        private Vector3 position;
        private Quaternion rotation;

        private readonly bool IsFed => rotation != default;

        public void Blend(Transform? pose, float weight)
        {
            if (pose is null || weight <= 0)
                return;

            weight = MathF.Min(weight, 1);
            position = Vector3.Lerp(position, pose.Position, weight);
            rotation = Quaternion.Lerp(rotation, pose.Rotation, weight);
        }

        public readonly void WritePosition(Transform? target)
        {
            if (IsFed)
                target?.Position = position;
        }

        public readonly void WriteRotation(Transform? target)
        {
            if (IsFed)
                target?.Rotation = rotation;
        }

        public readonly void WritePose(Transform? target)
        {
            WritePosition(target);
            WriteRotation(target);
        }
    }
}
