/*
 * Makes a picture of a sprite at an exact pixel size on first request and returns the kept one
 * afterwards. A kept picture is remade when the sprite's version has moved on. The images belong
 * to the cache: a caller must not dispose one or hold it past the next Get, which may clear them
 * all.
 */
using Engine.Rendering;
using SkiaSharp;

namespace Engine.UI.Painting;

/// <summary>Keeps each sprite at the pixel sizes it is shown in, so that painting it is a copy.</summary>
internal sealed class SpriteCache : IDisposable
{
    /// <summary>
    /// At four bytes a pixel this is about 64 MB.
    /// </summary>
    private const long PixelBudget = 16_000_000;

    private static readonly SKSamplingOptions Resampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Dictionary<(Sprite, int, int), (SKImage Image, int Version)> entries = [];
    private long pixels;

    public SKImage? Get(Sprite sprite, int width, int height)
    {
        if (width <= 0 || height <= 0)
            return null;

        var version = Image.VersionOf(sprite);
        if (entries.TryGetValue((sprite, width, height), out var entry))
        {
            if (entry.Version == version)
                return entry.Image;

            // The replacement has the same size, so the pixel count stays right without MakeRoom.
            entry.Image.Dispose();
        }
        else
        {
            // Room is made before the entry is added, so the new picture is not cleared with the
            // old. The cast comes before the multiplication to avoid int overflow.
            MakeRoom((long)width * height);
        }

        using var bitmap = sprite is VectorSprite vector ? vector.Rasterise(width, height) : Resample(sprite.Texture, width, height);
        // An immutable bitmap lets the image share its pixels instead of copying them.
        bitmap.SetImmutable();
        var image = SKImage.FromBitmap(bitmap);
        entries[(sprite, width, height)] = (image, version);
        return image;
    }

    public void Dispose() => Clear();

    /// <summary>Past the budget everything goes: what is still shown is soon drawn again.</summary>
    private void MakeRoom(long needed)
    {
        if (pixels + needed > PixelBudget)
            Clear();

        pixels += needed;
    }

    private void Clear()
    {
        foreach (var entry in entries.Values)
            entry.Image.Dispose();

        entries.Clear();
        pixels = 0;
    }

    private static unsafe SKBitmap Resample(Texture texture, int width, int height)
    {
        var bitmap = new SKBitmap(SkiaValues.Format(width, height));
        // The source image points straight at the texture's bytes, so it must be drawn and
        // disposed while they are pinned.
        fixed (byte* bytes = texture.Pixels)
        {
            using var source = SKImage.FromPixels(SkiaValues.TextureFormat(texture.Width, texture.Height), (nint)bytes);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.DrawImage(source, new SKRect(0, 0, width, height), Resampling);
        }

        return bitmap;
    }
}
