using Engine.Networking;

namespace Game.Players;

/// <summary>Carries the server's figure for a player's health to the HUD; the hub's own copy on a client never falls.</summary>
public sealed class HealthReport : NetworkComponent
{
    public required PlayerStateHandler player;

    /// <summary>Kept at <see cref="Health"/> on every peer, for what shows it.</summary>
    public FloatVariable? shared;

    private readonly Replicated<float> health;

    public HealthReport()
    {
        health = Replicate<float>();
        health.Value = PlayerStateHandler.FullHealth;
    }

    public float Health => MathF.Max(health.Value, 0);

    protected override void OnLateUpdate()
    {
        if (IsServer)
            health.Value = player.health;
        shared?.value = Health;
    }
}
