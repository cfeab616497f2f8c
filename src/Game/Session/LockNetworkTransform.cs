using Engine.Networking;

namespace Game.Session;

/// <summary>Makes a networked transform jump, not glide, to a position that is far away.</summary>
public sealed class LockNetworkTransform : Component
{
    private const float SnapDistance = 1;

    protected override void OnCreate() => SceneObject.Require<NetworkTransform>().DataReceived += SnapIfFar;

    private void SnapIfFar(Vector3 received)
    {
        if (Vector3.Distance(Transform.Position, received) > SnapDistance)
            Transform.Position = received;
    }
}
