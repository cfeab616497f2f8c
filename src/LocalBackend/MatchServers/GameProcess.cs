using System.Diagnostics;
using System.Net;
using System.Net.NetworkInformation;

namespace LocalBackend.MatchServers;

/// <summary>The game's executable as a match server. It watches this process, so it ends even if the backend is killed.</summary>
internal sealed class GameProcess : IServerProcess
{
    private readonly Process process;
    private readonly int port;

    public GameProcess(string executable, IPAddress bindAddress, ServerPlan plan)
    {
        port = plan.Port;
        string[] arguments =
        [
            "--server", "--mode", plan.Mode, "--port", $"{plan.Port}", "--settings", plan.SettingsFile,
            "--data", plan.DataFolder, "--parent", $"{Environment.ProcessId}",
        ];
        var start = new ProcessStartInfo(executable, arguments) { RedirectStandardOutput = true };

        // Overrides meant for a client of some other backend must not lead this one's servers astray.
        foreach (var name in start.Environment.Keys.Where(name => name.StartsWith("TOVRIN_", StringComparison.Ordinal)).ToList())
            start.Environment.Remove(name);

        start.Environment["TOVRIN_BIND_ADDRESS"] = bindAddress.ToString();
        foreach ((var name, var value) in plan.Environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.BeginOutputReadLine();
    }

    public bool HasExited => process.HasExited;

    public bool IsListening => IPGlobalProperties.GetIPGlobalProperties().GetActiveUdpListeners().Any(listener => listener.Port == port);

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit(TimeSpan.FromSeconds(2));
        process.Dispose();
    }
}
