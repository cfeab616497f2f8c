namespace Game.Motion;

/// <summary>Copies a hand target's position and local yaw onto a second target.</summary>
public sealed class HandTargetTwist : Component
{
    public Transform? handTarget;
    public Transform? handTargetTwist;

    /// <summary>Only the yaw counts.</summary>
    public Vector3 rotationOffset;

    protected override void OnLateUpdate()
    {
        if (handTarget is null || handTargetTwist is null)
            return;

        handTargetTwist.Position = handTarget.Position;
        handTargetTwist.LocalEulerAngles = new Vector3(0, handTarget.LocalEulerAngles.Y + rotationOffset.Y, 0);
    }
}
