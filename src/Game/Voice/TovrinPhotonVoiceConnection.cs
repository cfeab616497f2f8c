/*
 * Takes a client from connecting to voice to joining a room. OnStart registers for callbacks and
 * connects; OnConnectedToMaster then joins the room, creating it if need be. Clients that hold the
 * same server address therefore meet in the same room.
 */
using Engine.Networking;
using Services.Voice;

namespace Game.Voice;

/// <summary>Puts a client in the voice room that is named after its match server's address.</summary>
public sealed class TovrinPhotonVoiceConnection : Component, IVoiceCallbacks
{
    private const int MaxPlayers = 4;

    public VoiceConnection? voiceConnection;

    /// <summary>The room last asked for.</summary>
    public string? RoomName;

    public void ConnectNow() => voiceConnection?.ConnectUsingSettings();

    public void JoinVoiceRoom(string roomName)
    {
        RoomName = roomName;
        // The limit goes along with the request, as this call may be the one that creates the
        // room.
        voiceConnection?.JoinOrCreateRoom(roomName, MaxPlayers);
    }

    public void OnConnected() => Log.Info("succesfully connected to voice");

    public void OnConnectedToMaster()
    {
        if (NetworkManager.Current is { } network)
            JoinVoiceRoom(network.Transport.Udp.ClientAddress);
    }

    public void OnDisconnected(DisconnectCause cause) => Log.Error($"OnDisconnected cause={cause}");

    protected override void OnStart()
    {
        // A process that runs a server takes no part in voice, so it neither registers nor
        // connects.
        if (NetworkManager.Current is { Server.IsStarted: true })
            return;
        voiceConnection = Require<VoiceConnection>();
        // Registering comes before connecting, so that no callback is missed.
        voiceConnection.AddCallbackTarget(this);
        ConnectNow();
    }

    protected override void OnDestroy() => voiceConnection?.RemoveCallbackTarget(this);
}
