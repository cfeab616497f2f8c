using System.Security.Cryptography;
using LocalBackend.MatchServers;

namespace LocalBackend.Frame;

/// <summary>What the backend's host gives it: folders, its address, and the sources that a test replaces.</summary>
public sealed record BackendOptions
{
    public required string DataFolder { get; init; }

    /// <summary>Where programs on this machine reach the backend, without a trailing slash.</summary>
    public required string Url { get; init; }

    public required Random Random { get; init; }

    /// <summary>Told of an exception that no caller is to blame for, and of what was being done.</summary>
    public required Action<string, Exception> OnFault { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Title");

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public TimeSpan SessionLifetime { get; init; } = TimeSpan.FromHours(24);

    public int PasswordIterations { get; init; } = 220_000;

    /// <summary>Starts a match server; without it the backend hosts no matches.</summary>
    public Func<ServerPlan, IServerProcess>? StartServer { get; init; }

    /// <summary>Makes the private join key, as RSA XML text, on the first start.</summary>
    public Func<string> CreateJoinKey { get; init; } = NewJoinKey;

    public static string NewJoinKey()
    {
        using var rsa = RSA.Create(2048);
        return rsa.ToXmlString(includePrivateParameters: true);
    }
}
