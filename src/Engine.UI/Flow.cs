/*
 * Layout takes two passes over the children in flow: the measuring methods report the size the
 * content wants, and ArrangeContent then places each child at a cursor that moves along the axis.
 * Divide splits the room along the axis, and Extent turns that split into one child's size. A row
 * needs the split while measuring too, because a child's height depends on the width it ends up
 * with. Nothing is kept between the passes, so the split is worked out afresh each time.
 */
namespace Engine.UI;

/// <summary>Lines its shown children up along an axis.</summary>
public class Flow : Element
{
    public Axis Axis { get; set => SetLayout(ref field, value); }

    public float Spacing { get; set => SetLayout(ref field, value); }

    /// <summary>Where the children stand across the axis. By default a row centres them and a column stretches them.</summary>
    public Align? Align { get; set => SetLayout(ref field, value); }

    /// <summary>Where the children stand along the axis when none of them fills it.</summary>
    public Align Justify { get; set => SetLayout(ref field, value); }

    private bool IsRow => Axis == Axis.Horizontal;

    private protected override float MeasureWidth()
    {
        if (!IsRow)
            return base.MeasureWidth();

        // Starts one gap below zero because each child adds a gap after itself: widths 30 and 40
        // with spacing 10 give -10 + 40 + 50 = 80. With no child in flow the sum can be negative,
        // hence the Max below.
        var total = -Spacing;
        foreach (var child in ChildList)
        {
            if (child.IsInFlow)
                total += child.PreferredWidth + child.Margin.Horizontal + Spacing;
        }

        return MathF.Max(0, total);
    }

    private protected override float MeasureHeight(float width)
    {
        var room = new Vector2(width, 0);
        // A row divides the width alone, so the zero height in the room is never read.
        var budget = IsRow ? Divide(room) : default;
        var height = IsRow ? 0 : -Spacing;
        foreach (var child in ChildList)
        {
            if (child.IsInFlow)
            {
                var childWidth = IsRow ? Extent(child, room, budget) : ColumnWidth(child, width);
                var childHeight = child.PreferredHeight(childWidth) + child.Margin.Vertical;
                height = IsRow ? MathF.Max(height, childHeight) : height + childHeight + Spacing;
            }
        }

        return MathF.Max(0, height);
    }

    private protected override void ArrangeContent(Box inner)
    {
        var budget = Divide(inner.Size);
        // Spare is 0 when a positive share takes the room or the children overflow, which leaves
        // Justify nothing to distribute.
        var cursor = (IsRow ? inner.Left : inner.Top) + Justify.Lead(budget.Spare);
        foreach (var child in ChildList)
        {
            if (!child.IsInFlow)
                continue;

            var margin = child.Margin;
            var extent = Extent(child, inner.Size, budget);
            var align = AlignOf(child);
            if (IsRow)
            {
                var height = child.HeightWithin(inner.Height, extent, align == UI.Align.Stretch);
                var top = inner.Top + margin.Top + align.Lead(inner.Height - margin.Vertical - height);
                child.Arrange(new Vector2(cursor + margin.Left, top), new Vector2(extent, height));
            }
            else
            {
                var width = ColumnWidth(child, inner.Width);
                var left = inner.Left + margin.Left + align.Lead(inner.Width - margin.Horizontal - width);
                child.Arrange(new Vector2(left, cursor + margin.Top), new Vector2(width, extent));
            }

            cursor += extent + (IsRow ? margin.Horizontal : margin.Vertical) + Spacing;
        }
    }

    /// <summary>
    /// The nullable Align property hides the enum of the same name here, so the enum's values need
    /// the UI prefix.
    /// </summary>
    private Align AlignOf(Element child) => child.AlignSelf ?? Align ?? (IsRow ? UI.Align.Center : UI.Align.Stretch);

    private float ColumnWidth(Element child, float room) => child.WidthWithin(room, AlignOf(child) == UI.Align.Stretch);

    private Length LengthOf(Element child) => IsRow ? child.Width : child.Height;

    /// <summary>
    /// The "or" joins the two length kinds inside the pattern, so the first two conditions apply to
    /// both.
    /// </summary>
    private bool Shrinks(Element child) => IsRow && child.CanShrink && child.Width.Kind is LengthKind.Auto or LengthKind.Fit;

    /// <summary>A child's size along the axis.</summary>
    private float Extent(Element child, Vector2 room, Budget budget)
    {
        var length = LengthOf(child);
        if (length.Kind == LengthKind.Share)
            return IsRow ? child.ClampWidth(length.Value * budget.PerShare) : child.ClampHeight(length.Value * budget.PerShare);

        if (!IsRow)
            return child.HeightWithin(room.Y, ColumnWidth(child, room.X), stretch: false);

        return child.WidthWithin(room.X, stretch: false) * (Shrinks(child) ? 1 - budget.Shrinkage : 1);
    }

    private Budget Divide(Vector2 room)
    {
        var spare = (IsRow ? room.X : room.Y) + Spacing;
        var shares = 0f;
        var shrinkable = 0f;
        foreach (var child in ChildList)
        {
            if (!child.IsInFlow)
                continue;

            spare -= Spacing + (IsRow ? child.Margin.Horizontal : child.Margin.Vertical);
            if (LengthOf(child) is { Kind: LengthKind.Share } share)
            {
                shares += share.Value;
                continue;
            }

            // The default budget has no shrinkage, so this is the child's size before any
            // shrinking.
            var extent = Extent(child, room, default);
            spare -= extent;
            shrinkable += Shrinks(child) ? extent : 0;
        }

        // On overflow, shares get nothing and shrinking children all give up the same fraction. If
        // 20 is missing and they are 80 and 40 wide, the fraction is 20 / 120, which leaves about
        // 66.7 and 33.3. The cap of 1 keeps widths from turning negative.
        if (spare < 0)
            return new Budget(0, 0, shrinkable > 0 ? MathF.Min(1, -spare / shrinkable) : 0);

        // A spare 90 with shares of 1 and 2 gives 30 per share, so 30 and 60 before Extent clamps
        // them.
        return shares > 0 ? new Budget(0, spare / shares, 0) : new Budget(spare, 0, 0);
    }

    /// <summary>What becomes of the room along the axis: left spare, handed to filling children, or taken from shrinking ones.</summary>
    private readonly record struct Budget(float Spare, float PerShare, float Shrinkage);
}

/// <summary>Children from left to right.</summary>
public class Row : Flow;

/// <summary>Children from top to bottom.</summary>
public class Column : Flow
{
    public Column() => Axis = Axis.Vertical;
}

/// <summary>Takes the spare room of a row or column, pushing its neighbours apart.</summary>
public sealed class Spacer : Element
{
    public Spacer() => Size = Length.Fill;
}
