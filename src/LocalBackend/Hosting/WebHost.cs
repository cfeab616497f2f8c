using System.Diagnostics;
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using LocalBackend.MatchServers;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace LocalBackend.Hosting;

internal sealed record HostArguments(string DataFolder, IPEndPoint EndPoint, string? ContentFolder, string? ServerCommand, int? ParentId);

/// <summary>Runs the backend behind a real socket until it is told to stop or its parent process ends.</summary>
internal static class WebHost
{
    private static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(250);

    public static async Task RunAsync(HostArguments arguments)
    {
        // The backend needs its own address, which is known only once the socket is open.
        var ready = new TaskCompletionSource<Backend>(TaskCreationOptions.RunContinuationsAsynchronously);
        await using var app = Build(arguments.EndPoint, ready.Task);
        var port = await Listen(app, arguments.EndPoint);
        var everywhere = arguments.EndPoint.Address.Equals(IPAddress.Any);
        var url = $"http://{(everywhere ? IPAddress.Loopback : arguments.EndPoint.Address)}:{port}";

        using var backend = new Backend(Options(arguments, url));
        backend.Tick();
        ready.SetResult(backend);
        Console.WriteLine($"Listening on {url}");
        foreach (var address in everywhere ? NetworkAddresses() : [])
            Console.WriteLine($"Players on your network can use http://{address}:{port}");

        var parentEnded = arguments.ParentId is { } id ? WaitForExit(id) : Task.Delay(Timeout.Infinite);
        while (!app.Lifetime.ApplicationStopping.IsCancellationRequested && !parentEnded.IsCompleted)
        {
            await Task.Delay(TickInterval);
            backend.Tick();
        }

        await app.StopAsync();
    }

    private static WebApplication Build(IPEndPoint endPoint, Task<Backend> backend)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.Configure<HostOptions>(options => options.ShutdownTimeout = TimeSpan.FromSeconds(1));
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = HttpExchange.MaxBodyBytes;
            kestrel.Listen(endPoint);
        });

        var app = builder.Build();
        app.UseWebSockets();
        app.Run(async context => await (await backend).HandleAsync(context));
        return app;
    }

    private static async Task<int> Listen(WebApplication app, IPEndPoint endPoint)
    {
        try
        {
            await app.StartAsync();
            return new Uri(app.Urls.First()).Port;
        }
        catch (IOException)
        {
            throw new StartupException($"Port {endPoint.Port} is already in use; choose another with --port.");
        }
        catch (SocketException error)
        {
            throw new StartupException($"The backend cannot listen on {endPoint} ({error.Message}).");
        }
    }

    private static BackendOptions Options(HostArguments arguments, string url)
    {
        if (arguments.ServerCommand is not null && !File.Exists(arguments.ServerCommand))
            throw new StartupException($"The server command {arguments.ServerCommand} does not exist.");

        var options = new BackendOptions
        {
            DataFolder = arguments.DataFolder,
            Url = url,
#pragma warning disable RS0030 // This is where the random source is injected.
            Random = Random.Shared,
#pragma warning restore RS0030
            OnFault = new FaultLog(Path.Combine(arguments.DataFolder, "backend.log"), TimeProvider.System).Write,
            StartServer = arguments.ServerCommand is { } game ? plan => new GameProcess(game, arguments.EndPoint.Address, plan) : null,
        };
        return options with { ContentFolder = arguments.ContentFolder ?? options.ContentFolder };
    }

    private static IEnumerable<IPAddress> NetworkAddresses() => NetworkInterface.GetAllNetworkInterfaces()
        .Where(adapter => adapter.OperationalStatus == OperationalStatus.Up)
        .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses.Select(unicast => unicast.Address))
        .Where(address => address.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(address));

    private static async Task WaitForExit(int processId)
    {
        try
        {
            using var process = Process.GetProcessById(processId);
            await process.WaitForExitAsync();
        }
        catch (ArgumentException)
        {
            // It has ended already.
        }
    }
}
