/*
 * Finds or masks listed words in text. Both public methods split the text into runs of letters and
 * ask IsBad about each run, which strips common endings and looks up what remains. Callers may add
 * words of their own for a single call.
 */
using System.Text.RegularExpressions;

namespace LocalBackend.Moderation;

/// <summary>The words that names and messages may not hold. Whole words only, so that harmless longer ones pass.</summary>
public sealed partial class WordFilter
{
    /// <summary>
    /// The empty ending keeps the word itself among the stems to look up.
    /// </summary>
    private static readonly string[] Endings = ["", "s", "er", "ers", "ed", "ing", "y"];

    public HashSet<string> Words { get; set; } = [];

    public bool Finds(string text, IReadOnlyCollection<string>? moreWords = null) =>
        Word().Matches(text).Any(word => IsBad(word.Value, moreWords));

    /// <summary>Covers every letter of each bad word with the mask.</summary>
    public string Censor(string text, string mask, IReadOnlyCollection<string>? moreWords = null) =>
        Word().Replace(text, word => IsBad(word.Value, moreWords) ? string.Concat(Enumerable.Repeat(mask, word.Length)) : word.Value);

    /// <summary>
    /// Digits, spaces and punctuation all end a word, so "ab1cd" is tested as "ab" and "cd".
    /// </summary>
    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Word();

    /// <summary>
    /// Tries each ending that fits: "kickers" gives the stems "kickers", "kicker" and "kick", and
    /// one listed stem is enough. Words is matched exactly, moreWords regardless of case.
    /// </summary>
    private bool IsBad(string word, IReadOnlyCollection<string>? moreWords)
    {
        var lower = word.ToLowerInvariant();
        return Endings.Where(ending => lower.EndsWith(ending, StringComparison.Ordinal))
            .Select(ending => lower[..^ending.Length])
            .Any(stem => Words.Contains(stem) || moreWords?.Contains(stem, StringComparer.OrdinalIgnoreCase) == true);
    }
}

internal sealed class WordFilterFeature : IFeature
{
    public void Install(Setup setup) => setup.Content<WordFilter>("bad-words.json", (filter, check) =>
    {
        // Text is lowered before lookup, so an entry with capitals would never match. An empty
        // entry would match the empty stem left by a word such as "er".
        foreach (var word in filter.Words)
            check.That(word.Length > 0 && word.All(char.IsLower), word, "is not one word in lower case");
    });
}
