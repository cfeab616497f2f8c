/*
 * Runs the parts of a match that its modes share: the server decides, and remote calls carry the
 * results to the clients. Initialize loads a map; the finished load starts WaitForPlayers, which
 * polls until enough players are ready, spawns their characters and hands over to BeginMatch.
 * Deaths then arrive as events and go to the mode's PlayerIsDead until the match is won or
 * aborted. versusPlayers holds the records, and a player counts as admitted once
 * UpdatePlayerOnSpawn has linked a character. A mode must call the Register methods before
 * anything is sent, since the call fields are null until then.
 */
using Engine.Networking;
using Game.Characters;
using Game.Events;
using Game.Inputs;
using Game.Players;
using Game.Session;

namespace Game.Modes;

/// <summary>A mode's own record of a player.</summary>
public abstract class ModePlayerData
{
    public PlayerData player = null!;

    /// <summary>Set when the player's character is spawned.</summary>
    public PlayerControllerTovrin? controller;

    public int ClientId => player.ClientId;
}

/// <summary>
/// What the duel and the weapon ladder share: maps, admission, characters and items. The server runs the flow and the clients
/// mirror it. Each mode registers the shared remote calls itself, because their ordinals differ between the modes.
/// </summary>
public abstract partial class ArenaMode<TPlayer> : NetworkComponent, IGameMode where TPlayer : ModePlayerData, new()
{
    protected const int Nobody = -1;

    private const float AdmissionInterval = 3;

    public MultiuseGameEvent pickupEvent = MatchChannels.Current.Pickup;
    public MultiuseGameEvent playerIsDead = MatchChannels.Current.PlayerDead;
    public required MultiplayerHandler mh;
    public required Template playerObject;
    public required IReadOnlyList<VersusSceneDefination> mapsToLoad;

    /// <summary>The longest wait for players, in seconds.</summary>
    public float maxWaitTime = 40;

    /// <summary>By client id, in id order.</summary>
    public readonly SortedDictionary<int, TPlayer> versusPlayers = [];

    private protected ClientCall freezeAllPlayersInput = null!;
    private protected ClientCall unFreezeAllPlayersInput = null!;
    private protected ClientCall<int> respawnPlayer = null!;
    private ClientCall<(int OwnerId, NetworkObject? Spawned, CharacterOnlySaveData? Appearance)> updatePlayerOnSpawn = null!;
    private ClientCall<string> updateActiveLevel = null!;
    private ClientCall broadcastMatchAborted = null!;
    private float elapsedWaitTime;

    public bool gameStarted { get; private set; }

    public SceneGameplayData? currentMapData => SceneGameplayData.instance;

    /// <summary>The players who have a character, in id order.</summary>
    public List<TPlayer> Admitted => [.. versusPlayers.Values.Where(record => record.controller.Exists())];

    public abstract bool AcceptsPlayers { get; }

    public bool HasEnded => IsWon || IsAborted;

    protected abstract bool IsWon { get; }

    protected abstract int PlayersNeeded { get; }

    private bool IsAborted { get; set; }

    public void Initialize()
    {
        // Subscribed before the load is asked for, so that its completion cannot be missed;
        // OnNetworkStop takes it off again.
        Network.Server.SceneLoadEnded += LoadLevelComplete;
        LoadLevel(Rng.Pick(mapsToLoad).mapName);
    }

    public void HandleNewPlayerJoined(PlayerData player) => AddAdditionalPlayerData(player.ClientId);

    /// <summary>
    /// Rebuilds the records from the given list, so the counters a mode adds to them start from
    /// zero. Characters that already exist are found through the player's hub.
    /// </summary>
    public void ClientSyncPlayers(List<PlayerData> players)
    {
        versusPlayers.Clear();
        foreach (var player in players)
            versusPlayers[player.ClientId] = new TPlayer { player = player, controller = player.Hub?.playerController };
    }

    public void PlayerLeftUnchecked(int clientId) => versusPlayers.Remove(clientId);

    public void Cleanup() { }

    public void PlayerDisconnected(int clientId)
    {
        // Ends the match for everyone: the flag makes HasEnded true, which shuts out later deaths,
        // and stopping the routines keeps a pending wait or state change from firing after the
        // abort.
        IsAborted = true;
        StopAllRoutines();
        broadcastMatchAborted.Send();
    }

    /// <summary>
    /// Runs on the handler, because StopAllRoutines on this component could otherwise cut it off
    /// halfway and leave the game slowed.
    /// </summary>
    public void TriggerEpicSlowMo(float slowMoTimeScale, float transitionInDuration, float slowMoDuration, float transitionOutDuration) =>
        mh.StartRoutine(SlowMotion.Run(slowMoTimeScale, transitionInDuration, slowMoDuration, transitionOutDuration));

    /// <summary>
    /// One unit above the spawn point. The server publishes this point and GunGame looks for the
    /// spawn nearest to it, so both must use the same offset.
    /// </summary>
    protected static Vector3 StandingPoint(Transform spawn) => spawn.Position + Vector3.Up;

    /// <summary>Stands a character at a spawn point, frozen.</summary>
    protected static void PlaceAt(PlayerStateHandler hub, Transform? spawn)
    {
        var controller = hub.playerController;
        controller.rb?.IsKinematic = true;
        controller.freezeInput = true;
        // Without a spawn point the character stays where it is, but is frozen and gets its input
        // binding all the same.
        if (spawn is not null)
        {
            controller.characterMovement.Position = StandingPoint(spawn);
            controller.characterMovement.Velocity = Vector3.Zero;
            controller.SetPlayerPositionOnServer(StandingPoint(spawn));
            controller.Transform.Rotation = spawn.Rotation;
            hub.mouseLook.FaceWithBody();
        }

        // The binding and freezeInput are separate switches: the owner's input is bound here, yet
        // held back until freezeInput is cleared.
        EnableOwnInput(controller);
    }

    /// <summary>
    /// Overrides must call the base, or the mode does not become the active one and hears no
    /// deaths. OnDisable has to drop the same handlers.
    /// </summary>
    protected override void OnEnable()
    {
        mh.activeGameMode = this;
        pickupEvent.onEventRaised += OnPickupEvent;
        playerIsDead.onEventRaised += OnPlayerDeadEvent;
        Log.Info("active game mode set");
    }

    protected override void OnDisable()
    {
        pickupEvent.onEventRaised -= OnPickupEvent;
        playerIsDead.onEventRaised -= OnPlayerDeadEvent;
    }

    protected override void OnNetworkStop() => Network.Server.SceneLoadEnded -= LoadLevelComplete;

    /// <summary>On the server, at the start of each wait for players.</summary>
    protected abstract void AnnounceWaiting();

    /// <summary>On the server, once the players have their characters.</summary>
    protected abstract void BeginMatch();

    /// <summary>On the server, for every death of a running match.</summary>
    protected abstract void PlayerIsDead(PlayerDeadData death);

    protected abstract void RespawnPlayer(TPlayer record, PlayerStateHandler hub);

    protected abstract void ShowMap(VersusSceneDefination map);

    protected abstract void ShowMatchAborted();

    /// <summary>
    /// The order of registration sets the ordinals, so server and clients must run these lines in
    /// the same sequence.
    /// </summary>
    protected void RegisterFreezeCalls()
    {
        freezeAllPlayersInput = RegisterClientCall(FreezeAllPlayersInput, CallOptions.RunOnServer);
        unFreezeAllPlayersInput = RegisterClientCall(UnFreezeAllPlayersInput, CallOptions.RunOnServer);
    }

    protected void RegisterLevelAndPlayerCalls()
    {
        updateActiveLevel = RegisterClientCall<string>(UpdateActiveLevel, CallOptions.Buffered);
        respawnPlayer = RegisterClientCall<int>(RespawnPlayer, CallOptions.RunOnServer);
        updatePlayerOnSpawn = RegisterClientCall<(int OwnerId, NetworkObject? Spawned, CharacterOnlySaveData? Appearance)>(
            call => UpdatePlayerOnSpawn(call.OwnerId, call.Spawned, call.Appearance), CallOptions.RunOnServer);
        broadcastMatchAborted = RegisterClientCall(BroadcastMatchAborted);
    }

    /// <summary>
    /// The name must match a mapName in mapsToLoad, or UpdateActiveLevel finds no map to show.
    /// </summary>
    protected void LoadLevel(string name)
    {
        Network.Server.LoadGlobalScene(name);
        updateActiveLevel.Send(name);
    }

    /// <summary>
    /// Spawns at the origin, since a spawn point is chosen only when the player is respawned. The
    /// call then tells each peer which record the new character belongs to.
    /// </summary>
    protected void ServerSpawnPlayerController(PlayerData player)
    {
        var spawned = Network.Server.Spawn(playerObject, Vector3.Zero, Quaternion.Identity, player.conn);
        updatePlayerOnSpawn.Send((player.ClientId, spawned, player.characterData));
    }

    private static void EnableOwnInput(PlayerControllerTovrin controller)
    {
        if (controller.IsOwner)
            controller.Get<PlayerInputBinding>()?.Enabled = true;
    }

    private void AddAdditionalPlayerData(int clientId)
    {
        if (mh.GetPlayer(clientId) is { } player)
            versusPlayers[clientId] = new TPlayer { player = player };
    }

    private void LoadLevelComplete()
    {
        if (IsDedicatedServer)
            Log.Info("Server loaded into the starting level");
        // A map switch during the match ends in this handler too; gameStarted keeps it from
        // opening a second wait.
        if (!gameStarted && !IsAborted)
            StartRoutine(WaitForPlayers());
    }

    private IEnumerable<Wait> WaitForPlayers()
    {
        while (true)
        {
            AnnounceWaiting();
            yield return Wait.Seconds(AdmissionInterval);
            elapsedWaitTime += AdmissionInterval;
            // The total grows by 3 a pass, so with a limit of 40 the thirteenth pass stands at 39
            // and the fourteenth, at 42, gives up. The limit is tested before the head count.
            if (elapsedWaitTime >= maxWaitTime)
            {
                mh.TerminateMatch(Nobody);
                yield break;
            }

            // One player who is not yet authenticated holds up the start for all, even when enough
            // others are ready.
            if (versusPlayers.Count >= PlayersNeeded && versusPlayers.Values.All(record => record.player.authenticatedUser))
                break;
            Log.Info("Lonely in here, waiting for some players still");
        }

        gameStarted = true;
        foreach (var player in mh.players)
            ServerSpawnPlayerController(player);
        // Comes after the spawns, because the modes reach the players through Admitted, which
        // lists only records with a character.
        BeginMatch();
        Log.Info("GAME IS STARTING NOW WE FOUND PLAYERS!!");
    }

    private void OnPlayerDeadEvent(EventData data)
    {
        // Clients ignore the event and wait for the server's calls. A death after a win or an
        // abort changes nothing.
        if (IsServer && !HasEnded && data is PlayerDeadData death)
            PlayerIsDead(death);
    }

    private void UpdatePlayerOnSpawn(int ownerId, NetworkObject? spawned, CharacterOnlySaveData? appearance)
    {
        if (spawned is null || !versusPlayers.TryGetValue(ownerId, out var record))
            return;
        record.controller = spawned.Require<PlayerControllerTovrin>();
        record.player.playerRoot = spawned.Require<PlayerBaseNetworkBehaviour>();
        if (appearance is not null)
            record.controller.character.LoadFromCharacterData(appearance);
        EnableOwnInput(record.controller);
    }

    private void RespawnPlayer(int clientId)
    {
        if (versusPlayers.TryGetValue(clientId, out var record) && record.player.Hub is { } hub)
            RespawnPlayer(record, hub);
    }

    private void FreezeAllPlayersInput()
    {
        // Admitted lists only records with a character, hence the controller needs no null check.
        foreach (var record in Admitted)
            record.controller!.freezeInput = true;
    }

    private void UnFreezeAllPlayersInput()
    {
        foreach (var record in Admitted)
        {
            Log.Info("unfreezing input");
            record.controller!.freezeInput = false;
        }
    }

    private void UpdateActiveLevel(string name)
    {
        foreach (var map in mapsToLoad.Where(map => map.mapName == name))
        {
            Log.Info("should be loading active level");
            ShowMap(map);
        }
    }

    private void BroadcastMatchAborted()
    {
        Log.Info("match aborted on client");
        IsAborted = true;

        // The winner's panel comes a moment after the win; someone leaving in between must not take it away either.
        if (!IsWon)
            ShowMatchAborted();
    }
}
