using Engine.Rendering;

namespace Game.Items;

/// <summary>Shows a scoped gun's owner the reticle in place of the gun, once the eye has reached the glass.</summary>
public sealed class ScopeEyepiece : Component
{
    private const float EyeDistance = 0.04f;

    public required Weapon weapon;
    public required Renderer reticle;
    public required List<MeshRenderer> housing;

    protected override void OnLateUpdate()
    {
        var looksThrough = weapon is { isAiming: true, playerEquippedTo.IsOwner: true, camera: { } eye }
            && (reticle.Enabled || Vector3.Distance(eye.Transform.Position, weapon.activeAimPoint.Position) < EyeDistance);
        reticle.Enabled = looksThrough;
        foreach (var part in housing)
            part.Shadows = looksThrough ? ShadowCasting.ShadowsOnly : ShadowCasting.On;
    }
}
