/*
 * Runs from the login callbacks: a successful login requests a server, and the reply sets the UDP
 * transport's address and port. It does not start the client. A failed login or request is only
 * logged.
 */
using Engine.Networking;
using Services;

namespace Game.Session;

/// <summary>Asks the backend for a match server directly, without matchmaking, and points the client at it.</summary>
public sealed class ClientStartup : Component
{
    public void OnLoginSuccess(LoginResult result)
    {
        var settings = EngineInstance.Current.FindService<ServiceSettings>();
        var request = new RequestMultiplayerServerRequest
        {
            BuildId = settings?.BuildId,
            SessionId = settings?.SessionId,
            PreferredRegions = ["EastUS"],
        };
        WebApi.Current.RequestMultiplayerServer(request, PointAt, _ => Log.Error("Server FAILED"));
    }

    public void OnLoginFailure(PlayFabError error) => Log.Error("LOGIN FAILED");

    private static void PointAt(RequestMultiplayerServerResponse server)
    {
        // Checked when the reply arrives, since the network manager may be absent by then.
        if (NetworkManager.Current?.Transport.Udp is not { } udp)
            return;
        // Needs an address and at least one port, and uses the first port. Otherwise the transport
        // keeps its previous values.
        if (server is not { IPV4Address: { } address, Ports: [var port, ..] })
            return;
        udp.ClientAddress = address;
        udp.Port = (ushort)port.Num;
    }
}
