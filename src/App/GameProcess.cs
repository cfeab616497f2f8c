/*
 * Owns the engine, its log file and the signal handlers for as long as the process runs. Signals
 * and the parent's end do not stop the engine directly: they post a Quit to it, so that its own
 * loop ends and the owner then disposes everything in order.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Engine.Diagnostics;
using Game.Content;

namespace App;

/// <summary>What client and server share: the engine with the game in it, its log, and a clean stop on a signal.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly LogFile log;
    private readonly PosixSignalRegistration[] signals;

    public GameProcess(EngineOptions options, ServiceSettings settings, string logPath, int? parent)
    {
        Engine = new EngineInstance(options);
        log = new LogFile(logPath, options.Clock);
        // Attached before the settings and the content go in, so that what they log is kept.
        Engine.Logged += Write;
        Engine.Provide(settings);
        GameContent.Install();

        signals =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
        ];
        if (parent is { } id)
            _ = QuitWithAsync(id);
    }

    public EngineInstance Engine { get; }

    public void Dispose()
    {
        // The engine goes first, because it may still log while it shuts down.
        Engine.Dispose();
        log.Dispose();
        foreach (var signal in signals)
            signal.Dispose();
    }

    private void Write(LogEntry entry)
    {
        log.Write(entry);
        if (entry.Level == LogLevel.Notice)
            Console.WriteLine(entry.Message);
    }

    private void OnSignal(PosixSignalContext signal)
    {
        // Without this the system's default action would end the process before the posted Quit
        // could run.
        signal.Cancel = true;
        Engine.Post(() => Engine.Quit());
    }

    private async Task QuitWithAsync(int parentId)
    {
        try
        {
            // Throws ArgumentException if no such process runs; the engine then quits at once.
            using var parent = Process.GetProcessById(parentId);
            await parent.WaitForExitAsync();
        }
        catch (ArgumentException)
        {
            // It has ended already.
        }

        Engine.Post(() => Engine.Quit());
    }
}
