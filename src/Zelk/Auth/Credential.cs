using System.Security.Cryptography;
using System.Text;
using Engine.Storage;

namespace Zelk.Auth;

/// <summary>The credential of the last sign-in, sealed with AES-GCM under a key from the platform's key store.</summary>
public static class Credential
{
    public const string CredentialKey = "Credential.json";

    // The sealed form is the nonce, the tag and the cipher text, in this order.
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    /// <summary>Without a key store nothing is saved, since the alternative would be a password in the clear.</summary>
    public static void Save<T>(T credential) where T : BaseCredential
    {
        using var cipher = OpenCipher();
        if (cipher is null)
        {
            Clear();
            return;
        }

        var plain = Encoding.UTF8.GetBytes(JsonPlugin.ToJson(credential));
        var box = new byte[HeaderSize + plain.Length];
        RandomNumberGenerator.Fill(box.AsSpan(..NonceSize));
        cipher.Encrypt(box.AsSpan(..NonceSize), plain, box.AsSpan(HeaderSize..), box.AsSpan(NonceSize..HeaderSize));
        DeviceStorage.WriteFile(CredentialKey, box);
    }

    /// <summary>Null when none is saved, or when it was tampered with or sealed under another key.</summary>
    public static T? Get<T>() where T : BaseCredential
    {
        var stored = DeviceStorage.ReadText(CredentialKey);
        return JsonPlugin.TryRead<T>(JsonPlugin.IsValidJson(stored) ? stored : Unseal(DeviceStorage.ReadFile(CredentialKey)));
    }

    public static bool Exist() => Get<BaseCredential>() is not null;

    public static void Clear()
    {
        DeviceStorage.Delete(CredentialKey);
        Preferences.Save();
    }

    private static string? Unseal(byte[]? box)
    {
        if (box is not { Length: > HeaderSize })
            return null;

        using var cipher = OpenCipher();
        var plain = new byte[box.Length - HeaderSize];
        try
        {
            cipher?.Decrypt(box.AsSpan(..NonceSize), box.AsSpan(HeaderSize..), box.AsSpan(NonceSize..HeaderSize), plain);
            return cipher is null ? null : Encoding.UTF8.GetString(plain);
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }

    private static AesGcm? OpenCipher()
    {
        try
        {
            return EngineInstance.Current.FindService<IKeyStore>() is { } keys
                ? new AesGcm(keys.GetOrCreateKey("credential"), TagSize)
                : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or CryptographicException)
        {
            Log.Warning($"The key store cannot be used, so sign-in will not be automatic: {error.Message}");
            return null;
        }
    }
}
