/*
 * Draws shapes, gradients, shadows and sprites on a Skia canvas with one shared paint. Begin sets
 * the matrix and opacity that the calls after it use. Each shape takes the paint from Pen, which
 * wipes the settings of the one before, so a paint must be used before Pen is called again. Steps
 * that work in whole screen pixels reset the canvas matrix and have to put it back with
 * ApplyMatrix. Clips are pushed and popped in pairs, and glyphs wait in Text until flushed.
 */
using Engine.Rendering;
using SkiaSharp;

namespace Engine.UI.Painting;

/// <summary>The few shapes that elements are made of, drawn in the coordinates of the element being painted.</summary>
internal sealed class Painter(SKCanvas canvas) : IDisposable
{
    private static readonly Color ShadowColor = new(0, 0, 0, 0.45f);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    private readonly SKRoundRect clipShape = new();
    private readonly SpriteCache sprites = new();
    private Matrix3x2 matrix;
    private float alpha;
    private bool isUpright;

    public GlyphBatch Text { get; } = new(canvas);

    public void Begin(in Placement placement)
    {
        matrix = placement.Matrix;
        isUpright = placement.IsUpright;
        // Glyphs still waiting in Text would be drawn with the new matrix and opacity, so flush
        // them before calling this.
        Text.Alpha = alpha = placement.Alpha;
        ApplyMatrix();
    }

    public void PushClip(Box box, float radius)
    {
        // Saved before either branch, so that PopClip has a state to restore in both cases.
        canvas.Save();
        if (radius <= 0)
        {
            canvas.ClipRect(box.ToSkia());
            return;
        }

        radius = LimitRadius(box, radius);
        clipShape.SetRect(Snap(box).ToSkia(), radius, radius);
        canvas.ClipRoundRect(clipShape, antialias: true);
    }

    /// <summary>
    /// This also brings back the canvas matrix from the matching PushClip. If Begin ran in between,
    /// call it again before drawing on.
    /// </summary>
    public void PopClip() => canvas.Restore();

    public void Fill(Box box, float radius, Color color)
    {
        if (color.A > 0)
            DrawShape(Snap(box), radius, Pen(color));
    }

    public void Gradient(Box box, float radius, Color from, Color to, Axis axis)
    {
        var end = axis == Axis.Vertical ? new SKPoint(box.Left, box.Bottom) : new SKPoint(box.Right, box.Top);
        using var shader =
            SKShader.CreateLinearGradient(new SKPoint(box.Left, box.Top), end, [from.ToSkia(), to.ToSkia()], SKShaderTileMode.Clamp);
        // The colours come from the shader, and the paint adds just its alpha, which carries the
        // inherited opacity.
        Pen(Color.White).Shader = shader;
        var corner = MathF.Max(0, LimitRadius(box, radius));
        // The whole screen pixels between the rounded ends: a box from 0 to 100 with radius 10 at
        // scale 1 gives rows 10 to 90.
        var middle = Snap(box).Shrink((0, corner, 0, corner)).Transform(matrix).RoundIn();
        // Filling by rows needs one colour across each pixel row, which a sideways gradient or a
        // turned element does not have. Those are shaded whole.
        if (axis != Axis.Vertical || !isUpright || middle.IsEmpty)
        {
            DrawShape(Snap(box), radius, paint);
            return;
        }

        // Shading costs many times what filling does, so only the rounded ends and the soft edges are shaded.
        canvas.Save();
        // The middle is in screen pixels, so it is cut out under the identity matrix, and the
        // shape is then drawn under its own.
        canvas.ResetMatrix();
        canvas.ClipRect(middle.ToSkia(), SKClipOperation.Difference);
        ApplyMatrix();
        DrawShape(Snap(box), radius, paint);
        canvas.Restore();
        FillRows(middle, box.Transform(matrix), from, to);
    }

    public void Outline(Box box, float radius, Color color, float width)
    {
        if (color.A > 0 && width > 0)
        {
            Pen(color).IsStroke = true;
            paint.StrokeWidth = width;
            // A stroke straddles its path, so the path moves in by half the width to keep the line
            // inside the box: radius 8 and width 2 give a path of radius 7.
            DrawShape(Snap(box).Grow(-width / 2), radius - width / 2, paint);
        }
    }

    public void DropShadow(Box box, float radius, float reach, bool isHiddenInside)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, reach / 2.5f);
        Pen(ShadowColor).MaskFilter = blur;
        canvas.Save();
        // Leaves out the inside of the box. The hole is smaller by the corner radius and 1 more,
        // so it stays clear of the rounded corners.
        if (isHiddenInside)
            canvas.ClipRect(box.Grow(-LimitRadius(box, radius) - 1).ToSkia(), SKClipOperation.Difference);

        DrawShape(Box.At(box.Origin + new Vector2(0, reach / 4), box.Size), radius, paint);
        canvas.Restore();
    }

    public void Sprite(Sprite sprite, Box box, Color tint)
    {
        var scale = Canvas.ScaleFactor;
        // The cache is asked for screen pixels: 10.3 units at scale 2 give 21. A size that rounds
        // to zero yields no image, and nothing is drawn.
        if (sprites.Get(sprite, (int)MathF.Round(box.Width * scale), (int)MathF.Round(box.Height * scale)) is not { } image)
            return;

        var hue = tint.WithAlpha(1);
        // The filter gets the tint without its alpha, which Pen already applies. Otherwise it
        // would count twice.
        using var filter = hue == Color.White ? null : SKColorFilter.CreateBlendMode(hue.ToSkia(), SKBlendMode.Modulate);
        Pen(tint).ColorFilter = filter;
        if (matrix.M11 != scale || matrix.M22 != scale)
        {
            canvas.DrawImage(image, box.ToSkia(), Smooth, paint);
            return;
        }

        // The cached picture has exactly the right size: copy it to whole pixels instead of resampling it.
        var corner = Vector2.Round(Vector2.Transform(box.Origin, matrix));
        canvas.ResetMatrix();
        canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default, paint);
        ApplyMatrix();
    }

    public void Dispose()
    {
        paint.Dispose();
        clipShape.Dispose();
        sprites.Dispose();
        Text.Dispose();
    }

    private static float LimitRadius(Box box, float radius) => MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2);

    private void ApplyMatrix() =>
        canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));

    /// <summary>Rounds the size to whole pixels, so that the far edges are as sharp as the near ones.</summary>
    private static Box Snap(Box box)
    {
        var scale = Canvas.ScaleFactor;
        // 10.3 units at scale 2 are 20.6 pixels, rounded to 21, which makes 10.5 units. The origin
        // stays as it is.
        return Box.At(box.Origin, Vector2.Round(box.Size * scale) / scale);
    }

    private SKPaint Pen(Color color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.ToSkia(alpha);
        return paint;
    }

    /// <summary>Fills whole pixels with a gradient down <paramref name="span"/>, a band of one colour at a time.</summary>
    private void FillRows(Box pixels, Box span, Color from, Color to)
    {
        // Samples at the middle of the pixel row, hence the half.
        SKColor ColorOf(float row) => Color.Lerp(from, to, (row + 0.5f - span.Top) / span.Height).ToSkia(alpha);

        canvas.ResetMatrix();
        paint.Reset();
        for (var row = pixels.Top; row < pixels.Bottom;)
        {
            var top = row;
            var color = ColorOf(top);
            // Rows whose colour is the same after rounding to bytes share one rectangle. The first
            // test compares a row with itself, so the outer loop moves on each time.
            while (row < pixels.Bottom && ColorOf(row) == color)
                row++;

            paint.Color = color;
            canvas.DrawRect(new SKRect(pixels.Left, top, pixels.Right, row), paint);
        }

        ApplyMatrix();
    }

    private void DrawShape(Box box, float radius, SKPaint with)
    {
        radius = MathF.Max(0, LimitRadius(box, radius));
        canvas.DrawRoundRect(box.ToSkia(), radius, radius, with);
    }
}
