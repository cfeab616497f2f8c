namespace Zelk.Contracts.Currencies;

/// <summary>An amount or a balance of one virtual currency.</summary>
public class ZelkCurrency
{
    public string Code { get; set; } = "";
    public int Value { get; set; }
    public bool Rechargeable { get; set; }
    public int MaxRecharge { get; set; }

    /// <summary>When the next unit arrives, in UTC.</summary>
    public DateTime? RechargeTime { get; set; }

    public int SecondsToRecharge { get; set; }

    public static ZelkCurrency Default(string code) => new() { Code = code };

    public static ZelkCurrency Create(string code, uint amount) => new() { Code = code, Value = int.CreateSaturating(amount) };

    public bool IsMaxRecharge() => Rechargeable && Value >= MaxRecharge;

    /// <summary>Zero or less means that the recharge is due.</summary>
    public int GetSecondsToNextRecharge(DateTime utcNow) =>
        Rechargeable ? int.CreateSaturating(((RechargeTime ?? DateTime.MinValue) - utcNow).TotalSeconds) : 0;

    public override string ToString() => Rechargeable ? $"{Value}/{MaxRecharge}" : $"{Value}";
}

public class ZelkPrice
{
    public string CurrencyID { get; set; } = "";
    public int CurrencyValue { get; set; }

    public bool IsValid() => !string.IsNullOrEmpty(CurrencyID);
}
