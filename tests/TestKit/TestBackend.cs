using System.Collections.Concurrent;
using System.Net;
using LocalBackend;
using LocalBackend.Frame;
using Microsoft.AspNetCore.Http;

namespace TestKit;

/// <summary>
/// The real backend, in-process, on a world's clock. Engines added to the world afterwards reach it over an in-memory HTTP
/// handler, and a fault inside it fails the test.
/// </summary>
public sealed class TestBackend : IDisposable
{
    public const string Url = "http://backend.test";

    private static readonly Lazy<string> JoinKey = new(BackendOptions.NewJoinKey);

    private readonly TestWorld world;
    private readonly Func<BackendOptions, BackendOptions>? configure;
    private readonly ConcurrentQueue<Exception> faults = [];
    private Backend? running;
    private int starts;

    public TestBackend(TestWorld world, Func<BackendOptions, BackendOptions>? configure = null)
    {
        this.world = world;
        this.configure = configure;
        world.HttpHandler = new InMemoryHandler(this);
        Http = new HttpClient(world.HttpHandler, disposeHandler: false) { BaseAddress = new Uri(Url) };
        Start();
        ServerSettings = Instance.Settings;
        world.Own(this);
    }

    public TestWorld World => world;

    public Backend Instance => running ?? throw new InvalidOperationException("The backend is stopped.");

    public HttpClient Http { get; }

    public string DataFolder => world.Folder("backend");

    public ServiceSettings ServerSettings { get; }

    public ServiceSettings ClientSettings => ServerSettings.WithoutSecrets();

    /// <summary>A caller with the title's token, as a match server is.</summary>
    public TestCaller Title => field ??= TestCaller.AsTitle(Http, ServerSettings);

    /// <summary>Every match server that the backend has asked for, oldest first.</summary>
    public List<TestServerProcess> Servers { get; } = [];

    /// <summary>Makes requests arrive from another machine of the network.</summary>
    public (IPAddress From, IPAddress To)? Network { get; set; }

    /// <summary>Sees every request first; an answer it gives takes the place of the backend's.</summary>
    public Func<HttpRequestMessage, HttpResponseMessage?>? Intercept { get; set; }

    /// <summary>Adds an engine that has a client's settings.</summary>
    public EngineInstance AddClient(string name = "client", Func<EngineOptions, EngineOptions>? configure = null)
    {
        var engine = world.AddEngine(name, configure);
        engine.Provide(ClientSettings);
        return engine;
    }

    /// <summary>Adds a headless engine that has a match server's settings.</summary>
    public EngineInstance AddServer(string name = "server", Func<EngineOptions, EngineOptions>? configure = null)
    {
        var engine = world.AddEngine(name, options => (configure?.Invoke(options) ?? options) with { IsHeadless = true });
        engine.Provide(ServerSettings);
        return engine;
    }

    /// <summary>Signs in without an engine, with the name as custom id and as display name.</summary>
    public TestCaller SignIn(string name)
    {
        var player = TestCaller.SignIn(Http, ServerSettings, name);
        Run(call => call.Profiles.Rename(player.Id, name));
        return player;
    }

    /// <summary>Arranges or inspects the stored state directly, as the title.</summary>
    public T Run<T>(Func<Call, T> work) => Instance.Run(work);

    public void Run(Action<Call> work) => Instance.Run(work);

    public int Balance(string ownerId, string code) => Run(call => call.WalletOf(ownerId).Get(code).Value);

    public int CountOf(string ownerId, string itemId) => Run(call => call.InventoryOf(ownerId).CountOf(itemId));

    /// <summary>Starts the backend again, on the data it left.</summary>
    public void Start()
    {
        var options = new BackendOptions
        {
            DataFolder = DataFolder,
            Url = Url,
            Clock = world.Clock,
            Random = new Random(++starts),
            OnFault = (what, error) => faults.Enqueue(new InvalidOperationException($"In the backend: {what} failed.", error)),
            SessionLifetime = TimeSpan.FromDays(1000),
            PasswordIterations = 1,
            CreateJoinKey = () => JoinKey.Value,
            StartServer = plan =>
            {
                Servers.Add(new TestServerProcess(plan));
                return Servers[^1];
            },
        };
        running = new Backend(configure?.Invoke(options) ?? options);
        running.Tick();
    }

    /// <summary>Until the next start, requests fail as they do on a closed port.</summary>
    public void Stop()
    {
        running?.Dispose();
        running = null;
    }

    public void Dispose()
    {
        Stop();
        Http.Dispose();
        if (faults.TryDequeue(out var fault))
            throw fault;
    }

    private sealed class InMemoryHandler(TestBackend host) : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            if (host.Intercept?.Invoke(request) is { } intercepted)
                return intercepted;

            if (host.running is not { } backend || request.RequestUri!.Host != new Uri(Url).Host)
                throw new HttpRequestException(HttpRequestError.ConnectionError, "Connection refused");

            using var answer = new MemoryStream();
            var context = await ToContext(request, cancellationToken);
            context.Connection.RemoteIpAddress = host.Network?.From;
            context.Connection.LocalIpAddress = host.Network?.To;
            context.Response.Body = answer;
            backend.Tick();
            await backend.HandleAsync(context);
            await (host.world.HeldAnswer?.Pass(request) ?? Task.CompletedTask);

            var response = new HttpResponseMessage((HttpStatusCode)context.Response.StatusCode) { RequestMessage = request };
            response.Content = new ByteArrayContent(answer.ToArray());
            response.Content.Headers.TryAddWithoutValidation("Content-Type", context.Response.ContentType);
            return response;
        }

        private static async Task<DefaultHttpContext> ToContext(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var uri = request.RequestUri!;
            var context = new DefaultHttpContext { RequestAborted = cancellationToken };
            context.Request.Method = request.Method.Method;
            context.Request.Scheme = uri.Scheme;
            context.Request.Host = new HostString(uri.Authority);
            context.Request.Path = PathString.FromUriComponent(uri);
            context.Request.QueryString = QueryString.FromUriComponent(uri);
            context.Features.Get<Microsoft.AspNetCore.Http.Features.IHttpRequestFeature>()!.RawTarget = uri.PathAndQuery;
            context.Request.Body = new MemoryStream(
                request.Content is null ? [] : await request.Content.ReadAsByteArrayAsync(cancellationToken));
            foreach ((var name, var values) in request.Headers.Concat(request.Content?.Headers.AsEnumerable() ?? []))
                context.Request.Headers[name] = values.ToArray();

            return context;
        }
    }
}
