/*
 * Presents one clan and offers to join it or to ask for admission. Parts builds the content
 * separately from the dialog frame, so it can be placed in another container too. Display must
 * follow Parts; it fills the labels and picks the button that suits the clan's visibility. Both
 * buttons send their request for the displayed ClanEntity and share Succeeded for the answer.
 */
namespace Zelk.UI.Clans;

/// <summary>A clan's public card with the way to join it: a popup, and a panel of the search screen.</summary>
public sealed class ClanInfoForm : Component
{
    public static readonly Template<ClanInfoForm> Template =
        Ui.Template<ClanInfoForm>("ClanInfoForm", form => new Dialog("Clan", Glyphs.Clan) { FrameWidth = 520, Children = form.Parts() });

    /// <summary>
    /// Raised after a successful join, but not after a join request, which doesn't make the player
    /// a member yet.
    /// </summary>
    public event Action? OnJoin;

    public Label DisplayName { get; private set; } = null!;
    public Label Members { get; private set; } = null!;
    public Label Level { get; private set; } = null!;
    public Label Description { get; private set; } = null!;
    public Element RequestButton { get; private set; } = null!;
    public Element JoinButton { get; private set; } = null!;
    /// <summary>
    /// Ignores the pointer, since the emblem's own click would open the clan card that is already
    /// on view.
    /// </summary>
    public ClanAvatarDrawer Avatar { get; } = new(112) { IgnoresPointer = true };
    /// <summary>
    /// Starts as an empty entity, so it is not null before the first Display.
    /// </summary>
    public ClanEntity ClanEntity { get; private set; } = new();

    private static IClan Clan => ZelkModule.Get<ZelkClanModule>();

    public Element[] Parts() =>
    [
        new Row
        {
            Spacing = Theme.Gap,
            Children =
            [
                Avatar,
                new Column
                {
                    Width = Length.Fill, Spacing = Theme.GapTiny,
                    Children =
                    [
                        DisplayName = new Headline { Wraps = true, MaxLines = 2 },
                        Description = new Body { Color = Theme.TextMuted, MaxLines = 8 },
                    ],
                },
            ],
        },
        new Row
        {
            Spacing = Theme.GapSmall,
            Children = [new StatTile("Level", Level = new Heading()), new StatTile("Members", Members = new Heading())],
        },
        RequestButton = new PrimaryButton("Ask to join", SendJoinRequest) { Icon = Glyphs.Send },
        JoinButton = new PrimaryButton("Join", JoinHandler) { Icon = Glyphs.AddFriend },
    ];

    public void Display(ClanEntity clan)
    {
        var isOwn = clan.ClanID == ZelkModule.Get<ZelkProfileModule>().ClanID;
        ClanEntity = clan;
        DisplayName.Text = clan.DisplayName;
        Description.Text = clan.Description;
        Members.Text = $"{clan.MembersCount}";
        // A clan without level information shows level 0.
        Level.Text = $"{clan.LevelInfo?.Level ?? 0}";
        // At most one button shows: BY_REQUEST gives this one, OPEN the other, and the player's
        // own clan or any other visibility neither.
        RequestButton.Visible = !isOwn && clan.Visibility == ClanVisibility.BY_REQUEST;
        JoinButton.Visible = !isOwn && clan.Visibility == ClanVisibility.OPEN;
        Avatar.Load(clan.ClanID, clan.Avatar);
    }

    public void SendJoinRequest() => Clan.SendJoinRequest(ClanEntity.ClanID, Succeeded(RequestButton, ClanTXTHandler.ClanSendJoin));

    public void JoinHandler() => Clan.JoinToClan(ClanEntity.ClanID, Succeeded(JoinButton, ClanTXTHandler.JoinClan, () => OnJoin?.Invoke()));

    private Action<ZelkBaseResult> Succeeded(Element button, string message, Action? then = null)
    {
        // Remembers which clan the request was for, because Display may put another one on the
        // form before the answer arrives.
        var asked = ClanEntity;
        return this.OnSuccess<ZelkBaseResult>(_ =>
        {
            // Only the asked clan's button is hidden. If the form has moved from clan A to clan B,
            // B keeps its button, while the success message and the follow-up still come.
            if (ClanEntity == asked)
                button.Visible = false;

            PopupViewer.ShowSimplePopup(ClanTXTHandler.SuccessTitle, message);
            then?.Invoke();
        });
    }
}
