/*
 * Gives each backend call a typed method that does nothing but pass its path and handlers to Call.
 * The part of the path before the slash is more than an address: Call picks the credential by it,
 * so a changed group also changes who the caller is. GetEntityToken has to stay in a group that
 * uses the secret key, because Call itself fetches the title token through it and would otherwise
 * go round in circles.
 */
namespace Services;

// The calls by name. Those that sign in go through SignIn.
public sealed partial class WebApi
{
    /// <summary>
    /// CloudScript has no case of its own in Call, so the call carries an entity token: the title's
    /// if there is a secret key and either no player is signed in or AsTitle is running, otherwise
    /// the player's.
    /// </summary>
    public void ExecuteFunction(
        ExecuteFunctionRequest request, Action<ExecuteFunctionResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Call("CloudScript/ExecuteFunction", request, onSuccess, onFailure);

    public void GetAccountInfo(GetAccountInfoRequest request, Action<GetAccountInfoResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Call("Client/GetAccountInfo", request, onSuccess, onFailure);

    public void GetTitleData(GetTitleDataRequest request, Action<GetTitleDataResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Call("Client/GetTitleData", request, onSuccess, onFailure);

    public void PurchaseItem(PurchaseItemRequest request, Action<PurchaseItemResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Call("Client/PurchaseItem", request, onSuccess, onFailure);

    /// <summary>
    /// The Match group follows the same entity token rule as CloudScript, so inside AsTitle a host
    /// with a secret key makes these calls as the title, not as the player.
    /// </summary>
    public void CreateMatchmakingTicket(
        CreateMatchmakingTicketRequest request, Action<CreateMatchmakingTicketResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Call("Match/CreateMatchmakingTicket", request, onSuccess, onFailure);

    public void GetMatchmakingTicket(
        GetMatchmakingTicketRequest request, Action<GetMatchmakingTicketResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Call("Match/GetMatchmakingTicket", request, onSuccess, onFailure);

    public void GetMatch(GetMatchRequest request, Action<GetMatchResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Call("Match/GetMatch", request, onSuccess, onFailure);

    public void CancelAllMatchmakingTicketsForPlayer(
        CancelAllMatchmakingTicketsForPlayerRequest request, Action<EmptyResponse>? onSuccess, Action<PlayFabError>? onFailure) =>
        Call("Match/CancelAllMatchmakingTicketsForPlayer", request, onSuccess, onFailure);

    public void RequestMultiplayerServer(
        RequestMultiplayerServerRequest request, Action<RequestMultiplayerServerResponse>? onSuccess, Action<PlayFabError>? onFailure) =>
        Call("MultiplayerServer/RequestMultiplayerServer", request, onSuccess, onFailure);

    /// <summary>Servers only: whose ticket is this?</summary>
    public void AuthenticateSessionTicket(
        AuthenticateSessionTicketRequest request, Action<AuthenticateSessionTicketResult>? onSuccess, Action<PlayFabError>? onFailure) =>
        Call("Server/AuthenticateSessionTicket", request, onSuccess, onFailure);

    /// <summary>Servers only: the title's own token.</summary>
    public void GetEntityToken(Action<EntityTokenResponse>? onSuccess, Action<PlayFabError>? onFailure) =>
        Call("Authentication/GetEntityToken", new EmptyRequest(), onSuccess, onFailure);
}
