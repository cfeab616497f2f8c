using SkiaSharp;

namespace Engine.UI.Painting;

internal static class SkiaValues
{
    public static SKImageInfo Format(int width, int height, SKAlphaType alpha = SKAlphaType.Premul) =>
        new(width, height, SKColorType.Rgba8888, alpha);

    public static SKRect ToSkia(this Box box) => new(box.Left, box.Top, box.Right, box.Bottom);

    public static SKColor ToSkia(this Color color, float alpha = 1) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A * alpha));

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
