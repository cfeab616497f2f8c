/*
 * Keeps the list of running match servers, starts new ones in free slots and on free ports, and
 * ends them. StartDuel and StartLadder differ in the environment they hand to the shared Start. A
 * duel server becomes ready by reporting so in a heartbeat, a ladder server when Update sees its
 * process listening. Update has to be called repeatedly, since only there are exited, silent and
 * overdue servers noticed. Each removal goes through End, which marks the MatchServer so that
 * tickets still holding it can tell.
 */
using System.ComponentModel;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Http;

namespace LocalBackend.MatchServers;

/// <summary>
/// Starts one server a match, answers the agent protocol and the deployment API for them, and ends those that die, hang or
/// overstay. Used only inside the backend's transactions, which is what keeps it to one thread at a time.
/// </summary>
internal sealed class ServerFleet : IDisposable
{
    private const string HeartbeatPath = "/v1/sessionHosts/";
    private const string DeploymentPath = "/deployments/";

    /// <summary>
    /// Counted from the last heartbeat, which for a server that has sent none is its start.
    /// </summary>
    private static readonly TimeSpan MaxSilence = TimeSpan.FromSeconds(60);
    /// <summary>
    /// Counted from the start, however healthy the server is.
    /// </summary>
    private static readonly TimeSpan MaxLife = TimeSpan.FromHours(1);

    private readonly Backend backend;
    private readonly List<MatchServer> servers = [];

    public ServerFleet(Setup setup)
    {
        backend = setup.Backend;
        setup.Route(HttpMethods.Patch, HeartbeatPath, AnswerHeartbeat);
        setup.Route(HttpMethods.Delete, DeploymentPath, DeleteDeployment);
    }

    public bool CanHost => backend.Options.StartServer is not null;

    /// <summary>
    /// Servers that are still starting count too, since Start lists them before they are ready.
    /// </summary>
    public bool HasRoom => CanHost && servers.Count < backend.Host.MaxMatchServers;

    /// <summary>A duel server, under the agent protocol; none when it cannot be started.</summary>
    public MatchServer? StartDuel(Call call, string sessionId) => Start(call, "duel", sessionId, (server, folder) =>
    {
        // Start empties the folder before it calls this and launches the process afterwards, so
        // the file survives and is there when the server looks for it.
        var path = Path.Combine(folder, "agent.json");
        // Both ports are the same because players connect to the server directly, with no port
        // mapping between.
        var port = new { name = MatchServer.PortName, serverListeningPort = server.Port, clientConnectionPort = server.Port };
        PrivateFile.Write(path, JsonPlugin.ToJson(new
        {
            heartbeatEndpoint = new Uri(backend.Options.Url).Authority,
            sessionHostId = server.Id,
            gameServerConnectionInfo = new { gamePortsConfiguration = new[] { port } },
        }));
        return new() { ["GSDK_CONFIG_FILE"] = path };
    });

    /// <summary>A ladder server, which deletes its own deployment; none when it cannot be started.</summary>
    public MatchServer? StartLadder(Call call) => Start(call, "ladder", null, (server, _) => new()
    {
        ["ARBITRIUM_DELETE_URL"] = backend.Options.Url + DeploymentPath + server.Id,
        ["ARBITRIUM_DELETE_TOKEN"] = server.DeleteToken,
    });

    public void Update(DateTime now)
    {
        // A copy, because End removes from the list while this loop runs.
        foreach (var server in servers.ToList())
        {
            var underAgent = server.SessionId is not null;
            // A duel server must keep reporting: with its last heartbeat at 40 seconds, it is
            // ended once 100 have passed. A ladder server is given no heartbeat address, so the
            // limit only bounds how long it may take to listen, and no longer applies once it is
            // ready.
            var hangs = (underAgent || !server.IsReady) && now - server.LastHeartbeat > MaxSilence;
            if (server.Process.HasExited || hangs || now - server.Started > MaxLife)
                End(server);
            else if (!underAgent && !server.IsReady)
                server.IsReady = server.Process.IsListening;
        }
    }

    public void Dispose() => servers.ToList().ForEach(End);

    /// <summary>
    /// Returns null both when there is no room and when the start fails, so callers must handle
    /// null even after checking HasRoom.
    /// </summary>
    private MatchServer? Start(Call call, string mode, string? sessionId, Func<MatchServer, string, Dictionary<string, string>> environment)
    {
        if (!HasRoom)
            return null;

        try
        {
            // The lowest free number. One more candidate than there are servers means one is
            // always free: with slots 1 and 3 taken, 1 to 3 are tried and 2 is found.
            var slot = Enumerable.Range(1, servers.Count + 1).First(number => !servers.Exists(server => server.Slot == number));
            var folder = Directory.CreateDirectory(Path.Combine(backend.Options.DataFolder, "servers", $"{slot}")).FullName;
            // Removes what the slot's previous server left. Only files directly in the folder go;
            // subfolders stay.
            Array.ForEach(Directory.GetFiles(folder), File.Delete);
            var settingsFile = Path.Combine(backend.Options.DataFolder, ServiceSettings.ServerFileName);
            var server = new MatchServer(slot, FreePort(), call.Now) { SessionId = sessionId };
            var plan = new ServerPlan(mode, server.Port, settingsFile, folder, environment(server, folder));
            server.Process = backend.Options.StartServer!(plan);
            // Listed only once the process has started, so a failed start takes up no room, slot
            // or port.
            servers.Add(server);
            return server;
        }
        catch (Exception error) when (error is Win32Exception or IOException or SocketException or UnauthorizedAccessException)
        {
            backend.Options.OnFault($"Starting a {mode} server", error);
            return null;
        }
    }

    /// <summary>A port that the system calls free and that no server still starting has been promised.</summary>
    private int FreePort()
    {
        while (true)
        {
            // Port 0 lets the system choose. The probe is closed on return, which frees the port
            // for the server to bind. Until it does, the system may offer the same port again,
            // hence the check against the list.
            using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
            var port = ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
            if (!servers.Exists(server => server.Port == port))
                return port;
        }
    }

    /// <summary>
    /// Leaving the list frees the slot and the room at once. The process is disposed last, when the
    /// flags already tell ticket holders that the server is gone.
    /// </summary>
    private void End(MatchServer server)
    {
        servers.Remove(server);
        server.IsReady = false;
        server.HasEnded = true;
        server.Process.Dispose();
    }

    private MatchServer? Addressed(HttpContext context) => servers.Find(server => Secrets.Match(context.LastSegment, server.Id));

    private async Task AnswerHeartbeat(HttpContext context)
    {
        // The body is read before the transaction, so a slow sender does not hold it up. Without a
        // body the state is null, which still counts as a sign of life but not as ready.
        var state = (await context.ReadJson<Heartbeat>())?.CurrentGameState;
        var answer = backend.Run<object>(call =>
        {
            // A server that was already ended, or was never known, is told to stop.
            if (Addressed(context) is not { } server)
                return new { operation = "Terminate" };

            // Every server is started for a match, so it is activated as soon as it stands by.
            server.LastHeartbeat = call.Now;
            // Follows each report, so any state but Active takes readiness away again. Usually
            // StandingBy is answered with Active, and the next report, Active, makes the server
            // ready and is answered with Continue.
            server.IsReady = state == "Active";
            return new { operation = state == "StandingBy" ? "Active" : "Continue", sessionConfig = new { sessionId = server.SessionId } };
        });
        await context.WriteJson(answer);
    }

    private Task DeleteDeployment(HttpContext context)
    {
        // Both the id in the path and the token in the header must match. Once ended, the server
        // is no longer found, so repeating the request gives Unauthorized.
        var deleted = backend.Run(_ =>
        {
            if (Addressed(context) is not { } server || !Secrets.Match(context.Request.Headers.Authorization, server.DeleteToken))
                return false;

            End(server);
            return true;
        });
        return context.WriteJson(new { deleted }, deleted ? HttpStatusCode.OK : HttpStatusCode.Unauthorized);
    }

    private sealed record Heartbeat(string? CurrentGameState);
}
