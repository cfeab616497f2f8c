namespace Engine.Maths;

/// <summary>A colour as it is authored: sRGB channels and straight alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public Vector3 Rgb => new(R, G, B);

    /// <summary>Scales the brightness and leaves the alpha.</summary>
    public static Color operator *(Color color, float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);

    public static Color operator *(Color a, Color b) => From(a.ToVector4() * b.ToVector4());

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>Hue, saturation and value, each from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            var sector = MathX.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * MathX.Clamp01(MathF.Min(sector, 4 - sector)));
        }
    }

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector4(), to.ToVector4(), MathX.Clamp01(t)));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>"RRGGBB", or "RRGGBBAA" with the alpha.</summary>
    public string ToHex(bool withAlpha = false)
    {
        ReadOnlySpan<byte> bytes = [ToByte(R), ToByte(G), ToByte(B), ToByte(A)];
        return Convert.ToHexString(withAlpha ? bytes : bytes[..3]);
    }

    private static byte ToByte(float channel) => (byte)MathF.Round(MathX.Clamp01(channel) * 255);
}
