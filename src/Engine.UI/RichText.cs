namespace Engine.UI;

/// <summary>The markup of rich labels: nested <c>b</c>, <c>i</c> and <c>color</c> tags. Anything else is shown as written.</summary>
public static class RichText
{
    /// <summary>A word joiner: never drawn, and no tag starts with it.</summary>
    internal const char TagBreaker = '\u2060';

    /// <summary>Makes text safe to put into markup: it shows exactly as written.</summary>
    public static string Escape(string? text) => text?.Replace("<", "<" + TagBreaker) ?? "";

    /// <summary>The characters that a rich label shows for some markup.</summary>
    public static string Strip(string markup)
    {
        var plain = new System.Text.StringBuilder();
        var reader = new MarkupReader(markup, readsTags: true, []);
        while (reader.Next(out var rune))
            plain.Append(rune.ToString());

        return plain.ToString();
    }
}
