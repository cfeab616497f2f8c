/*
 * Takes hits from event channels, decides their damage on the server and tells the clients. A
 * local hit is sent to the server as a call, while a hit that the server found itself goes
 * straight to NetworkHitPlayer. That method checks attacker, victim and item, then hands over to
 * HitDirectly or HitByExplosion, which lower the victim's health. The outcome returns through
 * broadcastHit and announceDeath, whose handlers raise the confirmed-hit and death events for
 * other code to react to.
 */
using Engine.Networking;
using Game.Events;
using Game.Items;
using Game.Modes;
using Game.Players;
using Game.Session;
using Services;

namespace Game.Combat;

/// <summary>Where hits become damage. Clients report their own; the server checks what the attacker holds and decides deaths.</summary>
public sealed class PlayerDamageModule : NetworkComponent
{
    public const string KillStatistic = "1v1 Most Kills";

    /// <summary>A part's name is repeated to every client.</summary>
    private const int LongestPartName = 64;

    public MultiuseGameEvent localHitPlayer = MatchChannels.Current.LocalHit;
    public MultiuseGameEvent serverHitPlayer = MatchChannels.Current.ServerHit;
    public MultiuseGameEvent networkHitPlayer = MatchChannels.Current.ConfirmedHit;
    public MultiuseGameEvent playerIsDead = MatchChannels.Current.PlayerDead;
    public MultiuseGameEvent serverPlayerIsDead = MatchChannels.Current.ServerPlayerDead;

    private readonly ServerCall<(int ItemId, int VictimId, string? PartName, int AttackerId)> networkHit;
    private readonly ClientCall<(int Item, int Victim, int Attacker, float Damage, float Force, Vector3 Direction, string Part)>
        broadcastHit;
    private readonly ClientCall<(int DeadId, int KillerId)> announceDeath;

    public PlayerDamageModule()
    {
        // The attacker is the sender, whatever the payload claims.
        networkHit = RegisterServerCall<(int ItemId, int VictimId, string? PartName, int AttackerId)>(
            (sender, hit) => NetworkHitPlayer(hit.ItemId, hit.VictimId, hit.PartName ?? "", sender.ClientId, isReported: true));
        broadcastHit = RegisterClientCall<(int, int Victim, int, float Damage, float Force, Vector3 Direction, string Part)>(
            hit => BroadcastHit(hit.Victim, hit.Damage, hit.Force, hit.Direction, hit.Part));
        // Registered to run on the server as well, unlike the hit broadcast above.
        announceDeath = RegisterClientCall<(int DeadId, int KillerId)>(
            death => PlayerIsDead(death.DeadId, death.KillerId), CallOptions.RunOnServer);
    }

    private static MultiplayerHandler? mh => MultiplayerHandler.instance;

    private static ILeaderboard LeaderboardModule => ZelkModule.Get<ZelkLeaderboardModule>();

    /// <summary>
    /// Adds one point to the player's kill statistic. A failure is only logged; the point isn't
    /// tried again.
    /// </summary>
    public static void AddLeaderboardKill(string playfabId) => WebApi.Current.AsTitle(() =>
        LeaderboardModule.AddStatisticPoint(playfabId, KillStatistic, 1, result =>
        {
            if (result.IsSuccess)
                Log.Info("Sucess updated player kills");
            else
                Log.Error("failed to add leaderboard statistic point");
        }));

    protected override void OnEnable()
    {
        // Paired with the removal in OnDisable. Without it a disabled module would go on handling
        // hits, and enabling it again would handle each hit twice.
        localHitPlayer.onEventRaised += LocalHitPlayer;
        serverHitPlayer.onEventRaised += ServerHitPlayer;
    }

    protected override void OnDisable()
    {
        localHitPlayer.onEventRaised -= LocalHitPlayer;
        serverHitPlayer.onEventRaised -= ServerHitPlayer;
    }

    /// <summary>
    /// Matches the exact bone name. A base damage of 30 becomes 60 on the head and 25.5 on an arm
    /// or leg; other names, the empty one included, leave it at 30.
    /// </summary>
    private static float MultiplierOf(string partName) => partName switch
    {
        "head.x" => 2,
        "arm_stretch.l" or "forearm_stretch.l" or "hand.l" or "arm_stretch.r" or "forearm_stretch.r" or "hand.r" => 0.85f,
        "thigh_stretch.l" or "leg_stretch.l" or "foot.l" or "thigh_stretch.r" or "leg_stretch.r" or "foot.r" => 0.85f,
        _ => 1,
    };

    private void LocalHitPlayer(EventData data)
    {
        if (data is LocalHitData hit)
            networkHit.Send((hit.networkItemId, hit.hitPlayerId, hit.hitPartName, LocalClientId));
    }

    private void ServerHitPlayer(EventData data)
    {
        // The server's own findings count only on the server. Marking them as not reported is what
        // lets explosions through.
        if (!IsServer || data is not ServerHitData hit)
            return;
        NetworkHitPlayer(hit.networkItemId, hit.hitPlayerId, hit.hitPartName, hit.attackingPlayerId, isReported: false);
    }

    private void NetworkHitPlayer(int itemId, int victimId, string partName, int attackerId, bool isReported)
    {
        // Hits on oneself are dropped for every kind of item, the player's own grenade included. A
        // part name of 64 characters is still accepted, one of 65 isn't.
        if (victimId == attackerId || partName.Length > LongestPartName)
            return;
        // Either player may have left by the time the hit arrives, and there may be no match
        // handler; the hit is then ignored.
        if (mh?.GetPlayer(attackerId)?.Hub is not { } attacker || mh.GetPlayer(victimId)?.Hub is not { } victim)
            return;

        // The item must be found with the attacker and also be recorded as owned by them.
        // Otherwise the switch gets null and ends in the default case, as does an explosion that a
        // client reported or a throwable without a thrown instance.
        switch (attacker.GetItem(itemId) is { } item && item.networkData?.ownerId == attackerId ? item : null)
        {
            case Weapon gun:
                HitDirectly(attacker, victim, itemId, gun.damageAmount, gun.hitForceMultiplier, partName);
                break;
            case Melee melee:
                HitDirectly(attacker, victim, itemId, melee.damageAmount, melee.hitForceMultiplier, partName);
                break;

            // The server sees explosions itself; a client's word for one would hurt through cover, and as often as it liked.
            case Throwable { thrownInstance: { } grenade } when !isReported:
                HitByExplosion(attacker, victim, itemId, grenade);
                break;
            default:
                Log.Error("Player doesn't own itemm, or weapon was null");
                break;
        }
    }

    private void HitDirectly(PlayerStateHandler attacker, PlayerStateHandler victim, int itemId, float damage, float force, string part)
    {
        // Without this check, hits that arrive after the death would announce it again and could
        // count another kill.
        if (victim.health <= 0)
            return;
        var direction = (victim.Transform.Position - attacker.Transform.Position).Normalized;
        victim.health -= damage * MultiplierOf(part);
        // Sends the damage before the part's multiplier, with the part's name beside it. The hit
        // goes out before any death that it causes.
        broadcastHit.Send((itemId, victim.OwnerId, attacker.OwnerId, damage, force, direction, part));
        if (victim.health > 0)
            return;

        announceDeath.Send((victim.OwnerId, attacker.OwnerId));
        serverPlayerIsDead.Raise(new PlayerDeadData { killerId = attacker.OwnerId, deadPlayerId = victim.OwnerId });
        // The statistic counts only in this mode, and only for a killer with a non-empty id.
        if (mh is { activeGameMode: OneVersusOne } && mh.GetPlayer(attacker.OwnerId)?.playfabId is { Length: > 0 } killer)
            AddLeaderboardKill(killer);
    }

    private void HitByExplosion(PlayerStateHandler attacker, PlayerStateHandler victim, int itemId, ThrowableInstance grenade)
    {
        if (victim.health <= 0)
            return;
        var offset = victim.Transform.Position - grenade.Transform.Position;
        // Falls in a straight line from 1 at the centre to 0 at the radius. With a radius of 10
        // and a distance of 4 the factor is 0.6, so 100 damage becomes 60. The clamp keeps a
        // victim beyond the radius from being healed by a negative factor.
        var falloff = MathX.Clamp01(1 - offset.Length() / grenade.damageRadius);
        var force = grenade.hitForceMultiplier * falloff;
        // Lifts the push twice, before and after normalizing, so the result is longer than 1. A
        // victim one unit away on level ground gets about 0.71 sideways and 1.71 upward.
        var direction = (offset + Vector3.Up).Normalized + Vector3.Up;
        victim.health -= grenade.damageAmount * falloff;
        // An explosion strikes no single part, so a fixed name is sent and no part multiplier is
        // applied.
        broadcastHit.Send((itemId, victim.OwnerId, attacker.OwnerId, grenade.damageAmount, force, direction, "root.x"));
        if (victim.health <= 0)
            announceDeath.Send((victim.OwnerId, attacker.OwnerId));
    }

    /// <summary>
    /// Turns the server's message into a local event; health was already lowered on the server
    /// before it was sent.
    /// </summary>
    private void BroadcastHit(int victimId, float damage, float force, Vector3 direction, string part) => networkHitPlayer.Raise(
        new BroadcastHitPlayerData { hitPlayerId = victimId, damage = damage, hitForce = force, hitDir = direction, hitPartName = part });

    private void PlayerIsDead(int deadId, int killerId) =>
        playerIsDead.Raise(new PlayerDeadData { killerId = killerId, deadPlayerId = deadId });
}
