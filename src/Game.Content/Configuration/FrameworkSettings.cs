/*
 * Registers the sign-in and profile settings as factories with ZelkScriptable, so Register has to
 * run before anything asks for them.
 */
namespace Game.Content.Configuration;

/// <summary>How this game signs in and keeps up a player's presence.</summary>
public static class FrameworkSettings
{
    public static void Register()
    {
        ZelkScriptable.Register(() => new AuthData
        {
            AutoLogin = true,
            PreloadAccountInfo = true,
            PreloadLevelData = true,
            PreloadCurrency = true,
            PreloadStatistics = true,
            PreloadInventory = true,
            PreloadUserData = true,
            PreloadTitleData = true,
            PreloadClan = true,
            AutoGenerateRandomNickname = true,
            RandomNamePrefix = "Rookie",
            DisplayNameProfanityCheck = true,
        });

        // The default avatar is read inside the factory, when the settings are created, and not by
        // the call to Register itself.
        ZelkScriptable.Register(() => new ProfileConfigData
        {
            EnableOnlineStatus = true,
            OnlineUpdateBehavior = OnlineStatusBehavior.LOOP_UPDATE,
            AvatarDisplay = AvatarDisplayOptions.LOAD_AVATAR_URL_OR_SPRITE,
            UseCacheForAvatars = true,
            DefaultAvatar = Interface.AvatarPictures.Default,
        });
    }
}
