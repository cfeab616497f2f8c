/*
 * Collects glyph ids and positions in parallel arrays and draws them as one text blob. Adding
 * flushes by itself when the style changes or the arrays are full. The last glyphs wait for an
 * explicit Flush, which must come before the canvas matrix, the clip or Alpha changes, since those
 * apply at the time of drawing. Dispose does not draw what is still waiting.
 */
using SkiaSharp;

namespace Engine.UI.Painting;

/// <summary>Gathers glyphs of one face, size and colour, and draws them as a run.</summary>
internal sealed class GlyphBatch(SKCanvas canvas) : IDisposable
{
    private const int Capacity = 256;

    private readonly ushort[] ids = new ushort[Capacity];
    private readonly SKPoint[] positions = new SKPoint[Capacity];
    private readonly SKTextBlobBuilder builder = new();
    private readonly SKPaint paint = new() { IsAntialias = true };
    private (SKTypeface Face, float Size, Color Color) style;
    private int count;

    public float Alpha { get; set; }

    public void Add(Glyph glyph, Vector2 baseline, float size, Color color)
    {
        if (count == Capacity || style != (glyph.Face, size, color))
        {
            Flush();
            style = (glyph.Face, size, color);
        }

        ids[count] = glyph.Id;
        positions[count++] = new SKPoint(baseline.X, baseline.Y);
    }

    public void Flush()
    {
        if (count == 0)
            return;

        builder.AddPositionedRun(ids.AsSpan(0, count), Fonts.Sized(style.Face, style.Size), positions.AsSpan(0, count));
        count = 0;
        // Building also empties the builder, so it can take the next run.
        using var run = builder.Build();
        paint.Color = style.Color.ToSkia(Alpha);
        canvas.DrawText(run, 0, 0, paint);
    }

    public void Dispose()
    {
        builder.Dispose();
        paint.Dispose();
    }
}
