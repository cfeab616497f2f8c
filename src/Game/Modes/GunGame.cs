using Engine.Networking;
using Game.Events;
using Game.Items;
using Game.MatchScreens;
using Game.Players;
using Game.Session;

namespace Game.Modes;

public sealed class GunGamePlayerData : ModePlayerData
{
    /// <summary>The player's rung. Only the server counts it.</summary>
    public int gunIndex;
}

/// <summary>One rung of the ladder.</summary>
public sealed record GunGameWeapon(Template gun, Template? attachment);

/// <summary>The weapon ladder: each kill hands the killer the next gun, and a kill with the last one wins.</summary>
public sealed class GunGame : ArenaMode<GunGamePlayerData>
{
    private const float PreGameTime = 4;
    private const float RespawnDelay = 3;
    private const float RestockInterval = 30;

    /// <summary>In metres from a spawn point.</summary>
    private const float OccupiedWithin = 2;

    public MultiuseGameEvent serverPlayerIsDead = MatchChannels.Current.ServerPlayerDead;

    /// <summary>Absent on a dedicated server.</summary>
    public LadderHud? hud;

    public readonly List<GunGameWeapon> weaponList = [];

    private readonly Replicated<GunGameState> _currentState;
    private readonly ClientCall<int> clearAllWeapons;
    private readonly ClientCall<(GunGameState State, int Winner)> broadcastGameState;
    private readonly ClientCall broadcastMatchIsOver;

    /// <summary>Those who have just died and whom no gun or melee kill has accounted for yet.</summary>
    private readonly HashSet<int> unclaimedDeaths = [];

    public GunGame()
    {
        _currentState = Replicate(GunGameState.WaitingForPlayers);
        clearAllWeapons = RegisterClientCall<int>(ClearAllWeapons, CallOptions.RunOnServer);
        broadcastGameState = RegisterClientCall<(GunGameState State, int Winner)>(call => BroadcastGameState(call.State, call.Winner));
        broadcastMatchIsOver = RegisterClientCall(BroadcastMatchIsOver);
        RegisterFreezeCalls();
        RegisterItemCalls();
        RegisterLevelAndPlayerCalls();
    }

    public enum GunGameState
    {
        WaitingForPlayers,
        PreGame,
        InGame,
        PlayerWon,
    }

    public GunGameState State => _currentState.Value;

    /// <summary>The guns of the ladder, lowest rung first.</summary>
    public List<Template> weapons => field ??= [.. allItemTypes.OfType<Template<Weapon>>()];

    public List<Template> attachments => field ??= [.. allItemTypes.OfType<Template<GunAttachment>>()];

    /// <summary>One player is enough to start, so the others of a group may well arrive after the start.</summary>
    public override bool AcceptsPlayers => !HasEnded;

    protected override bool IsWon => State == GunGameState.PlayerWon;

    protected override int PlayersNeeded => 1;

    private List<Transform> Spawns => currentMapData is { } map ? [.. map.team1Spawns, .. map.team2Spawns] : [];

    protected override void OnEnable()
    {
        base.OnEnable();
        serverPlayerIsDead.onEventRaised += ServerPlayerIsDead;
        mh.PlayerAuthenticated += AdmitLatecomer;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        serverPlayerIsDead.onEventRaised -= ServerPlayerIsDead;
        mh.PlayerAuthenticated -= AdmitLatecomer;
    }

    protected override void AnnounceWaiting() => ChangeState(GunGameState.WaitingForPlayers, Nobody);

    protected override void BeginMatch()
    {
        PopulateWeaponList();
        ChangeState(GunGameState.PreGame, Nobody);
    }

    /// <summary>A grenade moves nobody up the ladder, but its victim comes back like any other.</summary>
    protected override void PlayerIsDead(PlayerDeadData death)
    {
        var victim = death.deadPlayerId;
        unclaimedDeaths.Add(victim);
        After(0, () =>
        {
            if (unclaimedDeaths.Remove(victim))
                SendBack(victim);
        });
    }

    /// <summary>The server has drawn the spawn point and published its position; each peer finds the point by that.</summary>
    protected override void RespawnPlayer(GunGamePlayerData record, PlayerStateHandler hub)
    {
        var drawn = hub.playerController.ServerPlayerPosition;
        hub.RespawnPlayer();
        PlaceAt(hub, Spawns.MinBy(spawn => Vector3.DistanceSquared(StandingPoint(spawn), drawn)));
        hub.playerController.freezeInput = false;
    }

    protected override void ShowMap(VersusSceneDefination map) => hud?.ShowMap(map);

    protected override void ShowMatchAborted() => hud?.MatchAborted();

    private void PopulateWeaponList()
    {
        weaponList.Clear();
        foreach (var gun in weapons)
            weaponList.Add(new GunGameWeapon(gun, attachments.Count > 0 ? Rng.Pick(attachments) : null));
    }

    private void ChangeState(GunGameState newState, int winner)
    {
        if (!IsServer)
            return;
        Log.Info($"Changing state to {newState}");
        _currentState.Value = newState;
        switch (newState)
        {
            case GunGameState.PreGame:
                StartRoutine(WaitRespawnAllPlayersForMatchStart());
                break;
            case GunGameState.InGame:
                Log.Info("Starting round");
                unFreezeAllPlayersInput.Send();
                break;
            case GunGameState.PlayerWon:
                StopAllRoutines();
                mh.TerminateMatchPlayerWon(winner);
                freezeAllPlayersInput.Send();
                broadcastMatchIsOver.Send();
                break;
        }

        broadcastGameState.Send((newState, winner));
    }

    private IEnumerable<Wait> WaitRespawnAllPlayersForMatchStart()
    {
        yield return Wait.Seconds(PreGameTime);
        foreach (var record in Admitted)
            SendIn(record);
        ChangeState(GunGameState.InGame, Nobody);
        while (true)
        {
            RestockPickups();
            yield return Wait.Seconds(RestockInterval);
        }
    }

    private void AdmitLatecomer(PlayerData player)
    {
        if (!gameStarted || HasEnded || player.conn is not { } connection)
            return;
        SendItemsTo(connection);
        ServerSpawnPlayerController(player);
        if (State == GunGameState.InGame)
            SendIn(versusPlayers[player.ClientId]);
        broadcastGameState.SendTo(connection, (State, Nobody));
    }

    private void ServerPlayerIsDead(EventData data)
    {
        Log.Info("Server player is dead");
        if (!IsServer || HasEnded || data is not PlayerDeadData death)
            return;
        unclaimedDeaths.Remove(death.deadPlayerId);
        if (versusPlayers.TryGetValue(death.killerId, out var killer))
        {
            Log.Info("GOT THE KILLER");
            if (++killer.gunIndex >= weaponList.Count)
            {
                clearAllWeapons.Send(killer.ClientId);
                ChangeState(GunGameState.PlayerWon, killer.ClientId);
                Log.Info("player has won");
                return;
            }

            Arm(killer);
        }
        else
        {
            Log.Info("killer was null");
        }

        SendBack(death.deadPlayerId);
    }

    private void SendIn(GunGamePlayerData record)
    {
        RespawnAtRandom(record);
        Arm(record);
    }

    /// <summary>The victim keeps their rung.</summary>
    private void SendBack(int victimId)
    {
        if (!versusPlayers.TryGetValue(victimId, out var victim))
            return;
        Arm(victim);
        After(RespawnDelay, () => RespawnAtRandom(victim));
    }

    /// <summary>Replaces all that the player holds with their rung's gun.</summary>
    private void Arm(GunGamePlayerData record)
    {
        var rung = weaponList[record.gunIndex];
        clearAllWeapons.Send(record.ClientId);
        ServerCreateItemAndAssignToPlayer(rung.gun, record);
        if (rung.attachment is not null)
            ServerCreateItemAndAssignToPlayer(rung.attachment, record);
    }

    /// <summary>Any spawn point is as likely as any other, but nobody is put inside another player while there is a free one.</summary>
    private void RespawnAtRandom(GunGamePlayerData record)
    {
        var others = Admitted.Where(other => other != record).Select(other => other.controller!.ServerPlayerPosition).ToList();
        var free = Spawns.FindAll(spawn => others.All(other => Vector3.Distance(other, spawn.Position) > OccupiedWithin));
        record.controller?.SetPlayerPositionOnServer(StandingPoint(Rng.Pick(free.Count > 0 ? free : Spawns)));
        respawnPlayer.Send(record.ClientId);
    }

    private void ClearAllWeapons(int clientId) => versusPlayers.GetValueOrDefault(clientId)?.player.Hub?.ClearAllItems();

    private void BroadcastMatchIsOver() => mh.After(MatchExit.DelayAfterWin, MatchExit.ToLobby);

    private void BroadcastGameState(GunGameState state, int winner)
    {
        Log.Info($"Got client side state change: {state}");
        hud?.Show(state, winner);
        HandleClientSideStateChange(state);
    }

    /// <summary>Only a host can change the state from here, which cuts its pre-game short.</summary>
    private void HandleClientSideStateChange(GunGameState state)
    {
        Log.Info($"Switching state on client: {state}");
        if (state == GunGameState.PreGame)
            ChangeState(GunGameState.InGame, Nobody);
    }
}
