/*
 * Defines what is sent to and returned from the step after sign-in, as plain data without checks.
 * The request's flags are false unless the caller sets them.
 */
namespace Zelk.Contracts.Auth;

public class FunctionPostLoginRequest : FunctionBaseRequest
{
    public bool NewlyCreated { get; set; }
    public bool AuthGenerateName { get; set; }
    public bool PreloadPlayerLevel { get; set; }
    public bool PreloadAccountData { get; set; }
    public bool PreloadClan { get; set; }
    public string? RandomNamePrefix { get; set; }
}

/// <summary>What the modules need to fill their caches after a sign-in.</summary>
public class FunctionPostLoginResult
{
    public string? ProfileID { get; set; }
    public string? DisplayName { get; set; }
    public string? AvatarID { get; set; }
    public string? ClanID { get; set; }
    public string? ClanRoleID { get; set; }
    public LevelInfo? PlayerLevelInfo { get; set; }
    public GetCatalogItemsResult? ItemsResult { get; set; }
    /// <summary>
    /// The collections and the two containers start out empty, not null, so an answer that leaves
    /// one out can still be enumerated. The nullable properties above have no such default and need
    /// a null check.
    /// </summary>
    public Dictionary<string, string> CategoriesResult { get; set; } = [];
    public List<string> CurrencyPacksIDs { get; set; } = [];
    public List<string> CalendarCatalogIDs { get; set; } = [];
    public List<string> TicketsCatalogIDs { get; set; } = [];
    public ProfileChatData? ProfileChatData { get; set; }
    public ClanEntity? ClanEntity { get; set; }
    public ZelkRecipeContainer Recipes { get; set; } = new();
    public ZelkItemUpgradesContainer Upgrades { get; set; } = new();
}
