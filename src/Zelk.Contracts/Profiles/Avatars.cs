namespace Zelk.Contracts.Profiles;

public class ZelkSpriteAvatar
{
    public string ID { get; set; } = "";
    public bool HasLevelLimit { get; set; }

    /// <summary>The key is spelled with a Cyrillic es (U+0441) in place of the c.</summary>
    public bool HasPriсe { get; set; }

    public int LevelLimit { get; set; }
    public ZelkPrice? Price { get; set; }

    public ZelkAvatarState ToState() =>
        new() { ID = ID, HasLevelLimit = HasLevelLimit, HasPriсe = HasPriсe, LevelLimit = LevelLimit, Price = Price };
}

/// <summary>An avatar as it stands for one player.</summary>
public class ZelkAvatarState : ZelkSpriteAvatar
{
    public bool IsAvailable { get; set; }
    public bool Purchased { get; set; }
    public bool Selected { get; set; }
    public bool LockedByLevel { get; set; }
}

public class AvatarsTable
{
    public List<ZelkSpriteAvatar> Avatars { get; set; } = [];
}

public class AvatarsTableWithStates
{
    public List<ZelkAvatarState> AvatarStates { get; set; } = [];
}
