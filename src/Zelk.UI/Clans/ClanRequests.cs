/*
 * Fetches the open join requests and lets each be accepted or declined by the sender's profile ID.
 * Load clears the list and asks, and OnGetRequests passes the answer to the base Display, which
 * spawns a ClanRequestedUser for each request. Both buttons of a row use Answered as their
 * callback, so a request stays listed until its answer succeeds.
 */
namespace Zelk.UI.Clans;

/// <summary>The players who ask to join the player's clan.</summary>
public sealed class ClanRequests : ClanOfferScreen<ClanRequestInfo>
{
    protected override Template RowTemplate => Prefabs.ClanRequestedUser;

    public override Element Build()
    {
        Scroller.EmptyText = "Nobody is asking to join";
        return Frame("Join requests", Scroller);
    }

    protected override void Load()
    {
        Scroller.Clear();
        Clan.GetClanJoinRequestsList(ZelkProfileConstraints.Default(), Loading.Begin<ZelkGetClanJoinRequestListResult>(OnGetRequests));
    }

    private void OnGetRequests(ZelkGetClanJoinRequestListResult result) => Display(result, result.RequestList);
}

public sealed class ClanRequestedUser : ClanOfferRow<ClanRequestInfo>
{
    public static readonly Template<ClanRequestedUser> Template =
        Ui.Template<ClanRequestedUser>("ClanRequestedUser", row => row.Build(row.Avatar));

    public AvatarDrawer Avatar { get; } = new();

    public override void OnAccept() => Clan.AcceptProfileJoinRequest(Item.ProfileID, Answered());

    public override void OnDecline() => Clan.DeclineProfileJoinRequest(Item.ProfileID, Answered());

    protected override void Redraw()
    {
        // A request without a ProfileEntity has no name to show; its avatar is drawn from a new
        // profile with just the ID.
        DisplayName.Text = Item.ProfileEntity?.DisplayName;
        Expires.Text = Item.Expires.ToLocalStamp();
        Avatar.DrawProfile(Item.ProfileEntity ?? new ProfileEntity { ProfileID = Item.ProfileID });
    }
}
