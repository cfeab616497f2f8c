namespace Game.Players;

/// <summary>Keeps the look target at the height of the eyes, standing or crouched.</summary>
public sealed class PlayerEyes : Component
{
    public const float StandingHeight = 1.64f;
    public const float CrouchedHeight = 1.12f;

    public required PlayerControllerTovrin controller;

    public override int ExecutionOrder => PlayerControllerTovrin.Order;

    protected override void OnUpdate()
    {
        var height = controller.poseState == FPSPoseState.Crouching ? CrouchedHeight : StandingHeight;
        Transform.LocalPosition = Vector3.Up * MathX.Ease(Transform.LocalPosition.Y, height, 10);
    }
}
