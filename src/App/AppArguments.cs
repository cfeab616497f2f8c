/*
 * Turns the command line into an AppArguments record and finds the settings that belong to it.
 * Parse declares the options, reports a mistake as a UsageException and otherwise calls the given
 * function with the record, whose result becomes the exit code. LoadSettings is called later, by
 * code that knows which settings file name is usual for it.
 */
using System.CommandLine;

namespace App;

/// <summary>A mistake on the command line or in the environment; the message is one sentence.</summary>
internal sealed class UsageException(string message) : Exception(message);

/// <summary>
/// SettingsFile, Scene and Parent are null when their option is left out. DataFolder is a full
/// path, and Player counts from 1.
/// </summary>
internal sealed record AppArguments(
    bool IsServer, bool IsLadder, ushort Port, string? SettingsFile, string DataFolder,
    byte Player, byte Players, bool Touch, string? Scene, int? Parent)
{
    /// <summary>Runs the program with its arguments, or explains them; either way gives the exit code.</summary>
    public static int Parse(string[] words, Func<AppArguments, int> run)
    {
        var server = new Option<bool>("--server") { Description = "Host one match, without a window." };
        // Other words are refused while parsing, so the comparison with "ladder" below leaves only
        // "duel" as the other case.
        var mode = new Option<string>("--mode") { Description = "The server's game mode.", DefaultValueFactory = _ => "duel" }
            .AcceptOnlyFromAmong("duel", "ladder");
        var port = new Option<ushort>("--port") { Description = "The server's port; 0 picks a free one.", DefaultValueFactory = _ => 7770 };
        var settings = new Option<string>("--settings")
        {
            Description = "The services' settings file; by default the one in the data folder.",
        };
        var player = new Option<byte>("--player")
        {
            Description = "Which of the data folder's players this window is.",
            DefaultValueFactory = _ => 1,
        };
        // Has no default of its own, so it is 0 when left out, and ClientProcess hands that 0 to
        // the window's tiling.
        var players = new Option<byte>("--players") { Description = "How many windows share the display side by side." };
        var touch = new Option<bool>("--touch") { Description = "Play as on a phone; the mouse acts as a finger." };
        var scene = new Option<string>("--scene") { Description = "Open that scene instead of the sign-in screen." };
        // Nullable, so that a missing option differs from a process id of 0.
        var parent = new Option<int?>("--parent") { Description = "Stop when the process with this id ends." };
        // DoNotVerify gives the path even if the folder does not exist yet, as on a fresh account.
        var data = new Option<string>("--data")
        {
            Description = "Where preferences and logs are kept.",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Tovrin"),
        };

        var command = new RootCommand("Tovrin: the game, or with --server its dedicated server.")
        {
            server, mode, port, settings, data, player, players, touch, scene, parent,
        };
        // Runs only for a normal start; for --help or --version the library answers by itself and
        // run is not called. The data folder is made absolute here, so a later change of the
        // working directory does not move it.
        command.SetAction(parsed => run(new AppArguments(
            parsed.GetValue(server),
            parsed.GetValue(mode) == "ladder",
            parsed.GetValue(port),
            parsed.GetValue(settings),
            Path.GetFullPath(parsed.GetRequiredValue(data)),
            parsed.GetValue(player),
            parsed.GetValue(players),
            parsed.GetValue(touch),
            parsed.GetValue(scene),
            parsed.GetValue(parent))));

        var result = command.Parse(words);
        // Reports only the first mistake, on a single line. The library's exception handler is off
        // so that exceptions from run reach the catch in Program, and its termination handling is
        // off so that GameProcess alone answers signals.
        return result.Errors is [var wrong, ..]
            ? throw new UsageException(wrong.Message.ReplaceLineEndings(" ").Replace("\t", ""))
            : result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    /// <summary>The settings file that was named, or else the data folder's if it has one, overridden by the environment.</summary>
    public ServiceSettings LoadSettings(string usualFileName)
    {
        // A file named by option wins even if it does not exist, and is not replaced by the usual
        // one. If neither is there, Load gets null and the environment.
        var usual = Path.Combine(DataFolder, usualFileName);
        return ServiceSettings.Load(SettingsFile ?? (File.Exists(usual) ? usual : null), Environment.GetEnvironmentVariable);
    }
}
