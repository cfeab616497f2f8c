/*
 * Shows one CurrencyItem for each selected balance of the player's clan. Enabling the panel
 * requests the balances if the player is in a clan; the answer is filtered and then drawn by
 * SpawnItems.
 */
using Zelk.UI.Currencies;

namespace Zelk.UI.Clans;

/// <summary>A row of the clan's balances, read every time it is shown.</summary>
public sealed class ClanCurrencyPanel : Component
{
    /// <summary>
    /// Keyed by currency code. An entry is instantiated the first time its code arrives and only
    /// redrawn after that, so repeated showings add no duplicates.
    /// </summary>
    private readonly Dictionary<string, CurrencyItem> CurrenciesUI = [];
    private readonly LatestRequest load = new();

    public CurrencyDisplayOptions DisplayOption { get; init; }
    public string[] SelectedCurrencies { get; init; } = [];

    protected override void OnEnable()
    {
        if (ZelkModule.Get<ZelkProfileModule>() is { ExistInClan: true } profile)
        {
            ZelkModule.Get<ZelkClanModule>().GetClanCurrencies(
                profile.ClanID, load.Begin<ZelkGetCurrenciesResult>(result => SpawnItems(GetSelectedCurrencies(result.Currencies))));
        }
    }

    /// <summary>
    /// ALL lets every currency through; otherwise the code must be listed, so an empty
    /// SelectedCurrencies yields none.
    /// </summary>
    private IEnumerable<ZelkCurrency> GetSelectedCurrencies(Dictionary<string, ZelkCurrency> all) =>
        all.Values.Where(currency => DisplayOption == CurrencyDisplayOptions.ALL || SelectedCurrencies.Contains(currency.Code));

    private void SpawnItems(IEnumerable<ZelkCurrency> currencies)
    {
        foreach (var currency in currencies)
        {
            if (!CurrenciesUI.TryGetValue(currency.Code, out var entry))
            {
                entry = ZelkScriptable.Get<CurrencyPrefabs>().CurrencyItem.Instantiate(Transform).Require<CurrencyItem>();
                CurrenciesUI.Add(currency.Code, entry);
            }

            entry.Display(currency);
        }
    }
}
