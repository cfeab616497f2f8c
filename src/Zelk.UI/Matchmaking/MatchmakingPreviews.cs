/*
 * Shows who takes part in a found match, in a window chosen by the queue's mode.
 * MatchmakingFactory opens the window, and Draw then fills it from the match result. A duel fills
 * two fixed cards, while the other previews empty their root and instantiate new cards. Each card
 * asks for its own profile, so names and avatars come with that answer and not with the match
 * result.
 */
namespace Zelk.UI.Matchmaking;

public interface IMatchmakingPreview
{
    void Draw(ZelkStartMatchResult result);
}

public interface IMatchmakingFactory
{
    /// <summary>Shows the preview window that suits the queue, and returns it.</summary>
    SceneObject? SpawnMatchmakingResult(ZelkMatchmakingQueue queue);
}

public sealed class MatchmakingFactory : IMatchmakingFactory
{
    private readonly MatchmakingPrefabs prefabs = ZelkScriptable.Get<MatchmakingPrefabs>();

    /// <summary>
    /// A single-player queue gets the duel window only if IsDuel holds. A mode other than Team or
    /// Single opens nothing and gives null, which the caller has to expect.
    /// </summary>
    public SceneObject? SpawnMatchmakingResult(ZelkMatchmakingQueue queue) => queue.Mode switch
    {
        MatchmakingMode.Team => UIView.ShowWindow(prefabs.TeamPreview),
        MatchmakingMode.Single => UIView.ShowWindow(queue.IsDuel() ? prefabs.DuelPreview : prefabs.SinglePreview),
        _ => null,
    };
}

/// <summary>A window that shows who is in a match that was found.</summary>
public abstract class MatchPreview : Component, IMatchmakingPreview
{
    protected static MatchmakingPrefabs Prefabs => ZelkScriptable.Get<MatchmakingPrefabs>();

    public abstract void Draw(ZelkStartMatchResult result);

    /// <summary>
    /// Only hides the preview; it sends nothing to the backend.
    /// </summary>
    public void StartMatch() => SceneObject.SetActive(false);

    protected static void AddCards(Transform parent, IEnumerable<ZelkMatchmakingPlayer> players)
    {
        foreach (var player in players)
            Prefabs.SinglePlayer.Instantiate(parent).Require<MatchmakingPreviewPlayer>().DrawUser(player);
    }

    /// <summary>
    /// The children are copied to a list first, because destroying them can change the collection
    /// that is being walked.
    /// </summary>
    protected static void Empty(Element root) => root.ChildElements.ToList().ForEach(child => child.SceneObject.Destroy());
}

public sealed class DuelPreview : MatchPreview
{
    /// <summary>
    /// The template builds its two cards around these same instances, so they must not be replaced
    /// later.
    /// </summary>
    public MatchmakingPreviewPlayer[] PlayersPreview { get; } = [new(), new()];

    public override void Draw(ZelkStartMatchResult result)
    {
        // Zip stops at the shorter side: a third player is not drawn, and with one player the
        // second card stays as it was.
        foreach ((var card, var player) in PlayersPreview.Zip(result.Players))
            card.DrawUser(player);
    }
}

public sealed class SinglePreview : MatchPreview
{
    public Element Root { get; set; } = null!;

    public override void Draw(ZelkStartMatchResult result)
    {
        Empty(Root);
        AddCards(Root.Transform, result.Players);
    }
}

public sealed class TeamPreview : MatchPreview
{
    public Element Root { get; set; } = null!;

    /// <summary>The players of each team, in the order the teams first appear.</summary>
    public OrderedDictionary<string, List<ZelkMatchmakingPlayer>> TeamList { get; private set; } = [];

    public override void Draw(ZelkStartMatchResult result)
    {
        // GroupBy gives each team once, so no key can clash, and keeps first appearances in order.
        // Players A (red), B (blue), C (red) become red with A and C, then blue with B. Players
        // without a team share the key "".
        TeamList = new(result.Players.GroupBy(player => player.Team ?? "").Select(team => KeyValuePair.Create(team.Key, team.ToList())));
        Empty(Root);
        foreach ((var team, var players) in TeamList)
        {
            var row = Prefabs.TeamLayer.Instantiate(Root.Transform).Require<MatchmakingTeamLayer>();
            row.TeamLabel.Text = team;
            AddCards(row.Transform, players);
        }
    }
}

public sealed class MatchmakingTeamLayer : Component
{
    public Label TeamLabel { get; set; } = null!;
}

/// <summary>One player's card in a preview.</summary>
public sealed class MatchmakingPreviewPlayer : Component
{
    private readonly LatestRequest request = new();

    public AvatarDrawer Avatar { get; set; } = null!;
    public Label DisplayName { get; set; } = null!;

    /// <summary>
    /// A failed answer leaves the card as it is and shows no popup.
    /// </summary>
    public void DrawUser(ZelkMatchmakingPlayer player) => ZelkModule.Get<ZelkProfileModule>().GetProfileDetail(
        new ZelkGetProfileRequest { ProfileID = player.ProfileID, Constraints = new ZelkProfileConstraints { LoadAvatar = true } },
        request.Begin((ZelkGetProfileResult result) =>
        {
            if (result.IsSuccess && this.Exists())
            {
                Avatar.LoadProfileAvatar(result.ProfileID, result.Avatar);
                DisplayName.Text = result.DisplayName;
            }
        }));
}
