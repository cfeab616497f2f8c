namespace LocalBackend.Frame;

/// <summary>Who may run a cloud function. The title's token and administrators may run every one, for any profile.</summary>
public enum Rights
{
    /// <summary>Any player, about any profile: what is public, and functions that check a friendship or a role themselves.</summary>
    Anyone,

    /// <summary>A player about themselves: a request that names another profile is refused.</summary>
    Owner,

    /// <summary>No ordinary player: grants for nothing, bans, and writes to someone else.</summary>
    Privileged,
}
