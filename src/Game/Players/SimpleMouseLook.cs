using Engine.Inputs;
using Game.Settings;

namespace Game.Players;

/// <summary>Turns the player's look target from the look input, scaled by the sensitivity setting.</summary>
public sealed class SimpleMouseLook : Component
{
    private const float PitchLimit = 70;

    /// <summary>Items lower it while aiming.</summary>
    public float intensityMultiplier = 1;

    /// <summary>What the view turns with while the player is dead.</summary>
    public required Transform targetPosition;
    public required PlayerControllerTovrin player;
    public float xRotation;
    public float yRotation;
    public Quaternion lastRotation = Quaternion.Identity;

    private float mouseX;
    private float mouseY;
    private long turnedOnFrame = -1;

    /// <summary>Ahead of the controller, which turns the body after it in the same frame.</summary>
    public override int ExecutionOrder => PlayerControllerTovrin.Order - 1;

    public void UpdateMoveWithNewInputSystem(InputContext context)
    {
        var factor = context.Device switch
        {
            DeviceKind.Mouse => 0.05f,
            DeviceKind.Gamepad => 3,
            _ => 1,
        };
        mouseX = context.Value.X * factor;
        mouseY = context.Value.Y * factor;

        // The mouse reports once a frame and before its buttons: turning now lets a flick and its shot share a frame.
        if (context is { Device: DeviceKind.Mouse, Performed: true } && !player.freezeInput && !player.isDead)
            Turn();
    }

    /// <summary>Levels the view and points it the way the body faces.</summary>
    public void FaceWithBody()
    {
        xRotation = 0;
        yRotation = player.Transform.LocalEulerAngles.Y;
        Transform.EulerAngles = new Vector3(0, yRotation, 0);
    }

    protected override void OnUpdate()
    {
        if (player.freezeInput)
        {
            FaceWithBody();
            return;
        }

        if (player.isDead)
        {
            xRotation = yRotation = 0;
            Transform.Rotation = targetPosition.Rotation;
            return;
        }

        Turn();
    }

    private void Turn()
    {
        if (turnedOnFrame == Time.FrameCount)
            return;

        turnedOnFrame = Time.FrameCount;
        var scale = intensityMultiplier * StaticGameplaySettings.gameSettings.sensitivity;
        xRotation = Math.Clamp(xRotation - mouseY * scale, -PitchLimit, PitchLimit);
        yRotation += mouseX * scale;
        if (player.IsOwner)
            Transform.EulerAngles = new Vector3(xRotation, yRotation, 0);
        lastRotation = Transform.Rotation;
    }
}
