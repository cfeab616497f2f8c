using System.Globalization;

namespace Engine.Storage;

/// <summary>The player's persistent key-value store. Changes reach the disk on <see cref="Save"/> and at shutdown.</summary>
public static class Preferences
{
    private const string DeviceIdKey = "DeviceId";

    /// <summary>Identifies this installation. It is as good as a password for the account signed in with it.</summary>
    public static string DeviceId
    {
        get
        {
            if (!HasKey(DeviceIdKey))
            {
                SetString(DeviceIdKey, System.Security.Cryptography.RandomNumberGenerator.GetHexString(32, lowercase: true));
                Save();
            }

            return GetString(DeviceIdKey);
        }
    }

    private static PreferenceFile File => EngineInstance.Current.Service<PreferenceFile>();

    public static bool HasKey(string key) => File[key] is not null;

    public static string GetString(string key, string fallback = "") => File[key] ?? fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(File[key], CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : fallback;

    public static void SetString(string key, string value) => File[key] = value;

    public static void SetFloat(string key, float value) => File[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void DeleteKey(string key) => File[key] = null;

    public static void Save() => File.Save();
}
