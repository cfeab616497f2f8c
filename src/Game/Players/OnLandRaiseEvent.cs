using Jovik;

namespace Game.Players;

/// <summary>Watches a player off the ground: it shares their speed through the air, and raises its channel when a fall ends.</summary>
public sealed class OnLandRaiseEvent : EventRaiser
{
    public required PlayerControllerTovrin controller;

    /// <summary>Metres a second through the air, and 0 on the ground.</summary>
    public FloatVariable? airSpeed;

    /// <summary>Metres a second of fall that make a landing; a step down a stair makes none.</summary>
    public float landingSpeed = 3;

    private float fallSpeed;

    protected override void OnFixedStep()
    {
        var mover = controller.characterMovement;
        if (!mover.IsGrounded)
        {
            fallSpeed = MathF.Max(fallSpeed, -mover.Velocity.Y);
            airSpeed?.value = mover.Velocity.Length();
            return;
        }

        airSpeed?.value = 0;
        if (fallSpeed >= landingSpeed)
            RaiseTarget();
        fallSpeed = 0;
    }
}
