/*
 * Registers the templates shared across the lobby: common controls, popups, the profile's parts
 * and the avatar icons. Each set goes to ZelkScriptable as a factory, filled with templates that
 * the control classes expose; the avatars are converted from AvatarPictures.
 */
using Engine.UI;
using Zelk.UI.Chat;
using Zelk.UI.Clans;
using Zelk.UI.Currencies;
using Zelk.UI.Friends;
using Zelk.UI.Lobby;
using Zelk.UI.Popups;
using Zelk.UI.Profile;
using Zelk.UI.Theming;
using Zelk.UI.Widgets;
using Zelk.UI.Windows;

namespace Game.Content.Interface;

/// <summary>The templates that every part of the lobby uses, and the player's own windows.</summary>
public static class SharedWindows
{
    public static void Register()
    {
        // The tab has its template made on the spot from a plain Tab. GameContext takes the same
        // template as ProfileIcon in the profile set below, so a change to that template shows in
        // both.
        ZelkScriptable.Register(() => new CommonPrefabs
        {
            Canvas = CanvasRoot.Template,
            BaseTab = Ui.Template("BaseTab", () => new Tab()),
            IconsPanel = IconsPanel.Template,
            PurchaseButton = PurchaseButton.Template,
            SimpleIcon = SimpleIcon.Template,
            GameContext = ProfileIcon.Template,
        });
        ZelkScriptable.Register(() => new PopupPrefabs
        {
            SimplePopup = SimplePopup.Template,
            YesNoPopup = YesNoPopup.Template,
            EditTextPopup = EditTextPopup.Template,
            ChangeRolePopup = ChangeRolePopup.Template,
            LoadingPopup = LoadingScreen.Template,
            RewardPopup = RewardPopup.Template,
            ItemPopup = ItemPopup.Template,
            UserInfoForm = UserInfoForm.Template,
            ClanInfoForm = ClanInfoForm.Template,
            MessagePopup = MessagePopup.Template,
            StickersPopup = SelectStickerPopup.Template,
            ItemsPopup = SelectItemPopup.Template,
        });
        ZelkScriptable.Register(() => new ProfilePrefabs
        {
            ProfileIcon = ProfileIcon.Template,
            AccountForm = ProfileWindows.Template,
            AvatarState = AvatarStateDrawer.Template,
        });
        // The sprite's name serves as the icon's id. AvatarPictures.Default is not part of All and
        // so gets no entry here.
        ZelkScriptable.Register(() => new AvatarIcons
        {
            AllSprites = [.. AvatarPictures.All.Select(picture => new IconData(picture.Name, picture))],
        });
    }
}
