/*
 * Names the gaits and poses from which PlayerControllerTovrin picks its speed.
 */
namespace Game.Players;

public enum FPSMovementState
{
    Idle,
    Walking,
    Running,
    Sprinting,
    Dashing,
}

public enum FPSPoseState
{
    Standing,
    Crouching,
}
