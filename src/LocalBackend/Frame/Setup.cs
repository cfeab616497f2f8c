using Microsoft.AspNetCore.Http;

namespace LocalBackend.Frame;

/// <summary>What a feature can add to the backend.</summary>
public sealed class Setup(Backend backend)
{
    public Backend Backend => backend;

    public Hooks Hooks => backend.Hooks;

    /// <summary>A cloud function. It runs in one transaction and answers its record, or throws a <see cref="Refusal"/>.</summary>
    public void Function<TRequest>(string name, Rights rights, Func<Call, TRequest, object> run)
        where TRequest : class, new() => backend.Functions.Add(name, rights, run);

    /// <summary>A cloud function whose request holds no more than a profile id.</summary>
    public void Function(string name, Rights rights, Func<Call, object> run) =>
        Function<FunctionBaseRequest>(name, rights, (call, _) => run(call));

    /// <summary>A cloud function that answers only whether it worked.</summary>
    public void Command<TRequest>(string name, Rights rights, Action<Call, TRequest> run)
        where TRequest : class, new() => Function<TRequest>(name, rights, (call, request) =>
        {
            run(call, request);
            return new FunctionEmptyResult();
        });

    /// <summary>What a kind of profile command does, given the profile id and the command's content.</summary>
    public void OnProfileEvent<TContent>(ProfileEventType kind, Action<Call, string, TContent> run)
        where TContent : ProfileEvent
    {
        Hooks.CommandContents.Add(kind, typeof(TContent));
        Hooks.ProfileEvents.Add(kind, (call, profileId, command) => run(call, profileId, command.GetContent<TContent>()));
    }

    /// <summary>What a kind of clan command does, given the clan's id and the command's content.</summary>
    public void OnClanEvent<TContent>(ClanEventType kind, Action<Call, string, TContent> run)
        where TContent : ClanEvent
    {
        Hooks.CommandContents.Add(kind, typeof(TContent));
        Hooks.ClanEvents.Add(kind, (call, clanId, command) => run(call, clanId, command.GetContent<TContent>()));
    }

    /// <summary>What a kind of title-wide command of a timed event does, given the command's content.</summary>
    public void OnTitleEvent<TContent>(TaskEventType kind, Action<Call, TContent> run)
        where TContent : TaskEvent
    {
        Hooks.CommandContents.Add(kind, typeof(TContent));
        Hooks.TitleEvents.Add(kind, (call, command) => run(call, command.GetContent<TContent>()));
    }

    /// <summary>A JSON file of the Title folder. The check runs at start, once every file is loaded.</summary>
    public void Content<T>(string fileName, Action<T, ContentCheck>? check = null)
        where T : class => backend.Content.Load(fileName, check);

    /// <summary>A call of the web API, such as "Client/PurchaseItem", run in one transaction for the credential's owner.</summary>
    public void WebCall<TRequest>(string path, Credential credential, Func<Call, TRequest, object> run)
        where TRequest : class =>
            WebCall<TRequest>(path, (context, request) => backend.Run(context, credential, call => run(call, request)));

    /// <summary>A call of the web API that opens its own transactions, so that slow work holds up nobody else.</summary>
    public void WebCall<TRequest>(string path, Func<HttpContext, TRequest, object> run)
        where TRequest : class => Route(HttpMethods.Post, "/" + path, context => WebEnvelope.Serve(context, run));

    /// <summary>Any other HTTP endpoint. A path that ends in a slash takes everything below it.</summary>
    public void Route(string method, string path, RequestDelegate handle) => backend.Router.Add(method, path, handle);

    /// <summary>Work that the title does by itself, in one transaction: at start and then whenever the interval has passed.</summary>
    public void Every(TimeSpan interval, Action<Call> work) => backend.Chores.Add(interval, work);
}
