using Engine.Rendering;
using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// A sprite drawn by code, on demand and at whatever size it is shown, so it is always sharp and costs nothing until seen.
/// </summary>
/// <param name="textureSize">The longer side, in pixels, of the texture that a material gets.</param>
public sealed class VectorSprite(string name, float width, float height, Action<Sketch> draw, int textureSize = 256)
    : Sprite(name, () => ToTexture(name, new Vector2(width, height), draw, Pixels(new Vector2(width, height), textureSize)))
{
    /// <summary>A square sprite whose drawing runs from (0, 0) at the top left to (size, size).</summary>
    public VectorSprite(string name, float size, Action<Sketch> draw) : this(name, size, size, draw)
    {
    }

    /// <summary>The size of the drawing in its own units.</summary>
    public Vector2 ViewSize { get; } = new(width, height);

    internal Action<Sketch> Draw { get; } = draw;

    /// <summary>
    /// The drawing as a picture of so many pixels, filled in the drawing's own proportions: what sticks out is cut off,
    /// and what is kept lies as near as the drawing allows to centring <paramref name="focus"/>, a point in its units.
    /// </summary>
    public Sprite Cover(Vector2 pixels, Vector2 focus)
    {
        var shown = pixels / MathF.Max(pixels.X / ViewSize.X, pixels.Y / ViewSize.Y);
        var corner = Vector2.Clamp(focus - shown / 2, Vector2.Zero, ViewSize - shown);
        return new Sprite(Name, () => ToTexture(Name, shown, sketch => sketch.Group(-corner.X, -corner.Y, 1, 0, Draw), pixels));
    }

    internal SKBitmap Rasterise(int pixelWidth, int pixelHeight) => Rasterise(ViewSize, Draw, pixelWidth, pixelHeight);

    private static SKBitmap Rasterise(Vector2 viewSize, Action<Sketch> drawing, int pixelWidth, int pixelHeight)
    {
        var bitmap = new SKBitmap(SkiaValues.Format(pixelWidth, pixelHeight));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(pixelWidth / viewSize.X, pixelHeight / viewSize.Y);
        drawing(new Sketch(canvas));
        return bitmap;
    }

    private static Vector2 Pixels(Vector2 viewSize, int longestSide) => viewSize * (longestSide / MathF.Max(viewSize.X, viewSize.Y));

    private static Texture ToTexture(string textureName, Vector2 viewSize, Action<Sketch> drawing, Vector2 pixels)
    {
        using var bitmap = Rasterise(viewSize, drawing, (int)pixels.X, (int)pixels.Y);
        return ImageCodec.ToTexture(textureName, bitmap);
    }
}
