using Microsoft.AspNetCore.Http;

namespace LocalBackend.Accounts;

/// <summary>What a web call must show. The numbers are stored.</summary>
public enum Credential
{
    None = 0,
    SessionTicket = 1,
    EntityToken = 2,
    SecretKey = 3,
    RecoveryLink = 4,
}

public sealed class TokenRecord
{
    /// <summary>Absent for the title's own token.</summary>
    public string? ProfileId { get; init; }

    public DateTime Expires { get; init; }
}

/// <summary>Session tickets, entity tokens and recovery links: random, expiring, and stored only as hashes.</summary>
public readonly struct Tokens(Call call)
{
    public string Issue(Credential kind, string? profileId, DateTime expires)
    {
        var token = Secrets.New();
        call.Db.Execute(
            "INSERT INTO tokens VALUES (@hash, @kind, @profileId, @expires)", new { hash = Secrets.Hash(token), kind, profileId, expires });
        return token;
    }

    /// <summary>The token's record, even when it has expired.</summary>
    public TokenRecord? Find(Credential kind, string? token)
    {
        var db = call.Db;
        var key = new { hash = Secrets.Hash(token ?? ""), kind };
        return db.Remember(
            key, () => db.Find<TokenRecord>("SELECT profile_id, expires FROM tokens WHERE hash = @hash AND kind = @kind", key));
    }

    /// <summary>The profile id of a token that is still good.</summary>
    public string? PlayerOf(Credential kind, string? token) =>
        Find(kind, token) is { } record && record.Expires > call.Now ? record.ProfileId : null;

    /// <summary>Signs the player out everywhere.</summary>
    public void RevokeAll(string profileId) => call.Db.Execute("DELETE FROM tokens WHERE profile_id = @profileId", new { profileId });

    /// <summary>Expired tokens are kept for a while, so that their holders can be told what is wrong.</summary>
    internal void ForgetStale() => call.Db.Execute("DELETE FROM tokens WHERE expires < @limit", new { limit = call.Now.AddDays(-7) });

    internal Caller Authenticate(HttpRequest request, Credential credential) => credential switch
    {
        Credential.SessionTicket => OwnerOf(credential, request.Headers[ServiceHeaders.SessionTicket]),
        Credential.EntityToken => OwnerOf(credential, request.Headers[ServiceHeaders.EntityToken]),
        Credential.SecretKey => Secrets.Match(request.Headers[ServiceHeaders.SecretKey], call.Backend.Settings.SecretKey)
            ? Caller.Title
            : throw new Refusal(PlayFabErrorCode.NotAuthenticated, "The secret key is missing or wrong."),
        _ => Caller.Nobody,
    };

    private Caller OwnerOf(Credential kind, string? token)
    {
        var record = Find(kind, token) ?? throw new Refusal(PlayFabErrorCode.NotAuthenticated, "You are not signed in.");
        if (record.Expires <= call.Now)
            throw new Refusal(PlayFabErrorCode.NotAuthenticated, "Your session has expired. Please sign in again.");

        return record.ProfileId is { } id ? new Caller(id, call.Backend.Host.Administrators.Contains(id)) : Caller.Title;
    }
}
