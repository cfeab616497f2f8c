/*
 * Shape turns text into letters with their advances and styles, Break groups those letters into
 * lines, and Draw, CaretAt and IndexAt read both. They must run in that order, because lines hold
 * only indices into the letters. Each letter remembers where it came from in the text, so carets
 * and clicks map correctly across tags and invisible characters that produced no letter.
 */
using System.Runtime.InteropServices;

namespace Engine.UI.Text;

/// <summary>Text turned into glyphs and broken into lines. Its buffers are reused, so changing a label does not allocate.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.3f;

    // Puts capitals in the middle of their line.
    private const float Baseline = 1.015f;

    // Rounding must not wrap text that was given exactly its preferred width.
    private const float Tolerance = 0.05f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private readonly List<Color> colorStack = [];
    private (float Width, bool Wrap, int MaxLines)? brokenFor;
    private Glyph? ellipsis;
    private float fontSize;

    /// <summary>The width of the longest paragraph.</summary>
    public float NaturalWidth { get; private set; }

    public float Height => lines.Count * fontSize * LineHeight;

    public void Shape(ReadOnlySpan<char> text, bool rich, float size, FontWeight weight, float letterSpacing)
    {
        letters.Clear();
        // Colour tags left open by the previous text would otherwise tint this one.
        colorStack.Clear();
        // The lines still index the old letters here; null makes the next Break rebuild them even
        // for an unchanged width.
        brokenFor = null;
        fontSize = size;
        ellipsis = Fonts.Find('…', weight, italic: false);
        NaturalWidth = 0;

        var paragraphWidth = 0f;
        var reader = new MarkupReader(text, rich, colorStack);
        while (reader.Next(out var rune))
        {
            var isBreak = rune.Value == '\n';
            // A newline becomes a space of zero width, so FindLineEnd finds it as the last space
            // and leaves it out of the line. Tabs become plain spaces.
            var codePoint = System.Text.Rune.IsControl(rune) ? ' ' : rune.Value;
            var glyph = Fonts.Find(codePoint, reader.IsBold && weight < FontWeight.Bold ? FontWeight.Bold : weight, reader.IsItalic);
            var advance = isBreak ? 0 : glyph.Advance * size + letterSpacing;
            letters.Add(new Letter(glyph, advance, reader.Color, reader.Index, codePoint == ' ', isBreak));
            paragraphWidth = isBreak ? 0 : paragraphWidth + advance;
            NaturalWidth = MathF.Max(NaturalWidth, paragraphWidth);
        }
    }

    /// <summary>Breaks at spaces where it can. What still does not fit ends in an ellipsis.</summary>
    public void Break(float width, bool wrap, int maxLines)
    {
        if (brokenFor == (width, wrap, maxLines))
            return;

        brokenFor = (width, wrap, maxLines);
        lines.Clear();
        var start = 0;
        // Runs at least once, so empty text still has one line, which gives it a height and
        // CaretAt a row.
        do
        {
            var end = FindLineEnd(start, wrap ? width + Tolerance : float.MaxValue, out var next);
            lines.Add(FitLine(start, end, width + Tolerance, cut: lines.Count + 1 == maxLines && next < letters.Count));
            start = next;
        }
        while (start < letters.Count && lines.Count < maxLines);
    }

    public void Draw(Painter painter, Vector2 origin, float width, Align align, Color color, bool followsTags = true)
    {
        var all = CollectionsMarshal.AsSpan(letters);
        var y = origin.Y + fontSize * Baseline;
        foreach (var line in lines)
        {
            var x = origin.X + align.Lead(width - line.Width);
            foreach (ref readonly var letter in all[line.Start..line.End])
            {
                // Alphas multiply, so a tag's 0.5 under a colour with 0.5 gives 0.25, and fading
                // the text fades its tagged letters too.
                var ink = followsTags && letter.Color is { } tagged ? tagged with { A = tagged.A * color.A } : color;
                painter.Text.Add(letter.Glyph, new Vector2(x, y), fontSize, ink);
                x += letter.Advance;
            }

            if (line.IsCut)
                painter.Text.Add(ellipsis!, new Vector2(x, y), fontSize, color);

            y += fontSize * LineHeight;
        }

        painter.Text.Flush();
    }

    /// <summary>Where a caret before the given index of the text stands, from the top left.</summary>
    public Vector2 CaretAt(int textIndex)
    {
        var row = 0;
        // Picks the last line that starts at or before the index, so a caret at a wrap point
        // stands at the start of the lower line.
        while (row + 1 < lines.Count && letters[lines[row + 1].Start].TextIndex <= textIndex)
            row++;

        var x = 0f;
        var end = row + 1 < lines.Count ? lines[row + 1].Start : letters.Count;
        for (var i = lines[row].Start; i < end && letters[i].TextIndex < textIndex; i++)
            x += letters[i].Advance;

        return new Vector2(x, row * fontSize * LineHeight);
    }

    /// <summary>The index in the text of the caret position nearest to a point.</summary>
    public int IndexAt(Vector2 point, int textLength)
    {
        var line = lines[Math.Clamp((int)(point.Y / (fontSize * LineHeight)), 0, lines.Count - 1)];
        var i = line.Start;
        // A point past a letter's middle counts as after it: with advances of 10, x = 14 stops
        // before the second letter and x = 16 goes behind it.
        for (var x = 0f; i < line.End && x + letters[i].Advance / 2 < point.X; i++)
            x += letters[i].Advance;

        return i < letters.Count ? letters[i].TextIndex : textLength;
    }

    /// <summary>
    /// Returns the end of the line, exclusive, and in next the start of the following one; they
    /// differ by the space dropped between them. With advances of 1 and a limit of 3, "aa bb"
    /// overflows at index 3, so the line ends at 2 and next is 3. Without a space the word is split
    /// before the overflowing letter. The first letter is taken whatever its width, so each call
    /// moves forward.
    /// </summary>
    private int FindLineEnd(int start, float limit, out int next)
    {
        var width = 0f;
        var lastSpace = -1;
        for (var i = start; i < letters.Count; i++)
        {
            width += letters[i].Advance;
            lastSpace = letters[i].IsSpace ? i : lastSpace;
            if (letters[i].IsBreak || (width > limit && i > start))
            {
                next = lastSpace < 0 ? i : lastSpace + 1;
                return lastSpace < 0 ? i : lastSpace;
            }
        }

        return next = letters.Count;
    }

    /// <summary>
    /// Drops letters from the end until the ellipsis fits too. Five letters of 1, an ellipsis of 1
    /// and a limit of 3 start at 6 and keep two letters. A lone letter that is too wide stays uncut
    /// unless the caller asks for a cut.
    /// </summary>
    private Line FitLine(int start, int end, float limit, bool cut)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += letters[i].Advance;

        cut |= width > limit && end > start + 1;
        if (cut)
        {
            width += ellipsis!.Advance * fontSize;
            while (end > start && width > limit)
                width -= letters[--end].Advance;
        }

        return new Line(start, end, width, cut);
    }

    private readonly record struct Letter(Glyph Glyph, float Advance, Color? Color, int TextIndex, bool IsSpace, bool IsBreak);

    /// <summary>
    /// End is exclusive, and Width includes the ellipsis of a cut line, so alignment takes it into
    /// account.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width, bool IsCut);
}
