using System.Net;
using Engine.Networking;
using Game.Session;
using Services;

namespace Game.Hosting;

/// <summary>Turns the current engine instance into the server of one match.</summary>
public static class DedicatedServer
{
    /// <summary>Listens at once or, under a game-server agent, on the agent's port when the agent says so.</summary>
    /// <param name="port">0 picks a free one.</param>
    /// <param name="bindAddress">Every interface when absent.</param>
    /// <exception cref="IOException">The port is taken.</exception>
    /// <exception cref="SettingsException">The settings lack the server's keys, or the agent's configuration is wrong.</exception>
    public static void Start(MatchMode mode, int port, IPAddress? bindAddress = null)
    {
        MatchNetwork.RequireServerKeys(MatchNetwork.Settings);
        MatchNetwork.Mode = mode;
        SceneLoader.LoadNow(MatchNetwork.SceneName);

        var network = NetworkManager.Current!;
        network.Transport.Udp.BindAddress = bindAddress ?? IPAddress.Any;
        network.SceneObject.Add<TimedShutdown>();
        var server = network.SceneObject.Add(new OrbelNetworkServer { netManager = network, Port = port });
        if (GameServerAgent.IsPresent)
            network.SceneObject.Add(new AgentListener { agent = GameServerAgent.Start() }).Begin();
        else
            server.StartListen();
    }
}
