namespace Zelk.UI.Theming;

/// <summary>
/// The root of a window: a scrim that blocks what is under it, and a centred frame with a title and a close button.
/// Declared children go into the frame's content column.
/// </summary>
public class Window : Element
{
    private const float OpeningSeconds = 0.12f;
    private const float OpeningRise = 14;

    private readonly Column frame;
    private readonly Row headerExtras;
    private float openedFor;

    /// <param name="onClose">What the close button and Escape do; hiding the window when absent.</param>
    public Window(string title, Sprite? icon = null, Action? onClose = null)
    {
        Fill = Theme.Scrim;
        OnEscape = onClose ?? (() => Visible = false);
        frame = Add(new Column
        {
            Width = 1000, Height = 616, Fill = Theme.Surface, Border = Theme.LineStrong, Radius = Theme.RadiusLarge, Shadow = 28,
            Children =
            [
                new Row
                {
                    Height = 68, Padding = (Theme.GapLarge, 0, Theme.Gap, 0), Spacing = 12,
                    Children =
                    [
                        icon is null ? null : new IconTile(icon, 38),
                        Title = new Headline(title) { Width = Length.Fill },
                        headerExtras = new Row { Spacing = Theme.GapSmall },
                        new IconButton(Glyphs.Close, OnEscape),
                    ],
                },
                new Divider(),
                Content = new Column
                {
                    Height = Length.Fill, Padding = (Theme.GapLarge, Theme.Gap, Theme.GapLarge, Theme.GapLarge), Spacing = Theme.Gap,
                },
            ],
        });
    }

    public Label Title { get; }

    public Column Content { get; }

    public Length FrameWidth { init => frame.Width = value; }

    /// <summary><see cref="Length.Fit"/> makes the frame as high as its content.</summary>
    public Length FrameHeight { init => frame.Height = value; }

    /// <summary>What stands in the title bar before the close button: balances, a timer, actions.</summary>
    public IEnumerable<Element> Header
    {
        init
        {
            foreach (var element in value)
                headerExtras.Add(element);
        }
    }

    protected override Element ChildHost => Content;

    protected override void OnEnable()
    {
        base.OnEnable();
        Animate(0);
    }

    protected override void OnUpdate() => Animate(openedFor + Time.RealDelta);

    private void Animate(float seconds)
    {
        openedFor = MathF.Min(seconds, OpeningSeconds);
        var left = 1 - openedFor / OpeningSeconds;
        frame.AnchoredPosition = new Vector2(0, -OpeningRise * left * left);
    }
}

/// <summary>A small window that is as high as its content.</summary>
public class Dialog : Window
{
    public Dialog(string title, Sprite? icon = null, Action? onClose = null) : base(title, icon, onClose)
    {
        FrameWidth = 460;
        FrameHeight = Length.Fit;
    }
}
