using Engine.Networking;

namespace Game.Session;

/// <summary>Spawns the session handler, and with it the game mode, as soon as the server runs.</summary>
public sealed class MultiplayerInitialize : NetworkComponent
{
    /// <summary>Asked when the server starts: in local play the mode is chosen after the scene is built.</summary>
    public required Func<Template> handlerTemplate;

    protected override void OnServerStart() => Network.Server.Spawn(handlerTemplate(), Vector3.Zero, Quaternion.Identity);
}
