namespace Engine.UI;

// Repainting one region of the screen, without drawing what an opaque element hides there.
public partial class Element
{
    // How far a rounded corner cuts in along its diagonal, as a share of its radius.
    private const float CornerCut = 0.3f;

    private bool IsOpaque => placement.Alpha >= 1 && Fill.A >= 1 && FillEnd is null or { A: >= 1 };

    /// <summary>The frontmost element of this tree whose background hides everything behind it in the region.</summary>
    internal Element? FindCover(Box region)
    {
        if (!TreePixels.Contains(region))
            return null;

        var children = ChildList;
        var showsChildrenWhole = !Clips || Surrounds(region);
        for (var i = children.Count - 1; showsChildrenWhole && i >= 0; i--)
        {
            if (children[i].IsShown && children[i].FindCover(region) is { } cover)
                return cover;
        }

        return IsOpaque && Surrounds(region) ? this : null;
    }

    /// <param name="cover">Nothing is drawn until this element has been reached.</param>
    internal void Paint(Painter painter, Box region, ref Element? cover)
    {
        if (!TreePixels.Overlaps(region))
            return;

        cover = cover == this ? null : cover;
        if (cover is null && ownPixels.Overlaps(region))
        {
            painter.Begin(placement);
            DrawBackground(painter, showsEdge: !Surrounds(region));
            Draw(painter);
        }

        if (Clips)
        {
            painter.Begin(placement);
            painter.PushClip(Bounds, Radius);
        }

        foreach (var child in ChildList)
        {
            if (child.IsShown)
                child.Paint(painter, region, ref cover);
        }

        if (Clips)
            painter.PopClip();
    }

    /// <summary>Draws the element's content over its background and under its children.</summary>
    private protected virtual void Draw(Painter painter)
    {
    }

    /// <summary>Whether a region of pixels lies inside the rectangle, clear of its border and corners.</summary>
    private bool Surrounds(Box region)
    {
        var edge = BorderWidth + 1 + CornerCut * MathF.Min(Radius, MathF.Min(Frame.Width, Frame.Height) / 2);
        return placement.IsUpright && Bounds.Shrink(edge).Transform(placement.Matrix).Contains(region);
    }

    private void DrawBackground(Painter painter, bool showsEdge)
    {
        if (Shadow > 0 && (showsEdge || !IsOpaque))
            painter.DropShadow(Bounds, Radius, Shadow, isHiddenInside: IsOpaque);

        var radius = showsEdge ? Radius : 0;
        if (FillEnd is { } end)
            painter.Gradient(Bounds, radius, Fill, end, GradientAxis);
        else
            painter.Fill(Bounds, radius, Fill);

        if (showsEdge)
            painter.Outline(Bounds, Radius, Border, BorderWidth);
    }
}
