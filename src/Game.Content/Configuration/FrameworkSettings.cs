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

        ZelkScriptable.Register(() => new ProfileConfigData
        {
            EnableOnlineStatus = true,
            OnlineUpdateBehavior = OnlineStatusBehavior.LOOP_UPDATE,
            AvatarDisplay = ChooseAvatarDisplay(),
            UseCacheForAvatars = true,
            DefaultAvatar = Interface.AvatarPictures.Default,
        });
    }

    /// <summary>The game's own pictures, unless the deployment asks for pictures by web address or for none.</summary>
    private static AvatarDisplayOptions ChooseAvatarDisplay() => EngineInstance.Current.Options.Environment("TOVRIN_AVATARS") switch
    {
        "url" => AvatarDisplayOptions.LOAD_AVATAR_URL,
        "none" => AvatarDisplayOptions.ONLY_DEFAULT,
        _ => AvatarDisplayOptions.LOAD_AVATAR_SPRITE,
    };
}
