/*
 * Supplies the social windows with their templates, icons and colours. Register hands
 * ZelkScriptable a factory for each settings object, a lambda that builds the object when it is
 * called and not at registration. Pictures come from StickerArt and EmblemArt through ByName,
 * which gives each icon its sprite's own name, and palettes come from Colors.
 */
using Engine.UI;
using Zelk.UI.Chat;
using Zelk.UI.Clans;
using Zelk.UI.Clans.Emblems;
using Zelk.UI.Friends;
using Zelk.UI.Leaderboards;
using Zelk.UI.Notifications;
using Zelk.UI.Theming;

namespace Game.Content.Social;

/// <summary>The windows, pictures and colours of chat, friends, clans, leaderboards and notifications.</summary>
public static class SocialAssets
{
    public static void Register()
    {
        // Bubble and clan messages share one template, so a change to BubbleChatMessage shows in
        // both.
        ZelkScriptable.Register(() => new ChatPrefabs
        {
            ChatWindow = GlobalChatWindow.Template,
            SimpleChatMessage = SimpleChatMessage.Template,
            BubbleChatMessage = BubbleChatMessage.Template,
            ClanChatMessage = BubbleChatMessage.Template,
            SimpleChatView = ChatView.WindowTemplate,
            StickerSlot = StickerDrawer.Template,
            ItemSlot = SimpleItemDrawer.Template,
            DialogSlot = DialogUI.Template,
        });
        // DialogUI.Template also fills the chat's DialogSlot, so a change to it reaches friends
        // and chat alike.
        ZelkScriptable.Register(() => new FriendsPrefabs
        {
            FriendsWindow = FriendsWindow.Template,
            FriendUI = FriendUI.Template,
            SharedFriendUI = SharedFriendUI.Template,
            RequestedFriendUI = RequestedFriendUI.Template,
            DialogUI = DialogUI.Template,
        });
        ZelkScriptable.Register(() => new ClanPrefabs
        {
            WindowLoader = ClanScreenLoader.Template,
            ClanInviteResult = ClanInvationResult.Template,
            ClanRequestedUser = ClanRequestedUser.Template,
            ClanMember = ClanMemberUI.Template,
            ClanTask = ClanTaskSlotUI.Template,
            ColorButton = ColorSwatch.Template,
        });
        ZelkScriptable.Register(() => new LeaderboardPrefabs
        {
            LeaderboardsWindow = LeaderboardWindow.Template,
            LeaderboardUser = LeaderboardUser.Template,
            LeaderboardClan = LeaderboardClan.Template,
        });
        ZelkScriptable.Register(() => new NotificationPrefabs
        {
            NotificationWindow = NotificationWindow.Template,
            NotificationTitle = NotificationSlot.Template,
        });
        // The sprite names become the icon names here, so they have to stay equal to the backend's
        // sticker ids.
        ZelkScriptable.Register(() => new StickersIcons { AllSprites = ByName(StickerArt.All) });
        // AllSprites and Emblems hold the same sprites but are separate lists, so adding to one at
        // run time leaves the other as it was. Backgrounds and foregrounds are not in AllSprites.
        ZelkScriptable.Register(() => new ClanIcons
        {
            DisplayMode = ClanAvatarViewMode.COMPLEX,
            DefaultAvatar = EmblemArt.Default,
            AllSprites = ByName(EmblemArt.Emblems),
            Backgrounds = ByName(EmblemArt.Backgrounds),
            Foregrounds = ByName(EmblemArt.Foregrounds),
            Emblems = ByName(EmblemArt.Emblems),
            ColorsToSet = Colors(
                0xFFAB4A, 0xFFDD5C, 0xFF5A52, 0xFF7AC0, 0xB68CFF, 0x5C7CFF, 0x5DC8FF, 0x3DDCC0, 0x6FDB5C, 0xC98F62, 0x7C89A6, 0xF4F6FC),
        });
        ZelkScriptable.Register(() => new ChatLocalConfig
        {
            ShowDate = true,
            UseUniqueColor = true,
            DefaultTextColor = Theme.Text,
            SystemTextColor = Theme.TextMuted,
            BubbleTextColor = Theme.Surface,

            // Dark enough for a white bubble, light enough for the dark list.
            TagTextColor = Color.Hex(0x3D8BFF),
            OwnerBubbleColor = Color.Hex(0xFFD9A8),
            SystemBubbleColor = Theme.TextMuted,
            ColorTable = Colors(0xFFC98A, 0x9BE3B4, 0x9CD0FF, 0xD5BBFF, 0xFFAFC8, 0xF4E58C, 0x8CE6E0, 0xFFB3A0),
        });
    }

    /// <summary>
    /// Builds a new list on each call, in the order of the source, and doesn't check for duplicate
    /// names.
    /// </summary>
    private static List<IconData> ByName(IEnumerable<VectorSprite> sprites) =>
        [.. sprites.Select(sprite => new IconData(sprite.Name, sprite))];

    /// <summary>
    /// Turns literals such as 0xFFAB4A into colours one by one, keeping their order; no arguments
    /// give an empty list.
    /// </summary>
    private static List<Color> Colors(params uint[] rgb) => [.. rgb.Select(value => Color.Hex(value))];
}
