/*
 * WalkLines serves both passes: MeasureHeight runs it for the total alone, and ArrangeContent runs
 * it again to place the children, so both break lines by the same rule. Each round asks
 * MeasureLine where the line ends and how high it is. Children out of flow are passed over without
 * using up a cell.
 */
namespace Engine.UI;

/// <summary>Fills lines of equal cells from left to right. The cells share the width; a line is as high as its tallest child.</summary>
public class Grid : Element
{
    /// <summary>
    /// Must be at least 1: with 0, MeasureLine would take no children and WalkLines would never
    /// advance.
    /// </summary>
    public int Columns { get; set => SetLayout(ref field, Math.Max(1, value)); } = 1;

    public float Spacing { get; set => SetLayout(ref field, value); }

    private protected override float MeasureWidth() => (base.MeasureWidth() + Spacing) * Columns - Spacing;

    private protected override float MeasureHeight(float width) => WalkLines(new Box(0, 0, width, 0), arrange: false);

    private protected override void ArrangeContent(Box inner) => WalkLines(inner, arrange: true);

    /// <summary>Goes through the lines and returns their total height.</summary>
    private float WalkLines(Box inner, bool arrange)
    {
        var children = ChildList;
        // The reverse of MeasureWidth: 3 columns with spacing 10 in a width of 170 give 180 / 3 -
        // 10 = 50.
        var cellWidth = MathF.Max(0, (inner.Width + Spacing) / Columns - Spacing);
        var top = inner.Top;
        for (var first = 0; first < children.Count;)
        {
            var end = MeasureLine(children, first, cellWidth, out var lineHeight, out var cells);
            for (var left = inner.Left; arrange && first < end; first++)
            {
                if (children[first] is { IsInFlow: true } child)
                {
                    var width = child.WidthWithin(cellWidth, stretch: true);
                    var height = child.HeightWithin(lineHeight, width, stretch: true);
                    child.Arrange(new Vector2(left + (cellWidth - width) / 2, top), new Vector2(width, height));
                    left += cellWidth + Spacing;
                }
            }

            // Moves on when only measuring, as the loop above is then skipped.
            first = end;
            // Leftover children that are all out of flow make a line without cells, which must not
            // add a gap.
            top += cells > 0 ? lineHeight + Spacing : 0;
        }

        return MathF.Max(0, top - inner.Top - Spacing);
    }

    private int MeasureLine(List<Element> children, int index, float cellWidth, out float height, out int cells)
    {
        height = 0;
        for (cells = 0; index < children.Count && cells < Columns; index++)
        {
            if (children[index] is { IsInFlow: true } child)
            {
                height = MathF.Max(height, child.PreferredHeight(child.WidthWithin(cellWidth, stretch: true)));
                cells++;
            }
        }

        return index;
    }
}
