using Engine.Rendering;
using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// A sprite drawn by code, on demand and at whatever size it is shown, so it is always sharp and costs nothing until seen.
/// </summary>
/// <param name="textureSize">The longer side, in pixels, of the texture that a material gets.</param>
public sealed class VectorSprite(string name, float width, float height, Action<Sketch> draw, int textureSize = 256)
    : Sprite(name, () => ToTexture(name, new Vector2(width, height), draw, textureSize))
{
    /// <summary>A square sprite whose drawing runs from (0, 0) at the top left to (size, size).</summary>
    public VectorSprite(string name, float size, Action<Sketch> draw) : this(name, size, size, draw)
    {
    }

    /// <summary>The size of the drawing in its own units.</summary>
    public Vector2 ViewSize { get; } = new(width, height);

    internal Action<Sketch> Draw { get; } = draw;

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

    private static Texture ToTexture(string textureName, Vector2 viewSize, Action<Sketch> drawing, int longestSide)
    {
        var pixels = viewSize * (longestSide / MathF.Max(viewSize.X, viewSize.Y));
        using var bitmap = Rasterise(viewSize, drawing, (int)pixels.X, (int)pixels.Y);
        return ImageCodec.ToTexture(textureName, bitmap);
    }
}
