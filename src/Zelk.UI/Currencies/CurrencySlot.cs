/*
 * Draws a currency balance as a pill with an icon and a value, and a variant of it that adds a
 * recharge countdown. Display sets the icon and then calls the virtual Show, while UpdateCurrency
 * goes straight to Show and leaves the icon alone. Show stores the currency, which the recharge
 * variant reads there and again whenever it is enabled. Pill assigns the elements that these
 * methods write to, so the template has to be built first.
 */
namespace Zelk.UI.Currencies;

/// <summary>One balance: its icon and its value.</summary>
public class CurrencySlot : Component
{
    public static readonly Template<CurrencySlot> Template = Ui.Template<CurrencySlot>("CurrencySlot", slot => Pill(slot));

    public Image IconImage { get; private set; } = null!;
    public Label ValueTitle { get; private set; } = null!;
    public ZelkCurrency? Currency { get; private set; }

    public void Display(ZelkCurrency currency)
    {
        IconImage.Sprite = ZelkScriptable.Get<CurrencyIcons>().GetSprite(currency.Code);
        Show(currency);
    }

    /// <summary>Ignores any currency but the one shown.</summary>
    public void UpdateCurrency(ZelkCurrency currency)
    {
        // Until the first Display, Currency is null, so an update that carries a code matches
        // nothing and is dropped.
        if (currency.Code == Currency?.Code)
            Show(currency);
    }

    protected static Element Pill(CurrencySlot slot, Element? extra = null) => new Row
    {
        Height = Theme.ControlHeight,
        MinWidth = 96,
        Padding = (Theme.GapSmall, 0, Theme.Gap, 0),
        Spacing = Theme.GapSmall,
        Radius = Theme.Round,
        Fill = Theme.Glass,
        Border = Theme.Line,
        Children = [slot.IconImage = new Image(null, 28), slot.ValueTitle = new Strong { Weight = FontWeight.Bold }, extra],
    };

    protected virtual void Show(ZelkCurrency currency)
    {
        Currency = currency;
        ValueTitle.Text = currency.ToString();
    }
}

/// <summary>A balance that also counts down to its next recharge.</summary>
public sealed class CurrencyItem : CurrencySlot
{
    public static new readonly Template<CurrencyItem> Template = Ui.Template<CurrencyItem>("CurrencyItem", item =>
        Pill(item, Ui.Part(item.Timer = new CurrencyRechargeTimer(), timer => timer.TimerLabel = new Caption { Visible = false })));

    public CurrencyRechargeTimer Timer { get; private set; } = null!;

    protected override void Show(ZelkCurrency currency)
    {
        // The base call comes first because CheckTimer reads the Currency that it stores.
        base.Show(currency);
        CheckTimer();
    }

    // Hiding the entry has stopped the countdown.
    protected override void OnEnable() => CheckTimer();

    private void CheckTimer()
    {
        // A null Currency fails the pattern, so enabling the entry before its first Display just
        // hides the timer.
        var recharging = Currency is { Rechargeable: true } && !Currency.IsMaxRecharge();
        Timer.SceneObject.SetActive(recharging);
        if (recharging)
            Timer.StartTimer(Currency!);
    }
}
