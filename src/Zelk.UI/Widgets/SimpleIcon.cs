/*
 * Shows a sprite on a square tile with a caption in its bottom right corner. The drawing methods
 * for items, currencies and experience pass through DrawSprite, which makes the picture visible
 * again. The caption is independent of it: DrawItem and DrawCurrency leave old text standing, so a
 * reused icon also needs DrawValue or HideValue.
 */
namespace Zelk.UI.Widgets;

/// <summary>The picture of an item or a currency, with an optional amount.</summary>
public class SimpleIcon : Element
{
    public static readonly Template<SimpleIcon> Template = Ui.Template("SimpleIcon", () => new SimpleIcon());

    private static readonly VectorSprite Experience = new("Experience", 64, sketch => sketch
        .Star(32, 32, 30, 23, Brush.Vertical(Theme.Info, Theme.Info * 0.65f), points: 10)
        .Text("XP", 32, 32, 22, Theme.Text));

    public SimpleIcon(float size = 72)
    {
        Size = size;
        Fill = Theme.Control;
        Radius = Theme.Radius;
        // The margin is a tenth of the size, rounded: 72 gives 7.2, so 7.
        Icon = Add(new Image { Margin = MathF.Round(size * 0.1f) });
        Value = Add(new Caption
        {
            Anchor = Engine.UI.Anchor.BottomRight, Margin = 3, Padding = (5, 0), Radius = Theme.Round, Fill = Theme.Glass,
            Color = Theme.Text, Weight = FontWeight.Bold, Visible = false,
        });
    }

    public Image Icon { get; }

    public Label Value { get; }

    public void DrawItem(string itemId) => DrawSprite(AvatarUtils.Find<ItemsIcons>(itemId));

    public void DrawCurrency(string code) => DrawSprite(AvatarUtils.Find<CurrencyIcons>(code));

    public void DrawExperience(int amount)
    {
        DrawSprite(Experience);
        DrawValue($"{amount}");
    }

    /// <summary>
    /// Null removes the old picture, while the Icon element itself still becomes visible.
    /// </summary>
    public void DrawSprite(Sprite? sprite)
    {
        Icon.Sprite = sprite;
        Icon.Visible = true;
    }

    public void DrawValue(string text)
    {
        Value.Text = text;
        Value.Visible = true;
    }

    public void HideValue() => Value.Visible = false;

    public void HideIcon() => Icon.Visible = false;
}
