/*
 * Shows another player's profile and offers friendship, chat and clan actions on it. Display fills
 * in what the profile already holds, then starts two requests, one for shared friends and one for
 * the friendship. The friendship reply decides which of the friend buttons appears, and a
 * successful friend action asks again through OnFriendshipChanged. CurrentInfo is the shared
 * state: the button handlers take the player's ID or the clan's from it when they are clicked.
 */
using Zelk.UI.Chat;
using Zelk.UI.Clans;

namespace Zelk.UI.Friends;

/// <summary>Another player's card: who they are, and what the player can do with them.</summary>
public sealed class UserInfoForm : Component
{
    public static readonly Template<UserInfoForm> Template = Ui.Template<UserInfoForm>("UserInfoForm", form =>
        new Dialog("Player", Glyphs.Profile)
        {
            FrameWidth = 560,
            Children =
            [
                new Row
                {
                    Spacing = Theme.Gap,
                    Children =
                    [
                        form.AvatarDrawer = new AvatarDrawer(80),
                        new Column
                        {
                            Width = Length.Fill,
                            Spacing = Theme.GapTiny,
                            Children = [form.DisplayName = new Headline { Wraps = true, MaxLines = 2 }, form.Notification = new Caption()],
                        },
                        form.ViewClanBtn = new SecondaryButton("View clan", form.ShowClanInfo) { IsCompact = true, Icon = Glyphs.Clan },
                    ],
                },
                new Row
                {
                    Spacing = Theme.GapSmall,
                    Children =
                    [
                        new StatTile("Rank", form.Level = new Heading()),
                        new StatTile("Experience", form.Exp = new Heading()),
                        new StatTile("Clan", form.Clan = new Heading()) { Width = Length.Share(1.5f) },
                    ],
                },
                new Labelled("Friends in common", form.FriendsLoader.Build()),
                new ButtonRow(
                    form.AddToFriendBtn = new PrimaryButton("Add friend", form.SendFriendsRequest) { Icon = Glyphs.AddFriend },
                    form.RemoveFriendBtn = new DangerButton("Remove friend", form.RemoveFriend) { Icon = Glyphs.RemoveFriend },
                    form.DeclineFriendBtn = new DangerButton("Decline request", form.DeclineFriendRequest),
                    form.RequestSentNote = new Chip("Request sent", Theme.Success, Glyphs.Check)
                    {
                        Height = Theme.ControlHeight, Radius = Theme.RadiusSmall, Justify = Align.Center,
                    },
                    new SecondaryButton("Message", form.SendDirectMessage) { Icon = Glyphs.Mail },
                    form.InviteToClanBtn = new SecondaryButton("Invite to clan", form.InviteToClan) { Icon = Glyphs.Clan }),
            ],
        });

    /// <summary>
    /// Belongs to the friendship check alone; FriendsLoader keeps its own request, so the two do
    /// not cancel each other.
    /// </summary>
    private readonly LatestRequest friendship = new();

    public Label DisplayName { get; private set; } = null!;
    public Label Notification { get; private set; } = null!;
    public Label Level { get; private set; } = null!;
    public Label Exp { get; private set; } = null!;
    public Label Clan { get; private set; } = null!;
    public Element AddToFriendBtn { get; private set; } = null!;
    public Element RemoveFriendBtn { get; private set; } = null!;
    public Element DeclineFriendBtn { get; private set; } = null!;
    public Element RequestSentNote { get; private set; } = null!;
    public Element InviteToClanBtn { get; private set; } = null!;
    public Element ViewClanBtn { get; private set; } = null!;
    public AvatarDrawer AvatarDrawer { get; private set; } = null!;
    /// <summary>
    /// Created with the form and not by the template, which already calls its Build while the tree
    /// is being put together.
    /// </summary>
    public SharedFriendsLoader FriendsLoader { get; } = new();
    /// <summary>
    /// Starts as an empty result rather than null, so ProfileID can be read before the first
    /// Display.
    /// </summary>
    public ZelkGetProfileResult CurrentInfo { get; private set; } = new();

    public string ProfileID => CurrentInfo.ProfileID;

    private static IFriends ZelkFriends => ZelkModule.Get<ZelkFriendsModule>();

    public void Display(ZelkGetProfileResult profile)
    {
        // Stored first, because ProfileID is read from it by the calls further down.
        CurrentInfo = profile;
        DisplayName.Text = profile.DisplayName;
        Level.Text = $"{profile.Level?.Level} Level";
        // A profile without a level gives an empty text here, since interpolation writes null as
        // nothing.
        Exp.Text = $"{profile.Level?.Expirience}";
        ViewClanBtn.Visible = !string.IsNullOrEmpty(profile.ClanID);
        // Reads the visibility set on the line above, so the two must stay in this order. With a
        // clan ID the clan's name is shown, without one the "not exist" title.
        Clan.Text = ViewClanBtn.Visible ? profile.ClanEntity?.DisplayName : ClanTXTHandler.ClanNotExistTitle;
        AvatarDrawer.LoadProfileAvatar(ProfileID, profile.Avatar);
        AvatarDrawer.DrawOnlineStatus(profile.OnlineStatus);
        FriendUI.DrawOnlineNote(Notification, profile.OnlineStatus);
        FriendsLoader.LoadFriends(ProfileID);
        CheckFriendsExist();
        CheckClanInvite();
    }

    public void SendFriendsRequest() => ZelkFriends.SendFriendsRequest(ProfileID, OnFriendshipChanged);

    public void RemoveFriend() => ZelkFriends.RemoveFriend(ProfileID, OnFriendshipChanged);

    public void DeclineFriendRequest() => ZelkFriends.DeclineFriendRequest(ProfileID, OnFriendshipChanged);

    public void SendDirectMessage() =>
        ChatUtils.ShowSimpleChat(ZelkModule.Get<ZelkChatModule>().GetOrCreatePrivateChatWithProfile(ProfileID));

    /// <summary>
    /// Changes nothing on the card itself: the invite button stays as it is, and a success is
    /// reported by a popup.
    /// </summary>
    public void InviteToClan() => ZelkModule.Get<ZelkClanModule>().InviteToClan(
        ProfileID,
        this.OnSuccess<ZelkBaseResult>(_ => PopupViewer.ShowSimplePopup(ClanTXTHandler.SuccessTitle, ClanTXTHandler.ClanSendInvite)));

    public void ShowClanInfo() => PopupViewer.ShowClanInfo(CurrentInfo.ClanID);

    private void CheckFriendsExist()
    {
        // All four are hidden until the reply comes, so the card never offers an action that
        // fitted the previous player or the state before the last action.
        AddToFriendBtn.Visible = RemoveFriendBtn.Visible = DeclineFriendBtn.Visible = RequestSentNote.Visible = false;
        ZelkFriends.CheckFriendship(ProfileID, friendship.Begin<ZelkCheckFriendshipResult>(result =>
        {
            RemoveFriendBtn.Visible = result.ExistAsAcceptedFriend;
            DeclineFriendBtn.Visible = result.ExistAsRequestedFriend;
            RequestSentNote.Visible = result.WaitForProfileAccept;
            // Evaluated last, because it reads the three values set above. If a request is waiting
            // for the other player, RequestSentNote is visible and Add friend stays hidden; if all
            // three are false and the reply succeeded, Add friend shows. After a failed reply it
            // stays hidden, as the friendship is then unknown.
            AddToFriendBtn.Visible = result.IsSuccess && !(RemoveFriendBtn.Visible || DeclineFriendBtn.Visible || RequestSentNote.Visible);
        }));
    }

    /// <summary>
    /// Depends on whether the player using the card is in a clan, not on the clan of the player
    /// shown.
    /// </summary>
    private void CheckClanInvite() => InviteToClanBtn.Visible = ZelkModule.Get<ZelkProfileModule>().ExistInClan;

    /// <summary>
    /// Shared by sending, removing and declining. It asks for the friendship again instead of
    /// working out the new buttons from the action, and a failure leaves the buttons as they were.
    /// The form may be gone when the reply arrives, hence the existence check.
    /// </summary>
    private void OnFriendshipChanged(ZelkBaseResult result)
    {
        if (result.IsSuccess && this.Exists())
            CheckFriendsExist();
    }
}
