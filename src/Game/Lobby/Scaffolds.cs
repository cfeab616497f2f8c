namespace Game.Lobby;

/// <summary>Marks the object that holds the lobby's menu logic. It has no behaviour.</summary>
public sealed class MenuManager : Component;

/// <summary>A starting point for trying out leaderboard statistics: it only takes the module.</summary>
public sealed class LeaserboardTest : Component
{
    public ILeaderboard? Leaderboard { get; private set; }

    protected override void OnStart() => Leaderboard = ZelkModule.Get<ZelkLeaderboardModule>();
}
