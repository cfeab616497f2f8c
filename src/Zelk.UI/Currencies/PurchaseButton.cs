/*
 * Puts a price on a button and, on a press, hands the currency code and amount last displayed to a
 * callback. Tree creates the button and stores its parts, so it has to run before Display or
 * SetActivity. Both Display overloads end in the one that takes a code and a value, which replaces
 * the price and the callback together.
 */
namespace Zelk.UI.Currencies;

/// <summary>Shows a price and reports a press with its currency and amount. It sits on a button.</summary>
public class PurchaseButton : Component
{
    public static readonly Template<PurchaseButton> Template = Ui.Template<PurchaseButton>("PurchaseButton", Tree);

    private Action<string, int>? OnPress;

    public Image CurrencyIcon { get; private set; } = null!;
    public Label CurrencyValue { get; private set; } = null!;
    public Button Button { get; private set; } = null!;
    public string Code { get; private set; } = "";
    public int Value { get; private set; }

    /// <summary>The button's elements, for a window that declares one inline with <see cref="Ui.Part"/>.</summary>
    public static Element Tree(PurchaseButton price) => price.Button = new Button(price.OnClick)
    {
        Height = Theme.ControlHeight,
        Padding = (12, 0),
        Spacing = 6,
        Radius = Theme.RadiusSmall,
        Fill = Theme.Control,
        Border = Theme.LineStrong,
        Children = [price.CurrencyIcon = new Image(null, 24), price.CurrencyValue = new Strong { Weight = FontWeight.Bold }],
    };

    public virtual void Display(string code, int value, Action<string, int>? onPress)
    {
        Code = code;
        Value = value;
        OnPress = onPress;
        CurrencyIcon.Sprite = ZelkScriptable.Get<CurrencyIcons>().GetSprite(code);
        CurrencyValue.Text = PlayfabUtils.CurrencyValueToString(code, value);
    }

    /// <summary>
    /// Goes through the virtual overload above, so a subclass that overrides that one changes this
    /// one too.
    /// </summary>
    public virtual void Display(ZelkPrice price, Action<string, int>? onPress) => Display(price.CurrencyID, price.CurrencyValue, onPress);

    public void SetActivity(bool active) => Button.Interactable = active;

    /// <summary>
    /// Reads the fields at the moment of the press, so a button displayed again reports its newest
    /// price; with a null callback the press does nothing.
    /// </summary>
    public void OnClick() => OnPress?.Invoke(Code, Value);
}
