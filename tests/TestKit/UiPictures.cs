/*
 * Blends a painted UI frame onto an opaque backdrop, in a copy of its pixels, and writes textures
 * as PNG files.
 */
using System.Runtime.InteropServices;
using Engine.Rendering;
using Engine.UI;

namespace TestKit;

/// <summary>Turns a painted UI into a picture file that a person can look at.</summary>
public static class UiPictures
{
    private static ReadOnlySpan<byte> Backdrop => [52, 66, 92, 255];

    public static Texture Flatten(UIFrame frame)
    {
        var pixels = new byte[frame.Width * frame.Height * 4];
        // Reads rows as tightly packed, four bytes a pixel.
        Marshal.Copy(frame.Pixels, pixels, 0, pixels.Length);
        for (var i = 0; i < pixels.Length; i += 4)
        {
            (pixels[i], pixels[i + 2]) = (pixels[i + 2], pixels[i]);
            // The frame's colours are added unscaled, so they must already be multiplied by alpha;
            // otherwise the byte sum could wrap. At alpha 55, uncovered is 200: the first channel
            // gains 52 * 200 / 255 = 40, and alpha ends at 255.
            var uncovered = 255 - pixels[i + 3];
            for (var channel = 0; channel < 4; channel++)
                pixels[i + channel] += (byte)(Backdrop[channel] * uncovered / 255);
        }

        return Texture.FromPixels("Screen", frame.Width, frame.Height, pixels);
    }

    /// <summary>Writes artifacts/screens/NAME.png and returns its path.</summary>
    public static string Save(string name, Texture picture)
    {
        // Tests run from artifacts/bin/PROJECT/CONFIGURATION.
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "screens"));
        var path = Path.Combine(folder.FullName, name + ".png");
        // Replaces an earlier picture of the same name.
        File.WriteAllBytes(path, ImageCodec.EncodePng(picture));
        return path;
    }
}
