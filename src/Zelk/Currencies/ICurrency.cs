namespace Zelk.Currencies;

/// <summary>Virtual currencies: the player's balances, other profiles' balances, and currency packs.</summary>
public interface ICurrency
{
    /// <summary>A balance of the signed-in player changed or was read again.</summary>
    event Action<ZelkCurrency>? OnCurrencyUpdated;

    /// <summary>By code; absent until the first read and after sign-out.</summary>
    Dictionary<string, ZelkCurrency>? CacheCurrencies { get; }

    /// <summary>Reads the player's own balances into the cache.</summary>
    void GetProfileCurrencies(Action<ZelkGetCurrenciesResult>? callback);

    void GetProfileCurrencies(string profileID, Action<ZelkGetCurrenciesResult>? callback);
    void AddCurrencyToProfile(string code, int amount, Action<ZelkUpdateCurrencyResult>? callback = null);
    void AddCurrencyToProfile(string profileID, string code, int amount, Action<ZelkUpdateCurrencyResult>? callback = null);
    void SubtractCurrencyFromProfile(string code, int amount, Action<ZelkUpdateCurrencyResult>? callback = null);
    void SubtractCurrencyFromProfile(string profileID, string code, int amount, Action<ZelkUpdateCurrencyResult>? callback = null);
    void GetCurrenciesPacks(Action<ZelkGetCurrenciesPacksResult>? callback);
    void GetPacksByTag(string tag, Action<ZelkGetCurrenciesPacksResult>? callback);
    void GrantCurrencyPack(string packID, Action<ZelkGrandPackResult>? callback = null);
}

public class ZelkGetCurrenciesResult : ZelkBaseResult
{
    public string TargetID { get; set; } = "";
    public Dictionary<string, ZelkCurrency> Currencies { get; set; } = [];
}

public class ZelkGetCurrenciesPacksResult : ZelkBaseResult
{
    public List<ZelkCurrencyPack> Packs { get; set; } = [];
}

public class ZelkGrandPackResult : ZelkBaseResult
{
    public string ProfileID { get; set; } = "";
    public Dictionary<string, uint> GrantedCurrencies { get; set; } = [];
}

public class ZelkUpdateCurrencyResult : ZelkBaseResult
{
    public string TargetID { get; set; } = "";
    public int BalanceChange { get; set; }
    public ZelkCurrency UpdatedCurrency { get; set; } = new();
}
