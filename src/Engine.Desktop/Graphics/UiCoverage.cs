/*
 * Sorts the painted UI into tiles of 32 pixels and joins tiles of a kind into rectangles for
 * drawing and hiding. Update classifies only tiles touched by dirty regions, keeps the other
 * results from earlier calls, and then rebuilds all three lists.
 */
using System.Runtime.InteropServices;
using Engine.UI;

namespace Engine.Desktop.Graphics;

/// <summary>Knows, tile by tile, where the UI is absent and where it hides the 3D view, so that neither is drawn in vain.</summary>
internal sealed class UiCoverage
{
    private const int TileSize = 32;
    /// <summary>
    /// Alpha is the top byte, so a pixel is fully opaque exactly when its value is at least this.
    /// </summary>
    private const uint AlphaBits = 0xFF000000;

    private Cover[] tiles = [];
    private int columns;

    private enum Cover
    {
        Empty,
        Partial,
        Opaque,
    }

    public List<PixelRect> Empty { get; } = [];
    public List<PixelRect> Partial { get; } = [];
    public List<PixelRect> Opaque { get; } = [];

    public unsafe void Update(UIFrame frame, ReadOnlySpan<PixelRect> dirty)
    {
        columns = (frame.Width + TileSize - 1) / TileSize;
        // Old entries stay at their index, which means another tile once the column count changes.
        // A new frame size therefore needs the whole frame as dirty, as UiLayer passes it.
        Array.Resize(ref tiles, columns * ((frame.Height + TileSize - 1) / TileSize));
        var pixels = new ReadOnlySpan<uint>((void*)frame.Pixels, frame.Width * frame.Height);
        foreach (var region in dirty)
        {
            // Starts are rounded down to a tile edge, 40 to 32, because a tile's kind depends on
            // all its pixels.
            for (var y = region.Y / TileSize * TileSize; y < region.Y + region.Height; y += TileSize)
            {
                for (var x = region.X / TileSize * TileSize; x < region.X + region.Width; x += TileSize)
                {
                    var tile = new PixelRect(x, y, Math.Min(TileSize, frame.Width - x), Math.Min(TileSize, frame.Height - y));
                    tiles[y / TileSize * columns + x / TileSize] = Classify(pixels, frame.Width, tile);
                }
            }
        }

        Merge(Cover.Empty, Empty);
        Merge(Cover.Partial, Partial);
        Merge(Cover.Opaque, Opaque);
    }

    private static Cover Classify(ReadOnlySpan<uint> pixels, int stride, PixelRect tile)
    {
        var (isEmpty, isOpaque) = (true, true);
        // Scanning stops once the tile is neither empty nor opaque.
        for (var y = tile.Y; y < tile.Y + tile.Height && (isEmpty || isOpaque); y++)
        {
            var row = pixels.Slice(y * stride + tile.X, tile.Width);
            isEmpty = isEmpty && !row.ContainsAnyExcept(0u);
            isOpaque = isOpaque && !row.ContainsAnyExceptInRange(AlphaBits, uint.MaxValue);
        }

        return isEmpty ? Cover.Empty : isOpaque ? Cover.Opaque : Cover.Partial;
    }

    private static void ExtendOrAdd(List<PixelRect> rects, PixelRect run)
    {
        // Rows arrive from top to bottom, so a rectangle of equal span ending where this run
        // starts can grow in place.
        foreach (ref var above in CollectionsMarshal.AsSpan(rects))
        {
            if (above.X == run.X && above.Width == run.Width && above.Y + above.Height == run.Y)
            {
                above = above with { Height = above.Height + run.Height };
                return;
            }
        }

        rects.Add(run);
    }

    /// <summary>Joins the tiles of one kind into few rectangles.</summary>
    private void Merge(Cover kind, List<PixelRect> rects)
    {
        rects.Clear();
        for (var row = 0; row < tiles.Length / columns; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var start = column;
                // In a row of empty, empty, partial, empty, the empty runs are 0 to 64 and 96 to
                // 128. Runs count whole tiles and may pass the frame's edge.
                while (column < columns && tiles[row * columns + column] == kind)
                    column++;
                if (column > start)
                    ExtendOrAdd(rects, new PixelRect(start * TileSize, row * TileSize, (column - start) * TileSize, TileSize));
            }
        }
    }
}
