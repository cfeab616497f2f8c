/*
 * Parses the command line, then runs the web host until it stops. The exit code is 0 after a
 * normal end, 1 when startup fails with a known error and 2 when the arguments are wrong. The
 * action set on the command runs only at the final invocation, after parse errors have been ruled
 * out.
 */
using System.CommandLine;
using System.Net;
using LocalBackend.Hosting;

var data = new Option<string>("--data") { Description = "The folder of the database, the keys and the settings files.", Required = true };
var port = new Option<ushort>("--port") { Description = "The port to listen on; 0 picks a free one.", DefaultValueFactory = _ => 7350 };
var host = new Option<string>("--host") { Description = "The address to listen on.", DefaultValueFactory = _ => "127.0.0.1" };
var content = new Option<string>("--content") { Description = "A folder of title content to use in place of the built-in one." };
var serverCommand = new Option<string>("--server-command") { Description = "The game's executable, started once for each match." };
var parent = new Option<int?>("--parent") { Description = "Stop when the process with this id ends." };

var command = new RootCommand("Tovrin's stand-in for the hosted services.") { data, port, host, content, serverCommand, parent };
command.SetAction(async parsed =>
{
    // The address is parsed inside the try block, so a bad host is reported like other startup
    // errors: its message alone, then exit code 1. Other exceptions are not caught here.
    try
    {
        var address = parsed.GetRequiredValue(host);
        await WebHost.RunAsync(new HostArguments(
            Path.GetFullPath(parsed.GetRequiredValue(data)),
            new IPEndPoint(ParseAddress(address), parsed.GetValue(port)),
            parsed.GetValue(content),
            parsed.GetValue(serverCommand),
            parsed.GetValue(parent)));
        return 0;
    }
    catch (StartupException error)
    {
        Console.Error.WriteLine(error.Message);
        return 1;
    }
});

// Only the first parse error is printed, and the host is not started.
var result = command.Parse(args);
if (result.Errors is [var wrong, ..])
{
    Console.Error.WriteLine(wrong.Message);
    return 2;
}

// The web host handles Ctrl+C and termination itself.
return await result.InvokeAsync(new InvocationConfiguration { ProcessTerminationTimeout = null });

// The name localhost is mapped without a lookup, and other host names are refused. An IPv6 address
// such as ::1 parses but fails the family test, so it is refused too.
static IPAddress ParseAddress(string text) => text == "localhost" ? IPAddress.Loopback
    : IPAddress.TryParse(text, out var address) && address.AddressFamily == System.Net.Sockets.AddressFamily.InterNetwork ? address
    : throw new StartupException($"The host {text} is not an IPv4 address.");
