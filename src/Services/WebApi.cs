namespace Services;

/// <summary>
/// The client of the backend's web API. A call returns at once; exactly one of its handlers runs, on the main thread and on a
/// later frame.
/// </summary>
public sealed partial class WebApi
{
    /// <summary>A title token this close to its end is not used any more.</summary>
    private static readonly TimeSpan TokenMargin = TimeSpan.FromMinutes(1);

    private readonly EngineInstance engine = EngineInstance.Current;
    private EntityTokenResponse? titleToken;
    private bool actsAsTitle;

    /// <summary>Raised once for every request, as it is sent.</summary>
    public event Action<ApiProcessingEventArgs>? ApiProcessingEventHandler;

    public static WebApi Current => EngineInstance.Current.Service<WebApi>();

    /// <summary>The signed-in player's credentials.</summary>
    public PlayFabAuthenticationContext? Context { get; private set; }

    /// <summary>The server settings that a client has read in order to host a match itself.</summary>
    public ServiceSettings? HostSettings { get; set; }

    public bool IsClientLoggedIn => Context is not null;

    private ServiceSettings? Settings => engine.FindService<ServiceSettings>();

    private string? SecretKey => HostSettings?.SecretKey ?? Settings?.SecretKey;

    /// <summary>Makes the calls of a match server, which are the title's even where a signed-in player hosts it.</summary>
    public void AsTitle(Action calls)
    {
        actsAsTitle = true;
        try
        {
            calls();
        }
        finally
        {
            actsAsTitle = false;
        }
    }

    public void ForgetAllCredentials()
    {
        Context = null;
        titleToken = null;
    }

    /// <summary>
    /// Sends a call such as "Client/PurchaseItem" with the credential that its group needs. A match server, which has the secret
    /// key and no player, acts as the title.
    /// </summary>
    public void Call<TResult>(string path, object request, Action<TResult>? onSuccess, Action<PlayFabError>? onFailure)
    {
        if (request is TitleRequest anonymous)
        {
            anonymous.TitleId ??= Settings?.TitleId;
            Send(null);
            return;
        }

        switch (path.Split('/')[0])
        {
            case "Client":
                SendWith(ServiceHeaders.SessionTicket, Context?.ClientSessionTicket);
                break;
            case "Server" or "Authentication":
                SendWith(ServiceHeaders.SecretKey, SecretKey);
                break;
            case var _ when (Context is null || actsAsTitle) && !string.IsNullOrEmpty(SecretKey):
                WithTitleToken(token => SendWith(ServiceHeaders.EntityToken, token), onFailure);
                break;
            default:
                SendWith(ServiceHeaders.EntityToken, Context?.EntityToken);
                break;
        }

        void SendWith(string header, string? credential)
        {
            if (string.IsNullOrEmpty(credential))
                Refuse(PlayFabErrorCode.NotAuthenticated, "You are not signed in.");
            else
                Send((header, credential));
        }

        void Send((string Header, string Value)? credential)
        {
            if (Settings is not { } settings || string.IsNullOrEmpty(settings.TitleId))
            {
                Refuse(PlayFabErrorCode.InvalidTitleId, "No backend is configured.");
                return;
            }

            engine.WhenDone(WebExchange.Post<TResult>(engine.Http, settings.ApiBase, path, JsonPlugin.ToJson(request), credential), done =>
            {
                if (done.Result.Error is { } error)
                    onFailure?.Invoke(error);
                else
                    onSuccess?.Invoke(done.Result.Data!);
            });
            ApiProcessingEventHandler?.Invoke(new ApiProcessingEventArgs(path, request));
        }

        void Refuse(PlayFabErrorCode code, string message) =>
            engine.Post(() => onFailure?.Invoke(new PlayFabError { ApiEndpoint = path, Error = code, ErrorMessage = message }));
    }

    /// <summary>Runs a "Client" call that signs in or registers, and keeps the credentials of its answer.</summary>
    public void SignIn<TResult>(string call, TitleRequest request, Action<TResult>? onSuccess, Action<PlayFabError>? onFailure)
        where TResult : SessionResult => Call("Client/" + call, request, (TResult result) =>
        {
            Context = result.AuthenticationContext = new PlayFabAuthenticationContext
            {
                PlayFabId = result.PlayFabId,
                ClientSessionTicket = result.SessionTicket,
                EntityToken = result.EntityToken?.EntityToken,
                EntityId = result.EntityToken?.Entity?.Id,
                EntityType = result.EntityToken?.Entity?.Type,
            };
            onSuccess?.Invoke(result);
        }, onFailure);

    private void WithTitleToken(Action<string?> send, Action<PlayFabError>? onFailure)
    {
        if (titleToken?.TokenExpiration > Clock.UtcNow + TokenMargin)
        {
            send(titleToken.EntityToken);
            return;
        }

        GetEntityToken(token =>
        {
            titleToken = token;
            send(token.EntityToken);
        }, onFailure);
    }
}

public sealed record ApiProcessingEventArgs(string ApiEndpoint, object Request);
