/*
 * Measures the dedicated server from outside, as a separate process. Run times its launch against
 * an empty run of this program, then starts one more server and lets two clients of this process
 * play on it. The first client connects through CountingRelay, which passes its datagrams on and
 * adds up their sizes; the second connects directly. Traffic is the difference between two
 * readings of the relay's counters, and memory is read just before the server is killed.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using TestKit;
using TestKit.Matches;

namespace Benchmarks;

/// <summary>The dedicated server as a process: how fast it starts, and its memory and traffic in a duel played in real time.</summary>
internal sealed class ServerProcessBenchmark : IBenchmark
{
    public const string EmptyRun = "--empty";

    private const int Launches = 5;
    private const int FramesPerSecond = 60;
    private const int PlayedSeconds = 12;

    public IEnumerable<Figure> Run()
    {
        using var services = new RealServices(FramesPerSecond);
        // The empty run is timed until it has exited, which gives the bare cost of starting a .NET
        // process here.
        var empty = Fastest(() => Process.Start(BackendProcess.Executable("Benchmarks"), EmptyRun).WaitForExit());
        // StartServer returns when the server has written its first line, so this time ends there,
        // plus the call that kills it.
        var start = Fastest(() => StartServer(services).Process.Kill());

        var (server, port) = StartServer(services);
        using var tap = new CountingRelay(port);
        MatchPlayer[] players = [new(services.World, services.SignIn("Alice")), new(services.World, services.SignIn("Bob"))];
        foreach (var player in players)
        {
            player.UseBareLobby();
            // Only one player goes through the relay, so the bandwidth is that of a single client.
            player.Connect(player == players[0] ? tap.Port : port);
        }

        // Loading and joining are over once both can fight; the counters are read after that, so
        // their traffic stays out of the figure.
        services.World.RunUntil(() => players.All(player => player.CanFight), seconds: 60);
        var (watch, before) = (Stopwatch.StartNew(), (tap.BytesUp, tap.BytesDown));
        for (var frame = 0; frame < PlayedSeconds * FramesPerSecond; frame++)
        {
            foreach (var player in players)
                Roaming.Frame(player, (float)frame / FramesPerSecond);
            services.World.Step();
        }

        // The client sends by its own frames, which may fall behind the clock; the server sends by the clock.
        var up = (double)(tap.BytesUp - before.BytesUp) / PlayedSeconds;
        var down = (tap.BytesDown - before.BytesDown) / watch.Elapsed.TotalSeconds;
        // Process keeps the values that it has read before, so without a refresh the memory could
        // be an old one. It has to be read while the server still runs.
        server.Refresh();
        var memory = server.WorkingSet64;
        server.Kill();
        return
        [
            Figure.AtMost("server-memory", memory / 1e6, "MB", 120),
            Figure.AtMost("server-start", start / empty, "x", 15),
            Figure.AtMost("bandwidth", Math.Max(up, down) / 1000, "KB/s", 8),
        ];
    }

    private static double Fastest(Action launch) => Enumerable.Range(0, Launches).Min(_ =>
    {
        var started = Stopwatch.GetTimestamp();
        launch();
        return Stopwatch.GetElapsedTime(started).TotalSeconds;
    });

    /// <summary>Returns once the server says that it listens.</summary>
    private static (Process Process, int Port) StartServer(RealServices services)
    {
        // Port 0 lets the system pick a free port, so that servers do not collide. With its
        // parent's id the server stops by itself if this process ends early.
        string[] arguments = ["--server", "--port", "0", "--data", services.DataFolder, "--parent", $"{Environment.ProcessId}"];
        var process = Process.Start(new ProcessStartInfo(BackendProcess.Executable("App"), arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["TOVRIN_BIND_ADDRESS"] = "127.0.0.1" },
        })!;
        // ReadLine blocks until the server writes. Its first line of standard output has to end in
        // a space and the port, so anything printed before that line breaks this.
        return (process, int.Parse(process.StandardOutput.ReadLine()!.Split(' ')[^1], CultureInfo.InvariantCulture));
    }

    /// <summary>Stands between one client and the server, and counts their datagrams with the IP and UDP headers.</summary>
    private sealed class CountingRelay : IDisposable
    {
        /// <summary>
        /// An IPv4 header without options takes 20 bytes and a UDP header 8.
        /// </summary>
        private const int HeaderBytes = 28;

        private readonly UdpClient socket = new(new IPEndPoint(IPAddress.Loopback, 0));

        /// <summary>
        /// Nobody awaits the loop. It ends when Dispose closes the socket and the pending receive
        /// fails.
        /// </summary>
        public CountingRelay(int serverPort) => _ = Relay(new IPEndPoint(IPAddress.Loopback, serverPort));

        public int Port => ((IPEndPoint)socket.Client.LocalEndPoint!).Port;

        public long BytesUp { get; private set; }

        public long BytesDown { get; private set; }

        public void Dispose() => socket.Dispose();

        private async Task Relay(IPEndPoint server)
        {
            // The client's address is learnt from its own datagrams. The server can only answer an
            // address that has written to it, so the client is known before anything comes down.
            for (IPEndPoint? client = null; ;)
            {
                var datagram = await socket.ReceiveAsync();
                var isDown = datagram.RemoteEndPoint.Equals(server);
                if (isDown)
                    BytesDown += datagram.Buffer.Length + HeaderBytes;
                else
                    (client, BytesUp) = (datagram.RemoteEndPoint, BytesUp + datagram.Buffer.Length + HeaderBytes);
                // One socket faces both sides, so to the server the relay is the client, and its
                // replies come back here.
                await socket.SendAsync(datagram.Buffer, isDown ? client : server);
            }
        }
    }
}
