using Engine.Rendering;

namespace Zelk.Configuration;

public enum OnlineStatusBehavior
{
    LOOP_UPDATE,
    WHEN_SPECIFIC_CALLS,
    CUSTOM,
}

public enum AvatarDisplayOptions
{
    ONLY_DEFAULT,
    LOAD_AVATAR_URL,
    LOAD_AVATAR_SPRITE,

    /// <summary>Each player has both ways: their picture by address if they have set one, otherwise their sprite.</summary>
    LOAD_AVATAR_URL_OR_SPRITE,
}

/// <summary>How a player's presence is kept up and how avatars are shown.</summary>
[Resource("Scriptable/Core/ProfileConfigData")]
public class ProfileConfigData : ZelkScriptable
{
    public bool EnableOnlineStatus { get; set; }
    public OnlineStatusBehavior OnlineUpdateBehavior { get; set; }

    /// <summary>Seconds of silence after which others see the player as offline.</summary>
    public int ConsiderInactiveAfter { get; set; } = 60;

    /// <summary>Seconds between updates of the online state.</summary>
    public int UpdateInterval { get; set; } = 10;

    /// <summary>The cloud functions whose calls update the online state.</summary>
    public List<string> TriggerMethods { get; set; } = [];

    public AvatarDisplayOptions AvatarDisplay { get; set; }
    public bool UseCacheForAvatars { get; set; }
    public Sprite? DefaultAvatar { get; set; }

    public bool UseImageCache => UseCacheForAvatars;

    public bool ShowsAvatarUrls => AvatarDisplay is AvatarDisplayOptions.LOAD_AVATAR_URL or AvatarDisplayOptions.LOAD_AVATAR_URL_OR_SPRITE;

    public bool ShowsAvatarSprites =>
        AvatarDisplay is AvatarDisplayOptions.LOAD_AVATAR_SPRITE or AvatarDisplayOptions.LOAD_AVATAR_URL_OR_SPRITE;
}
