using System.Security.Cryptography;

namespace LocalBackend.Frame;

/// <summary>The settings that the backend writes for clients and match servers. Keys are made once; addresses follow each start.</summary>
public static class SettingsFiles
{
    public const string MatchmakerPath = "/matchmaker";
    public const string IpEchoPath = "/ip";
    public const string AvatarProxyPath = "/avatars/";
    public const string VoiceRelayPath = "/voice";

    /// <summary>The same settings for someone who reaches the backend at that URL.</summary>
    public static ServiceSettings At(this ServiceSettings settings, string url) => settings with
    {
        BackendUrl = url,
        MatchmakerUrl = url + MatchmakerPath,
        IpEchoUrl = url + IpEchoPath,
        AvatarProxyUrl = url + AvatarProxyPath,
        AvatarProxyOrigin = url,
        VoiceRelayUrl = "ws" + url["http".Length..] + VoiceRelayPath,
    };

    internal static ServiceSettings Write(BackendOptions options)
    {
        var serverPath = Path.Combine(options.DataFolder, ServiceSettings.ServerFileName);
        var kept = ServiceSettings.Load(File.Exists(serverPath) ? serverPath : null, _ => null);
        var joinKey = kept.JoinPrivateKey ?? options.CreateJoinKey();
        var settings = kept.At(options.Url) with
        {
            TitleId = kept.TitleId ?? "LOCAL",
            BuildId = kept.BuildId ?? "duel",
            SessionId = kept.SessionId ?? Guid.NewGuid().ToString(),
            SecretKey = kept.SecretKey ?? Secrets.New(),
            MatchmakerToken = kept.MatchmakerToken ?? Secrets.New(),
            AvatarProxyKey = kept.AvatarProxyKey ?? "live_" + Secrets.New(),
            JoinPrivateKey = joinKey,
            JoinPublicKey = kept.JoinPrivateKey is not null && kept.JoinPublicKey is not null ? kept.JoinPublicKey : PublicHalf(joinKey),
        };
        PrivateFile.Write(serverPath, settings.ToJson());
        File.WriteAllText(Path.Combine(options.DataFolder, ServiceSettings.ClientFileName), settings.WithoutSecrets().ToJson());
        return settings;
    }

    private static string PublicHalf(string privateKey)
    {
        using var rsa = RSA.Create();
        rsa.FromXmlString(privateKey);
        return rsa.ToXmlString(includePrivateParameters: false);
    }
}
