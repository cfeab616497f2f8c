namespace Engine.UI.Painting;

/// <summary>The screen regions to repaint, merged down to a handful.</summary>
internal sealed class DamageList
{
    public const int Capacity = 12;

    // Walking the tree for one more region costs about as much as painting this many pixels.
    private const float MergeAllowance = 4096;

    private readonly Box[] regions = new Box[Capacity];
    private int count;

    public ReadOnlySpan<Box> Regions => regions.AsSpan(0, count);

    public void Clear() => count = 0;

    public void Add(Box region)
    {
        if (region.IsEmpty)
            return;

        var cheapest = -1;
        var leastWaste = count == Capacity ? float.MaxValue : MergeAllowance;
        for (var i = 0; i < count; i++)
        {
            var waste = regions[i].Union(region).Area - regions[i].Area - region.Area;
            if (waste < leastWaste)
            {
                cheapest = i;
                leastWaste = waste;
            }
        }

        if (cheapest < 0)
        {
            regions[count++] = region;
            return;
        }

        var merged = regions[cheapest].Union(region);
        regions[cheapest] = regions[--count];
        Add(merged);
    }
}
