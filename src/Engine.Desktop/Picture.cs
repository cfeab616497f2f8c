/*
 * Wraps the raw bytes of one frame, which callers can sample pixel by pixel or save as a PNG; both
 * ways index the array directly, so it must hold width * height * Texture.BytesPerPixel bytes.
 */
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>A frame read back from the graphics card: RGBA, bottom row first, like screen positions.</summary>
public sealed class Picture(int width, int height, byte[] pixels)
{
    public int Width => width;
    public int Height => height;

    public Color this[int x, int y]
    {
        get
        {
            var pixel = pixels.AsSpan((y * width + x) * Texture.BytesPerPixel);
            return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
        }
    }

    public void SavePng(string path)
    {
        var stride = width * Texture.BytesPerPixel;
        // PNG rows run from the top down, so row y moves to height - 1 - y: of three rows, row 0
        // becomes row 2 and row 1 stays.
        var topFirst = new byte[pixels.Length];
        for (var y = 0; y < height; y++)
            Array.Copy(pixels, y * stride, topFirst, (height - 1 - y) * stride, stride);

        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), topFirst);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
