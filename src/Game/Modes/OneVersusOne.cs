/*
 * Runs the duel as a state machine that the server drives through ChangeState: it stores the
 * replicated state, starts that state's timers and then broadcasts state, winner and round.
 * PreGame leads to RoundStart; from there a death goes to EndRound, which scores it and picks
 * RoundWon, MapSwitch or PlayerWins, and the first two return to RoundStart on a timer. Clients
 * take the round number from the broadcast and turn each state into panels. Respawns and items
 * come from separate routines that run beside the state timers, and EndRound stops both before it
 * moves on.
 */
using Engine.Networking;
using Game.Events;
using Game.MatchScreens;
using Game.Players;
using Game.Session;

namespace Game.Modes;

public sealed class VersusPlayerData : ModePlayerData
{
    /// <summary>
    /// Counted on the server alone; the broadcast carries the round's winner, not this score.
    /// </summary>
    public int roundsWon;
}

/// <summary>The duel: a kill wins the round, the map changes every few rounds, and more than half of all rounds wins the match.</summary>
public sealed class OneVersusOne : ArenaMode<VersusPlayerData>
{
    /// <summary>How long the fallen player lies, and a finished map stays, in seconds.</summary>
    private const float AftermathTime = 4;

    /// <summary>The clients' time to load a map, in seconds.</summary>
    private const float MapLoadTime = 4;

    /// <summary>From a state's arrival to its panel, in seconds: at once, or after a look at the kill.</summary>
    private const float PanelDelay = 0.1f, RoundPanelDelay = 3, WinnerPanelDelay = 2;

    public required Template startingMelee;

    /// <summary>Absent on a dedicated server.</summary>
    public OneVersusOneUI? ui;

    /// <summary>
    /// This and roundWaitTime must stay above AftermathTime: the respawn at 4 seconds freezes the
    /// players and RoundStart at 5 releases them, so a shorter wait would leave them frozen.
    /// </summary>
    public float preGameWaitTime = 5;
    public float roundWaitTime = 5;

    /// <summary>How long before a round starts the panels leave the screen.</summary>
    public float spawnCountdownTime = 5;
    public float mapSwitchWaitTime = 10;
    public int roundsPerMap = 3;
    public int totalMaps = 3;

    private readonly Replicated<VersusGameState> _currentState;
    private readonly ClientCall<(VersusGameState State, int Winner, int Round)> broadcastGameState;
    private readonly ClientCall broadcastMatchIsOver;

    public OneVersusOne()
    {
        _currentState = Replicate(VersusGameState.WaitingForPlayers);
        broadcastGameState = RegisterClientCall<(VersusGameState State, int Winner, int Round)>(
            call => BroadcastGameState(call.State, call.Winner, call.Round));
        broadcastMatchIsOver = RegisterClientCall(BroadcastMatchIsOver);
        RegisterFreezeCalls();
        RegisterItemCalls();
        RegisterLevelAndPlayerCalls();
    }

    public enum VersusGameState
    {
        WaitingForPlayers,
        PreGame,
        RoundStart,
        RoundWon,
        MapSwitch,
        PlayerWins,
    }

    public VersusGameState State => _currentState.Value;

    /// <summary>The number of rounds that have ended.</summary>
    public int currentRound { get; private set; }

    public int currentMapIndex { get; private set; }

    /// <summary>
    /// With 3 maps of 3 rounds, 9 / 2 + 1 gives 5. Eight rounds can be shared 4 to 4, so the ninth
    /// at the latest decides a duel between two.
    /// </summary>
    public int RoundsToWin => TotalRounds / 2 + 1;

    public override bool AcceptsPlayers => !gameStarted && !HasEnded;

    protected override bool IsWon => State == VersusGameState.PlayerWins;

    protected override int PlayersNeeded => Network.IsHost ? 1 : 2;

    private int TotalRounds => roundsPerMap * totalMaps;

    /// <summary>
    /// Rounds 3, 6 and 9 finish a map at 3 rounds each. Zero is excluded, because 0 % 3 is 0 as
    /// well.
    /// </summary>
    private bool IsMapFinished => currentRound > 0 && currentRound % roundsPerMap == 0;

    protected override void AnnounceWaiting() => ChangeState(VersusGameState.WaitingForPlayers, Nobody);

    protected override void BeginMatch() => ChangeState(VersusGameState.PreGame, Nobody);

    protected override void PlayerIsDead(PlayerDeadData death) => EndRound(death.killerId);

    /// <summary>The players swap sides every round, and stay frozen until it starts.</summary>
    protected override void RespawnPlayer(VersusPlayerData record, PlayerStateHandler hub)
    {
        // The old items go first; the server hands out the new ones after sending this respawn.
        hub.ClearAllItems();
        hub.RespawnPlayer();
        var seat = Admitted.IndexOf(record);
        // At currentRound 0 seat 0 gets team1Spawns and seat 1 team2Spawns; at 1 they change over.
        // Each peer works this out for itself, so Admitted's id order and currentRound must agree
        // everywhere. A third seat gets no spawn point.
        var side = (seat + currentRound) % 2 == 0 ? currentMapData?.team1Spawns : currentMapData?.team2Spawns;
        PlaceAt(hub, seat < 2 ? side?.FirstOrDefault() : null);
    }

    protected override void ShowMap(VersusSceneDefination map) => ui?.UpdateCurrentMapUI(map);

    protected override void ShowMatchAborted() => ui?.MatchAborted();

    private void ChangeState(VersusGameState newState, int winner)
    {
        if (!IsServer)
            return;
        Log.Info($"CHANGING STATE TO {newState}");
        // Stored before the handler runs, so that IsWon already holds when PlayerWins ends the
        // match.
        _currentState.Value = newState;
        HandleServerSideStateChange(newState, winner);
        if (newState == VersusGameState.RoundStart)
        {
            Log.Info("STARTING ROUND");
            unFreezeAllPlayersInput.Send();
        }

        broadcastGameState.Send((newState, winner, currentRound));
    }

    private void HandleServerSideStateChange(VersusGameState state, int winner)
    {
        switch (state)
        {
            case VersusGameState.PreGame or VersusGameState.RoundWon:
                WaitAndChangeState(state == VersusGameState.PreGame ? preGameWaitTime : roundWaitTime, DetermineNextState(), winner);
                StartRoutine(WaitRespawnAllPlayersForNewRound());
                break;
            case VersusGameState.MapSwitch:
                Log.Info("SWITCHING MAPS");
                WaitAndChangeState(mapSwitchWaitTime, VersusGameState.RoundStart, winner);
                StartRoutine(LoadMapRoutine());
                break;
            case VersusGameState.PlayerWins:
                Log.Info("PLAYER HAS WON THE GAME");
                mh.TerminateMatchPlayerWon(Nobody);
                broadcastMatchIsOver.Send();
                break;
        }
    }

    private VersusGameState DetermineNextState() => IsMapFinished ? VersusGameState.MapSwitch : VersusGameState.RoundStart;

    private void WaitAndChangeState(float wait, VersusGameState next, int winner) => After(wait, () => ChangeState(next, winner));

    private void EndRound(int killerId)
    {
        // Tested before anything is stopped or counted, so a killer without a record leaves timers
        // and scores alone.
        if (!versusPlayers.TryGetValue(killerId, out var winner))
            return;

        // A kill during a pause must not leave that pause's timers running beside the new ones.
        StopAllRoutines();
        // Counted before the next state is chosen, because IsMapFinished reads it: after the third
        // round it is 3, which leads to MapSwitch.
        currentRound++;
        winner.roundsWon++;
        // The win comes first: a fifth win in round 6 ends the match, although that round also
        // finishes a map.
        if (winner.roundsWon >= RoundsToWin)
            ChangeState(VersusGameState.PlayerWins, killerId);
        else if (currentRound < TotalRounds)
            ChangeState(IsMapFinished ? VersusGameState.MapSwitch : VersusGameState.RoundWon, killerId);
    }

    private IEnumerable<Wait> WaitRespawnAllPlayersForNewRound()
    {
        // Drawn once, outside the loop, so that both players fight with the same weapon and
        // attachment.
        var weapon = GetRandomWeaon();
        var attachment = weapon.Prototype.scopeAttachmentSlot is null ? null : GetRandomAttachment();
        yield return Wait.Seconds(AftermathTime);
        foreach (var record in Admitted)
        {
            // Must precede the items, since the respawn clears whatever the player holds.
            respawnPlayer.Send(record.ClientId);
            ServerCreateItemAndAssignToPlayer(weapon, record);
            ServerCreateItemAndAssignToPlayer(startingMelee, record);
            if (attachment is not null)
                ServerCreateItemAndAssignToPlayer(attachment, record);
        }

        RestockPickups();
    }

    private IEnumerable<Wait> LoadMapRoutine()
    {
        yield return Wait.Seconds(AftermathTime);
        currentMapIndex = Rng.Range(0, mapsToLoad.Count);
        LoadLevel(mapsToLoad[currentMapIndex].mapName);
        yield return Wait.Seconds(MapLoadTime);
        StartRoutine(WaitRespawnAllPlayersForNewRound());
    }

    private void BroadcastGameState(VersusGameState state, int winner, int round)
    {
        Log.Info($"GOT CLIENT SIDE STATE CHANGE TF GOIN ON {state}");
        // Kept even where there is no screen, since RespawnPlayer needs the number to choose
        // sides. It is sent well ahead of the respawn, which follows seconds later.
        currentRound = round;
        if (ui is not null)
            HandleClientSideStateChange(ui, state, winner);
    }

    private void HandleClientSideStateChange(OneVersusOneUI hud, VersusGameState state, int winner)
    {
        Log.Info($"trying to switch state on client expected state is {state}");
        switch (state)
        {
            case VersusGameState.WaitingForPlayers:
                hud.ActivateNewPanel(state, PanelDelay, Nobody);
                break;
            case VersusGameState.PreGame:
                Log.Info("client pre game");
                // A lone player fills both places; with nobody admitted, SetPlayers is skipped.
                if (Admitted is [var first, ..] admitted)
                    hud.SetPlayers(first, admitted.ElementAtOrDefault(1) ?? first);
                Log.Info("client pre game end?????");
                hud.ActivateNewPanel(state, PanelDelay, Nobody);
                hud.ActivateNewPanel(VersusGameState.RoundStart, preGameWaitTime - spawnCountdownTime, winner);
                break;
            case VersusGameState.RoundStart:
                hud.AnnounceFight();
                break;
            case VersusGameState.RoundWon:
                // Lasts 0.1 + 0.25 + 1 = 1.35 real seconds and so is over before the round panel
                // comes at 3.
                TriggerEpicSlowMo(slowMoTimeScale: 0.3f, transitionInDuration: 0.1f, slowMoDuration: 0.25f, transitionOutDuration: 1);
                hud.ActivateNewPanel(VersusGameState.RoundStart, roundWaitTime - spawnCountdownTime, winner);
                hud.ActivateNewPanel(state, RoundPanelDelay, winner);
                break;
            case VersusGameState.MapSwitch:
                // Asked for in reverse order: by default the map panel comes at 3 seconds and the
                // RoundStart one at 10 - 5 = 5.
                hud.ActivateNewPanel(VersusGameState.RoundStart, mapSwitchWaitTime - spawnCountdownTime, winner);
                hud.ActivateNewPanel(state, RoundPanelDelay, winner);
                break;
            case VersusGameState.PlayerWins:
                hud.ActivateNewPanel(state, WinnerPanelDelay, winner);
                break;
        }
    }

    /// <summary>The handler keeps this wait: on a host, this component's own routines stop when a player leaves.</summary>
    private void BroadcastMatchIsOver() => mh.StartRoutine(WaitReturnOnMatchOver());

    private IEnumerable<Wait> WaitReturnOnMatchOver()
    {
        yield return Wait.Seconds(MatchExit.DelayAfterWin);
        ui?.BackToLobby();
    }
}
