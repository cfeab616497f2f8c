/*
 * Lists clan invitations and lets the player answer each one. Load requests them and
 * OnGetInvitations passes them to Display; as the scroller spawns a row, the screen gives it
 * BackHandler as its AcceptAction. The row sends the answer itself, and after an accepted
 * invitation it hands that action to the success popup.
 */
namespace Zelk.UI.Clans;

/// <summary>The clans that have invited the player.</summary>
public sealed class ProfileInvitations : ClanOfferScreen<ClanInvitationInfo>
{
    protected override Template RowTemplate => Prefabs.ClanInviteResult;

    public override Element Build()
    {
        Scroller.EmptyText = "No clan has invited you yet";
        return Frame("Invitations", Scroller);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Scroller.OnSpawn += OnClanSpawn;
    }

    protected override void Load()
    {
        // Emptied before the request, so that earlier invitations do not stand there while the new
        // answer is awaited.
        Scroller.Clear();
        Clan.GetProfileInvitations(ZelkClanConstraints.Default(), Loading.Begin<ZelkGetProfileInvationsResult>(OnGetInvitations));
    }

    private void OnGetInvitations(ZelkGetProfileInvationsResult result) => Display(result, result.Invites);

    private void OnClanSpawn(SceneObject view, int index) => view.Require<ClanInvationResult>().AcceptAction = BackHandler;
}

public sealed class ClanInvationResult : ClanOfferRow<ClanInvitationInfo>
{
    public static readonly Template<ClanInvationResult> Template =
        Ui.Template<ClanInvationResult>("ClanInviteResult", row => row.Build(row.Avatar));

    public ClanAvatarDrawer Avatar { get; } = new(56);

    /// <summary>Leaves the screen, once the player has joined the clan.</summary>
    public Action? AcceptAction { get; set; }

    /// <summary>
    /// AcceptAction goes to the popup instead of being called here, and it is read only when the
    /// follow-up runs, so the value set at spawn is the one used.
    /// </summary>
    public override void OnAccept() => Clan.AcceptInvite(
        Item.ClanID, Answered(() => PopupViewer.ShowSimplePopup(ClanTXTHandler.SuccessTitle, ClanTXTHandler.JoinClan, AcceptAction)));

    /// <summary>
    /// Passes no follow-up, so declining neither shows the success popup nor uses AcceptAction.
    /// </summary>
    public override void OnDecline() => Clan.DeclineInvite(Item.ClanID, Answered());

    protected override void Redraw()
    {
        // ClanEntity may be null; the name is then null, while the avatar still gets the clan's
        // ID.
        DisplayName.Text = Item.ClanEntity?.DisplayName;
        Expires.Text = Item.Expires.ToLocalStamp();
        Avatar.Load(Item.ClanID, Item.ClanEntity?.Avatar);
    }
}
