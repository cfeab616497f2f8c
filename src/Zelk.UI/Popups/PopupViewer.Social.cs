/*
 * Opens the windows about players, clans, messages, stickers and items. The two cards need data
 * first, so their windows open only when the answer arrives, while the other popups open at once.
 * Both cards take their callback from the same LatestRequest service, so asking for a clan also
 * supersedes a player's card still on its way.
 */
using Zelk.UI.Chat;
using Zelk.UI.Clans;
using Zelk.UI.Friends;

namespace Zelk.UI.Popups;

// The popups about players, clans and chat messages.
public static partial class PopupViewer
{
    /// <summary>Of two cards asked for in quick succession, only the later opens.</summary>
    private static LatestRequest CardRequest => EngineInstance.Current.Service<LatestRequest>();

    /// <summary>Opens another player's card; there is none of the player's own.</summary>
    public static void ShowUserInfo(string? profileId)
    {
        var profile = ZelkModule.Get<ZelkProfileModule>();
        if (string.IsNullOrEmpty(profileId) || profileId == profile.ProfileID)
            return;

        var request = new ZelkGetProfileRequest { ProfileID = profileId, Constraints = ZelkProfileConstraints.Default() };
        profile.GetProfileDetail(request, CardRequest.Begin<ZelkGetProfileResult>(result =>
        {
            // Succeeded shows the error popup itself on failure, so there is nothing left to do
            // here in that case.
            if (Succeeded(result))
                UIView.ShowWindow<UserInfoForm>(Prefabs.UserInfoForm).Display(result);
        }));
    }

    public static void ShowClanInfo(string? clanId)
    {
        // Leaves before CardRequest.Begin, so a missing id does not supersede a card already asked
        // for.
        if (string.IsNullOrEmpty(clanId))
            return;

        var clans = ZelkModule.Get<ZelkClanModule>();
        clans.GetClanEntity(clanId, ZelkClanConstraints.Full(), CardRequest.Begin<ZelkGetClanEntityResult>(result =>
        {
            // The entity decides: an answer without a clan opens no window.
            if (result.ClanEntity is { } clan)
                UIView.ShowWindow<ClanInfoForm>(Prefabs.ClanInfoForm).Display(clan);
        }));
    }

    public static void ShowMessagePopup(ChatMessage message, Action<ChatMessage>? onModified) =>
        UIView.ShowWindow<MessagePopup>(Prefabs.MessagePopup).Show(message, onModified);

    public static void ShowStickersPopup(Action<ChatSticker>? onChosen) =>
        UIView.ShowWindow<SelectStickerPopup>(Prefabs.StickersPopup).Show(onChosen);

    public static void ShowItemsPopup(Action<ZelkInventoryItem>? onChosen) =>
        UIView.ShowWindow<SelectItemPopup>(Prefabs.ItemsPopup).Show(onChosen);
}
