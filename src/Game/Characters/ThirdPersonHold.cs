using Game.Motion;
using Game.Players;

namespace Game.Characters;

/// <summary>
/// Other players' items ride on their bodies: they sink and bounce with the stride and sit in against the shoulder. One's own stay
/// fixed to the view.
/// </summary>
public sealed class ThirdPersonHold : Component
{
    private static readonly Vector3 AtTheShoulder = new(0, -0.035f, -0.04f);

    private PlayerStateHandler? player;

    public required BodyMotion Motion { get; init; }

    protected override void OnStart() => player = SceneObject.GetInParent<PlayerStateHandler>();

    protected override void OnUpdate()
    {
        if (player is null)
            return;

        player.holdTarget.Position = player.IsOwner
            ? Motion.Look.Position
            : Motion.Look.TransformPoint(AtTheShoulder) + Vector3.Down * Motion.HeadDrop;
    }
}
