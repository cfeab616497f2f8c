/*
 * Stores one player's account and converts it to the shapes that the service's answers use. Id and
 * EntityId are separate identifiers: ToInfo gives out the first, Entity wraps the second.
 */
namespace LocalBackend.Accounts;

/// <summary>A row of the accounts table.</summary>
public sealed class Account
{
    public string Id { get; set; } = "";

    public string EntityId { get; set; } = "";

    public string? Email { get; set; }

    public string? PasswordHash { get; set; }

    public string? DisplayName { get; set; }

    public string? AvatarUrl { get; set; }

    public string? AvatarId { get; set; }

    public DateTime Created { get; set; }

    public DateTime? LastLogin { get; set; }

    public DateTime? LastSeen { get; set; }

    public DateTime? OnlineUntil { get; set; }

    /// <summary>
    /// Built anew on each read, so it follows changes to EntityId.
    /// </summary>
    public EntityKey Entity => new() { Id = EntityId, Type = ZelkConstants.EntityPlayerType };

    /// <summary>
    /// The email goes out only when private details are asked for; otherwise PrivateInfo is null.
    /// The password hash is not copied in either case.
    /// </summary>
    public UserAccountInfo ToInfo(bool withPrivateDetails) => new()
    {
        PlayFabId = Id,
        Created = Created,
        TitleInfo = new UserTitleInfo { DisplayName = DisplayName, AvatarUrl = AvatarUrl, Created = Created },
        PrivateInfo = withPrivateDetails ? new UserPrivateAccountInfo { Email = Email } : null,
    };
}
