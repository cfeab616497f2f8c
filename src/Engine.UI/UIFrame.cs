namespace Engine.UI;

/// <summary>The picture of all canvases. It is valid until the next call of <see cref="UISystem.Paint"/>.</summary>
public readonly ref struct UIFrame
{
    /// <summary>Premultiplied sRGB, four bytes (blue, green, red, alpha) a pixel, top row first, no padding.</summary>
    public nint Pixels { get; init; }

    public int Width { get; init; }

    public int Height { get; init; }

    /// <summary>The regions that differ from the previous frame.</summary>
    public ReadOnlySpan<PixelRect> Dirty { get; init; }

    /// <summary>Everything outside this is transparent.</summary>
    public PixelRect Covered { get; init; }
}

/// <summary>A rectangle of pixels, counted from the top left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    internal static PixelRect From(Box box) => box.IsEmpty ? default : new((int)box.Left, (int)box.Top, (int)box.Width, (int)box.Height);
}
