/*
 * Shows currency balances and keeps them current. OnStart subscribes to the currency module, then
 * makes the entries from its cache or from a requested answer, as AuthData.PreloadCurrency
 * decides. Later updates go to the entries already made and add no new ones, and OnDestroy ends
 * the subscription.
 */
namespace Zelk.UI.Currencies;

public enum CurrencyDisplayOptions
{
    ALL,
    SELECTED,
}

/// <summary>A row of the player's balances that follows the currency module. Its entries are made once, when it is first shown.</summary>
public sealed class CurrencyPanel : Component
{
    /// <summary>The lobby's balance bar.</summary>
    public static readonly Template<CurrencyPanel> Template = Ui.Template<CurrencyPanel>("CurrencyPanel", _ =>
        new Row { Anchor = Anchor.TopRight, Margin = (Theme.Gap, Theme.GapLarge), Spacing = Theme.GapSmall });

    private readonly List<CurrencyItem> CurrenciesUI = [];
    private ICurrency? Currencies;

    /// <summary>
    /// Defaults to ALL, the enum's zero value, so the panel made by ForHeader shows every balance.
    /// </summary>
    public CurrencyDisplayOptions DisplayOption { get; init; }
    public string[] SelectedCurrencies { get; init; } = [];

    /// <summary>A panel for the title bar of a window that spends money, and so covers the lobby's.</summary>
    public static Element ForHeader() => new Row { Spacing = Theme.GapSmall }.With(new CurrencyPanel());

    protected override void OnStart()
    {
        Currencies = ZelkModule.Get<ZelkCurrencyModule>();
        Currencies.OnCurrencyUpdated += OnCurrencyUpdated;
        // With preloading the cache is read at once, and a null cache counts as no balances.
        if (ZelkScriptable.Get<AuthData>().PreloadCurrency)
            SpawnItems(GetSelectedCurrencies(Currencies.CacheCurrencies ?? []));
        else
            Currencies.GetProfileCurrencies(OnCurrenciesGet);
    }

    /// <summary>
    /// Currencies is still null if the panel is destroyed before OnStart. Without this step the
    /// module would keep calling a destroyed panel.
    /// </summary>
    protected override void OnDestroy() => Currencies?.OnCurrencyUpdated -= OnCurrencyUpdated;

    /// <summary>
    /// With SELECTED and the keys "gold" and "gems", balances of "gold" and "wood" leave only
    /// "gold". A selected key without a balance is skipped, and an empty selection shows nothing.
    /// </summary>
    private Dictionary<string, ZelkCurrency> GetSelectedCurrencies(Dictionary<string, ZelkCurrency> all) =>
        DisplayOption == CurrencyDisplayOptions.ALL ? all : all.Where(entry => SelectedCurrencies.Contains(entry.Key)).ToDictionary();

    private void OnCurrenciesGet(ZelkGetCurrenciesResult result)
    {
        // The panel may be gone by the time the answer comes, and entries need its Transform as
        // their parent.
        if (result.IsSuccess && this.Exists())
            SpawnItems(GetSelectedCurrencies(result.Currencies));
    }

    private void SpawnItems(Dictionary<string, ZelkCurrency> currencies)
    {
        foreach (var currency in currencies.Values)
        {
            var entry = ZelkScriptable.Get<CurrencyPrefabs>().CurrencyItem.Instantiate(Transform).Require<CurrencyItem>();
            entry.Display(currency);
            CurrenciesUI.Add(entry);
        }
    }

    /// <summary>
    /// Each update is passed to every entry; nothing is matched here.
    /// </summary>
    private void OnCurrencyUpdated(ZelkCurrency currency) => CurrenciesUI.ForEach(entry => entry.UpdateCurrency(currency));
}
