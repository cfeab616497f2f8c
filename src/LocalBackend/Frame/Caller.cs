namespace LocalBackend.Frame;

/// <summary>The owner of a call's credential: a player, the title, or nobody.</summary>
public sealed record Caller(string? PlayerId, bool IsPrivileged)
{
    public static readonly Caller Nobody = new(null, IsPrivileged: false);
    public static readonly Caller Title = new(null, IsPrivileged: true);
}
