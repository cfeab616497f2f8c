using Engine.Animation.Rigging;
using Engine.Rendering;
using Game.Motion;
using Game.Players;

namespace Game.Characters;

/// <summary>
/// Adapts a player's own body to being looked out of: the head only casts its shadow, the chest keeps out of the view,
/// and the arms reach whatever the hands hold and never sink into a wall.
/// </summary>
public sealed class FirstPersonBody : Component
{
    private (bool IsAlive, SceneObject? Hair)? adaptedTo;

    public required PlayerControllerTovrin Controller { get; init; }

    public required CharacterCustomization Appearance { get; init; }

    public required BodyMotion Motion { get; init; }

    public required IReadOnlyList<TwoBoneIK> Arms { get; init; }

    protected override void OnUpdate()
    {
        var hair = Appearance.hairHolder.Transform.Children is [var worn, ..] ? worn.SceneObject : null;
        if (!Controller.IsOwner || adaptedTo == (Motion.IsAlive, hair))
            return;

        adaptedTo = (Motion.IsAlive, hair);
        Motion.SpineShare = 0.8f;
        Motion.HeadSetback = 0.13f;
        foreach (var arm in Arms)
            arm.Give = 0.35f;
        Renderer.SetDrawsInFront(Transform, Motion.IsAlive);
        foreach (var part in Motion.Head.SceneObject.GetAllInChildren<MeshRenderer>())
            part.Shadows = Motion.IsAlive ? ShadowCasting.ShadowsOnly : ShadowCasting.On;
    }
}
