/*
 * Owns the bitmap and the tools that paint into it, and repaints one region at a time. The roots
 * are painted in list order, later ones on top, with everything clipped to the region.
 */
using SkiaSharp;

namespace Engine.UI.Painting;

/// <summary>The screen-sized bitmap that all canvases are painted into.</summary>
internal sealed class Surface : IDisposable
{
    private readonly SKBitmap bitmap;
    private readonly SKCanvas canvas;
    private readonly Painter painter;

    public Surface(int width, int height)
    {
        Width = width;
        Height = height;
        bitmap = new SKBitmap(SkiaValues.Format(width, height));
        canvas = new SKCanvas(bitmap);
        painter = new Painter(canvas);
    }

    public int Width { get; }

    public int Height { get; }

    public nint Pixels => bitmap.GetPixels();

    public void Repaint(Box region, List<Canvas> roots)
    {
        canvas.ResetMatrix();
        canvas.Save();
        canvas.ClipRect(region.ToSkia());
        Element? cover = null;
        // Searched from the top root down, as what lies beneath a cover cannot be seen. Without
        // one the region is cleared, or translucent shapes would blend with the old picture.
        for (var i = roots.Count - 1; cover is null && i >= 0; i--)
            cover = roots[i].FindCover(region);

        if (cover is null)
            canvas.Clear();

        foreach (var root in roots)
            root.Paint(painter, region, ref cover);

        canvas.Restore();
    }

    public void Dispose()
    {
        // Released in reverse order of creation, since the painter uses the canvas and the canvas
        // draws into the bitmap.
        painter.Dispose();
        canvas.Dispose();
        bitmap.Dispose();
    }
}
