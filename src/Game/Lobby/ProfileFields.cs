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
            if (result.IsSuccess && this.Exists())
            {
                UIView.ShowWindow<UserInfoForm>(ZelkScriptable.Get<PopupPrefabs>().UserInfoForm).Display(result);
            }
        });
}

/// <summary>The few words about themselves that a player keeps in their profile.</summary>
public sealed class UpdatePlayerBio : Component
{
    private const string BioKey = "bio";

    public InputField bio = null!;

    /// <summary>Told when the text has been stored.</summary>
    public Action? saved;

    private IProfile ProfileModule = null!;

    public void UpdateBio() => ProfileModule.SaveProfileData(BioKey, bio.Text, result =>
    {
        Log.Info(result.IsSuccess ? "Success update bio!" : result.Error?.Message ?? "");
        if (result.IsSuccess && this.Exists())
        {
            saved?.Invoke();
        }
    });

    protected override void OnStart()
    {
        ProfileModule = ZelkModule.Get<ZelkProfileModule>();
        ProfileModule.GetProfileDataByPlayerID(ProfileModule.AuthenticationContex?.PlayFabId ?? "", BioKey, result =>
        {
            if (!result.IsSuccess)
            {
                Log.Error(result.Error?.Message ?? "");
            }
            else if (result.Data.TryGetValue(BioKey, out UserDataRecord? stored) && this.Exists())
            {
                bio.SetTextSilently(stored.Value);
            }
        });
    }
}

/// <summary>Reads the signed-in account once, as a probe of the backend.</summary>
public sealed class PersistentPlayfabState : Component
{
    protected override void OnStart() => ZelkModule.Get<ZelkProfileModule>().GetAccountInfo(result =>
        Log.Error(result.IsSuccess ? "Display name is " + result.DisplayName : result.Error?.Message ?? ""));
}
