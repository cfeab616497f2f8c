/*
 * Builds the server in its constructor, then runs requests and periodic work against it. Features
 * are found by reflection and register their calls, routes, chores, content and hooks through
 * Setup; after that the content is checked and the database opened. Requests enter at HandleAsync,
 * where the router picks the handler, and database work goes through Run, which supplies a Call
 * inside a transaction. The host drives chores through Tick and ends with Dispose.
 */
using System.Net;
using Microsoft.AspNetCore.Http;

namespace LocalBackend;

/// <summary>The stand-in for the hosted services: its database, content and features behind one HTTP entry point.</summary>
public sealed class Backend : IDisposable
{
    private readonly List<IFeature> features;

    /// <exception cref="StartupException">The content or the data folder cannot be used.</exception>
    public Backend(BackendOptions options)
    {
        // Set before the features install, as some read Options there, for example for the clock.
        // Host, Settings and Database are still null at that point, so Install may keep the
        // backend but must leave those to later calls.
        Options = options;
        Content = new TitleContent(options.ContentFolder);
        Functions = new CloudFunctions(this);
        Chores = new Chores(this);
        // A class joins the server just by implementing IFeature; it must not be abstract and
        // needs a public parameterless constructor. Sorting by full name fixes the order of
        // installation, which reflection does not promise.
        features =
        [
            .. typeof(Backend).Assembly.GetTypes()
                .Where(type => type.IsClass && type.IsAssignableTo(typeof(IFeature)))
                .OrderBy(type => type.FullName, StringComparer.Ordinal)
                .Select(type => (IFeature)Activator.CreateInstance(type)!),
        ];

        var setup = new Setup(this);
        setup.WebCall<ExecuteFunctionRequest>("CloudScript/ExecuteFunction", Functions.Execute);
        features.ForEach(feature => feature.Install(setup));
        // Comes after the installs because features name their content files and checks there.
        Content.Check(this);

        try
        {
            var databasePath = Path.Combine(Directory.CreateDirectory(options.DataFolder).FullName, "backend.db");
            Host = HostSettings.Load(options.DataFolder);
            // Comes before the database is opened, so that Database finds a file that PrivateFile
            // has made.
            PrivateFile.CreateIfMissing(databasePath);
            Database = new Database(databasePath);
            Settings = SettingsFiles.Write(options);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SettingsException)
        {
            // The database may already be open when writing the settings fails. A constructor that
            // throws leaves nobody a Backend to dispose, so it is closed here.
            Database?.Dispose();
            throw new StartupException(error is SettingsException ? error.Message : $"The folder {options.DataFolder} cannot be written.");
        }
    }

    public BackendOptions Options { get; }

    public HostSettings Host { get; }

    /// <summary>A match server's settings, secrets included.</summary>
    public ServiceSettings Settings { get; }

    public TitleContent Content { get; }

    public CloudFunctions Functions { get; }

    public Hooks Hooks { get; } = new();

    internal Database Database { get; }

    internal Router Router { get; } = new();

    internal Chores Chores { get; }

    public async Task HandleAsync(HttpContext context)
    {
        try
        {
            await Router.Find(context.Request)(context);
        }
        catch (Exception error) when (!context.RequestAborted.IsCancellationRequested)
        {
            // Reached by exceptions that the handler did not answer itself. If the client has gone
            // away, the filter lets the exception pass on to the host unreported.
            Options.OnFault($"{context.Request.Method} request", error);
            // Once the response has started its status can no longer change, so the fault is only
            // reported.
            if (!context.Response.HasStarted)
                await WebEnvelope.Fail(context, HttpStatusCode.InternalServerError, PlayFabErrorCode.Unknown, "The server failed.");
        }
    }

    /// <summary>Does the periodic work that is due. The host calls it several times a second.</summary>
    public void Tick() => Chores.RunDue();

    /// <summary>Runs work as the title, in one transaction.</summary>
    public T Run<T>(Func<Call, T> work) => Database.Transact(() => work(new Call(this, Caller.Title)));

    public void Run(Action<Call> work) => Run(call =>
    {
        work(call);
        return true;
    });

    /// <summary>Runs work for the owner of the request's credential, in one transaction.</summary>
    public T Run<T>(HttpContext context, Credential credential, Func<Call, T> work) => Run(call =>
    {
        // Replaces the title as caller before the work starts; a refused credential throws here,
        // so the work never runs.
        call.Caller = call.Tokens.Authenticate(context.Request, credential);
        call.LocalAddress = context.LocalAddress;
        return work(call);
    });

    public void Dispose()
    {
        // Features go first, so that they can still reach the database while they shut down.
        foreach (var feature in features.OfType<IDisposable>())
            feature.Dispose();

        Database.Dispose();
    }
}
