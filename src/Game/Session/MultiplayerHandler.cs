/*
 * Runs a match's membership from joining to shutdown. A starting client encrypts its session
 * ticket and sends it with its player id; the server checks the request, sends the joiner the
 * current list, announces the joiner to everyone and asks the web API whether the ticket belongs
 * to the declared id. The players list is the shared state: the server builds it, and clients copy
 * it and then follow the announcements. A confirmed player who disconnects ends the match, while
 * an unconfirmed one is just removed. Ending a match is a timed sequence that deletes the
 * deployment, stops the server and quits.
 */
using System.Security.Cryptography;
using System.Text;
using Engine.Networking;
using Game.Events;
using Game.Hosting;
using Services;

namespace Game.Session;

/// <summary>The one object of a match that knows who plays: it runs the join exchange and ends the match.</summary>
public sealed class MultiplayerHandler : NetworkComponent
{
    /// <summary>
    /// The two delays both count from the end of the match, so the deletion request goes out at 15
    /// seconds and the server stops at 20. The deletion must come first, because stopping the
    /// server despawns the handler that runs both routines.
    /// </summary>
    private const float DeleteDeploymentDelay = 15;
    private const float StopServerDelay = 20;
    /// <summary>
    /// Counts from the server's stop, not from the end of the match: 20 + 5 puts the exit at 25
    /// seconds.
    /// </summary>
    private const float QuitDelay = 5;
    /// <summary>
    /// Inclusive: an id of 64 characters passes and one of 65 is refused.
    /// </summary>
    private const int LongestPlayerId = 64;

    /// <summary>Seconds in which a connection must ask to join; a slow client loads the map first.</summary>
    private const float JoinPatience = 60;

    private static readonly InstanceLocal<MultiplayerHandler?> current = new();

    public MultiuseGameEvent backToLobby = MatchChannels.Current.BackToLobby;
    public IGameMode? activeGameMode;
    public List<PlayerData> players = [];

    /// <summary>RSA XML text, with which a client wraps its session ticket.</summary>
    public string? publicKey;

    /// <summary>RSA XML text; only a server has it.</summary>
    public string? privateKey;
    public IProfile? ProfileModule;

    private readonly ServerCall<(NetworkConnection? Conn, byte[]? EncryptedClientKey, string? PlayfabId)> clientProvidesPlayerData;
    private readonly ClientCall<List<PlayerData>> sendJoiningPlayerCurrentPlayers;
    private readonly ClientCall<(NetworkConnection Conn, string? PlayfabId)> addPlayer;
    /// <summary>
    /// Records whose ticket is being checked at the moment. PlayerData does not override equality,
    /// so membership goes by the object itself and not by its id.
    /// </summary>
    private readonly HashSet<PlayerData> awaitingTicketCheck = [];

    public MultiplayerHandler()
    {
        RegisterClientCall(AbortMatchClient);
        clientProvidesPlayerData = RegisterServerCall<(NetworkConnection? Conn, byte[]? EncryptedClientKey, string? PlayfabId)>(
            (sender, call) => ClientProvidesPlayerData(sender, call.EncryptedClientKey, call.PlayfabId));
        // The handler replaces the whole players list, which on a host is the server's own list,
        // hence NotOnHost. The next call needs the opposite, RunOnServer, because the server too
        // adds its record through AddPlayer.
        sendJoiningPlayerCurrentPlayers = RegisterClientCall<List<PlayerData>>(SendJoiningPlayerCurrentPlayers, CallOptions.NotOnHost);
        addPlayer = RegisterClientCall<(NetworkConnection Conn, string? PlayfabId)>(
            call => AddPlayer(call.Conn, call.PlayfabId), CallOptions.RunOnServer);
    }

    /// <summary>Raised on the server when a player has passed the ticket check.</summary>
    public event Action<PlayerData>? PlayerAuthenticated;

    /// <summary>
    /// The stored reference is not cleared when the handler goes away; the Exists check is what
    /// turns a destroyed one into null for callers.
    /// </summary>
    public static MultiplayerHandler? instance => current.Value.Exists() ? current.Value : null;

    /// <summary>
    /// The text is encrypted directly with RSA, so the key size limits its length: PKCS #1 v1.5
    /// padding takes 11 bytes, which leaves 245 bytes of UTF-8 with a 2048-bit key. Longer text
    /// throws CryptographicException. DecryptData must use the same padding and encoding.
    /// </summary>
    public static byte[] EncryptData(string text, string publicKey)
    {
        using var rsa = RSA.Create();
        rsa.FromXmlString(publicKey);
        return rsa.Encrypt(Encoding.UTF8.GetBytes(text), RSAEncryptionPadding.Pkcs1);
    }

    public static string DecryptData(byte[] bytes, string privateKey)
    {
        using var rsa = RSA.Create();
        rsa.FromXmlString(privateKey);
        return Encoding.UTF8.GetString(rsa.Decrypt(bytes, RSAEncryptionPadding.Pkcs1));
    }

    /// <summary>
    /// Returns the first match, or null. A record without a connection reports the id -1, so asking
    /// for -1 can find such a record.
    /// </summary>
    public PlayerData? GetPlayer(int ownerId)
    {
        foreach (var player in players)
        {
            if (player.ClientId == ownerId)
                return player;
        }

        return null;
    }

    /// <summary>
    /// Goes through the whole list without stopping, so if two records declare the same id the
    /// later one is returned, unlike in GetPlayer.
    /// </summary>
    public PlayerData? GetPlayerByPlayfabId(string playfabId)
    {
        PlayerData? found = null;
        foreach (var player in players)
        {
            Log.Info($"playfab id is {player.playfabId} current player playfab id is {playfabId}");
            if (player.playfabId != playfabId)
                continue;
            Log.Info("got player  byplayfabid");
            found = player;
        }

        return found;
    }

    public PlayerData AddPlayerToRoom(NetworkConnection conn, string? playfabId)
    {
        // The number is the count before the add, so the first player is player0. It is a display
        // name; lookups use the connection id or the declared id.
        var player = new PlayerData { username = $"player{players.Count}", conn = conn, playfabId = playfabId };
        players.Add(player);
        Log.Info($"Player joined {player.username} owner id is {conn.ClientId}");
        // The record must be in the list by now, since it is looked up there again and the game
        // mode may search the list too.
        activeGameMode?.HandleNewPlayerJoined(GetPlayer(conn.ClientId)!);
        return player;
    }

    /// <summary>
    /// Starts the shutdown because of a departure, which the game mode hears of at once, while the
    /// deletion and the stop wait for their delays.
    /// </summary>
    public void TerminateMatch(int clientId)
    {
        StartRoutine(TerminateDeployment());
        activeGameMode?.PlayerDisconnected(clientId);
        StartRoutine(WaitStopServer(StopServerDelay));
    }

    /// <summary>
    /// Follows the same timetable as TerminateMatch, but reports no disconnect to the game mode, as
    /// nobody has left.
    /// </summary>
    public void TerminateMatchPlayerWon(int clientId)
    {
        StartRoutine(TerminateDeployment());
        StartRoutine(WaitStopServer(StopServerDelay));
    }

    public void BackToLobby(EventData data)
    {
        MatchExit.TearDown();
        SceneObject.Destroy();
    }

    protected override void OnCreate() => current.Value = this;

    protected override void OnEnable() => backToLobby.onEventRaised += BackToLobby;

    protected override void OnDisable() => backToLobby.onEventRaised -= BackToLobby;

    protected override void OnServerStart()
    {
        Log.Info("server stared");
        Network.Server.RemoteConnectionChanged += OnRemoteConnectionChanged;
        activeGameMode?.Initialize();
    }

    protected override void OnClientStart()
    {
        ProfileModule = ZelkModule.Get<ZelkProfileModule>();
        var identity = ProfileModule.AuthenticationContex;
        // A missing identity is logged but does not stop the request: the ticket text falls back
        // to "1", and it is left to the server to deal with it.
        if (identity is null)
            Log.Error("profile module is null");
        try
        {
            var encryptedClientKey = EncryptData(identity?.ClientSessionTicket ?? "1", publicKey ?? "");
            clientProvidesPlayerData.Send((Network.Client.Connection, encryptedClientKey, identity?.PlayFabId ?? ""));
        }
        catch (CryptographicException)
        {
            Log.Error("The session ticket cannot be wrapped: the join public key is missing or too short for it.");
            // Without a request the server would drop this connection once JoinPatience has run
            // out, so the client gives up at once instead.
            Network.Client.Abandon();
        }
    }

    /// <summary>
    /// Also runs where OnServerStart never subscribed, as on a pure client; removing a handler that
    /// was not added does nothing.
    /// </summary>
    protected override void OnNetworkStop() => Network.Server.RemoteConnectionChanged -= OnRemoteConnectionChanged;

    private static void AbortMatchClient() => Log.Info("CLIENT DISCONNECTED!");

    private static void DeleteDeployment()
    {
        var environment = EngineInstance.Current.Options.Environment;
        // The pattern rejects both an unset and an empty variable, so a server without a deletion
        // address skips the request and still stops on time.
        if (environment("ARBITRIUM_DELETE_URL") is not { Length: > 0 } url)
        {
            Log.Info("empty delete url!");
            return;
        }

        HttpText.Send(HttpMethod.Delete, url, authorization: environment("ARBITRIUM_DELETE_TOKEN"), callback: reply =>
        {
            if (reply.Error is null)
                Log.Info("Deployment terminated successfully.");
            else
                Log.Error($"Error terminating deployment: {reply.Error}");
        });
    }

    private static IEnumerable<Wait> TerminateDeployment()
    {
        yield return Wait.Seconds(DeleteDeploymentDelay);
        DeleteDeployment();
    }

    private IEnumerable<Wait> WaitStopServer(float secs)
    {
        yield return Wait.Seconds(secs);

        // Stopping the server despawns this handler, so the manager keeps the last wait.
        Network.After(QuitDelay, () => EngineInstance.Current.Quit());
        Network.Server.Stop();
    }

    /// <summary>The sender is the one that the network reports; the connection in the payload is never trusted.</summary>
    private void ClientProvidesPlayerData(NetworkConnection sender, byte[]? encryptedClientKey, string? playfabId)
    {
        // Someone who already has a record may ask again after the match has closed; the limit is
        // for newcomers. Without a game mode the pattern does not match, so nobody counts as late.
        var isTooLate = GetPlayer(sender.ClientId) is null && activeGameMode is { AcceptsPlayers: false };
        // The checks run from left to right and stop at the first failure, so the costly
        // decryption is reached last.
        if (isTooLate || !IsPlausibleId(playfabId) || Unwrap(encryptedClientKey) is not { } ticket)
        {
            Log.Warning($"Client {sender.ClientId} is turned away: {(isTooLate ? "the match is closed" : "its request is unreadable")}.");
            sender.Disconnect();
            return;
        }

        // The list must go out before the announcement. With two players present, the joiner
        // receives those two and then adds itself as the third through the same call that everyone
        // else gets.
        sendJoiningPlayerCurrentPlayers.SendTo(sender, players);
        addPlayer.Send((sender, playfabId));
        // Relies on addPlayer having run on the server during Send, so that the record exists by
        // this line. For a repeated request it is the record from the first one.
        CheckTicket(GetPlayer(sender.ClientId)!, ticket);
    }

    /// <summary>An id is repeated to every client and to the log, so it must be short and printable.</summary>
    private static bool IsPlausibleId(string? id) => id is null || (id.Length <= LongestPlayerId && !id.Any(char.IsControl));

    /// <summary>
    /// Turns a failed decryption into null, which the caller treats as an unreadable request. A
    /// missing array is handled as an empty one.
    /// </summary>
    private string? Unwrap(byte[]? encryptedClientKey)
    {
        try
        {
            return DecryptData(encryptedClientKey ?? [], privateKey ?? "");
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    private void CheckTicket(PlayerData player, string ticket)
    {
        // Add returns false when the record is already waiting, so repeated requests cause one web
        // call at a time, and a confirmed player causes none.
        if (player.authenticatedUser || !awaitingTicketCheck.Add(player))
            return;
        WebApi.Current.AuthenticateSessionTicket(
            new AuthenticateSessionTicketRequest { SessionTicket = ticket },
            answer =>
            {
                // Both callbacks take the record out again; otherwise one failed check would block
                // every later attempt by this player.
                awaitingTicketCheck.Remove(player);

                // Compared with the record, not the request: a second request could declare another id than the first.
                var isOwnTicket = !string.IsNullOrEmpty(player.playfabId) && answer.UserInfo?.PlayFabId == player.playfabId;
                // The answer arrives later, when the server may have stopped or the player may
                // have left. Contains compares objects, so a player who left and rejoined under a
                // new record is not confirmed by the old answer. An expiry that is not reported
                // counts as not expired.
                if (!isOwnTicket || answer.IsSessionTicketExpired == true || !IsServer || !players.Contains(player))
                    return;
                Log.Info("Session ticket authenticated successfully.");
                // Set before the listeners are told, so that they see a confirmed player. From
                // here on this player's disconnect ends the match.
                player.authenticatedUser = true;
                OrbelNetworkServer.Instance?.OnReceiveAuthenticate(player.conn!, new(player.playfabId));
                PlayerAuthenticated?.Invoke(player);
            },
            error =>
            {
                awaitingTicketCheck.Remove(player);
                Log.Error($"Failed to authenticate session ticket: {error.ErrorMessage}");
            });
    }

    private void SendJoiningPlayerCurrentPlayers(List<PlayerData> playersCurrent)
    {
        Log.Info($"got list of players count is {playersCurrent.Count}");
        players = playersCurrent;
        activeGameMode?.ClientSyncPlayers(players);
    }

    private void AddPlayer(NetworkConnection conn, string? playfabId)
    {
        // Makes a repeated announcement harmless: the first record for a connection stays, along
        // with the id declared in it.
        if (GetPlayer(conn.ClientId) is null)
            AddPlayerToRoom(conn, playfabId);
    }

    /// <summary>Connections that never ask to join must not fill the server.</summary>
    private void DropIfIdle(NetworkConnection conn)
    {
        if (GetPlayer(conn.ClientId) is null)
            conn.Disconnect();
    }

    private void OnRemoteConnectionChanged(NetworkConnection conn, ConnectionState state)
    {
        if (state == ConnectionState.Started)
        {
            Log.Info("CLIENT CONNECTED");
            After(JoinPatience, () => DropIfIdle(conn));
            return;
        }

        Log.Info("Client Disconnected");
        // Connections that were turned away or never asked have no record, so their going changes
        // nothing in the match.
        if (GetPlayer(conn.ClientId) is not { } leaver)
            return;
        if (leaver.authenticatedUser)
        {
            TerminateMatch(conn.ClientId);
            return;
        }

        // A stranger must not be able to end a match by coming and going.
        players.Remove(leaver);
        // Comes after the removal, so a game mode that searches the list here no longer finds the
        // leaver.
        activeGameMode?.PlayerLeftUnchecked(conn.ClientId);
    }
}
