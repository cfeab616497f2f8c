namespace Engine.Networking.Transports;

/// <summary>A server listens on both transports, under one port number; a client uses the one chosen for it.</summary>
public sealed class MultiplexTransport(Transport udp, Transport? webSocket = null)
{
    public Transport Udp { get; } = udp;

    public Transport? WebSocket => webSocket;

    public Transport ClientTransport { get; set; } = udp;

    /// <exception cref="IOException">The UDP port is taken.</exception>
    internal List<IEndpoint> Listen(ILinkListener listener)
    {
        List<IEndpoint> endpoints = [Udp.Listen(listener)];
        if (webSocket is null)
            return endpoints;

        webSocket.BindAddress = Udp.BindAddress;
        webSocket.Port = Udp.Port;
        try
        {
            endpoints.Add(webSocket.Listen(listener));
        }
        catch (IOException error)
        {
            Log.Warning($"Listening on UDP only. {error.Message}");
        }

        return endpoints;
    }
}
