using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Launcher;

/// <summary>One of the game's programs. It is told the launcher's process id, and ends by itself if the launcher is killed.</summary>
internal sealed class ChildProcess : IAsyncDisposable
{
    private const int TerminateSignal = 15;

    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(4);

    private readonly Process process;

    public ChildProcess(string program, IEnumerable<string> arguments, bool captureOutput)
    {
        var start = new ProcessStartInfo(PathOf(program), [.. arguments, "--parent", $"{Environment.ProcessId}"])
        {
            RedirectStandardOutput = captureOutput,
        };

        // The runtime that runs the launcher, wherever it is installed.
        start.Environment["DOTNET_ROOT"] = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", ".."));
        try
        {
            process = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new LaunchException($"{start.FileName} cannot be started; delete the artifacts folder and try again.");
        }
    }

    /// <summary>Programs are built side by side, as artifacts/bin/PROGRAM/CONFIGURATION.</summary>
    public static string PathOf(string program)
    {
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        return Path.Combine(own.Parent!.Parent!.FullName, program, own.Name, OperatingSystem.IsWindows() ? program + ".exe" : program);
    }

    /// <summary>The first line with that start, or nothing if the program ends without one. All other output is passed on.</summary>
    public async Task<string?> WaitForLineAsync(string start, CancellationToken interrupted)
    {
        while (await process.StandardOutput.ReadLineAsync(interrupted) is { } line)
        {
            if (line.StartsWith(start, StringComparison.Ordinal))
            {
                _ = process.StandardOutput.BaseStream.CopyToAsync(Console.OpenStandardOutput(), CancellationToken.None);
                return line;
            }

            Console.WriteLine(line);
        }

        return null;
    }

    public async Task<int> WaitAsync(CancellationToken interrupted)
    {
        await process.WaitForExitAsync(interrupted);
        return process.ExitCode;
    }

    /// <summary>Asks the program to stop, so that it can save and stop its own children, and kills it if it won't.</summary>
    public async ValueTask DisposeAsync()
    {
        if (!process.HasExited && !OperatingSystem.IsWindows() && Signal(process.Id, TerminateSignal) == 0)
            await Task.WhenAny(process.WaitForExitAsync(), Task.Delay(Grace));
        process.Kill(entireProcessTree: true);
        process.Dispose();
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int processId, int signal);
}
