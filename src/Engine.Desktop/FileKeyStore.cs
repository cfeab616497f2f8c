using System.Security.Cryptography;
using Engine.Storage;

namespace Engine.Desktop;

/// <summary>Keeps each key in a file that only its owner can read; on Windows the system's data protection wraps it too.</summary>
public sealed class FileKeyStore(string folder) : IKeyStore
{
    private const int KeyLength = 32;

    /// <summary>A key file that is damaged is replaced: what the old key protected is lost either way.</summary>
    public byte[] GetOrCreateKey(string name)
    {
        var path = Path.Combine(folder, $"{Uri.EscapeDataString(name)}.key");
        if (File.Exists(path) && Unwrap(File.ReadAllBytes(path)) is { Length: KeyLength } stored)
            return stored;

        var key = RandomNumberGenerator.GetBytes(KeyLength);
        AtomicFile.Write(path, OperatingSystem.IsWindows() ? ProtectedData.Protect(key, null, DataProtectionScope.CurrentUser) : key);
        return key;
    }

    private static byte[]? Unwrap(byte[] stored)
    {
        try
        {
            return OperatingSystem.IsWindows() ? ProtectedData.Unprotect(stored, null, DataProtectionScope.CurrentUser) : stored;
        }
        catch (CryptographicException)
        {
            return null;
        }
    }
}
