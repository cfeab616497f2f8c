/*
 * Declares the command line, runs one Launch from it and turns the outcome into an exit code.
 * Parsing comes first, and its errors end the program with 2 before anything starts. The action
 * then checks the options and runs the launch, giving 1 for a LaunchException, 0 for an
 * interruption, and otherwise the code RunAsync returns.
 */
using System.CommandLine;
using Launcher;

var players = new Option<int>("--players")
{
    Description = "How many windows to open side by side, each with a player of its own. In a match, Esc frees the pointer.",
    HelpName = "N",
    DefaultValueFactory = _ => 1,
};
var touch = new Option<bool>("--touch") { Description = "Play as on a phone; the mouse acts as a finger." };
var backendOnly = new Option<bool>("--backend-only") { Description = "Run the backend without a game window." };
// Nullable, so that a missing port can be told from 0.
var port = new Option<ushort?>("--port")
{
    Description = "The backend's port. 7350 with --backend-only or --host, otherwise any free one.",
    HelpName = "N",
};
var host = new Option<string>("--host")
{
    Description = "The address the backend listens on. Loopback unless given.",
    HelpName = "ADDRESS",
};
var backend = new Option<string>("--backend") { Description = "Play against a backend that someone else runs.", HelpName = "URL" };
var scene = new Option<string>("--scene") { Description = "Open that scene instead of the sign-in screen.", HelpName = "NAME" };
// DoNotVerify gives the path even where the folder doesn't exist yet; Checked creates it.
var data = new Option<string>("--data")
{
    Description = "Where accounts, preferences and logs are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tovrin"),
};

var command = new RootCommand("Starts Tovrin: the local backend and the game. Closing the game stops both.")
{
    players, touch, backendOnly, port, host, backend, scene, data,
};
command.SetAction(async (parsed, interrupted) =>
{
    try
    {
        // Checked runs before the Launch exists, so bad options start no process. Leaving the
        // block stops the children before a message is printed or a code returned.
        await using var launch = new Launch(new LaunchOptions
        {
            Players = parsed.GetValue(players),
            Touch = parsed.GetValue(touch),
            BackendOnly = parsed.GetValue(backendOnly),
            Port = parsed.GetValue(port),
            Host = parsed.GetValue(host),
            BackendUrl = parsed.GetValue(backend),
            Scene = parsed.GetValue(scene),
            DataFolder = parsed.GetRequiredValue(data),
        }.Checked());
        return await launch.RunAsync(interrupted);
    }
    catch (OperationCanceledException) when (interrupted.IsCancellationRequested)
    {
        // Ctrl+C is an ordinary way to end a run, not a failure.
        return 0;
    }
    catch (LaunchException error)
    {
        Console.Error.WriteLine(error.Message);
        return 1;
    }
});

var result = command.Parse(args);
// Only the first error is shown.
if (result.Errors is [var wrong, ..])
{
    Console.Error.WriteLine(wrong.Message);
    return 2;
}

// After an interruption the action gets up to 10 seconds to finish, which leaves time for stopping
// the children; ChildProcess alone may wait 4 seconds for one to end.
return await result.InvokeAsync(new InvocationConfiguration { ProcessTerminationTimeout = TimeSpan.FromSeconds(10) });
