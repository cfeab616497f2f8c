/*
 * Each connection, accepted or dialled, becomes a Link whose Run drives one reading and one
 * writing loop on background tasks. What they read goes into the shared QueuedEndpoint, which
 * hands it to the listener on the main thread. Sending only fills the link's outbox, so the main
 * thread does not wait for the network. Disposing the endpoint completes the outboxes and cancels
 * the token that stops accepting and dialling.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using Queues = System.Threading.Channels;

namespace Engine.Networking.Transports;

/// <summary>Packets as binary WebSocket messages, for networks that block UDP. Everything arrives reliably.</summary>
public sealed class WebSocketTransport : Transport
{
    public override IEndpoint Listen(ILinkListener listener)
    {
        var http = new HttpListener();
        try
        {
            // HttpListener cannot pick a free port by itself, so one is found by binding a probe
            // socket to port 0 and releasing it.
            if (Port == 0)
                Port = FreePort();
            http.Prefixes.Add($"http://{(BindAddress.Equals(IPAddress.Any) ? "*" : BindAddress)}:{Port}/");
            http.Start();
        }
        catch (Exception error) when (error is HttpListenerException or SocketException)
        {
            throw PortIsBusy(error);
        }

        var endpoint = new QueuedEndpoint(listener);
        _ = AcceptClients(http, endpoint);
        return endpoint;
    }

    public override IEndpoint Connect(ILinkListener listener)
    {
        var endpoint = new QueuedEndpoint(listener);
        // Dialling runs on the pool, so Connect returns at once and failure arrives later as a
        // null link. Awaiting Run keeps the socket from being disposed while the link lives.
        _ = Task.Run(async () =>
        {
            using var socket = new ClientWebSocket();
            try
            {
                await socket.ConnectAsync(new UriBuilder("ws", ClientAddress, Port).Uri, endpoint.Disposed);
            }
            catch (Exception error) when (IsConnectionFault(error) || error is UriFormatException)
            {
                endpoint.Closed(null);
                return;
            }

            await new Link(socket, endpoint).Run();
        });
        return endpoint;
    }

    private static async Task AcceptClients(HttpListener http, QueuedEndpoint endpoint)
    {
        using var listening = http;
        // Closing the listener makes the pending GetContextAsync throw. The catch below swallows
        // that, and the loop condition then ends the loop.
        endpoint.Disposed.Register(http.Close);
        while (!endpoint.Disposed.IsCancellationRequested)
        {
            try
            {
                var request = await http.GetContextAsync().ConfigureAwait(false);
                // Run is not awaited, since the next caller would otherwise wait until this
                // connection ends.
                if (request.Request.IsWebSocketRequest)
                    _ = new Link((await request.AcceptWebSocketAsync(null)).WebSocket, endpoint).Run();
                else
                    request.Response.Abort();
            }
            catch (Exception error) when (IsConnectionFault(error))
            {
                // A failed handshake concerns that caller alone.
            }
        }
    }

    private static bool IsConnectionFault(Exception error) =>
        error is WebSocketException or HttpListenerException or IOException or ObjectDisposedException or OperationCanceledException;

    private ushort FreePort()
    {
        using var probe = new TcpListener(BindAddress, 0);
        probe.Start();
        return (ushort)((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private sealed class Link(WebSocket socket, QueuedEndpoint endpoint) : ILink
    {
        private const int LargestPacket = 64 * 1024;
        private const int LongestQueue = 4096;

        private readonly Queues.Channel<byte[]> outbox = Queues.Channel.CreateBounded<byte[]>(LongestQueue);

        public void Send(ReadOnlySpan<byte> packet, Channel channel)
        {
            // TryWrite fails when 4096 packets are waiting or the outbox is completed. Skipping a
            // packet would break the promise of reliable delivery, so the connection is given up
            // instead.
            if (!outbox.Writer.TryWrite(packet.ToArray()))
                socket.Abort();
        }

        /// <summary>
        /// Only ends the outbox: Write still sends what is queued, then the closing frame, and Run
        /// reports the end.
        /// </summary>
        public void Close() => outbox.Writer.TryComplete();

        public async Task Run()
        {
            endpoint.Opened(this);
            // Whichever loop ends first, by closing, refusal or error, ends the link. WhenAny does
            // not rethrow, so Closed is queued after a fault too.
            await Task.WhenAny(Read(), Write()).ConfigureAwait(false);
            Close();
            socket.Dispose();
            endpoint.Closed(this);
        }

        private async Task Read()
        {
            var buffer = new byte[LargestPacket];
            // Parts of a message gather in the buffer until it ends. One that fills all 65,536
            // bytes without ending stops the loop, and so the link.
            for (var length = 0; length < buffer.Length;)
            {
                var part = await socket.ReceiveAsync(buffer.AsMemory(length), CancellationToken.None).ConfigureAwait(false);
                if (part.MessageType != WebSocketMessageType.Binary)
                    return;
                length += part.Count;
                if (!part.EndOfMessage)
                    continue;

                endpoint.Received(this, buffer.AsSpan(0, length), Channel.Reliable);
                length = 0;
                // The backlog counts events from all links of the endpoint. While over 4096 wait,
                // nothing more is read, so TCP slows the sender instead of memory growing.
                while (endpoint.Backlog > LongestQueue)
                    await Task.Delay(10, endpoint.Disposed).ConfigureAwait(false);
            }
        }

        private async Task Write()
        {
            // One loop does all the sending because a WebSocket allows only one send at a time.
            await foreach (var packet in outbox.Reader.ReadAllAsync().ConfigureAwait(false))
                await socket.SendAsync(packet, WebSocketMessageType.Binary, true, CancellationToken.None).ConfigureAwait(false);

            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None).ConfigureAwait(false);
        }
    }
}
