using System.Diagnostics;

namespace TestKit;

/// <summary>The backend as a process of its own, on a free loopback port.</summary>
public sealed class BackendProcess : IDisposable
{
    private const string ReadyPrefix = "Listening on ";

    private readonly Process process;

    /// <param name="arguments">Further options, such as the server command.</param>
    public BackendProcess(string dataFolder, params string[] arguments)
    {
        process = Launch(["--data", dataFolder, "--port", "0", .. arguments]);
        var line = process.StandardOutput.ReadLine();
        if (line?.StartsWith(ReadyPrefix, StringComparison.Ordinal) != true)
            throw new InvalidOperationException($"The backend did not start: {process.StandardError.ReadToEnd()}");

        process.BeginErrorReadLine();
        Http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(line[ReadyPrefix.Length..]) };
        Settings = ServiceSettings.Load(Path.Combine(dataFolder, ServiceSettings.ServerFileName), _ => null);
    }

    public HttpClient Http { get; }

    /// <summary>A match server's settings, secrets included.</summary>
    public ServiceSettings Settings { get; }

    /// <summary>The path of one of the solution's executables, which the build puts beside the tests that reference it.</summary>
    public static string Executable(string name) =>
        Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? name + ".exe" : name);

    /// <summary>Starts the backend with just these options, as a child that ends with this process.</summary>
    public static Process Launch(params string[] arguments) => Process.Start(
        new ProcessStartInfo(Executable("LocalBackend"), [.. arguments, "--parent", $"{Environment.ProcessId}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

    public TestCaller SignIn(string customId) => TestCaller.SignIn(Http, Settings, customId);

    /// <summary>Ends the process at once, giving it no chance to tidy up.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit(TimeSpan.FromSeconds(30));
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
        Http.Dispose();
    }
}
