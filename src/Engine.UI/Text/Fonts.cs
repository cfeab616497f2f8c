using System.Collections.Concurrent;
using SkiaSharp;

namespace Engine.UI.Text;

/// <summary>A character as some installed font draws it. The advance is for a font size of 1.</summary>
internal sealed record Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>Finds glyphs: in the first installed of the preferred families, or else in any font that has the character.</summary>
internal static class Fonts
{
    private const float MeasuringSize = 256;
    private const int FirstEmoji = 0x1F300;
    private const int LastEmoji = 0x1FAFF;

    private static readonly string[] PreferredFamilies = ["Inter", "Segoe UI", "Helvetica Neue", "Roboto", "DejaVu Sans"];
    private static readonly ConcurrentDictionary<(FontWeight, bool), SKTypeface> Faces = new();
    private static readonly ConcurrentDictionary<(int, FontWeight, bool), Glyph> Glyphs = new();
    private static readonly ConcurrentDictionary<(SKTypeface, float), SKFont> SizedFonts = new();

    public static Glyph Find(int codePoint, FontWeight weight, bool italic) => Glyphs.GetOrAdd((codePoint, weight, italic), Load);

    public static SKFont Sized(SKTypeface face, float size) => SizedFonts.GetOrAdd((face, MathF.Round(size * 4) / 4), Open);

    public static SKTypeface Face(FontWeight weight, bool italic) => Faces.GetOrAdd((weight, italic), Match);

    private static SKFont Open((SKTypeface Face, float Size) key) =>
        new(key.Face, key.Size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.Slight, Edging = SKFontEdging.Antialias };

    private static SKFontStyle Style(FontWeight weight, bool italic) =>
        new((int)weight, (int)SKFontStyleWidth.Normal, italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);

    private static SKTypeface Match((FontWeight Weight, bool Italic) key) =>
        PreferredFamilies.Select(family => SKFontManager.Default.MatchFamily(family, Style(key.Weight, key.Italic)))
            .FirstOrDefault(face => face is not null) ?? SKTypeface.Default;

    private static Glyph Load((int CodePoint, FontWeight Weight, bool Italic) key)
    {
        var face = Face(key.Weight, key.Italic);
        if (!Sized(face, MeasuringSize).ContainsGlyph(key.CodePoint))
        {
            // This language tag asks for a colour font before the outlines that text fonts have for some emoji.
            string[]? languages = key.CodePoint is >= FirstEmoji and <= LastEmoji ? ["und-Zsye"] : null;
            face = SKFontManager.Default.MatchCharacter(null, Style(key.Weight, key.Italic), languages, key.CodePoint) ?? face;
        }

        var font = Sized(face, MeasuringSize);
        var id = font.GetGlyph(key.CodePoint);
        return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }
}
