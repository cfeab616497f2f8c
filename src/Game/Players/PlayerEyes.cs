namespace Game.Players;

/// <summary>Keeps the look target at the height of the eyes, standing or crouched, and lets it glide where the feet take stairs.</summary>
public sealed class PlayerEyes : Component
{
    public const float StandingHeight = 1.64f;
    public const float CrouchedHeight = 1.12f;

    private const float MostLag = 0.2f;
    private const float CatchUpRate = 18;
    private const float CrouchRate = 10;

    public required PlayerControllerTovrin controller;

    private float height = StandingHeight;

    /// <summary>How far the eyes still trail the feet's last rise or drop, in metres.</summary>
    private float lag;
    private float? lastGroundLevel;

    public override int ExecutionOrder => PlayerControllerTovrin.Order;

    protected override void OnUpdate()
    {
        float? groundLevel = controller.IsGrounded() ? controller.Transform.Position.Y : null;
        var rise = groundLevel - lastGroundLevel ?? 0;
        lag = MathX.Ease(Math.Clamp(lag + rise, -MostLag, MostLag), 0, CatchUpRate);
        lastGroundLevel = groundLevel;

        height = MathX.Ease(height, controller.poseState == FPSPoseState.Crouching ? CrouchedHeight : StandingHeight, CrouchRate);
        Transform.LocalPosition = Vector3.Up * (height - lag);
    }
}
