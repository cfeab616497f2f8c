/*
 * Runs the server or the client, as the arguments say, and turns expected failures into a message
 * and exit code 1.
 */
using App;
using Engine.Desktop;

HttpClient.DefaultProxy = new DirectLoopback(HttpClient.DefaultProxy);

try
{
    return AppArguments.Parse(args, arguments => arguments.IsServer ? ServerProcess.Run(arguments) : ClientProcess.Run(arguments));
}
catch (Exception error)
    when (error is UsageException or SettingsException or DesktopException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
