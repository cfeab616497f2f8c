namespace Zelk.UI.Lists;

// Sliding the pool's window over the list. A slide shifts the content by what it moved, so nothing jumps on the screen.
public abstract partial class PreloadScroller<T>
{
    private float offsetAtLastSlide;

    protected override (float Before, float After) HiddenExtent
    {
        get
        {
            if (!NeedToExtend || PoolCount == 0 || Direction == ScrollerSide.NONE)
                return default;

            var perItem = (Along(Root.ActualSize) + Spacing) / PoolCount;
            return (PoolIndex * perItem, Math.Max(0, List.Count - PoolIndex - PoolCount) * perItem);
        }
    }

    private bool CanMoveNext => PoolCount > 0 && PoolIndex + PoolCount < List.Count;

    // The way the content goes as the list moves on.
    private Vector2 Forwards => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    private float Offset => Vector2.Dot(ContentPosition, Forwards);

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        IsDragging = true;
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        IsDragging = false;

        // A drag that ends at the edge of the pool is followed by no further change of position.
        OnScrollMove(NormalizedPosition);
    }

    /// <summary>
    /// Slides the way the list has moved, for as long as it is past the threshold and the line to recycle is out of sight.
    /// </summary>
    public void OnScrollMove(Vector2 position)
    {
        if (!NeedToExtend || IsDragging || Direction == ScrollerSide.NONE || PoolItems.Count < PoolCount || PoolCount == 0)
            return;

        var backwardsBelow = 1 - DeltaToPreload;
        var forwardsFrom = Axis == Axis.Vertical ? backwardsBelow : DeltaToPreload;
        if (Offset > offsetAtLastSlide || Offset >= Along(Range))
        {
            while (CanMoveNext && Offset >= forwardsFrom * Along(Range) && Offset >= LineExtent(0))
                MoveNext();
        }
        else if (Offset < offsetAtLastSlide || Offset <= 0)
        {
            while (PoolIndex > 0 && Offset <= backwardsBelow * Along(Range) && Along(Range) - Offset >= LineExtent(PoolCount - Columns))
                MovePrev();
        }

        offsetAtLastSlide = Offset;
    }

    public void MoveNext()
    {
        if (!CanMoveNext)
            return;

        GrowPool();
        ContentPosition -= Forwards * LineExtent(0);
        offsetAtLastSlide = Offset;
        for (var i = 0; i < Columns; i++)
        {
            PoolIndex++;
            Recycle(0, PoolCount - 1);
            FillView(PoolCount - 1);
        }
    }

    public void MovePrev()
    {
        if (PoolIndex <= 0 || !NeedToExtend)
            return;

        GrowPool();
        for (var i = 0; i < Columns; i++)
        {
            PoolIndex--;
            Recycle(PoolCount - 1, 0);
            FillView(0);
        }

        ContentPosition += Forwards * LineExtent(0);
        offsetAtLastSlide = Offset;
    }

    /// <summary>Jumps so that an item stands in the middle of the view, as far as the list's ends allow.</summary>
    public void ShowItem(int index)
    {
        if (index < 0 || index >= List.Count || PoolCount == 0)
            return;

        var lastStart = Math.Max(0, List.Count - PoolCount + Columns - 1);
        PoolIndex = Math.Clamp(index - PoolCount / 2, 0, lastStart) / Columns * Columns;
        FillAll();
        StopMovement();
        var centred = this.GetSnapToPositionToBringChildIntoView(PoolItems[index - PoolIndex].Require<Element>());
        ContentPosition = Forwards * Math.Clamp(Vector2.Dot(centred, Forwards), 0, Along(Range));
        offsetAtLastSlide = Offset;
    }

    private float Along(Vector2 size) => Axis == Axis.Vertical ? size.Y : size.X;

    private float LineExtent(int place)
    {
        var view = PoolItems[place].Require<Element>();
        return Along(view.ActualSize) + (Axis == Axis.Vertical ? view.Margin.Vertical : view.Margin.Horizontal) + Spacing;
    }
}
