/*
 * Draws rows for friends and for friend requests, both on a clickable card that opens the player's
 * info. Each template calls the shared Build with its own trailing elements: a chevron for a
 * friend, Decline and Accept buttons for a request. Build creates the labels and the avatar that
 * Redraw later fills from Item. The online note is a static helper, so that the player card can
 * use it as well.
 */
namespace Zelk.UI.Friends;

/// <summary>The row of a friend; a click opens their card.</summary>
public class FriendUI : RowView<ProfileEntity>
{
    public static readonly Template<FriendUI> Template = Ui.Template<FriendUI>("FriendUI", row =>
        row.Build(new Image(Glyphs.ChevronRight, 18) { Color = Theme.TextFaint }));

    public Label DisplayName { get; private set; } = null!;
    public Label Notification { get; private set; } = null!;
    public AvatarDrawer Avatar { get; private set; } = null!;

    public ProfileEntity CurrentFriend => Item;

    /// <summary>Writes "Online" or when the player was last seen; nothing where the game hides that.</summary>
    public static void DrawOnlineNote(Label note, OnlineStatusData? status)
    {
        // The order of the cases matters: null is ruled out first, so the last case can call
        // LastSeenOnline on a status that is there but not online.
        note.Text = status switch
        {
            null => "",
            { IsOnline: true } => ProfileTXTHandler.ONLINE_TITLE,
            _ => ProfileTXTHandler.GetLastOnlineNotification(status.LastSeenOnline()),
        };
        // Reads the text set just above. With the online status enabled, a null status gives an
        // empty text and so a hidden note; with it disabled, even an online friend's note is
        // hidden.
        note.Visible = ZelkScriptable.Get<ProfileConfigData>().EnableOnlineStatus && note.Text.Length > 0;
        note.Color = status?.IsOnline == true ? Theme.Success : Theme.TextMuted;
    }

    public void ShowInfo() => PopupViewer.ShowUserInfo(CurrentFriend.ProfileID);

    /// <summary>
    /// The actions follow the name column, which fills the free width and so pushes them to the end
    /// of the row.
    /// </summary>
    protected Element Build(params Element[] actions) => new CardButton(ShowInfo)
    {
        Height = 68, Padding = (12, 0, Theme.Gap, 0), Spacing = 12,
        Children =
        [
            Avatar = new AvatarDrawer(),
            new Column
            {
                Width = Length.Fill, Spacing = 2, Children = [DisplayName = new Strong { FontSize = 16 }, Notification = new Caption()],
            },
            .. actions,
        ],
    };

    protected override void Redraw()
    {
        DisplayName.Text = Item.DisplayName;
        Avatar.DrawProfile(Item);
        DrawOnlineNote(Notification, Item.OnlineStatus);
    }
}

/// <summary>The row of a friend request. The module's events make its list reload.</summary>
public sealed class RequestedFriendUI : FriendUI
{
    public static new readonly Template<RequestedFriendUI> Template = Ui.Template<RequestedFriendUI>("RequestedFriendUI", row => row.Build(
        new SecondaryButton("Decline", row.DeclineFriend) { IsCompact = true },
        new PrimaryButton("Accept", row.AcceptFriend) { IsCompact = true, Icon = Glyphs.Check }));

    private static IFriends Friends => ZelkModule.Get<ZelkFriendsModule>();

    public void AcceptFriend() => Friends.AcceptFriend(CurrentFriend.ProfileID, OnActionWithFriend);

    public void DeclineFriend() => Friends.DeclineFriendRequest(CurrentFriend.ProfileID, OnActionWithFriend);

    private void OnActionWithFriend(ZelkActionWithFriendResult result)
    {
        // The reply can arrive after the row is gone, so existence is checked before the error is
        // shown. A success needs nothing here, as RequestedView reloads on the module's events.
        if (this.Exists() && !result.IsSuccess)
            PopupViewer.ShowFabError(result.Error);
    }
}

public sealed class FriendsListScroller : PreloadScroller<ProfileEntity>
{
    public override float DeltaToPreload => 0.7f;
}
