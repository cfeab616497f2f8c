namespace Zelk.Configuration;

public enum DeviceIdDataProvider
{
    SYSTEM_UNIQUE_ID,
    PLAYFAB_DEVICE_ID,
}

/// <summary>How players sign in, and what a sign-in brings along so that no window has to ask for it.</summary>
[Resource("Scriptable/Core/AuthData")]
public class AuthData : ZelkScriptable
{
    public bool PreloadAccountInfo { get; set; }
    public bool PreloadLevelData { get; set; }
    public bool PreloadCurrency { get; set; }
    public bool PreloadStatistics { get; set; }
    public bool PreloadInventory { get; set; }
    public bool PreloadUserData { get; set; }
    public bool PreloadTitleData { get; set; }
    public bool PreloadClan { get; set; }
    public bool AutoGenerateRandomNickname { get; set; }
    public string RandomNamePrefix { get; set; } = "";

    /// <summary>Each sign-in saves its credential, and the sign-in scene replays it.</summary>
    public bool AutoLogin { get; set; }

    public bool DisplayNameProfanityCheck { get; set; }
    public DeviceIdDataProvider DeviceIdProvider { get; set; }
}
