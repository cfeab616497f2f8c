namespace Zelk.Currencies;

public static class CurrencyExtensions
{
    /// <summary>From now; zero or less means that the recharge is due.</summary>
    public static int GetSecondsToNextRecharge(this ZelkCurrency currency) => currency.GetSecondsToNextRecharge(Clock.UtcNow);
}
