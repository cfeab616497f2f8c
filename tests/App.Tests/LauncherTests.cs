/*
 * Runs the built launcher as a separate process and judges it by its output, its exit code and
 * what it leaves running. Launch starts a process and records it in the started list, and Dispose
 * ends those processes before it deletes their data folder.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace App.Tests;

public sealed class LauncherTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("tovrin-launch-");
    private readonly List<Process> started = [];

    public void Dispose()
    {
        foreach (var process in started)
        {
            // Takes the child processes along, so that a backend does not outlive a failed test.
            process.Kill(entireProcessTree: true);
            process.WaitForExit(Patience);
            process.Dispose();
        }

        data.Delete(recursive: true);
    }

    /// <summary>
    /// Each case pairs a command line with a part of the message expected. BUSY stands in both for
    /// a port that is occupied during the test, and arguments are split at spaces, so none may
    /// contain one.
    /// </summary>
    [Theory]
    [InlineData("--frobnicate", "--frobnicate")]
    [InlineData("--players 0", "from 1 to")]
    [InlineData("--backend nowhere", "URL")]
    [InlineData("--backend http://127.0.0.1:1", "No Tovrin backend answers")]
    [InlineData("--backend-only --port BUSY", "BUSY")]
    [InlineData("--scene Nowhere", "no scene named Nowhere")]
    [InlineData("--players 1", "display")]
    public async Task AMistakeGetsOneSentenceAndAFailingExitCode(string arguments, string expected)
    {
        // Port 0 lets the system pick a free port, which the listener then holds until the method
        // ends.
        using var taken = new TcpListener(IPAddress.Loopback, 0);
        taken.Start();
        var port = $"{((IPEndPoint)taken.LocalEndpoint).Port}";

        var launcher = Launch(arguments.Replace("BUSY", port).Split(' '));
        // Reads to the end before waiting for the exit, since a full pipe could otherwise block
        // the launcher.
        var said = await launcher.StandardError.ReadToEndAsync().WaitAsync(Patience);
        await launcher.WaitForExitAsync().WaitAsync(Patience);

        Assert.Contains(expected.Replace("BUSY", port), Assert.Single(said.Trim().Split('\n')));
        Assert.NotEqual(0, launcher.ExitCode);
    }

    [Fact]
    public async Task TheBackendSaysWhereItListensAndDoesNotOutliveAKilledLauncher()
    {
        var launcher = Launch("--backend-only", "--port", "0");
        var line = (await launcher.StandardOutput.ReadLineAsync().WaitAsync(Patience))!;
        // The backend chose its own port, so the address is taken from its first line, after the
        // fixed prefix.
        using var http = new HttpClient { BaseAddress = new Uri(line["Listening on ".Length..]) };
        Assert.DoesNotContain("SecretKey", await http.GetStringAsync("client-settings.json"));

        // Kills the launcher alone, not its tree, so the backend has to notice and end by itself.
        launcher.Kill();

        // The backend shares the launcher's error stream, which therefore ends only when both have.
        await launcher.StandardError.ReadToEndAsync().WaitAsync(Patience);
        await Assert.ThrowsAsync<HttpRequestException>(() => http.GetStringAsync("client-settings.json"));
    }

    /// <summary>Starts the launcher from where ./play does, on a machine without a display.</summary>
    private Process Launch(params string[] arguments)
    {
        // Goes two folders up and back down under the same last name, so a/b/c leads to
        // a/Launcher/c/Launcher.dll and the launcher comes from the matching build.
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        var launcher = Path.Combine(own.Parent!.Parent!.FullName, "Launcher", own.Name, "Launcher.dll");
        started.Add(Process.Start(new ProcessStartInfo("dotnet", [launcher, "--data", data.FullName, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        })!);
        return started[^1];
    }
}
