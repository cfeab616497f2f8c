/*
 * Looks up the typed display name through the profile module and opens a user info window with a
 * successful result. A failed search shows nothing.
 */
using Engine.UI;
using Zelk.UI.Friends;
using Zelk.UI.Windows;

namespace Game.Lobby;

/// <summary>Looks a player up by display name and shows their card.</summary>
public sealed class UI_FriendSearch : Component
{
    public InputField friendSearch = null!;

    public void SearchFriend() =>
        ZelkModule.Get<ZelkProfileModule>().GetProfileDetailByDisplayName(friendSearch.Text, ZelkProfileConstraints.Full(), result =>
        {
            // The reply may arrive after this component is gone, and then no window opens.
            if (result.IsSuccess && this.Exists())
                UIView.ShowWindow<UserInfoForm>(ZelkScriptable.Get<PopupPrefabs>().UserInfoForm).Display(result);
        });
}
