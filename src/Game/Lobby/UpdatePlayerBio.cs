/*
 * Loads the signed-in player's bio into an input field at the start, and stores the field's text
 * under the same key when UpdateBio is called. OnStart has to run first, as it supplies the module
 * that UpdateBio uses.
 */
using Engine.UI;

namespace Game.Lobby;

/// <summary>The few words about themselves that a player keeps in their profile.</summary>
public sealed class UpdatePlayerBio : Component
{
    public const string BioKey = "bio";

    public InputField bio = null!;

    /// <summary>Told when the text has been stored.</summary>
    public Action? saved;

    private IProfile ProfileModule = null!;

    public void UpdateBio() => ProfileModule.SaveProfileData(BioKey, bio.Text, result =>
    {
        Log.Info(result.IsSuccess ? "Success update bio!" : result.Error?.Message ?? "");
        // The text is stored even if this component has gone by now; only the callback is dropped.
        if (result.IsSuccess && this.Exists())
            saved?.Invoke();
    });

    protected override void OnStart()
    {
        ProfileModule = ZelkModule.Get<ZelkProfileModule>();
        ProfileModule.GetProfileDataByPlayerID(ProfileModule.AuthenticationContex?.PlayFabId ?? "", BioKey, result =>
        {
            if (!result.IsSuccess)
                Log.Error(result.Error?.Message ?? "");
            else if (result.Data.TryGetValue(BioKey, out var stored) && this.Exists())
                bio.SetTextSilently(stored.Value);
        });
    }
}
