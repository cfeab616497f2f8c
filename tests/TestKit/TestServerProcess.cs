using LocalBackend.MatchServers;

namespace TestKit;

/// <summary>A match server as the in-process backend sees it. The test plays its part, or runs an engine for it.</summary>
public sealed class TestServerProcess(ServerPlan plan) : IServerProcess
{
    public ServerPlan Plan => plan;

    public bool HasExited { get; set; }

    public bool IsListening { get; set; }

    public void Dispose() => HasExited = true;
}
