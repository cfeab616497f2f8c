namespace Zelk.Contracts.Clans;

/// <summary>Which parts of a clan's public record an answer must include.</summary>
public sealed class ZelkClanConstraints
{
    public bool LoadAvatar { get; set; }
    public bool LoadLevel { get; set; }
    public bool LoadStatistics { get; set; }
    public bool LoadClanData { get; set; }
    public bool LoadMembersCount { get; set; }
    public bool LoadVisibility { get; set; }
    public bool LoadDescription { get; set; }

    public static ZelkClanConstraints Full() => new()
    {
        LoadAvatar = true,
        LoadLevel = true,
        LoadStatistics = true,
        LoadClanData = true,
        LoadMembersCount = true,
        LoadVisibility = true,
        LoadDescription = true,
    };

    public static ZelkClanConstraints Default() => new() { LoadAvatar = true, LoadMembersCount = true, LoadVisibility = true };
}
