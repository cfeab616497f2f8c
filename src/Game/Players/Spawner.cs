namespace Game.Players;

/// <summary>Puts a plain copy of a player, outside any network session, where it stands.</summary>
public sealed class Spawner : Component
{
    public required Template playerPrefab;

    protected override void OnStart() => playerPrefab.Instantiate(Transform.Position, Quaternion.Identity);
}
