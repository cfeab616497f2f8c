namespace Engine.Rendering;

/// <summary>A picture: 8-bit RGBA with straight alpha, top row first, so uv (0, 0) is its top left. Painted on first use.</summary>
public class Texture
{
    public const int BytesPerPixel = 4;

    private readonly Lazy<byte[]> pixels;

    /// <summary>A texture whose colour at each uv is given by <paramref name="shade"/>.</summary>
    public Texture(string name, int width, int height, Func<Vector2, Color> shade)
        : this(name, width, height, () => Shade(width, height, shade))
    {
    }

    protected Texture(string name, int width, int height, Func<byte[]> makePixels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Name = name;
        Width = width;
        Height = height;
        pixels = new Lazy<byte[]>(makePixels);
    }

    public static Texture White { get; } = new("White", 1, 1, _ => Color.White);

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public TextureWrap Wrap { get; init; } = TextureWrap.Clamp;
    public byte[] Pixels => pixels.Value;

    /// <summary>Rises whenever the pixels change, so that whoever keeps a copy knows to renew it.</summary>
    public int Version { get; private set; }

    public static Texture FromPixels(string name, int width, int height, byte[] rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(rgba.Length, width * height * BytesPerPixel);
        return new Texture(name, width, height, () => rgba);
    }

    /// <summary>A texture whose zeroed bytes <paramref name="paint"/> fills on first use.</summary>
    public static Texture Painted(string name, int width, int height, Action<byte[]> paint) => new(name, width, height, () =>
    {
        var bytes = new byte[width * height * BytesPerPixel];
        paint(bytes);
        return bytes;
    });

    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels.AsSpan((y * Width + x) * BytesPerPixel, BytesPerPixel);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
    }

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;

    private static byte[] Shade(int width, int height, Func<Vector2, Color> shade)
    {
        var bytes = new byte[width * height * BytesPerPixel];
        var next = 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var color = shade(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
                bytes[next++] = ToByte(color.R);
                bytes[next++] = ToByte(color.G);
                bytes[next++] = ToByte(color.B);
                bytes[next++] = ToByte(color.A);
            }
        }

        return bytes;
    }

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);
}

public enum TextureWrap
{
    Clamp,
    Repeat,
}
