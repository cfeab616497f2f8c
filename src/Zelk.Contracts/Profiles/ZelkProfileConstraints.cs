/*
 * Selects the optional sections of a profile through one flag for each. A plain new instance asks
 * for none of them, so callers normally start from one of the two factories, which build a fresh
 * object on each call that can be adjusted without affecting others.
 */
namespace Zelk.Contracts.Profiles;

/// <summary>Which parts of a public profile an answer must include.</summary>
public sealed class ZelkProfileConstraints
{
    public bool LoadAvatar { get; set; }
    public bool LoadClan { get; set; }
    public bool LoadLevel { get; set; }
    public bool LoadStatistics { get; set; }
    public bool LoadOnlineStatus { get; set; }
    public bool LoadProfileData { get; set; }

    public static ZelkProfileConstraints Full() => new()
    {
        LoadAvatar = true,
        LoadClan = true,
        LoadLevel = true,
        LoadStatistics = true,
        LoadOnlineStatus = true,
        LoadProfileData = true,
    };

    /// <summary>
    /// Statistics and profile data stay false here; a caller that needs them must set those flags
    /// or use Full.
    /// </summary>
    public static ZelkProfileConstraints Default() =>
        new() { LoadAvatar = true, LoadClan = true, LoadLevel = true, LoadOnlineStatus = true };
}
