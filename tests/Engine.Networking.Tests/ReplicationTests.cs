/*
 * Checks how spawned objects, replicated values and calls travel between a server and its clients.
 * Every peer is an engine of its own in one world, and scene lookups go to the current engine, so
 * tests switch engines before they look or spawn. TestNetwork joins the peers in memory and
 * exposes raw client links for forged messages; one test uses real sockets instead. Probe carries
 * the values and calls under test and writes what happens to it into Heard, which the tests
 * compare.
 */
using System.Net;
using Engine.Networking.Transports;
using TestKit;
using TestKit.Matches;

namespace Engine.Networking.Tests;

public sealed class ReplicationTests : IDisposable
{
    /// <summary>
    /// Probe has to come before NetworkTransform, because the raw message in the ownership test
    /// addresses it as component 0.
    /// </summary>
    private static readonly Template Thing = new("Test thing", root =>
    {
        root.Add(new NetworkObject());
        root.Add(new Probe());
        root.Add(new NetworkTransform());
    });

    private readonly TestWorld world = new();
    private readonly TestNetwork wires;

    public ReplicationTests()
    {
        wires = new TestNetwork(world);
        NetworkTemplates.Register(Thing);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void ALateClientGetsTheSceneTheObjectsTheirValuesAndTheLastBufferedCall()
    {
        var server = StartServer();
        server.Server.LoadGlobalScene("Yard");
        world.Step();
        var thing = server.Server.Spawn(Thing, Vector3.One, Quaternion.Identity).Require<Probe>();
        thing.Score.Value = 7;
        thing.Notice.Send("old");
        // Both calls are sent before a client exists. Only the last buffered one may reach the
        // late client, so "old" must not turn up.
        thing.Notice.Send("new");

        var client = Connect();

        Assert.Equal("Yard", SceneLoader.ActiveScene.Name);
        var copies = SceneObject.FindComponents<Probe>();
        Assert.Equal(["Placed", "Test thing"], copies.Select(copy => copy.SceneObject.Name));
        Assert.Equal(["client 0"], copies[0].Heard);
        // "client 7" is written when the copy starts, which proves that the score arrived before
        // the start and not as a later update.
        Assert.Equal(["client 7", "new"], copies[1].Heard);

        thing.Transform.Position = new Vector3(5, 0, 0);
        world.Run(1);
        Assert.InRange(copies[1].Transform.Position.X, 4.99f, 5);

        // Connect left the client's engine current, so the server's must be chosen before its
        // scene is loaded again.
        server.SceneObject.Engine.MakeCurrent();
        server.Server.LoadGlobalScene("Yard");
        world.Step(3);
        // Reloading replaces the object placed by the scene but keeps the spawned one.
        Assert.Equal((false, true), (copies[0].Exists(), copies[1].Exists()));
        client.SceneObject.Engine.MakeCurrent();
        Assert.All(SceneObject.FindComponents<Probe>(), copy => Assert.True(copy.IsClient));
    }

    [Fact]
    public void OnlyTheOwnerChangesAnObjectAndItGoesWhenTheOwnerDoes()
    {
        var server = StartServer();
        // The order matters: the first to connect gets link 0 and connection 0, and so becomes the
        // owner below.
        var (owner, other) = (Connect(), Connect());
        server.SceneObject.Engine.MakeCurrent();
        var thing = server.Server.Spawn(Thing, Vector3.Zero, Quaternion.Identity, server.Server.Connections[0]).Require<Probe>();
        world.Step(3);
        var (own, seen) = (CopyOn(owner), CopyOn(other));

        own.SetSpeed.Send(2);
        // Checked before any step, so the owner's own copy must change at once, without waiting
        // for the server.
        Assert.Equal(2, own.Speed.Value);
        world.Step(4);
        own.SetSpeed.Send(float.NaN);
        // Neither the owner's NaN nor a call from a client that isn't the owner may replace the 2.
        seen.SetSpeed.Send(9);

        // Object 0, call; component 0, ordinal 0; four bytes: 9.0.
        wires.ClientLinks[1].Send(Convert.FromHexString("03000400001041"), Channel.Reliable);
        world.Step(4);
        Assert.Equal((2, 2), (thing.Speed.Value, seen.Speed.Value));
        // Refusing the forged call must not cost its sender the connection, unlike the malformed
        // messages tested below.
        Assert.Equal(2, server.Server.Connections.Count);

        wires.ClientLinks[0].Close();
        world.Step(4);
        Assert.False(seen.Exists());
    }

    [Fact]
    public void AHostStartsEachObjectOnBothSidesAndRunsEachCallOnce()
    {
        var host = StartServer();
        host.Client.Start();
        world.Step(3);
        var thing = host.Server.Spawn(Thing, Vector3.Zero, Quaternion.Identity, host.Client.Connection).Require<Probe>();
        world.Step(3);

        thing.Notice.Send("to clients");
        thing.Everywhere.Send();
        thing.Ask.Send(4);
        world.Step(3);

        Assert.True(host.IsHost && thing.IsOwner);
        // One object plays both sides here, so a call run twice would show up as a second entry.
        // Notice is sent first yet heard last, after the two calls that the host runs on its
        // server side.
        Assert.Equal(["server", "client 0", "everywhere", "0 asks 4", "to clients"], thing.Heard);
    }

    [Theory]
    [InlineData(1, 195, 201)]
    [InlineData(10, 80, 100)]
    public void TheMoreThingsMoveTheLessOftenTheyAreSentAndTheLastPoseStillArrives(int count, int fewest, int most)
    {
        var server = StartServer();
        var things = Enumerable.Range(0, count).Select(_ => server.Server.Spawn(Thing, Vector3.Zero, Quaternion.Identity)).ToList();
        var copy = CopyOn(Connect()).Require<NetworkTransform>();
        var updates = 0;
        copy.DataReceived += _ => updates++;

        // 240 frames of one unit each end at x = 240. One moving object may get 195 to 201 updates
        // in that time, but with ten moving, the watched copy gets 100 at most.
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            things.ForEach(thing => thing.Transform.Position += Vector3.UnitX);
            world.Step();
        }

        // Movement has stopped, so this second gives the final pose time to arrive even if its
        // last frames were skipped.
        world.Run(1);
        Assert.InRange(updates, fewest, most);
        Assert.InRange(copy.Transform.Position.X, 239.9f, 240);
    }

    /// <summary>
    /// The second case is the speed call from the ownership test without its last byte, so its
    /// value is cut short.
    /// </summary>
    [Theory]
    [InlineData("03")]
    [InlineData("030004000010")]
    [InlineData("030F00")]
    [InlineData("03F00100")]
    [InlineData("03020100")]
    [InlineData("020000")]
    [InlineData("0301020000")]
    public void AMalformedMessageDropsItsSenderAndNobodyElse(string hex)
    {
        var server = StartServer();
        server.Server.Spawn(Thing, Vector3.Zero, Quaternion.Identity);
        var (rogue, bystander) = (Connect(), Connect());

        wires.ClientLinks[0].Send(Convert.FromHexString(hex), Channel.Reliable);
        world.Step(4);

        Assert.Equal((false, true), (rogue.Client.IsStarted, bystander.Client.IsStarted));
        Assert.Single(server.Server.Connections);
    }

    [Fact]
    public void OneServerPlaysWithAUdpClientAndAWebsocketClientAndTellsBothWhenItStops()
    {
        static MultiplexTransport Sockets(ushort port) =>
            new(new UdpTransport { Port = port, BindAddress = IPAddress.Loopback }, new WebSocketTransport { Port = port });

        var server = AddPeer(Sockets(0));
        server.Server.Start();
        var thing = server.Server.Spawn(Thing, Vector3.Zero, Quaternion.Identity).Require<Probe>();
        // 5000 characters don't fit one ordinary network packet of about 1500 bytes, so UDP has to
        // split the call and join it again.
        string longText = new('x', 5000);
        thing.Notice.Send(longText);
        var port = server.Transport.Udp.Port;
        // A second server on a port in use must fail with an exception rather than start without
        // its sockets.
        Assert.Throws<IOException>(AddPeer(Sockets(port)).Server.Start);

        NetworkManager[] clients = [AddPeer(Sockets(port)), AddPeer(Sockets(port))];
        clients[1].Transport.ClientTransport = clients[1].Transport.WebSocket!;
        foreach (var client in clients)
            client.Client.Start();
        // A client has no copy until the object arrives, so a missing one counts as not done yet.
        RunInRealTime(() => clients.All(client => CopyOn(client)?.Heard.Contains(longText) == true));

        foreach (var client in clients)
            CopyOn(client).Ask.Send(1);
        RunInRealTime(() => thing.Heard.Contains("0 asks 1") && thing.Heard.Contains("1 asks 1"));

        world.Remove(server.SceneObject.Engine);
        RunInRealTime(() => clients.All(client => !client.Client.IsStarted));
    }

    /// <summary>
    /// Leaves the peer's engine current, which later lookups in a test depend on. The result is
    /// null until the object has arrived, despite the non-null return type.
    /// </summary>
    private static Probe CopyOn(NetworkManager peer)
    {
        peer.SceneObject.Engine.MakeCurrent();
        return SceneObject.FindComponent<Probe>()!;
    }

    private void RunInRealTime(Func<bool> isDone) => world.RunUntil(() =>
    {
        Thread.Sleep(5);
        return isDone();
    }, seconds: 100);

    private NetworkManager AddPeer(MultiplexTransport transport)
    {
        world.AddEngine($"peer {world.Engines.Count}");
        SceneLoader.Register("Yard", () => new SceneObject("Placed").Add<NetworkObject>().SceneObject.Add<Probe>());
        var root = new SceneObject("Network");
        // Without this, loading "Yard" would remove the network manager along with the old scene.
        root.KeepAcrossScenes();
        return root.Add(new NetworkManager(transport));
    }

    private NetworkManager StartServer()
    {
        var server = AddPeer(new MultiplexTransport(wires.CreateTransport()));
        server.Server.Start();
        return server;
    }

    private NetworkManager Connect()
    {
        var client = AddPeer(new MultiplexTransport(wires.CreateTransport()));
        client.Client.Start();
        // Three steps let the connection and the first objects arrive, so callers can look for
        // copies right away.
        world.Step(3);
        return client;
    }

    private sealed class Probe : NetworkComponent
    {
        /// <summary>
        /// The order of registration is part of the wire format: SetSpeed comes first and is
        /// ordinal 0 in the raw message.
        /// </summary>
        public Probe()
        {
            Score = Replicate<int>();
            Speed = Replicate<float>(ownerWrites: true);
            SetSpeed = RegisterOwnerCall<float>(speed => Speed.Value = speed);
            Ask = RegisterServerCall<int>((sender, number) => Heard.Add($"{sender.ClientId} asks {number}"));
            Notice = RegisterClientCall<string>(Heard.Add, CallOptions.Buffered);
            Everywhere = RegisterClientCall(() => Heard.Add("everywhere"), CallOptions.RunOnServer);
        }

        /// <summary>
        /// Calls and start hooks share this list, so its order is the order of events. Its
        /// initializer runs before the constructor, which already binds Heard.Add to it.
        /// </summary>
        public List<string> Heard { get; } = [];

        public Replicated<int> Score { get; }

        public Replicated<float> Speed { get; }

        public OwnerCall<float> SetSpeed { get; }

        public ServerCall<int> Ask { get; }

        public ClientCall<string> Notice { get; }

        public ClientCall Everywhere { get; }

        protected override void OnServerStart() => Heard.Add("server");

        protected override void OnClientStart() => Heard.Add($"client {Score.Value}");
    }
}
