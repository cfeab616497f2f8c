using Engine.Rendering;

namespace Game.Items;

/// <summary>Shows a scoped gun's owner the reticle in place of the gun and the hands, once the eye has reached the glass.</summary>
public sealed class ScopeEyepiece : Component
{
    private const float EyeDistance = 0.04f;

    public required Weapon weapon;
    public required Renderer reticle;

    private readonly List<MeshRenderer> hidden = [];

    protected override void OnLateUpdate()
    {
        if (weapon is not { isAiming: true, playerEquippedTo.IsOwner: true, camera: { } eye })
            LookAway();
        else if (!reticle.Enabled && Vector3.Distance(eye.Transform.Position, weapon.activeAimPoint.Position) < EyeDistance)
            LookThrough();
    }

    protected override void OnDisable() => LookAway();

    private void LookThrough()
    {
        reticle.Enabled = true;
        Transform.Root.SceneObject.GetAllInChildren(results: hidden).RemoveAll(part => part.Shadows != ShadowCasting.On);
        hidden.ForEach(part => part.Shadows = ShadowCasting.ShadowsOnly);
    }

    private void LookAway()
    {
        reticle.Enabled = false;
        hidden.ForEach(part => part.Shadows = ShadowCasting.On);
        hidden.Clear();
    }
}
