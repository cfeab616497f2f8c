using Engine.Physics;
using Engine.Rendering;
using Game.Items;
using Game.Motion;

namespace Game.Players;

/// <summary>
/// The owner's view, between the look target and the camera: it rides the gun's recoil, turns the held item's aim with the jolts and
/// dips below it, and backs away to watch a death.
/// </summary>
public sealed class FirstPersonView : Component
{
    private const float RecoilRollShare = 0.35f;
    private const float DeathDistance = 2.6f;
    private const float DeathPitch = 12;

    public required PlayerStateHandler player;

    /// <summary>The bone that the view follows after a death.</summary>
    public required Transform corpse;

    private Outfit shown;

    /// <summary>After the held items' look-at has aimed them, before the body takes its hands' poses from them.</summary>
    public override int ExecutionOrder => PlayerAnimator.BlendOrder - 100;

    protected override void OnLateUpdate()
    {
        var gun = player.ActiveItem as Weapon;
        var outfit = new Outfit(player.ActiveItem, gun?.currentOptic, player.dead);
        if (outfit != shown)
            Dress(outfit);

        if (player.dead)
        {
            WatchCorpse();
        }
        else
        {
            RideRecoil(gun);
            TurnAimWithView(player.ActiveItem as HeldItem);
        }
    }

    private void Dress(Outfit state)
    {
        if (shown.Dead && !state.Dead)
            Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        shown = state;
        Renderer.SetDrawsInFront(player.weaponHolder, true);
        foreach (var part in player.playerController.headObjects)
            part.SetActive(state.Dead);
    }

    private void RideRecoil(Weapon? gun)
    {
        player.mouseLook.targetPosition.Rotation = player.playerController.lookTarget.Rotation;
        if (gun is not { equipped: true })
        {
            Transform.LocalRotation = MathX.Slerp(Transform.LocalRotation, Quaternion.Identity, 10 * Time.Delta);
            return;
        }

        var kick = gun.recoil.LocalEulerAngles;
        Transform.LocalEulerAngles = kick with { Z = MathX.DeltaAngle(0, kick.Z) * RecoilRollShare };
    }

    /// <summary>
    /// The camera is the look target turned by the recoil, then by the jolts, the landing dip and the shake, which the aim does not
    /// follow by itself. Turned as the camera is, with the recoil taken back off, the aim's own recoil ends on the camera's forward:
    /// shots, throws and sights go where the crosshair points while the view moves.
    /// </summary>
    private void TurnAimWithView(HeldItem? item)
    {
        if (item?.aimDirection is not { IsActiveAndEnabled: true } aim)
            return;
        var recoil = Transform.LocalRotation;
        aim.Transform.Rotation = player.firstPersonCamera.Transform.Rotation * Quaternion.Conjugate(recoil);
    }

    private void WatchCorpse()
    {
        var look = player.playerController.lookTarget;
        var camera = player.firstPersonCamera;
        var deathAim = player.mouseLook.targetPosition;
        deathAim.Rotation = MathX.Slerp(deathAim.Rotation, Rotations.Euler(DeathPitch, player.Transform.EulerAngles.Y, 0), 5 * Time.Delta);

        var blocked = PhysicsWorld.Current.SphereCast(look.Position, 0.2f, -look.Forward, out var wall, DeathDistance, Layers.Scenery);
        var room = blocked ? wall.Distance : DeathDistance;
        Transform.LocalPosition = -Vector3.Forward * MathF.Min(MathX.Ease(-Transform.LocalPosition.Z, room, 6), room);
        Transform.Rotation = MathX.Slerp(Transform.Rotation, Rotations.Look(corpse.Position - Transform.Position), 4 * Time.Delta);
        camera.FieldOfView = MathX.Ease(camera.FieldOfView, player.defaultFirstPersonFov, 10);
    }

    /// <summary>What decides which of the player's own meshes are drawn, and how.</summary>
    private readonly record struct Outfit(Item? Item, Item? Optic, bool Dead);
}
