using System.Net;
using Engine.Networking;
using Engine.Networking.Transports;
using Services;

namespace Game.Session;

public enum MatchMode
{
    Duel,
    Ladder,
}

/// <summary>How this process takes part in a match: its transports, the mode it would host, and the settings of a local host.</summary>
public static class MatchNetwork
{
    public const string SceneName = "NetworkInitilize";

    private static readonly InstanceLocal<MatchMode> mode = new();

    /// <summary>What a server started in this process plays. A client learns the mode from its server.</summary>
    public static MatchMode Mode
    {
        get => mode.Value;
        set => mode.Value = value;
    }

    /// <summary>The process's own settings, or the server settings that a local host has read.</summary>
    public static ServiceSettings Settings => WebApi.Current.HostSettings ?? EngineInstance.Current.FindService<ServiceSettings>() ?? new();

    /// <summary>Real sockets, unless the engine instance was given a network of its own.</summary>
    public static MultiplexTransport CreateTransport() => EngineInstance.Current.FindService<ITransportSource>() is { } source
        ? new MultiplexTransport(source.CreateTransport())
        : new MultiplexTransport(new UdpTransport(), new WebSocketTransport());

    /// <summary>Readies this process to serve players on this machine, with the server settings in the data folder.</summary>
    /// <exception cref="SettingsException">This machine has no server settings.</exception>
    public static void PrepareLocalServer()
    {
        WebApi.Current.HostSettings = RequireServerKeys(FindServerSettings());
        NetworkManager.Current?.Transport.Udp.BindAddress = IPAddress.Loopback;
    }

    internal static ServiceSettings RequireServerKeys(ServiceSettings? settings) =>
        settings is { SecretKey.Length: > 0, JoinPrivateKey.Length: > 0 }
            ? settings
            : throw new SettingsException($"A server needs the secret key and the join private key of {ServiceSettings.ServerFileName}.");

    /// <summary>Each player's folder lies within the backend's, so the search goes up two levels.</summary>
    private static ServiceSettings FindServerSettings()
    {
        var options = EngineInstance.Current.Options;
        string[] folders = options.DataFolder is { } data ? [data, Path.Combine(data, ".."), Path.Combine(data, "..", "..")] : [];
        var file = folders.Select(folder => Path.Combine(folder, ServiceSettings.ServerFileName)).FirstOrDefault(File.Exists);
        return file is null ? Settings : ServiceSettings.Load(file, options.Environment);
    }
}
