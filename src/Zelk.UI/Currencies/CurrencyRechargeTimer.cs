namespace Zelk.UI.Currencies;

/// <summary>Counts down to a currency's next recharge and then hides. It only displays: the balance comes from the module.</summary>
public sealed class CurrencyRechargeTimer : Component
{
    public Label TimerLabel { get; set; } = null!;

    public void StartTimer(ZelkCurrency currency)
    {
        if (!currency.Rechargeable || !SceneObject.IsActive)
            return;

        StopAllRoutines();
        StartRoutine(OnTick(currency));
    }

    public void StopTimer()
    {
        TimerLabel.Text = DateUtils.DefaultTimer;
        StopAllRoutines();
    }

    protected override void OnDisable() => StopTimer();

    private IEnumerable<Wait> OnTick(ZelkCurrency currency)
    {
        while (currency.GetSecondsToNextRecharge() is > 0 and var seconds)
        {
            TimerLabel.Text = TimeSpan.FromSeconds(seconds).ToString(DateUtils.CurrencyTimerFormat);
            yield return Wait.Seconds(1);
        }

        SceneObject.SetActive(false);
    }
}
