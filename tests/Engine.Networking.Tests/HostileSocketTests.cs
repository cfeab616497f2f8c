/*
 * Sends damaged traffic to a listening server over real UDP and TCP sockets and checks that other
 * players aren't affected. Each test connects a bystander, lets many short-lived sockets
 * misbehave, then asserts that the bystander is still connected and that a newcomer can join.
 * ConnectThrough records a real client's datagrams, and Damage turns genuine bytes into broken
 * ones. All peers are engines in one world, so the server handles what has arrived when the world
 * steps.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Engine.Networking.Transports;
using TestKit;

namespace Engine.Networking.Tests;

/// <summary>Rubbish at a server's real sockets, on loopback. An exception in any of its frames fails the test.</summary>
public sealed class HostileSocketTests : IDisposable
{
    private readonly TestWorld world = new();
    /// <summary>
    /// The fixed seed repeats the same draws, though the number of recorded datagrams depends on
    /// socket timing and can change what they pick.
    /// </summary>
    private readonly Random random = new(11);
    private readonly NetworkManager server;
    private readonly IPEndPoint address;

    public HostileSocketTests()
    {
        // Port 0 lets the system choose a free port, so the address can be read only after Start.
        server = AddPeer(port: 0);
        // Hundreds of visitors come and go; a limit could turn away the newcomer at the end for
        // the wrong reason.
        server.Server.MaxConnections = int.MaxValue;
        server.Server.Start();
        address = new IPEndPoint(IPAddress.Loopback, server.Transport.Udp.Port);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void DamagedDatagramsCostNobodyButTheirSenderTheConnection()
    {
        var bystander = Connect(overWebSocket: false);
        for (var visit = 0; visit < 100; visit++)
        {
            using var socket = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
            // The server already takes this socket for a connected client, so the damaged
            // datagrams reach the handling of an established connection.
            var genuine = ConnectThrough(socket);
            for (var i = 0; i < 100; i++)
                socket.Send(Damage(genuine[random.Next(genuine.Count)]), address);
            world.Step();
        }

        Assert.True(bystander.Client.IsStarted);
        Connect(overWebSocket: false);
    }

    [Fact]
    public void DamagedHandshakesAndFramesLeaveTheWebsocketOpenToOthers()
    {
        var bystander = Connect(overWebSocket: true);
        var handshake = Encoding.ASCII.GetBytes(
            $"GET / HTTP/1.1\r\nHost: {address}\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
            + "Sec-WebSocket-Key: AAAAAAAAAAAAAAAAAAAAAA==\r\nSec-WebSocket-Version: 13\r\n\r\n");

        // A final, binary, masked frame that holds the report of tick 1.
        var frame = Convert.FromHexString("82840000000000020101");
        for (var visit = 0; visit < 300; visit++)
        {
            using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = 30_000 };
            socket.Connect(address);
            var isAdmitted = visit % 2 == 0;
            socket.Send(isAdmitted ? handshake : Damage(handshake));
            if (isAdmitted)
            {
                // Waits for the handshake's answer before sending frames. This blocks the thread
                // that steps the world, so the answer has to come without a step.
                socket.Receive(new byte[1024]);
                socket.Send([.. frame, .. Damage(frame)]);
            }

            world.Step();
        }

        // The visitors' sockets are closed by now, and the server must notice until only the
        // bystander is left.
        RunUntil(() => server.Server.Connections.Count == 1);
        Assert.True(bystander.Client.IsStarted);
        Connect(overWebSocket: true);
    }

    /// <summary>Cut short, changed in a few places, or continued with noise.</summary>
    private byte[] Damage(byte[] original)
    {
        var noise = new byte[random.Next(1500)];
        random.NextBytes(noise);
        var damaged = random.Next(3) switch
        {
            0 => original[..random.Next(original.Length)],
            1 => [.. original],
            _ => [.. original, .. noise],
        };

        // Makes up to two changes, within the original's part rather than the added noise. The
        // length check matters because a cut can leave nothing to write to. With no change drawn,
        // the bytes may stay intact, so some sent messages are valid.
        for (var changes = random.Next(3); changes > 0 && damaged.Length > 0; changes--)
            damaged[random.Next(Math.Min(damaged.Length, original.Length))] = (byte)random.Next(256);

        return damaged;
    }

    /// <summary>Connects a client by way of the socket, which the server then takes for that client, and gives what it sent.</summary>
    private List<byte[]> ConnectThrough(UdpClient socket)
    {
        List<byte[]> sent = [];
        IPEndPoint? clientAddress = null;
        var client = AddPeer(((IPEndPoint)socket.Client.LocalEndPoint!).Port);
        client.Client.Start();
        RunUntil(() =>
        {
            while (socket.Available > 0)
            {
                IPEndPoint? sender = null;
                var datagram = socket.Receive(ref sender);
                // Whatever doesn't come from the server comes from the client. The server learns
                // of this socket only through a forwarded datagram, so clientAddress is set before
                // the first reply needs it.
                var isFromClient = !sender.Equals(address);
                if (isFromClient)
                {
                    clientAddress = sender;
                    sent.Add(datagram);
                }

                socket.Send(datagram, isFromClient ? address : clientAddress);
            }

            // Waiting past tick 3 records some traffic of a running connection besides the opening
            // exchange.
            return client.Tick > 3;
        });

        world.Remove(client.SceneObject.Engine);
        return sent;
    }

    private NetworkManager Connect(bool overWebSocket)
    {
        var client = AddPeer(address.Port);
        if (overWebSocket)
            client.Transport.ClientTransport = client.Transport.WebSocket!;

        client.Client.Start();
        RunUntil(() => client.Client.IsStarted);
        return client;
    }

    private NetworkManager AddPeer(int port)
    {
        world.AddEngine($"peer {world.Engines.Count}");
        var udp = new UdpTransport { Port = (ushort)port, BindAddress = IPAddress.Loopback };
        return new SceneObject("Network").Add(new NetworkManager(new(udp, new WebSocketTransport { Port = (ushort)port })));
    }

    private void RunUntil(Func<bool> isDone) => world.RunUntil(() =>
    {
        // Real sockets need real time. Without the pause, the simulated seconds could run out
        // before a packet arrives.
        Thread.Sleep(1);
        return isDone();
    }, seconds: 500);
}
