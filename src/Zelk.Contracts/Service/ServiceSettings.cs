using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zelk.Contracts.Service;

/// <summary>Where the outside services are, and the keys for them. Only a match server's settings hold the secrets.</summary>
public sealed record ServiceSettings
{
    public const string ClientFileName = "client-settings.json";
    public const string ServerFileName = "server-settings.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public string? TitleId { get; init; }

    /// <summary>Absent means the hosted service of the title.</summary>
    public string? BackendUrl { get; init; }

    public string? MatchmakerUrl { get; init; }

    public string? MatchmakerToken { get; init; }

    public string? IpEchoUrl { get; init; }

    public string? AvatarProxyUrl { get; init; }

    public string? AvatarProxyKey { get; init; }

    /// <summary>Sent to the proxy as the "origin" header.</summary>
    public string? AvatarProxyOrigin { get; init; }

    public string? VoiceRelayUrl { get; init; }

    /// <summary>The server build and session that a direct request for a match server names.</summary>
    public string? BuildId { get; init; }

    public string? SessionId { get; init; }

    /// <summary>RSA XML text; a client wraps its session ticket with it when it joins a match.</summary>
    public string? JoinPublicKey { get; init; }

    /// <summary>RSA XML text. Servers only.</summary>
    public string? JoinPrivateKey { get; init; }

    /// <summary>The title's secret key. Servers only.</summary>
    public string? SecretKey { get; init; }

    /// <summary>The base of every backend call, without a trailing slash.</summary>
    [JsonIgnore]
    public string ApiBase => string.IsNullOrEmpty(BackendUrl) ? $"https://{TitleId}.playfabapi.com" : BackendUrl.TrimEnd('/');

    /// <summary>Reads the file, if one is named, and lets the TOVRIN_* variables override it.</summary>
    /// <exception cref="SettingsException">The file is missing or is not a settings file.</exception>
    public static ServiceSettings Load(string? path, Func<string, string?> environment)
    {
        try
        {
            return (path is null ? new ServiceSettings() : Parse(File.ReadAllText(path))).OverriddenBy(environment);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new SettingsException($"The settings file {path} cannot be read.");
        }
        catch (JsonException)
        {
            throw new SettingsException($"The settings file {path} is not a JSON object of text settings.");
        }
    }

    /// <exception cref="JsonException">The text is not a settings object.</exception>
    public static ServiceSettings Parse(string json) =>
        JsonSerializer.Deserialize<ServiceSettings>(json, Format) ?? throw new JsonException();

    public string ToJson() => JsonSerializer.Serialize(this, Format);

    public ServiceSettings WithoutSecrets() => this with { SecretKey = null, JoinPrivateKey = null };

    /// <summary>Names the title alone, so that no key can reach a log.</summary>
    public override string ToString() => $"Settings of title {TitleId}";

    public ServiceSettings OverriddenBy(Func<string, string?> environment)
    {
        string? Variable(string name) => environment("TOVRIN_" + name) is { Length: > 0 } value ? value : null;

        return new ServiceSettings
        {
            TitleId = Variable("TITLE_ID") ?? TitleId,
            BackendUrl = Variable("BACKEND_URL") ?? BackendUrl,
            MatchmakerUrl = Variable("MATCHMAKER_URL") ?? MatchmakerUrl,
            MatchmakerToken = Variable("MATCHMAKER_TOKEN") ?? MatchmakerToken,
            IpEchoUrl = Variable("IP_ECHO_URL") ?? IpEchoUrl,
            AvatarProxyUrl = Variable("AVATAR_PROXY_URL") ?? AvatarProxyUrl,
            AvatarProxyKey = Variable("AVATAR_PROXY_KEY") ?? AvatarProxyKey,
            AvatarProxyOrigin = Variable("AVATAR_PROXY_ORIGIN") ?? AvatarProxyOrigin,
            VoiceRelayUrl = Variable("VOICE_RELAY_URL") ?? VoiceRelayUrl,
            BuildId = Variable("BUILD_ID") ?? BuildId,
            SessionId = Variable("SESSION_ID") ?? SessionId,
            JoinPublicKey = Variable("JOIN_PUBLIC_KEY") ?? JoinPublicKey,
            JoinPrivateKey = Variable("JOIN_PRIVATE_KEY") ?? JoinPrivateKey,
            SecretKey = Variable("SECRET_KEY") ?? SecretKey,
        };
    }
}

/// <summary>Settings that cannot be used; the message is one sentence for the person who runs the program.</summary>
public sealed class SettingsException(string message) : Exception(message);
