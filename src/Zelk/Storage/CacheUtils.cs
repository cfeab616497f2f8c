using System.Security.Cryptography;
using System.Text;

namespace Zelk.Storage;

/// <summary>Downloaded avatars, kept under the hash of their address or of their owner's id.</summary>
public static class CacheUtils
{
    public static string GetMd5Hash(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static bool IsInCache(string key) => DeviceStorage.FileExists(GetMd5Hash(key));

    public static void Save(string key, byte[] bytes) => DeviceStorage.WriteFile(GetMd5Hash(key), bytes);

    public static byte[]? Get(string key) => DeviceStorage.ReadFile(GetMd5Hash(key));
}
