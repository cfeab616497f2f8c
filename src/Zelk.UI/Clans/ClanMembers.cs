/*
 * Loads the members of the player's clan and spawns a row for each. Load hides the old rows and
 * sends the request, and OnGetMembers pairs each member with the one role list of the same answer,
 * so a row can offer roles without asking for them. Remove spawns the list again without one
 * member.
 */
namespace Zelk.UI.Clans;

public sealed record ClanMemberUIRequest(ClanMember ClanMember, List<ClanRoleInfo> AvailableRoles);

public sealed class ClanMembersScroller : PreloadScroller<ClanMemberUIRequest>
{
    public override float DeltaToPreload => 0.7f;
}

public sealed class ClanMembers : ClanSubScreen
{
    public ClanMembersScroller Scroller { get; } = new() { Height = Length.Fill };

    public override Element Build() => Frame("Members", Scroller);

    /// <summary>Takes a member off the list, wherever it has scrolled to.</summary>
    public void Remove(string profileId) =>
        Scroller.Spawn(Prefabs.ClanMember, Scroller.List.FindAll(row => row.ClanMember.ProfileID != profileId));

    protected override void Load()
    {
        Scroller.HideAll();
        Clan.GetClanMemberships(Profile.ClanID, ZelkProfileConstraints.Default(), Loading.Begin<ZelkGetClanMembersResult>(OnGetMembers));
    }

    private void OnGetMembers(ZelkGetClanMembersResult result)
    {
        // Members and AvailableRoles are read only after Loaded has accepted the answer.
        if (Scroller.Loaded(result, reportsFailure: false))
            Scroller.Spawn(Prefabs.ClanMember, result.Members.Select(member => new ClanMemberUIRequest(member, result.AvailableRoles)));
    }
}
