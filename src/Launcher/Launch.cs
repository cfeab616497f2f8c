/*
 * Runs the game either against a backend it starts itself or against a remote one. RunAsync picks
 * the path: for a remote backend it fetches the client settings into a folder, otherwise it starts
 * the backend and waits for its ready line. PlayAsync then opens the windows on that folder. Start
 * records every process in `children`, and DisposeAsync stops them, so the caller must dispose the
 * launch however the run ends.
 */
namespace Launcher;

/// <summary>One run of the launcher: the processes it starts, and that it stops again when disposed.</summary>
internal sealed class Launch(LaunchOptions options) : IAsyncDisposable
{
    private const string SettingsFileName = "client-settings.json";
    private const string ReadyLine = "Listening on ";

    private readonly List<ChildProcess> children = [];

    /// <summary>Gives the exit code once the last window has closed, or, without windows, the backend has stopped.</summary>
    public async Task<int> RunAsync(CancellationToken interrupted)
    {
        // The closing slash keeps the last part of the URL's path: without it, resolving the
        // settings file's name against ".../game" would replace "game".
        if (options.BackendUrl is { } url)
            return await PlayAsync(await FetchSettingsAsync(new Uri(url.TrimEnd('/') + "/"), interrupted), interrupted);

        var backend = Start("LocalBackend", BackendArguments(), captureOutput: true);
        if (await backend.WaitForLineAsync(ReadyLine, interrupted) is not { } listening)
            return await backend.WaitAsync(interrupted); // It has said why.

        // WaitForLineAsync keeps the ready line to itself, so it is printed here when someone may
        // need the address.
        if (options.BackendOnly || options.Host is not null)
            Console.WriteLine(listening);
        return await (options.BackendOnly ? backend.WaitAsync(interrupted) : PlayAsync(options.DataFolder, interrupted));
    }

    public async ValueTask DisposeAsync()
    {
        // Newest first: the windows stop before the backend they depend on.
        for (var i = children.Count - 1; i >= 0; i--)
            await children[i].DisposeAsync();
    }

    private List<string> BackendArguments()
    {
        List<string> arguments = ["--data", options.DataFolder, "--server-command", ChildProcess.PathOf("App")];
        if (options.Host is { } host)
            arguments.AddRange("--host", host);

        // Others need a port they can be told; a backend for this desk alone takes any that is free.
        if (options.Port is not null || (options.Host is null && !options.BackendOnly))
            arguments.AddRange("--port", $"{options.Port ?? 0}");
        // With no port, a host or --backend-only leaves the argument out and the backend to its
        // own default; a plain local game passes 0.
        return arguments;
    }

    private async Task<int> PlayAsync(string folder, CancellationToken interrupted)
    {
        var windows = new List<Task<int>>();
        for (var player = 1; player <= options.Players; player++)
        {
            List<string> arguments = ["--data", folder, "--player", $"{player}", "--players", $"{options.Players}"];
            if (options.Touch)
                arguments.Add("--touch");
            if (options.Scene is { } scene)
                arguments.AddRange("--scene", scene);
            windows.Add(Start("App", arguments, captureOutput: false).WaitAsync(interrupted));
        }

        // Results keep the order of the players, not of closing: codes 0, 3 and 1 give 3, and all
        // zeros give 0.
        return (await Task.WhenAll(windows)).FirstOrDefault(code => code != 0);
    }

    /// <summary>Gives a data folder for that backend alone, so that a saved credential is never offered to another.</summary>
    private async Task<string> FetchSettingsAsync(Uri backend, CancellationToken interrupted)
    {
        // A proxy could not reach a loopback address on this machine.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = !backend.IsLoopback })
        {
            Timeout = TimeSpan.FromSeconds(10),
            MaxResponseContentBufferSize = 1 << 16,
        };
        // Escaping makes the authority one valid folder name: "host:7350" becomes "host%3A7350".
        var folder = Path.Combine(options.DataFolder, "remote", Uri.EscapeDataString(backend.Authority));
        var path = Path.Combine(folder, SettingsFileName);
        try
        {
            var settings = await http.GetStringAsync(new Uri(backend, SettingsFileName), interrupted);
            // Nothing is written until the download has succeeded, so a failed one leaves earlier
            // settings alone.
            Directory.CreateDirectory(folder);
            await File.WriteAllTextAsync(path, settings, interrupted);
            return folder;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException && !interrupted.IsCancellationRequested)
        {
            // A timeout also arrives as TaskCanceledException. The filter lets a real interruption
            // through, which Program turns into a normal exit.
            throw new LaunchException($"No Tovrin backend answers at {options.BackendUrl}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The settings cannot be written to {path}.");
        }
    }

    private ChildProcess Start(string program, IEnumerable<string> arguments, bool captureOutput)
    {
        var child = new ChildProcess(program, arguments, captureOutput);
        // Recorded at once, so that the process is stopped even if a later step throws.
        children.Add(child);
        return child;
    }
}
