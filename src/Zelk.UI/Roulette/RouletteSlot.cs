/*
 * Shows one prize of the strip as a card with a picture, a caption and a gold frame. The template
 * sets the element references while it builds the tree, so Display can fill them for each
 * position. RouletteWindow calls Activate on the winner once the strip has stopped.
 */
namespace Zelk.UI.Roulette;

/// <summary>One prize of the strip.</summary>
public sealed class RouletteSlot : Component, IScrollableItem<RoulettePosition>
{
    public static readonly Template<RouletteSlot> Template = Ui.Template<RouletteSlot>("RouletteSlot", slot => new Element
    {
        Width = 128,
        Height = 160,
        Fill = Theme.Raised,
        Border = Theme.Line,
        Radius = Theme.Radius,
        Children =
        [
            slot.Background = new Element { Fill = Theme.Soft(Theme.Gold), Border = Theme.Gold, BorderWidth = 3, Radius = Theme.Radius },
            slot.Icon = new Image(null, 88) { Anchor = Anchor.Top, Margin = 20 },
            slot.caption = new Caption { Anchor = Anchor.Bottom, Margin = (0, Theme.Gap), Color = Theme.Text },
        ],
    });

    private Label caption = null!;

    public Image Icon { get; private set; } = null!;
    public Element Background { get; private set; } = null!;
    public string? ID { get; private set; }

    public void Display(RoulettePosition item)
    {
        ID = item.ID;
        Icon.Sprite = item.GetSprite();
        caption.Text = item.DisplayName;
        // Views are recycled along the strip, so a frame left from an earlier win must go.
        ToDefault();
    }

    public void ToDefault() => Background.Visible = false;

    public void Activate() => Background.Visible = true;
}
