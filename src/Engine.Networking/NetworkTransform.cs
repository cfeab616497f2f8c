namespace Engine.Networking;

/// <summary>Shows clients an object that the server moves: they glide toward each pose that arrives.</summary>
public sealed class NetworkTransform : NetworkComponent
{
    /// <summary>The share of the remaining gap closed in a second; high enough to trail by about one update.</summary>
    private const float GlideRate = 40;

    private readonly Replicated<(Vector3 Position, Quaternion Rotation)> pose;

    public NetworkTransform()
    {
        pose = Replicate<(Vector3, Quaternion)>();
        pose.Received += () => DataReceived?.Invoke(pose.Value.Position);
    }

    /// <summary>Raised on a client with each position that arrives.</summary>
    public event Action<Vector3>? DataReceived;

    protected internal override void OnServerStart() => Capture();

    protected override void OnFixedStep()
    {
        if (IsServer)
            Capture();
    }

    protected override void OnUpdate()
    {
        if (IsServer || !IsClient || pose.Value == default)
            return;
        var share = 1 - MathF.Exp(-GlideRate * Time.Delta);
        Transform.Position = Vector3.Lerp(Transform.Position, pose.Value.Position, share);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, pose.Value.Rotation, share);
    }

    private void Capture() => pose.Value = (Transform.Position, Transform.Rotation);
}
