/*
 * Runs a melee weapon's swing as a timed routine. OnAttack checks that a swing is allowed and
 * starts Attack, which waits out the wind-up, casts a sphere along the aim and raises
 * localHitEvent if a body part was met. The isAttacking flag spans the whole routine and keeps
 * swings from overlapping. Drawing and putting away come from the base class, which calls back
 * into OnEquipping and Disable.
 */
using Engine.Inputs;
using Engine.Physics;
using Game.Events;

namespace Game.Items;

/// <summary>A hand weapon. On its owner's client an attack sweeps a short sphere along the aim and reports a body part it meets.</summary>
public sealed class Melee : HandItem
{
    private const float WindUp = 0.04f;
    private const float SweepRadius = 0.12f;
    private const float Reach = 1.5f;

    public float damageAmount = 20;
    public float hitForceMultiplier = 1;

    /// <summary>Swings a second.</summary>
    public float swingRate = 1;
    public required LayerMask hitMask;
    public required MultiuseGameEvent localHitEvent;
    public bool isAttacking;

    public override void OnStateRemoved()
    {
        base.OnStateRemoved();
        Log.Error("Melee Weapon Unequipped");
    }

    public void OnAttack(InputContext context)
    {
        if (context.Performed && inputs.Enabled && !isAttacking && Controller is not { isDead: true })
            StartRoutine(Attack());
    }

    public void OnStartSprint() => animator.SetBool("Sprint", true);

    public void OnStopSprint() => animator.SetBool("Sprint", false);

    protected override void OnUpdate()
    {
        if (equipped && Controller is { } controller)
            AnimateLocomotion(controller, controller.IsSprinting);
    }

    protected override void OnEquipping(bool equip)
    {
        // Drawing or putting away stops a running Attack before it can clear the flag, and
        // OnAttack would then refuse every later swing.
        isAttacking = false;
        if (!equip)
            Log.Info("Starting dequip routine");
    }

    protected override void Disable()
    {
        base.Disable();
        Log.Info("Melee weapon disabled");
    }

    private IEnumerable<Wait> Attack()
    {
        Controller?.StopSprinting();
        isAttacking = true;
        animator.SetTrigger("Firing");
        yield return Wait.Seconds(WindUp);

        var aim = aimDirection.Transform;
        if (PhysicsWorld.Current.SphereCast(aim.Position, SweepRadius, aim.Forward, out var hit, Reach, hitMask, Controller?.Transform))
        {
            Log.Info("Hit: " + hit.Collider.SceneObject.Name);
            if (Hittable.Strike(hit, this) is { } claim)
            {
                Log.Error("hit owner id " + claim.hitPlayerId + " Col name " + claim.hitPartName);
                localHitEvent.Raise(claim);
            }
        }

        // The pause comes on top of the wind-up: at a swingRate of 2 the next swing can start 0.04
        // + 0.5 = 0.54 seconds after this one began.
        yield return Wait.Seconds(1 / swingRate);
        isAttacking = false;
    }
}
