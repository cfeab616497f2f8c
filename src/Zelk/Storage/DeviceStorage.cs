using Engine.Storage;

namespace Zelk.Storage;

/// <summary>Text, bytes and records in the player's preferences. Every write is saved at once.</summary>
public static class DeviceStorage
{
    public static string LocalFolderAbsolutePath => EngineInstance.Current.Options.DataFolder + "/";

    public static void WriteText(string key, string text)
    {
        Preferences.SetString(key, text);
        Preferences.Save();
    }

    public static string ReadText(string key) => Preferences.GetString(key);

    public static void WriteFile(string key, byte[] bytes) => WriteText(key, Convert.ToBase64String(bytes));

    /// <summary>Null when the key is absent or holds something else.</summary>
    public static byte[]? ReadFile(string key) =>
        FileExists(key) && System.Buffers.Text.Base64.IsValid(ReadText(key)) ? Convert.FromBase64String(ReadText(key)) : null;

    public static void Delete(string key) => Preferences.DeleteKey(key);

    public static bool FileExists(string key) => Preferences.HasKey(key);

    public static bool PathExists(string key) => FileExists(key);

    public static bool TextExists(string key) => FileExists(key);

    public static T? GetJsonFromDisk<T>(string key) where T : class => JsonPlugin.TryRead<T>(ReadText(key));

    public static void SaveJsonToDisk<T>(T value, string key) => WriteText(key, JsonPlugin.ToJson(value));
}
