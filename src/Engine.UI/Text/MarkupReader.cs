/*
 * Reads text as a stream of runes and tells, for the one last read, where it starts and whether it
 * is bold, italic or coloured. Next is called until it returns false; tags on the way are consumed
 * by SkipTag and Apply, which change the depths and the colour stack that the properties report.
 * The stack is the caller's list and must arrive empty, or old colours carry over. A tag that
 * Apply refuses stays in the text as ordinary characters.
 */
using System.Globalization;
using System.Text;

namespace Engine.UI.Text;

/// <summary>Walks through text a character at a time, following its tags if asked to.</summary>
internal ref struct MarkupReader(ReadOnlySpan<char> text, bool readsTags, List<Color> colors)
{
    /// <summary>
    /// Counts the closing '&gt;', so at most 23 characters fit between the brackets. The bound also
    /// keeps a stray '&lt;' from searching the whole text.
    /// </summary>
    private const int LongestTag = 24;

    private static readonly Dictionary<string, uint>.AlternateLookup<ReadOnlySpan<char>> NamedColors =
        new Dictionary<string, uint>(StringComparer.OrdinalIgnoreCase)
        {
            ["black"] = 0x000000, ["white"] = 0xFFFFFF, ["grey"] = 0x808080, ["gray"] = 0x808080, ["silver"] = 0xC0C0C0,
            ["red"] = 0xFF0000, ["green"] = 0x00C000, ["lime"] = 0x00FF00, ["blue"] = 0x4060FF, ["lightblue"] = 0xADD8E6,
            ["yellow"] = 0xFFFF00, ["orange"] = 0xFFA500, ["brown"] = 0xA52A2A, ["purple"] = 0xA020F0,
            ["cyan"] = 0x00FFFF, ["magenta"] = 0xFF00FF, ["teal"] = 0x008080,
        }.GetAlternateLookup<ReadOnlySpan<char>>();

    private readonly ReadOnlySpan<char> text = text;
    private int next;
    private int boldDepth;
    private int italicDepth;

    /// <summary>Where in the text the character last read starts.</summary>
    public int Index { get; private set; }

    public readonly bool IsBold => boldDepth > 0;

    public readonly bool IsItalic => italicDepth > 0;

    public readonly Color? Color => colors.Count > 0 ? colors[^1] : null;

    public bool Next(out Rune rune)
    {
        while (next < text.Length)
        {
            if (readsTags && text[next] == '<' && SkipTag())
                continue;

            Index = next;
            // A lone surrogate decodes to the replacement character with a length of 1, so the
            // loop moves on even through broken text.
            Rune.DecodeFromUtf16(text[next..], out rune, out var length);
            next += length;
            if (!IsInvisible(rune))
                return true;
        }

        rune = default;
        return false;
    }

    public static Color? ParseColor(ReadOnlySpan<char> value)
    {
        if (NamedColors.TryGetValue(value, out var rgb))
            return Maths.Color.Hex(rgb);

        if (value is ['#', .. var digits] && digits.Length is 6 or 8
            && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
        {
            // "#FF800080" splits into FF8000 for the colour and 80 for alpha, which is 128 / 255
            // or about 0.5.
            return digits.Length == 6 ? Maths.Color.Hex(bits) : Maths.Color.Hex(bits >> 8, (bits & 255) / 255f);
        }

        return null;
    }

    /// <summary>Joiners, direction marks, variation selectors and skin tones only modify a neighbour; alone they draw a box.</summary>
    private static bool IsInvisible(Rune rune) =>
        rune.Value is '\r' or (>= 0xFE00 and <= 0xFE0F) or (>= 0x1F3FB and <= 0x1F3FF)
        || Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format;

    private bool SkipTag()
    {
        var ahead = text.Slice(next + 1, Math.Min(LongestTag, text.Length - next - 1));
        var length = ahead.IndexOf('>');
        if (length < 0 || !Apply(ahead[..length]))
            return false;

        // The 2 covers both brackets: "<b>" has a length of 1 and moves next by 3.
        next += length + 2;
        return true;
    }

    private bool Apply(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            case "b":
                boldDepth++;
                return true;
            case "i":
                italicDepth++;
                return true;
            // With nothing open, a closing tag falls to the default case and is shown, so the
            // depth never drops below zero.
            case "/b" when boldDepth > 0:
                boldDepth--;
                return true;
            case "/i" when italicDepth > 0:
                italicDepth--;
                return true;
            case "/color" when colors.Count > 0:
                colors.RemoveAt(colors.Count - 1);
                return true;
            case var _ when tag.StartsWith("color=") && ParseColor(tag["color=".Length..].Trim('"')) is { } color:
                colors.Add(color);
                return true;
            default:
                return false;
        }
    }
}
