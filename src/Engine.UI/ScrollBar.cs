namespace Engine.UI;

/// <summary>The thumb at a scroll view's edge: it shows where the view is and can be dragged.</summary>
internal sealed class ScrollBar : Control, IDragHandler
{
    /// <summary>The room kept free for the bar beside the content.</summary>
    public const float Gutter = 12;

    private const float Thickness = 5;
    private const float ShortestThumb = 32;

    private readonly ScrollView view;
    private float contentPerTrackUnit;

    public ScrollBar(ScrollView view, Axis axis)
    {
        this.view = view;
        Axis = axis;
        Anchor = axis == Axis.Vertical ? UI.Anchor.TopRight : UI.Anchor.BottomLeft;
        Size = Gutter;
        Visible = false;
    }

    private protected override bool HasContent => true;

    // The way the thumb goes as the view moves on; the content goes the opposite way.
    private Vector2 Forwards => Axis == Axis.Vertical ? -Vector2.UnitY : Vector2.UnitX;

    public void OnDrag(PointerEvent pointer) =>
        view.GlideBy(-pointer.Delta * Vector2.Abs(Forwards) / Canvas.ScaleFactor * contentPerTrackUnit);

    public void Follow(bool isWanted)
    {
        var (before, after) = Axis == view.Axis ? view.HiddenExtent : default;
        var track = Along(view.Frame.Size);
        var range = Along(view.Range) + before + after;
        Visible = isWanted && range >= 1 && track > ShortestThumb;
        if (!Visible)
            return;

        var thumb = MathF.Round(MathF.Max(ShortestThumb, track * track / (track + range)));
        contentPerTrackUnit = range / MathF.Max(1, track - thumb);
        AnchoredPosition = Forwards * ((before - Vector2.Dot(view.ContentPosition, Forwards)) / contentPerTrackUnit);
        Width = Axis == Axis.Vertical ? Gutter : thumb;
        Height = Axis == Axis.Vertical ? thumb : Gutter;
    }

    private protected override void Draw(Painter painter)
    {
        var inset = Axis == Axis.Vertical ? new Insets(Gutter - Thickness - 1, 2, 1, 2) : new Insets(2, Gutter - Thickness - 1, 2, 1);
        painter.Fill(Bounds.Shrink(inset), Thickness, Color.White with { A = IsHovered || IsPressed ? 0.5f : 0.2f });
    }

    private float Along(Vector2 size) => Axis == Axis.Vertical ? size.Y : size.X;
}
