/*
 * Handles a gun's equipping, aiming and reloading around a per-frame update. Equip draws the gun
 * at once but puts it away through a routine that eases the view back. Input reaches AimIn, AimOut
 * and ReloadActual, which set flags and times; OnUpdate then completes the reload, drops the aim
 * during one, blocks sprinting and eases the field of view. Both halves share currentAmmo,
 * reloading, isAiming and isFiring, and Fire in the other half calls ReloadActual when the
 * magazine is empty.
 */
using Engine.Inputs;
using Game.Players;

namespace Game.Items;

public enum FireMode
{
    Semi,
    Burst,
    Auto,
}

/// <summary>A gun. This half takes it in hand, aims and reloads it; the other fires it. Damage is the server's business.</summary>
public sealed partial class Weapon : HeldItem
{
    private const float AimDelayFromSprint = 0.15f;

    public int roundsInMag = 30;
    public float reloadTime = 1.3f;
    public float defaultAimFov = 75;
    public float defaultAimSpeed = 10;
    public float movementMultiplier = 1;
    public float jumpMultiplier = 1;

    public AlignAimPointToCamera? aimSolver;
    public Transform? rearIronSite;
    public Transform? frontIronSite;
    public Transform defaultAimPoint = null!;
    public Transform? scopeAttachmentSlot;

    public int currentAmmo;
    public bool isAiming;
    public bool reloading;
    public float currentAimFov;
    public float currentAimSpeed;
    public Transform activeAimPoint = null!;
    public OpticAttachment? currentOptic;

    /// <summary>
    /// Whether an aim delayed by a sprint is still wanted; AimOut clears it.
    /// </summary>
    private bool initAim;
    /// <summary>
    /// A clock time, so a reload goes on ageing while the gun is put away.
    /// </summary>
    private float startedReload;

    /// <summary>From 0 to 1 over a reload.</summary>
    public float ReloadProgress => reloading ? MathX.Clamp01((Time.Now - startedReload) / reloadTime) : 0;

    public override void OnStateAdded(PlayerStateHandler player)
    {
        base.OnStateAdded(player);
        // Forced, because equipped is false on a new gun and a plain call would return without
        // hiding it.
        Equip(false, forceOperation: true);
        if (proceduralMotion is not null)
            player.playerController.SetMovementMultipliers(movementMultiplier, jumpMultiplier);
    }

    public override void OnStateRemoved()
    {
        base.OnStateRemoved();
        Log.Error("Gun Dequipped");
    }

    public override void SetEquipped(bool equip) => Equip(equip, forceOperation: false);

    public void Equip(bool equip, bool forceOperation)
    {
        Log.Info("equipping on gun " + equip);
        if (equip == equipped && !forceOperation)
            return;

        // Both branches stop the gun's routines, and a blink cut short would leave the light
        // burning.
        muzzleLight.Enabled = false;
        if (equip)
        {
            Draw();
            return;
        }

        BeginPutAway();
        isFiring = false;
        AimOut();
        // The transition is worth running only on an active object; an inactive one goes straight
        // to the final state.
        if (SceneObject.IsActive)
            StartRoutine(PutAway());
        else
            FinishPutAway();
    }

    /// <summary>Mounts an optic, and folds the iron sights out of its way.</summary>
    public void AddScopeAttachment(OpticAttachment scope)
    {
        // A gun without a slot leaves the optic unmounted and its own sights as they are.
        if (scopeAttachmentSlot is null)
            return;

        currentOptic = scope;
        if (frontIronSite is not null && rearIronSite is not null)
        {
            frontIronSite.LocalEulerAngles = new Vector3(90, 0, 0);
            rearIronSite.LocalEulerAngles = new Vector3(-89, 0, 0);
        }
        scope.AttachTo(scopeAttachmentSlot);
        scope.SceneObject.SetActive(true);
        activeAimPoint = scope.aimPoint;
        currentAimFov = scope.aimFov;
    }

    public void OnAim(InputContext context)
    {
        if (!inputs.Enabled)
            return;
        if (context.Performed && !reloading)
            AimIn();
        else
            AimOut();
    }

    public void AimIn()
    {
        // Sprinting has to be read before StopSprinting below, or the delay would never apply. If
        // the aim is released within the 0.15 seconds, the callback passes false.
        if (Controller is { IsSprinting: true })
        {
            initAim = true;
            After(AimDelayFromSprint, () => SetAiming(initAim));
        }
        else
        {
            SetAiming(true);
        }

        Controller?.aiming = true;
        Controller?.StopSprinting();
    }

    public void AimOut()
    {
        initAim = false;
        Controller?.aiming = false;
        SetAiming(false);
    }

    public void SetAiming(bool aim)
    {
        isAiming = aim;
        if (aim)
            currentAimFov = currentOptic?.aimFov ?? defaultAimFov;
        if (aimSolver is null)
            return;

        aimSolver.aimSpeed = currentAimSpeed;
        aimSolver.aiming = aim;
        animator.SetBool("Aiming", aim);
        // Slows the mouse in step with the zoom: a field of view of 60 gives 60 / 80 × 1.05 =
        // 0.79, and the default 75 gives 0.98.
        playerEquippedTo?.mouseLook.intensityMultiplier = aim ? currentAimFov / 80 * 1.05f : 1;
    }

    public void Reload(InputContext context)
    {
        if (context.Performed && inputs.Enabled)
            ReloadActual();
    }

    public void ReloadActual()
    {
        // Calling this during a reload starts the time over. The rounds arrive in OnUpdate, when
        // reloadTime has passed.
        startedReload = Time.Now;
        reloading = true;
        isFiring = false;
        animator.SetTrigger("Reload");
    }

    public void OnStartSprint()
    {
        if (!reloading)
            animator.Play("Sprint");
    }

    public void OnStopSprint() => animator.Play("Empty");

    protected override void OnCreate()
    {
        currentAmmo = roundsInMag;
        currentAimSpeed = defaultAimSpeed;
        activeAimPoint = currentOptic?.aimPoint ?? defaultAimPoint;
    }

    protected override void OnUpdate()
    {
        if (!equipped)
            return;

        SettleRecoil();
        if (Controller is { } controller)
            AnimateLocomotion(controller, controller.IsSprinting && !reloading);

        if (reloading && Time.Now - startedReload > reloadTime)
        {
            reloading = false;
            // Sets a full magazine whatever was left in it; the remaining rounds are not added on
            // top.
            currentAmmo = roundsInMag;
        }
        // Tested after the completion above, so a reload that ends in this frame no longer breaks
        // the aim.
        if (reloading && isAiming)
            AimOut();
        if (reloading || isAiming)
            Controller?.StopSprinting();

        EaseFieldOfView(currentAimSpeed * Time.Delta, isAiming ? currentAimFov : null);
    }

    private IEnumerable<Wait> PutAway()
    {
        for (var elapsed = 0f; elapsed < equipTime; elapsed += Time.Delta)
        {
            // OnUpdate stops easing once equipped is false, so the routine takes over, with a
            // share that grows as the transition runs.
            EaseFieldOfView(elapsed / equipTime);
            yield return Wait.Frame;
        }

        // The loop ends before its share reaches 1, and does not run at all for an equipTime of 0;
        // this lands exactly on the holder's own angle.
        EaseFieldOfView(1);
        FinishPutAway();
    }
}
