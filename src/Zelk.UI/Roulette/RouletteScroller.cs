namespace Zelk.UI.Roulette;

/// <summary>The strip of prizes. The player cannot scroll it: the window moves it, and recycles its views as it goes.</summary>
public sealed class RouletteScroller : PreloadScroller<RoulettePosition>
{
    public RouletteScroller()
    {
        Direction = ScrollerSide.HORISONTAL;

        // Keeps the axis and stops the sliding by itself, which after a long frame would overshoot the prize.
        Direction = ScrollerSide.NONE;
        (IgnoresPointer, ShowsBar) = (true, false);
    }

    public override float DeltaToPreload => 0.99f;

    public float GetPositionX() => ContentPosition.X;

    public void SetPosition(float x) => ContentPosition = new Vector2(x, 0);

    public SceneObject GetLastViewObject() => PoolItems[PoolCount - 1];

    /// <summary>Runs the strip on by a distance, recycling views until the pool starts at the index. False once it is there.</summary>
    public bool RunTowards(int poolIndex, float distance)
    {
        poolIndex = Math.Min(poolIndex, List.Count - PoolCount);
        SetPosition(GetPositionX() - distance);
        while (-GetPositionX() >= DeltaToPreload * Range.X)
        {
            if (PoolIndex >= poolIndex)
            {
                SetPosition(-DeltaToPreload * Range.X);
                return false;
            }

            MoveNext();
        }

        return true;
    }

    public void PushForward(int count)
    {
        for (var pushed = 0; pushed < count; pushed++)
            MoveNext();
    }
}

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
        ToDefault();
    }

    public void ToDefault() => Background.Visible = false;

    public void Activate() => Background.Visible = true;
}
