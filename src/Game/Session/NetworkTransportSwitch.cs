using Engine.Networking;

namespace Game.Session;

/// <summary>Clients connect over UDP, whatever else the server listens on.</summary>
public sealed class NetworkTransportSwitch : Component
{
    protected override void OnStart()
    {
        var transport = SceneObject.Require<NetworkManager>().Transport;
        transport.ClientTransport = transport.Udp;
    }
}
