/*
 * Loads the friends that two players have in common and shows them as a horizontal strip of
 * avatars and names. LoadFriends clears the strip and requests the list, and OnFriendsGet spawns a
 * view for each friend or shows a note. Build has to run before LoadFriends, since it creates the
 * scroller and the note.
 */
namespace Zelk.UI.Friends;

/// <summary>The strip of friends that the player shares with another.</summary>
public class SharedFriendsLoader : Component
{
    private readonly LatestRequest load = new();

    public FriendsListScroller Scroller { get; private set; } = null!;

    private Label NoneNote { get; set; } = null!;

    public Element Build() => new Element
    {
        Height = 92, Fill = Theme.Well, Radius = Theme.Radius,
        Children =
        [
            Scroller = new FriendsListScroller { Direction = ScrollerSide.HORISONTAL, Padding = Theme.GapSmall, EmptyText = "" },
            NoneNote = new Caption("No friends in common") { Anchor = Anchor.Center, Color = Theme.TextFaint },
        ],
    }.With(this);

    public void LoadFriends(string profileId)
    {
        // The strip and the note are cleared before the request, so nothing from the previous
        // player shows while the reply is pending.
        Scroller.HideAll();
        NoneNote.Visible = false;
        ZelkModule.Get<ZelkFriendsModule>().GetSharedFriendsWithProfile(profileId, null, load.Begin<ZelkGetFriendsResult>(OnFriendsGet));
    }

    protected virtual void OnFriendsGet(ZelkGetFriendsResult result)
    {
        Scroller.Spawn(ZelkScriptable.Get<FriendsPrefabs>().SharedFriendUI, result.Friends);
        // The note needs a successful reply with an empty list. A failed reply leaves it hidden,
        // because it does not show that there are no common friends.
        NoneNote.Visible = result is { IsSuccess: true, Friends: [] };
    }
}

public sealed class SharedFriendUI : RowView<ProfileEntity>
{
    public static readonly Template<SharedFriendUI> Template = Ui.Template<SharedFriendUI>("SharedFriendUI", row => new Column
    {
        Width = 76, Align = Align.Center, Justify = Align.Center, Spacing = Theme.GapTiny,
        Children = [row.Avatar = new AvatarDrawer(), row.DisplayName = new Caption { FontSize = 12, MaxWidth = 76 }],
    });

    public Label DisplayName { get; private set; } = null!;
    public AvatarDrawer Avatar { get; private set; } = null!;

    protected override void Redraw()
    {
        DisplayName.Text = Item.DisplayName;
        Avatar.LoadProfileAvatar(Item.ProfileID, Item.Avatar);
    }
}
