namespace LocalBackend.Frame;

/// <summary>
/// One transaction: who asks, about whom, and when. The shared services hang on it: <c>WalletOf</c>, <c>InventoryOf</c>,
/// <c>StatisticsOf</c>, <c>DataOf</c>, <c>ClockOf</c>, <c>Profiles</c>, <c>Levels</c>, <c>Avatars</c>, <c>Rewards</c>, <c>Title</c>.
/// </summary>
public sealed class Call
{
    private string? namedProfile;

    internal Call(Backend backend, Caller caller)
    {
        Backend = backend;
        Caller = caller;

        // Whole milliseconds, so that a time equals itself after it was stored.
        Now = DateTime.UnixEpoch.AddTicks(backend.Options.Clock.GetUtcNow().ToUnixTimeMilliseconds() * TimeSpan.TicksPerMillisecond);
    }

    public Backend Backend { get; }

    public Caller Caller { get; internal set; }

    /// <summary>UTC; the same throughout the call.</summary>
    public DateTime Now { get; }

    public Database Db => Backend.Database;

    public Random Random => Backend.Options.Random;

    public Hooks Hooks => Backend.Hooks;

    /// <summary>The address by which the caller reached this machine.</summary>
    public string LocalAddress { get; internal set; } = "127.0.0.1";

    public bool IsPrivileged => Caller.IsPrivileged;

    /// <summary>The player who acts: the credential's owner, or the profile that the title acts for.</summary>
    public string ActorId => Caller.PlayerId ?? ProfileId;

    /// <summary>The existing profile that the call is about: the request's <c>ProfileID</c>, or the caller when it has none.</summary>
    public string ProfileId => field ??= namedProfile is null || namedProfile == Caller.PlayerId
        ? Caller.PlayerId ?? throw Refusal.Invalid("The request names no profile.")
        : this.Profiles.Require(namedProfile);

    /// <summary>A content file, by the type it was registered with. Shared by all calls: copy before changing.</summary>
    public T Content<T>() => Backend.Content.Get<T>();

    /// <summary>Sixteen hexadecimal digits for a new row. Not for secrets.</summary>
    public string NewId() => Random.GetHexString(16);

    /// <summary>Whether the caller is that player, an administrator or the title.</summary>
    public bool ActsFor(string profileId) => IsPrivileged || Caller.PlayerId == profileId;

    internal void Authorize(Rights rights, string? profileId)
    {
        namedProfile = string.IsNullOrEmpty(profileId) ? null : profileId;
        var allowed = rights switch
        {
            Rights.Anyone => true,
            Rights.Owner => namedProfile is null || ActsFor(namedProfile),
            _ => IsPrivileged,
        };
        if (!allowed)
            throw Refusal.Forbidden();
    }
}
