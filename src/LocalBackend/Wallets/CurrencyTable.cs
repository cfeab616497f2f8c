/*
 * Holds the title's currencies and the packs that bundle them, as read from JSON. Check runs over
 * the loaded table and stops the start on a bad entry, and the wallet relies on that when it
 * divides by RechargeSeconds. Find serves both the content checks and the wallet.
 */
namespace LocalBackend.Wallets;

/// <summary>The content of currencies.json.</summary>
public sealed class CurrencyTable
{
    public List<CurrencyDefinition> Currencies { get; set; } = [];

    public List<CurrencyPack> Packs { get; set; } = [];

    /// <summary>
    /// The comparison is exact, including case. An unknown code gives null, and callers decide how
    /// to fail.
    /// </summary>
    public CurrencyDefinition? Find(string? code) => Currencies.Find(currency => currency.Code == code);

    internal void Check(ContentCheck check)
    {
        check.Unique(Currencies.Select(currency => currency.Code));
        check.Unique(Packs.Select(pack => pack.Id));
        // RechargeSeconds is a divisor in Wallet.Read, so a currency that recharges must have at
        // least 1. One that does not may leave it at 0.
        foreach (var currency in Currencies)
            check.That(!currency.Recharges || currency.RechargeSeconds > 0, currency.Code, "recharges but has no RechargeSeconds");

        foreach (var pack in Packs)
        {
            check.Amounts(pack.Id, pack.Currencies);
            check.Amounts(pack.Id, pack.Prices);
        }
    }
}

public sealed class CurrencyDefinition
{
    public required string Code { get; set; }

    public required string Name { get; set; }

    /// <summary>The balance up to which one unit is added every <see cref="RechargeSeconds"/>; 0 for none.</summary>
    public int RechargeMax { get; set; }

    public int RechargeSeconds { get; set; }

    public bool Recharges => RechargeMax > 0;
}

/// <summary>A bundle of currencies, in a catalog of its own.</summary>
public sealed class CurrencyPack
{
    private const string CatalogVersion = "ZelkCurrency";

    public required string Id { get; set; }

    public required string Name { get; set; }

    public string Description { get; set; } = "";

    public required string Tag { get; set; }

    public Dictionary<string, uint> Currencies { get; set; } = [];

    public Dictionary<string, uint> Prices { get; set; } = [];

    /// <summary>
    /// Puts the pack in the form of a catalog item: its single Tag becomes a list of one, and the
    /// bundle carries currencies but no items.
    /// </summary>
    public CatalogItem Publish() => new()
    {
        ItemId = Id,
        CatalogVersion = CatalogVersion,
        ItemClass = nameof(ZelkCurrencyPackCustomData),
        DisplayName = Name,
        Description = Description,
        Tags = [Tag],
        CustomData = Compressor.Compress(JsonPlugin.EMPTY_JSON),
        VirtualCurrencyPrices = Prices,
        Bundle = new CatalogItemBundleInfo { BundledItems = [], BundledVirtualCurrencies = Currencies },
    };
}
