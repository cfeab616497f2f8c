/*
 * Works out which avatars a player may wear and handles choosing, buying and granting them. States
 * joins the content table with the player's owned rows, chosen avatar and level, and the other
 * methods that take a player's id reach one entry of that result through StateOf, which refuses an
 * unknown id. The availability rule is therefore decided once, in States, and what is shown to a
 * player agrees with what Select and Buy accept.
 */
namespace LocalBackend.Profiles;

/// <summary>Which avatars a player may wear. One that was bought or granted is theirs whatever their level.</summary>
public readonly struct PlayerAvatars(Call call)
{
    private List<ZelkSpriteAvatar> Table => call.Content<AvatarsTable>().Avatars!;

    public AvatarsTableWithStates States(string profileId)
    {
        var owned = call.Db.Query<string>("SELECT avatar_id FROM owned_avatars WHERE profile_id = @profileId", new { profileId });
        var selected = call.Profiles.Account(profileId).AvatarId;
        var level = call.Levels.LevelOf(profileId);
        return new AvatarsTableWithStates
        {
            AvatarStates = Table.ConvertAll(avatar =>
            {
                var state = avatar.ToState();
                state.Purchased = owned.Contains(avatar.ID!);
                state.Selected = avatar.ID == selected;
                // Ownership overrides the limit. With a limit of 5, a player at level 4 who has
                // not bought the avatar is locked out, and at level 5 is not.
                state.LockedByLevel = !state.Purchased && avatar.HasLevelLimit && level < avatar.LevelLimit;
                // Reaching the level is not enough for an avatar with a price: it stays
                // unavailable until an owned row exists. One with neither price nor limit is
                // available without such a row.
                state.IsAvailable = state.Purchased || !(state.LockedByLevel || avatar.HasPriсe);
                return state;
            }),
        };
    }

    /// <summary>
    /// Neither price nor level is checked here, but StateOf still refuses an id that the table
    /// lacks. Granting an owned avatar again changes nothing, because the insert ignores
    /// duplicates.
    /// </summary>
    public void Grant(string profileId, string? avatarId) => call.Db.Execute(
        "INSERT OR IGNORE INTO owned_avatars VALUES (@profileId, @ID)", new { profileId, StateOf(profileId, avatarId).ID });

    internal void Select(string profileId, string? avatarId)
    {
        Refusal.Unless(StateOf(profileId, avatarId).IsAvailable, ErrorCode.AVATAR_NOT_AVAILABLE, "That avatar is not yours yet.");
        call.Db.Execute("UPDATE accounts SET avatar_id = @avatarId WHERE id = @profileId", new { avatarId, profileId });
    }

    /// <summary>Answers the price paid.</summary>
    internal ZelkPrice Buy(string profileId, string? avatarId)
    {
        var avatar = StateOf(profileId, avatarId);
        // The order of these checks decides which error the player gets, and this first one also
        // guarantees the price that is read below. All of them come before the spending, so a
        // refused purchase costs nothing.
        Refusal.Unless(avatar.HasPriсe, ErrorCode.AVATAR_HAS_NO_PRICE, "That avatar is not for sale.");
        Refusal.Unless(!avatar.Purchased, ErrorCode.ALREADY_PURCHASED, "You already own that avatar.");
        Refusal.Unless(!avatar.LockedByLevel, ErrorCode.AVATAR_NOT_AVAILABLE, $"That avatar unlocks at level {avatar.LevelLimit}.");
        call.WalletOf(profileId).Spend(avatar.Price!.CurrencyID, avatar.Price.CurrencyValue);
        Grant(profileId, avatarId);
        return avatar.Price;
    }

    /// <summary>One of the avatars that everyone has, for a new account.</summary>
    internal string? PickFree()
    {
        // Matches what States calls available to a player who owns nothing, at any level. The
        // answer is null when the table has no such avatar.
        var free = Table.FindAll(avatar => !avatar.HasPriсe && !avatar.HasLevelLimit);
        return free.Count == 0 ? null : free[call.Random.Next(free.Count)].ID;
    }

    private ZelkAvatarState StateOf(string profileId, string? avatarId) =>
        States(profileId).AvatarStates!.Find(state => state.ID == avatarId)
        ?? throw new Refusal(ErrorCode.AVATAR_NOT_FOUND, "There is no such avatar.");
}
