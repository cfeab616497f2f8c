using Engine.Animation;
using Engine.Rendering;
using Game.Inputs;
using Game.Motion;
using Game.Players;
using Game.Transforms;

namespace Game.Items;

/// <summary>What the player state hub asks of an item that it takes or gives up.</summary>
public interface PlayerState
{
    void OnStateAdded(PlayerStateHandler player);

    void OnStateRemoved();
}

/// <summary>An item that a player takes in hand. It exists on every peer; only the holder's own client feeds it input.</summary>
public abstract class HeldItem : Item, PlayerState
{
    /// <summary>Seconds of the put-away transition.</summary>
    public float equipTime = 0.35f;
    public Sprite? icon;
    public ProceduralMotionTransform? proceduralMotion;
    public CameraEffectsSettings cameraEffectsSettings = null!;
    public PlayerIKRigSettings rigSettings = null!;
    public SimpleLookAt aimDirection = null!;
    public PlayerInputBinding inputs = null!;
    public Animator animator = null!;

    public PlayerStateHandler? playerEquippedTo;
    public Camera? camera;
    public bool equipped;

    protected PlayerControllerTovrin? Controller => playerEquippedTo?.playerController;

    public virtual void OnStateAdded(PlayerStateHandler player)
    {
        playerEquippedTo = player;
        proceduralMotion?.controller = player.playerController;
    }

    public virtual void OnStateRemoved() => Controller?.SetMovementMultipliers(1, 1);

    /// <summary>Takes the item in hand or puts it away with its transition, unless it is there already.</summary>
    public abstract void SetEquipped(bool equip);

    protected void Draw()
    {
        StopAllRoutines();
        inputs.Enabled = Controller is { IsOwner: true };
        SceneObject.SetActive(true);
        equipped = true;
        animator.SetBool("Equip", true);
        rigSettings.globalWeight = cameraEffectsSettings.globalWeight = 1;
    }

    protected void BeginPutAway()
    {
        StopAllRoutines();
        inputs.Enabled = equipped = false;
        animator.SetBool("Equip", false);
    }

    protected void FinishPutAway()
    {
        rigSettings.globalWeight = cameraEffectsSettings.globalWeight = 0;
        SceneObject.SetActive(false);
    }

    protected void AnimateLocomotion(PlayerControllerTovrin controller, bool sprinting)
    {
        animator.SetBool("Rolling", false);
        animator.SetBool("Sprint", sprinting);
        animator.SetBool("Grounded", controller.IsGrounded());
        if (controller.JumpInput)
            animator.SetTrigger("Jump");
    }

    /// <summary>Moves the holder's field of view toward an angle, or toward the holder's own, by a share of the difference.</summary>
    protected void EaseFieldOfView(float share, float? angle = null)
    {
        if (camera is not null && playerEquippedTo is not null)
            camera.FieldOfView = float.Lerp(camera.FieldOfView, angle ?? playerEquippedTo.defaultFirstPersonFov, MathX.Clamp01(share));
    }
}
