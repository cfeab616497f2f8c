using Game.Characters;
using Game.Lobby;
using Game.Modes;

namespace Game.MatchScreens;

/// <summary>What the backend knows of a player in the match. All of it is that player's own word, and is shown as plain text.</summary>
internal sealed record PlayerProfile(string Id, string Name, string? Bio, AvatarInfo? Avatar, CharacterOnlySaveData? Appearance)
{
    /// <summary>Dresses the player's character in their stored appearance, and hands the profile to a screen that still exists.</summary>
    public static void Load(ModePlayerData record, Component screen, Action<PlayerProfile> show)
    {
        var request = new ZelkGetProfileRequest
        {
            ProfileID = record.player.playfabId ?? "",
            Constraints = new ZelkProfileConstraints { LoadAvatar = true, LoadProfileData = true },
        };
        ZelkModule.Get<ZelkProfileModule>().GetProfileDetail(request, result =>
        {
            if (!result.IsSuccess)
                Log.Error("Error getting avatar URL");
            if (!result.IsSuccess || !screen.Exists())
                return;

            var profile = Of(result);
            if (profile.Appearance is { } look && record.controller.Exists())
                record.controller.character.LoadFromCharacterData(look);
            show(profile);
        });
    }

    private static PlayerProfile Of(ZelkGetProfileResult result)
    {
        string? Stored(string key) => result.ProfileData?.Data.GetValueOrDefault(key);

        var document = CharacterUISaveData.FromJson(Stored(CharacterUISaveData.KeyOf(1)));
        var appearance = document is null ? null : StaticConvertUISaveDataToCharacterOnly.UISaveDataToCharacterOnlyData(document);
        return new(result.ProfileID, result.DisplayName, Stored(UpdatePlayerBio.BioKey), result.Avatar, appearance);
    }
}
