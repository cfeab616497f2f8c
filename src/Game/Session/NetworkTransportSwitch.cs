using Engine.Networking;

namespace Game.Session;

/// <summary>Clients connect over UDP, whatever else the server listens on.</summary>
public sealed class NetworkTransportSwitch : Component
{
    /// <summary>Not consulted: clients always connect over UDP.</summary>
    public bool useWebRTC = true;

    protected override void OnStart()
    {
        var transport = SceneObject.Require<NetworkManager>().Transport;
        transport.ClientTransport = transport.Udp;
    }
}
