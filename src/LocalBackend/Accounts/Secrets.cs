using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace LocalBackend.Accounts;

/// <summary>Making, hashing and comparing what must not be guessed.</summary>
internal static class Secrets
{
    private const int HashBytes = 32;

    /// <summary>256 random bits as 64 lower-case hexadecimal digits.</summary>
    public static string New() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    public static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>Compares in constant time; an absent or empty secret matches nothing.</summary>
    public static bool Match(string? given, string? expected) => !string.IsNullOrEmpty(given) && !string.IsNullOrEmpty(expected)
        && CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected));

    /// <summary>A salted slow hash, as "iterations.salt.hash".</summary>
    public static string HashPassword(string password, int iterations) => Derive(password, iterations, RandomNumberGenerator.GetBytes(16));

    public static bool VerifyPassword(string password, string stored)
    {
        var parts = stored.Split('.');
        return Match(Derive(password, int.Parse(parts[0], CultureInfo.InvariantCulture), Convert.FromHexString(parts[1])), stored);
    }

    private static string Derive(string password, int iterations, byte[] salt)
    {
        var hash = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, iterations, HashAlgorithmName.SHA512, HashBytes);
        return $"{iterations}.{Convert.ToHexString(salt)}.{Convert.ToHexString(hash)}";
    }
}
