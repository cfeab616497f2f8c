using SkiaSharp;

namespace Engine.UI.Painting;

internal static class SkiaValues
{
    /// <summary>What is painted into. Skia's fast loops need blue first: any other order is about four times slower.</summary>
    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>The layout of an engine texture's pixels.</summary>
    public static SKImageInfo TextureFormat(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public static SKRect ToSkia(this Box box) => new(box.Left, box.Top, box.Right, box.Bottom);

    public static SKColor ToSkia(this Color color, float alpha = 1) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A * alpha));

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
