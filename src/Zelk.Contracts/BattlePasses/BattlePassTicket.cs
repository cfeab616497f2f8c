namespace Zelk.Contracts.BattlePasses;

/// <summary>Whether a ticket can be bought again.</summary>
public enum ZelkPurchaseType
{
    NOT_CONSUMABLE,
    CONSUMABLE,
}

/// <summary>The rights in a pass that a ticket gives and a profile holds.</summary>
public class BattlePassInstanceAccess
{
    public float ExpMultiply { get; set; }
    public bool PremiumAccess { get; set; }
    public bool ExtraLevelAccess { get; set; }
    public bool BankAccess { get; set; }
    public bool TasksAccess { get; set; }
    public bool DisableTimeLimit { get; set; }
}

/// <summary>A set of rights in one pass, free or for sale.</summary>
public sealed class BattlePassTicket : BattlePassInstanceAccess
{
    public const string Catalog = "ZelkBattlePass";
    public const string CatalogPrefix = "zelkbp.";

    public string ID { get; set; } = "";
    public string BattlePassID { get; set; } = "";
    public string? DisplayName { get; set; }
    public string? Description { get; set; }
    public bool OverrideExpMultiply { get; set; }
    public bool SkipLevel { get; set; }
    public int SkipLevelCount { get; set; }
    public ZelkPrice? Price { get; set; }
    public ZelkPurchaseType PurchaseType { get; set; }

    /// <summary>The id under which the battle-pass catalog sells this ticket.</summary>
    public string GetCatalogID() => $"{CatalogPrefix}{BattlePassID}.{ID}";
}
