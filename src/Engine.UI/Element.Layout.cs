namespace Engine.UI;

// Size and place. Widths are measured first, then heights for those widths; both are cached until something below changes.
public partial class Element
{
    private bool needsLayout = true;
    private float measuredWidth = float.NaN;
    private float measuredHeight;
    private float heightMeasuredFor = float.NaN;

    public Length Width { get; set => SetLayout(ref field, value); }

    public Length Height { get; set => SetLayout(ref field, value); }

    /// <summary>Sets width and height alike.</summary>
    public Length Size { set => Width = Height = value; }

    public float MinWidth { get; set => SetLayout(ref field, value); }

    public float MaxWidth { get; set => SetLayout(ref field, value); } = float.MaxValue;

    public float MinHeight { get; set => SetLayout(ref field, value); }

    public float MaxHeight { get; set => SetLayout(ref field, value); } = float.MaxValue;

    public Insets Margin { get; set => SetLayout(ref field, value); }

    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// Pins the element to a point of its parent. It then floats: it is outside any flow and adds nothing to the parent's size.
    /// </summary>
    public Anchor? Anchor { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// The element's own point that sits on the anchor (by default the same one) and that it scales and turns about (the centre).
    /// </summary>
    public Anchor? Pivot { get; set => SetLayout(ref field, value); }

    /// <summary>Overrides the parent row's or column's alignment for this child.</summary>
    public Align? AlignSelf { get; set => SetLayout(ref field, value); }

    /// <summary>The size that layout gave the element, brought up to date first.</summary>
    public Vector2 ActualSize
    {
        get
        {
            LayoutNow();
            return Frame.Size;
        }
    }

    /// <summary>The width the element asks for; right as soon as its content is set.</summary>
    public float PreferredWidth
    {
        get
        {
            if (float.IsNaN(measuredWidth))
                measuredWidth = ClampWidth(Width.Kind == LengthKind.Fixed ? Width.Value : MeasureWidth() + Padding.Horizontal);

            return measuredWidth;
        }
    }

    /// <summary>The place in the parent, before <see cref="AnchoredPosition"/>, scale and rotation.</summary>
    internal Box Frame { get; private set; }

    internal Box Bounds => Box.At(Vector2.Zero, Frame.Size);

    internal Box InnerBounds => Bounds.Shrink(Padding);

    internal bool IsInFlow => Anchor is null && IsShown;

    /// <summary>Whether a crowded row may make the element narrower than it asks.</summary>
    internal virtual bool CanShrink => false;

    /// <summary>The height the element asks for at a given width.</summary>
    public float PreferredHeight(float width)
    {
        if (heightMeasuredFor != width)
        {
            var inner = MathF.Max(0, width - Padding.Horizontal);
            measuredHeight = ClampHeight(Height.Kind == LengthKind.Fixed ? Height.Value : MeasureHeight(inner) + Padding.Vertical);
            heightMeasuredFor = width;
        }

        return measuredHeight;
    }

    /// <summary>Lays out the canvas now rather than at the end of the frame. Free when nothing has changed.</summary>
    public void LayoutNow() => Canvas?.UpdateLayout();

    internal void Arrange(Vector2 origin, Vector2 size)
    {
        var frame = Box.At(origin, size);
        if (frame != Frame)
        {
            needsLayout |= frame.Size != Frame.Size;
            Frame = frame;
            InvalidatePlacement();
        }

        if (!needsLayout)
            return;

        needsLayout = false;
        ArrangeContent(InnerBounds);
        foreach (var child in ChildList)
        {
            if (child.Anchor is not null && child.IsShown)
                child.ArrangeWithin(Bounds);
        }
    }

    internal float WidthWithin(float room, bool stretch) =>
        ClampWidth(Resolve(Width, room - Margin.Horizontal, stretch) ?? MathF.Min(PreferredWidth, FitLimit(room)));

    internal float HeightWithin(float room, float width, bool stretch) =>
        ClampHeight(Resolve(Height, room - Margin.Vertical, stretch) ?? PreferredHeight(width));

    internal float ClampWidth(float width) => MathF.Max(MinWidth, MathF.Min(width, MaxWidth));

    internal float ClampHeight(float height) => MathF.Max(MinHeight, MathF.Min(height, MaxHeight));

    /// <summary>The width of the content, without padding.</summary>
    private protected virtual float MeasureWidth()
    {
        var widest = 0f;
        foreach (var child in ChildList)
        {
            if (child.IsInFlow)
                widest = MathF.Max(widest, child.PreferredWidth + child.Margin.Horizontal);
        }

        return widest;
    }

    private protected virtual float MeasureHeight(float width)
    {
        var tallest = 0f;
        foreach (var child in ChildList)
        {
            if (child.IsInFlow)
                tallest = MathF.Max(tallest, child.PreferredHeight(child.WidthWithin(width, stretch: true)) + child.Margin.Vertical);
        }

        return tallest;
    }

    /// <summary>Places the children that are not anchored.</summary>
    private protected virtual void ArrangeContent(Box inner)
    {
        foreach (var child in ChildList)
        {
            if (child.IsInFlow)
                child.ArrangeWithin(inner);
        }
    }

    private protected void SetLayout<T>(ref T field, T value)
    {
        if (Change(ref field, value))
        {
            InvalidateLayout();
            InvalidateLook();
        }
    }

    private protected void InvalidateLayout()
    {
        for (var element = this; element is not null; element = element.Parent)
        {
            element.needsLayout = true;
            element.measuredWidth = float.NaN;
            element.heightMeasuredFor = float.NaN;
        }
    }

    private protected static bool Change<T>(ref T field, T value)
    {
        var changed = !EqualityComparer<T>.Default.Equals(field, value);
        field = value;
        return changed;
    }

    private static float? Resolve(Length length, float room, bool stretch) => length.Kind switch
    {
        LengthKind.Fixed => length.Value,
        LengthKind.Share => room,
        LengthKind.Fraction => room * length.Value,
        LengthKind.Auto when stretch => room,
        _ => null,
    };

    // What floats may hang out of its parent, as a badge does; what flows may not.
    private float FitLimit(float room) => Anchor is null ? room - Margin.Horizontal : float.MaxValue;

    private void ArrangeWithin(Box room)
    {
        var stretch = Anchor is null;
        var width = WidthWithin(room.Width, stretch);
        var size = new Vector2(width, HeightWithin(room.Height, width, stretch));
        var anchor = Anchor ?? UI.Anchor.Center;
        var area = room.Shrink(Margin);
        Arrange(area.Origin + area.Size * anchor.FromTopLeft - size * (Pivot ?? anchor).FromTopLeft, size);
    }
}
