/*
 * Holds a kind and its colour stops, and turns them into a Skia paint once the shape to fill is
 * known. Colours and hex strings convert implicitly to one-stop brushes, which is how the gradient
 * factories can take either as arguments.
 */
using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// What a sketched shape is painted with: a colour (also written "#RRGGBB" or "#RRGGBBAA") or a gradient across the shape.
/// </summary>
public readonly struct Brush
{
    private readonly Kind kind;
    private readonly Color[] stops;

    private Brush(Kind kind, params Color[] stops)
    {
        this.kind = kind;
        this.stops = stops;
    }

    private enum Kind
    {
        Solid,
        Vertical,
        Horizontal,
        Diagonal,
        Radial,
        Eraser,
    }

    /// <summary>Removes what has been drawn so far.</summary>
    public static Brush Eraser => new(Kind.Eraser, Color.White);

    public static implicit operator Brush(Color color) => new(Kind.Solid, color);

    public static implicit operator Brush(string hex) =>
        MarkupReader.ParseColor(hex) ?? throw new FormatException($"'{hex}' is not a colour.");

    public static Brush Vertical(params Brush[] topToBottom) => Blend(Kind.Vertical, topToBottom);

    public static Brush Horizontal(params Brush[] leftToRight) => Blend(Kind.Horizontal, leftToRight);

    public static Brush Diagonal(params Brush[] topLeftToBottomRight) => Blend(Kind.Diagonal, topLeftToBottomRight);

    public static Brush Radial(params Brush[] centreToEdge) => Blend(Kind.Radial, centreToEdge);

    internal SKPaint ToPaint(SKRect shape)
    {
        // DstOut lowers what is already there by the alpha of the paint, so the opaque white of
        // the eraser clears it fully.
        var paint = new SKPaint { IsAntialias = true, BlendMode = kind == Kind.Eraser ? SKBlendMode.DstOut : SKBlendMode.SrcOver };
        var colors = Array.ConvertAll(stops, stop => stop.ToSkia());
        // One stop needs no shader, so a gradient given a single colour paints flat too.
        if (colors.Length == 1)
        {
            paint.Color = colors[0];
            return paint;
        }

        // For a shape 100 by 40 at (10, 20), a vertical gradient runs from there to (10, 60), a
        // horizontal one to (110, 20) and a diagonal one to (110, 60). A radial one ignores this
        // and reaches 50 from the middle.
        var end = new SKPoint(kind == Kind.Vertical ? shape.Left : shape.Right, kind == Kind.Horizontal ? shape.Top : shape.Bottom);
        var middle = new SKPoint(shape.MidX, shape.MidY);
        using var shader = kind == Kind.Radial
            ? SKShader.CreateRadialGradient(middle, MathF.Max(shape.Width, shape.Height) / 2, colors, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(shape.Location, end, colors, SKShaderTileMode.Clamp);
        // The paint keeps its own reference to the shader, so disposing the local one on return is
        // fine.
        paint.Shader = shader;
        paint.IsDither = true;
        return paint;
    }

    /// <summary>
    /// Takes only the first stop of each argument, so a gradient passed into another gradient
    /// counts as its first colour.
    /// </summary>
    private static Brush Blend(Kind kind, Brush[] colors) => new(kind, Array.ConvertAll(colors, color => color.stops[0]));
}
