/*
 * Converts between picture files and textures through Skia. Decode checks the dimensions, decodes,
 * scales down and hands the bitmap to ToTexture, which copies the pixels out in the texture
 * format. EncodePng goes the other way, reading a texture's pixels in that same format.
 */
using Engine.Rendering;
using SkiaSharp;

namespace Engine.UI;

/// <summary>Reads and writes picture files.</summary>
public static class ImageCodec
{
    /// <summary>Decodes a PNG, JPEG, GIF or WebP file, scaled down to at most <paramref name="longestSide"/> pixels.</summary>
    /// <exception cref="InvalidDataException">It is no picture, or it has more than <paramref name="maxPixels"/> pixels.</exception>
    public static Texture Decode(string name, byte[] file, int maxPixels, int longestSide)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw new InvalidDataException("The file is not a picture.");
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        // Tested before the bitmap is decoded, so an oversized picture never gets its pixels
        // allocated. Without the cast to long, 65536 x 65536 would wrap to 0 and pass.
        if ((long)width * height > maxPixels)
            throw new InvalidDataException($"The picture is too large ({width} x {height}).");

        using var bitmap = SKBitmap.Decode(codec, SkiaValues.Format(width, height))
            ?? throw new InvalidDataException("The picture is damaged.");
        var scale = MathF.Min(1, (float)longestSide / Math.Max(width, height));
        // A 4000 x 2 picture limited to 1000 has scale 0.25, which truncates the height to 0, so
        // each side is held to at least 1.
        var size = SkiaValues.Format(Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
        using var scaled = bitmap.Resize(size, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return ToTexture(name, scaled);
    }

    public static byte[] EncodePng(Texture texture)
    {
        using var image = SKImage.FromPixelCopy(SkiaValues.TextureFormat(texture.Width, texture.Height), texture.Pixels);
        using var file = image.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    internal static unsafe Texture ToTexture(string name, SKBitmap bitmap)
    {
        var format = SkiaValues.TextureFormat(bitmap.Width, bitmap.Height);
        var pixels = new byte[format.BytesSize];
        using var source = bitmap.PeekPixels();
        // Pinned so that the garbage collector cannot move the array while Skia writes to it.
        fixed (byte* target = pixels)
        {
            source.ReadPixels(format, (nint)target, format.RowBytes);
        }

        return Texture.FromPixels(name, bitmap.Width, bitmap.Height, pixels);
    }
}
