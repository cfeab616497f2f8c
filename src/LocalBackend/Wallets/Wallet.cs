/*
 * Reads and changes the balances of one owner, held in the balances table. Recharge needs no
 * timer: Read works out from the stored time how many units have been added since, and Get and
 * Change both start from that result. Add and Spend differ only in the sign they hand to Change,
 * which checks the range, writes the row and answers through Get. Only a player's balances
 * recharge.
 */
namespace LocalBackend.Wallets;

/// <summary>The balances of a player or a clan. A call that would take one below zero or past its range is refused.</summary>
public readonly struct Wallet(Call call, string ownerId)
{
    /// <summary>Every currency of the title, in the content's order.</summary>
    public Dictionary<string, ZelkCurrency> All()
    {
        Dictionary<string, ZelkCurrency> balances = [];
        foreach (var currency in call.Content<CurrencyTable>().Currencies)
            balances[currency.Code] = Get(currency.Code);

        return balances;
    }

    public ZelkCurrency Get(string? code)
    {
        var currency = Definition(code);
        (var amount, var rechargedAt) = Read(currency);
        var balance = new ZelkCurrency { Code = currency.Code, Value = amount };
        if (Recharges(currency))
        {
            var next = rechargedAt.AddSeconds(currency.RechargeSeconds);
            balance.Rechargeable = true;
            balance.MaxRecharge = currency.RechargeMax;
            balance.RechargeTime = next;
            // Rounded up, so that 29.2 seconds left shows as 30. At or above the maximum Read
            // answers the present as the start, so the full RechargeSeconds is shown.
            balance.SecondsToRecharge = (int)Math.Ceiling((next - call.Now).TotalSeconds);
        }

        return balance;
    }

    /// <summary>Answers the new balance.</summary>
    public ZelkCurrency Add(string? code, long amount) => Change(code, NotNegative(amount));

    /// <summary>Answers the new balance.</summary>
    public ZelkCurrency Spend(string? code, long amount) => Change(code, -NotNegative(amount));

    public void Add(IReadOnlyDictionary<string, uint>? amounts)
    {
        foreach ((var code, var amount) in amounts ?? new Dictionary<string, uint>())
            Add(code, amount);
    }

    public void Spend(IReadOnlyDictionary<string, uint>? amounts)
    {
        foreach ((var code, var amount) in amounts ?? new Dictionary<string, uint>())
            Spend(code, amount);
    }

    /// <summary>
    /// Without this check a negative Add would spend and a negative Spend would add.
    /// </summary>
    private static long NotNegative(long amount) => amount >= 0 ? amount : throw Refusal.Invalid("The amount must not be negative.");

    private ZelkCurrency Change(string? code, long change)
    {
        var currency = Definition(code);
        (var before, var rechargedAt) = Read(currency);
        // The sum is a long, so going past int.MaxValue is seen below and not wrapped around.
        var amount = before + change;
        Refusal.Unless(amount >= 0, ErrorCode.INSUFFICIENT_FUNDS, $"You do not have enough {currency.Name}.");
        Refusal.Unless(amount <= int.MaxValue, ErrorCode.INVALID_INPUT, $"There is no room for that much {currency.Name}.");
        // The start of the wait is stored with the amount, so a change in mid-wait keeps the
        // seconds already waited. Spending from a full balance starts the wait now.
        call.Db.Execute(
            "REPLACE INTO balances VALUES (@ownerId, @code, @amount, @rechargedAt)", new { ownerId, code, amount, rechargedAt });
        return Get(code);
    }

    /// <summary>The stored balance with the recharge since, and when the wait for the next unit began.</summary>
    private (int Amount, DateTime RechargedAt) Read(CurrencyDefinition currency)
    {
        // No row gives null: the owner then has 0, or RechargeMax if the currency recharges for
        // them.
        var stored = call.Db.Find<(int, DateTime)?>(
            "SELECT amount, recharged_at FROM balances WHERE owner_id = @ownerId AND code = @Code", new { ownerId, currency.Code });
        if (!Recharges(currency))
            return (stored?.Item1 ?? 0, call.Now);

        (var amount, var since) = stored ?? (currency.RechargeMax, call.Now);
        // With a maximum of 10, 60 seconds a unit and 4 stored 150 seconds ago, units is 2: the
        // balance is 6 and the wait began 30 seconds ago. A stored time in the future counts as 0
        // units. A balance of 12 stays 12, since recharge neither raises nor cuts what is above
        // the maximum.
        var units = Math.Max(0, (long)(call.Now - since).TotalSeconds / currency.RechargeSeconds);
        return amount + units >= currency.RechargeMax
            ? (Math.Max(amount, currency.RechargeMax), call.Now)
            : (amount + (int)units, since.AddSeconds(units * currency.RechargeSeconds));
    }

    private bool Recharges(CurrencyDefinition currency) => currency.Recharges && call.Owners.KindOf(ownerId) == ZelkEntityType.PLAYER;

    private CurrencyDefinition Definition(string? code) => call.Content<CurrencyTable>().Find(code)
        ?? throw new Refusal(ErrorCode.INVALID_INPUT, "There is no such currency.", PlayFabErrorCode.WrongVirtualCurrency);
}
