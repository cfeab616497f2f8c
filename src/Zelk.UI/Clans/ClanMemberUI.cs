/*
 * Draws one clan member as a row and sends kicks and role changes for that member. OnCreate finds
 * the ClanMembers screen that holds the row, and Redraw fills the controls from Item. A kick goes
 * from the yes/no popup to ProcessKickMember and, on success, to Screen.Remove. A role change goes
 * through the action made by ProcessChangeRole, whose answer writes the new role into the member's
 * record.
 */
namespace Zelk.UI.Clans;

/// <summary>The row of a member. Its buttons act on who it showed when they were pressed, whoever it shows on confirmation.</summary>
public sealed class ClanMemberUI : RowView<ClanMemberUIRequest>
{
    public const string LevelTitle = "Level ";

    public static readonly Template<ClanMemberUI> Template = Ui.Template<ClanMemberUI>("ClanMember", row => new ListRow
    {
        Height = 68, Padding = (12, 0, Theme.Gap, 0), Spacing = 12,
        Children =
        [
            row.Avatar = new AvatarDrawer(),
            new Column { Width = 300, Spacing = 2, Children = [row.DisplayName = new Strong { FontSize = 16 }, row.Level = new Caption()] },
            row.ClanRole = new Chip(glyph: Glyphs.Medal),
            new Spacer(),
            row.ChangeRoleBtn = new SecondaryButton("Change role", row.ChangeRoleHandler) { IsCompact = true },
            row.KickBtn = new DangerButton("Kick", row.KickHandler) { IsCompact = true, Icon = Glyphs.RemoveFriend },
        ],
    });

    public Label DisplayName { get; private set; } = null!;
    public Chip ClanRole { get; private set; } = null!;
    public Label Level { get; private set; } = null!;
    public Element KickBtn { get; private set; } = null!;
    public Element ChangeRoleBtn { get; private set; } = null!;
    public AvatarDrawer Avatar { get; private set; } = null!;

    public ClanMember ClanMember => Item.ClanMember;

    private ClanMembers Screen { get; set; } = null!;

    private static IClan Clan => ZelkModule.Get<ZelkClanModule>();

    public void KickHandler()
    {
        // Read before the popup opens, because Item may be another member by the time Yes is
        // pressed.
        var profileId = ClanMember.ProfileID;
        PopupViewer.ShowYesNoPopup(new()
        {
            Title = ClanTXTHandler.WarningTitle,
            Body = ClanTXTHandler.RemoveMemberWarning,
            OnYesAction = () => ProcessKickMember(profileId),
        });
    }

    /// <summary>
    /// ProcessChangeRole is called while the popup's settings are built, not when a role is picked,
    /// so the action is already bound to this member.
    /// </summary>
    public void ChangeRoleHandler() => PopupViewer.ShowChangeRolePopup(new()
    {
        CurrentRoleID = ClanMember.RoleID,
        Roles = Item.AvailableRoles,
        SelectAction = ProcessChangeRole(),
    });

    protected override void OnCreate() => Screen = SceneObject.GetInParent<ClanMembers>()!;

    protected override void Redraw()
    {
        // A member without a ProfileEntity gets a new one that carries the ID, so the lines below
        // can read the profile without a null check.
        var profile = ClanMember.ProfileEntity ?? new ProfileEntity { ProfileID = ClanMember.ProfileID };
        // The player's own row hides both buttons, so nobody can kick themselves or change their
        // own role from here.
        KickBtn.Visible = ChangeRoleBtn.Visible = ClanMember.ProfileID != ZelkModule.Get<ZelkProfileModule>().ProfileID;
        DisplayName.Text = profile.DisplayName;
        ClanRole.Text = ClanMember.RoleName;
        // A profile without a level record reads "Level 0".
        Level.Text = LevelTitle + (profile.Level?.Level ?? 0);
        ClanRole.Tint = ClanMember.RoleID switch
        {
            ClanMetaData.AdminRoleID => Theme.Gold,
            ClanMetaData.MemberRoleID => Theme.TextMuted,
            _ => Theme.Info,
        };
        Avatar.DrawProfile(profile);
    }

    /// <summary>The action that gives the member who is shown now a role that is chosen later.</summary>
    private Action<string> ProcessChangeRole()
    {
        var pressed = Item;
        var onAnswer = Answer<ZelkChangeRoleResult>(result =>
        {
            // The ClanMember object is changed in place, so whatever else holds it sees the new
            // role too. An answer without NewRole leaves empty strings, not null.
            pressed.ClanMember.RoleID = result.NewRole?.RoleID ?? "";
            pressed.ClanMember.RoleName = result.NewRole?.DisplayName ?? "";
            return pressed;
        });
        return roleId => Clan.ChangeMemberRole(pressed.ClanMember.ProfileID, roleId, onAnswer);
    }

    /// <summary>
    /// The row leaves the list only from the success callback, so a refused kick changes nothing on
    /// screen.
    /// </summary>
    private void ProcessKickMember(string profileId) =>
        Clan.KickClanMember(profileId, this.OnSuccess<ZelkBaseResult>(_ => Screen.Remove(profileId)));
}
