/*
 * Runs LiteNetLib in manual mode, so the socket advances only when the owner calls Receive and
 * Flush. Library callbacks wrap each peer in a link, keep it in the peer's Tag and put events into
 * a QueuedEndpoint, from which Receive passes them to the listener. Sent packets wait for Flush,
 * which also moves the library's timers on. An owner therefore has to call both regularly, or the
 * connection times out.
 */
using System.Diagnostics;
using System.Net;
using LiteNetLib;

namespace Engine.Networking.Transports;

/// <summary>Reliable and unreliable packets over UDP, pumped from the main thread.</summary>
public sealed class UdpTransport : Transport
{
    /// <summary>Turns away whatever else finds the port.</summary>
    private const string Greeting = "tovrin/1";

    static UdpTransport() => NetDebug.Logger = new SilentLogger();

    public override IEndpoint Listen(ILinkListener listener)
    {
        var endpoint = new Endpoint(listener, acceptsClients: true);
        if (!endpoint.Socket.StartInManualMode(BindAddress, IPAddress.IPv6Any, Port))
            throw PortIsBusy();
        // With port 0 the system chooses one. MultiplexTransport reads this property afterwards to
        // give the WebSocket side the same number.
        Port = (ushort)endpoint.Socket.LocalPort;
        return endpoint;
    }

    public override IEndpoint Connect(ILinkListener listener)
    {
        var endpoint = new Endpoint(listener, acceptsClients: false);
        if (endpoint.Socket.StartInManualMode(0) && endpoint.Socket.Connect(ClientAddress, Port, Greeting) is not null)
            return endpoint;

        endpoint.Dispose();
        // An attempt that fails at once is reported like a later failure: the caller gets an
        // endpoint whose next Receive tells the listener of a null link.
        var failed = new QueuedEndpoint(listener);
        failed.Closed(null);
        return failed;
    }

    private sealed class Endpoint : IEndpoint
    {
        /// <summary>A frame that loads a map is long; it must not count as silence from the other side.</summary>
        private const float LongestUpdateMilliseconds = 250;

        /// <summary>The library raises events from within any of its calls and swallows what they throw, so they wait here.</summary>
        private readonly QueuedEndpoint queue;
        private long lastUpdate = Stopwatch.GetTimestamp();

        public Endpoint(ILinkListener listener, bool acceptsClients)
        {
            queue = new QueuedEndpoint(listener);
            var events = new EventBasedLiteNetListener();
            events.ConnectionRequestEvent += request =>
            {
                if (acceptsClients)
                    request.AcceptIfKey(Greeting);
                else
                    request.Reject();
            };
            events.PeerConnectedEvent += peer =>
            {
                var link = new Link(peer);
                peer.Tag = link;
                queue.Opened(link);
            };
            // A peer that never finished connecting has no Tag, so the listener gets null, which
            // stands for a failed attempt.
            events.PeerDisconnectedEvent += (peer, _) => queue.Closed(peer.Tag as Link);
            events.NetworkReceiveEvent += (peer, packet, method) =>
            {
                var channel = method == DeliveryMethod.ReliableOrdered ? Channel.Reliable : Channel.Unreliable;
                // AutoRecycle takes the packet back when this handler returns, so the bytes must
                // be copied now; the queue does that.
                if (peer.Tag is Link link)
                    queue.Received(link, packet.GetRemainingBytesSpan(), channel);
            };
            // Times are in milliseconds. 30 attempts at 500 apart give up on an unreachable server
            // after about 15 seconds, as long as an open connection may stay silent.
            Socket = new LiteNetManager(events)
            {
                AutoRecycle = true,
                IPv6Enabled = false,
                DisconnectTimeout = 15_000,
                ReconnectDelay = 500,
                MaxConnectAttempts = 30,
                MaxFragmentsCount = 64,
                MaxPacketPerManualReceive = 512,
            };
        }

        public LiteNetManager Socket { get; }

        public void Receive()
        {
            Socket.PollEvents();
            queue.Receive();
        }

        public void Flush()
        {
            var now = Stopwatch.GetTimestamp();
            // A 3000 ms frame counts as 250, so the 15,000 ms timeout takes about sixty such
            // updates without a packet, not five slow frames.
            Socket.ManualUpdate(MathF.Min((float)Stopwatch.GetElapsedTime(lastUpdate, now).TotalMilliseconds, LongestUpdateMilliseconds));
            lastUpdate = now;
        }

        public void Dispose()
        {
            // The last flush sends what is still waiting before Stop tells the peers goodbye. A
            // socket that never started has nothing to flush. The queue goes last, so events
            // raised during the shutdown are discarded with it.
            if (Socket.IsRunning)
                Flush();
            Socket.Stop(sendDisconnectMessages: true);
            queue.Dispose();
        }
    }

    private sealed class Link(LiteNetPeer peer) : ILink
    {
        /// <summary>
        /// A reliable packet too big for one datagram is split and reassembled by the library; an
        /// unreliable one has to fit.
        /// </summary>
        public void Send(ReadOnlySpan<byte> packet, Channel channel) =>
            peer.Send(packet, channel == Channel.Reliable ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Unreliable);

        public void Close() => peer.Disconnect();
    }

    /// <summary>The library would otherwise print to the console, which strangers could then fill.</summary>
    private sealed class SilentLogger : INetLogger
    {
        public void WriteNet(NetLogLevel level, string str, params object[] args) { }
    }
}
