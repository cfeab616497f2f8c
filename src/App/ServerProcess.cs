/*
 * Runs one match without a window and gives back the engine's exit code. The game process must
 * exist before the match starts, and the headless host then runs its engine until it returns. The
 * exit code is read before the process is disposed.
 */
using System.Net;
using Engine.Hosting;
using Game.Hosting;
using Game.Session;

namespace App;

/// <summary>The dedicated server of one match.</summary>
internal static class ServerProcess
{
    private const string BindVariable = "TOVRIN_BIND_ADDRESS";

    public static int Run(AppArguments arguments)
    {
        var settings = arguments.LoadSettings(ServiceSettings.ServerFileName);
        var logPath = Path.Combine(arguments.DataFolder, $"server-{arguments.Port}.log");
        using var game = new GameProcess(new EngineOptions { IsHeadless = true }, settings, logPath, arguments.Parent);

        DedicatedServer.Start(arguments.IsLadder ? MatchMode.Ladder : MatchMode.Duel, arguments.Port, BindAddress());
        HeadlessHost.Run(game.Engine);
        return game.Engine.ExitCode;
    }

    /// <summary>
    /// Unset or empty gives null, passed on as it is; text such as "localhost" does not parse and
    /// throws.
    /// </summary>
    private static IPAddress? BindAddress() => Environment.GetEnvironmentVariable(BindVariable) switch
    {
        null or "" => null,
        var text => IPAddress.TryParse(text, out var address) ? address : throw new UsageException($"{BindVariable} is not an IP address."),
    };
}
