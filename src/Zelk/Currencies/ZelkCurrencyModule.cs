/*
 * Keeps the signed-in player's balances in a cache and turns backend answers into currency
 * results. The cache is replaced as a whole, either by a read of the player's own balances or by
 * the login payload, and dropped at sign-out. Changes to an own balance do not edit the cache;
 * they start a full read through ChangeRequest, which refills it and then raises
 * OnCurrencyUpdated. Calls for another profile use the same backend methods but leave cache and
 * event alone. Init must run first, because it sets the fields that the calls use.
 */
namespace Zelk.Currencies;

/// <inheritdoc cref="ICurrency"/>
public sealed class ZelkCurrencyModule : ZelkModule, ICurrency
{
    private IProfile Profile = null!;
    private IFabCurrency FabCurrency = null!;
    private AuthData AuthData = null!;

    public event Action<ZelkCurrency>? OnCurrencyUpdated;

    public Dictionary<string, ZelkCurrency>? CacheCurrencies { get; private set; }

    /// <summary>
    /// The result and the cache share one dictionary, so a callback that edits result.Currencies
    /// edits the cache too.
    /// </summary>
    public void GetProfileCurrencies(Action<ZelkGetCurrenciesResult>? callback) =>
        ReadBalances(Profile.ProfileID, callback, before: result => ParseCurrencies(result.Currencies));

    /// <summary>
    /// Passes no before step, so the cache stays as it is even when profileID is the player's own.
    /// </summary>
    public void GetProfileCurrencies(string profileID, Action<ZelkGetCurrenciesResult>? callback) =>
        ReadBalances(profileID, callback, null);

    public void AddCurrencyToProfile(string code, int amount, Action<ZelkUpdateCurrencyResult>? callback = null) =>
        AddCurrencyToProfile(Profile.ProfileID, code, amount, callback);

    public void AddCurrencyToProfile(string profileID, string code, int amount, Action<ZelkUpdateCurrencyResult>? callback = null) =>
        FabCurrency.AddProfileCurrerncy(profileID, code, amount, BalanceChanged(profileID, callback));

    public void SubtractCurrencyFromProfile(string code, int amount, Action<ZelkUpdateCurrencyResult>? callback = null) =>
        SubtractCurrencyFromProfile(Profile.ProfileID, code, amount, callback);

    public void SubtractCurrencyFromProfile(string profileID, string code, int amount, Action<ZelkUpdateCurrencyResult>? callback = null) =>
        FabCurrency.SubtractProfileCurrerncy(profileID, code, amount, BalanceChanged(profileID, callback));

    public void GetCurrenciesPacks(Action<ZelkGetCurrenciesPacksResult>? callback) => GetPacksByTag("", callback);

    /// <summary>
    /// The backend receives the tag, and its answer is filtered again here by exact, case-sensitive
    /// match: "Gold" does not match "gold". The value that GetCurrenciesPacks passes switches this
    /// filter off.
    /// </summary>
    public void GetPacksByTag(string tag, Action<ZelkGetCurrenciesPacksResult>? callback) =>
        FabCurrency.GetCurrenciesPacks(tag, Reply(callback, (FunctionCatalogItemsResult answer) => new ZelkGetCurrenciesPacksResult
        {
            Packs = [.. answer.Items.Select(entry => new ZelkCurrencyPack(entry)).Where(pack => tag == "" || pack.Tag == tag)],
        }));

    public void GrantCurrencyPack(string packID, Action<ZelkGrandPackResult>? callback = null) =>
        FabCurrency.GrantCurrencyPack(Profile.ProfileID, packID, Reply(callback, (FunctionGrantCurrencyPackResult answer) =>
        {
            // Runs while the answer is converted, so a grant that fails to decode starts no read.
            // The granted amounts are not added locally; the new balances come from that read.
            ChangeRequest(answer.GrantedCurrencies.Keys);
            return new ZelkGrandPackResult { ProfileID = answer.ProfileID, GrantedCurrencies = answer.GrantedCurrencies };
        }));

    /// <summary>Reads every balance again and then announces this one. A failure is silent.</summary>
    public void ChangeRequest(string code) => ChangeRequest([code]);

    /// <summary>Reads every balance again, once, and then announces these in order. A failure is silent.</summary>
    public void ChangeRequest(IEnumerable<string>? codes)
    {
        // Copied at once, because the loop below runs when the answer arrives and the caller's
        // sequence may have changed by then.
        string[] changed = [.. codes ?? []];
        GetProfileCurrencies(result =>
        {
            foreach (var code in changed)
            {
                // A code missing from the answer is skipped: for "GO" and "GE" with a balance for
                // "GO" alone, the event is raised once. A code listed twice is announced twice.
                if (result.Currencies.TryGetValue(code, out var balance))
                    OnCurrencyUpdated?.Invoke(balance);
            }
        });
    }

    /// <summary>
    /// Gives a default currency when the cache or the code is absent; that default is not added to
    /// the cache.
    /// </summary>
    public ZelkCurrency GetFromCache(string code) => CacheCurrencies?.GetValueOrDefault(code) ?? ZelkCurrency.Default(code);

    public void ParseCurrencies(Dictionary<string, ZelkCurrency> currencies) => CacheCurrencies = currencies;

    /// <summary>
    /// Converts the platform's inventory format. A null balance map gives an empty cache, not a
    /// null one, and a currency without recharge data becomes non-rechargeable with zero recharge
    /// values.
    /// </summary>
    public void ParseCurrencies(GetUserInventoryResult inventory) =>
        ParseCurrencies((inventory.VirtualCurrency ?? []).ToDictionary(balance => balance.Key, balance =>
        {
            var recharge = inventory.VirtualCurrencyRechargeTimes?.GetValueOrDefault(balance.Key);
            return new ZelkCurrency
            {
                Code = balance.Key,
                Value = balance.Value,
                Rechargeable = recharge is not null,
                MaxRecharge = recharge?.RechargeMax ?? 0,
                RechargeTime = recharge?.RechargeTime,
                SecondsToRecharge = recharge?.SecondsToRecharge ?? 0,
            };
        }));

    protected override void Init()
    {
        Profile = Get<ZelkProfileModule>();
        FabCurrency = FabExecuter.Get<FabCurrency>();
        AuthData = ZelkScriptable.Get<AuthData>();
        Get<ZelkAuthModule>().OnLoginEvent += OnLoginSuccess;
    }

    protected override void OnLogout() => CacheCurrencies = null;

    /// <summary>
    /// Saves a separate read after sign-in when preloading is on and the login carried a payload;
    /// otherwise the cache is untouched. OnCurrencyUpdated is not raised here.
    /// </summary>
    private void OnLoginSuccess(ZelkLoginResult login)
    {
        if (!AuthData.PreloadCurrency || login.Result?.InfoResultPayload is not { } payload)
            return;

        ParseCurrencies(new GetUserInventoryResult
        {
            VirtualCurrency = payload.UserVirtualCurrency,
            VirtualCurrencyRechargeTimes = payload.UserVirtualCurrencyRechargeTimes,
        });
    }

    private void ReadBalances(string profileID, Action<ZelkGetCurrenciesResult>? callback, Action<ZelkGetCurrenciesResult>? before) =>
        FabCurrency.GetProfileCurrencies(profileID, Reply(callback,
            (FunctionCurrenciesResult answer) =>
                new ZelkGetCurrenciesResult { TargetID = profileID, Currencies = answer.Currencies }, before));

    /// <summary>An own balance is announced twice: as answered, and again when the full read arrives.</summary>
    private FunctionReply BalanceChanged(string profileID, Action<ZelkUpdateCurrencyResult>? callback)
    {
        // Decided when the call is made, not when the answer arrives.
        var own = profileID == Profile.ProfileID;
        return Reply(callback,
            (FunctionChangeCurrencyResult answer) => new ZelkUpdateCurrencyResult
            {
                TargetID = answer.TargetID,
                BalanceChange = answer.BalanceChange,
                UpdatedCurrency = answer.UpdatedCurrency,
            },
            before: own ? result => ChangeRequest(result.UpdatedCurrency.Code) : null,
            after: own ? result => OnCurrencyUpdated?.Invoke(result.UpdatedCurrency) : null);
    }
}
