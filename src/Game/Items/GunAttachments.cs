using Engine.Physics;
using Engine.Rendering;

namespace Game.Items;

public class GunAttachment : Item
{
    public int networkItemId;
}

/// <summary>A sight that replaces a gun's own aim point and field of view.</summary>
public sealed class OpticAttachment : GunAttachment
{
    public required Transform aimPoint;
    public float aimFov = 60;
    public float aimSpeed = 5;
}

/// <summary>A muzzle device: it can hide the flash, and scales the layers of the shot's sound.</summary>
public sealed class BarrelAttachment : GunAttachment
{
    public bool hideFlash;
    public float damageMultiplier = 1;
    public float muzzleVelocityMultiplier = 1;
    public float accuracyMultiplier = 1;
    public float recoilMultiplier = 1;
    public float audioBaseMultiplier = 1;
    public float audioTailMultiplier = 1;
    public float audioMechMultiplier = 1;
    public float audioKickMultiplier = 1;
}

/// <summary>Draws a beam along the gun, with a dot where it lands.</summary>
public sealed class LaserAttachment : GunAttachment
{
    public required LineRenderer laserLine;
    public required SceneObject startPoint;
    public required Transform endDecal;
    public float maxDistance = 100;

    protected override void OnLateUpdate()
    {
        if (EngineInstance.Current.Options.IsHeadless || !laserLine.Enabled)
            return;

        var start = startPoint.Transform;
        var landed = PhysicsWorld.Current.Raycast(start.Position, start.Forward, out var hit, maxDistance, ignore: Transform.Root);
        laserLine.Points[0] = Vector3.Zero;
        laserLine.Points[1] = landed ? start.InverseTransformPoint(hit.Point) : Vector3.UnitZ * maxDistance;
        endDecal.Position = landed ? hit.Point : Vector3.Zero;
        endDecal.LocalScale = new Vector3(landed ? Math.Clamp(0.1f * hit.Distance, 0.1f, 0.5f) : 0);
    }
}
