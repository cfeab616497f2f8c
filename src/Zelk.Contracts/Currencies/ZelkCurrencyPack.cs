/*
 * Copies a catalog entry into a currency pack once, at construction, and keeps the entry in
 * Detail. Tag is worked out from Detail on each read, so replacing Detail changes Tag but not the
 * copied properties.
 */
namespace Zelk.Contracts.Currencies;

/// <summary>A catalog bundle of currencies.</summary>
public class ZelkCurrencyPack(CatalogItem pack)
{
    public string ID { get; set; } = pack.ItemId;
    public string DisplayName { get; set; } = pack.DisplayName ?? "";
    public string Description { get; set; } = pack.Description ?? "";
    public string? ExternalURL { get; set; } = pack.ItemImageUrl;
    public string? ItemClass { get; set; } = pack.ItemClass;
    public Dictionary<string, ZelkCurrency> Currencies { get; set; } = pack.Bundle.GetZelkCurrencies();
    public string? CustomData { get; set; } = pack.CustomData;
    public CatalogItem Detail { get; set; } = pack;

    public string Tag => Detail.GetCategory();

    public T? GetCustomData<T>() where T : ZelkCurrencyPackCustomData => JsonPlugin.TryRead<T>(CustomData);

    /// <summary>
    /// ItemClass names the class to decode CustomData as, so the catalog entry's class must match a
    /// registered class name.
    /// </summary>
    public Dictionary<string, object?> GetCustomDataAsDictionary() =>
        CustomDataRegistry.List<ZelkCurrencyPackCustomData>(ItemClass, CustomData);
}
