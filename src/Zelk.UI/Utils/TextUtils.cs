/*
 * Formats item custom data and discounts for labels, and tests strings for certain characters. The
 * custom data methods end in Describe, which starts a line for each entry; only the next-upgrade
 * method also hands it older values. Difference then words the change, and Bold wraps each piece
 * in colour and bold tags.
 */
using System.Collections;
using System.Text;
using CustomData = System.Collections.Generic.IReadOnlyDictionary<string, object?>;

namespace Zelk.UI.Utils;

/// <summary>Turns backend data into the text of labels. Custom data becomes markup for a rich label.</summary>
public static class TextUtils
{
    private static readonly Color Gain = new(0, 1, 0);
    private static readonly Color Loss = new(1, 0, 0);

    public static string ConvertCustomDataToReadableText(CustomData? data, Color titleColor, Color valueColor) =>
        Describe(data, null, titleColor, valueColor);

    public static string GetCustomDataAsReadableText(this ZelkInventoryItem item, Color titleColor, Color valueColor) =>
        Describe(item.GetCustomDataAsDictionary(), null, titleColor, valueColor);

    public static string GetCurrentUpgradeCustomDataAsReadableText(this ZelkInventoryItem item, Color titleColor, Color valueColor) =>
        Describe(item.GetCurrentUpgradeCustomDataAsDictionary(), null, titleColor, valueColor);

    /// <summary>The next upgrade's values, each number followed by how it differs from the present one.</summary>
    public static string GetNextUpgradeCustomDataAsReadableText(this ZelkInventoryItem item, Color titleColor, Color valueColor) =>
        item.IsUpgradable && !item.IsMaxUpgrade()
            ? Describe(item.GetNextUpgradeCustomDataAsDictionary(), item.GetCurrentUpgradeCustomDataAsDictionary(), titleColor, valueColor)
            : "";

    public static string GetDiscountText(int discount) => $"-{discount}%";

    /// <summary>
    /// A space or an underscore counts as special too; an empty string gives false.
    /// </summary>
    public static bool ContainSpecialSymbols(string text) => !text.All(char.IsLetterOrDigit);

    public static bool ContainUpperCase(string text) => text.Any(char.IsUpper);

    public static void Clear(StringBuilder builder)
    {
        // Length goes first, because a StringBuilder throws when its capacity is set below its
        // length.
        builder.Length = 0;
        builder.Capacity = 0;
    }

    /// <summary>
    /// Null data gives an empty string. A "power" of 10 with 8 in before reads "power - 10 +2";
    /// without an older value the change is left out.
    /// </summary>
    private static string Describe(CustomData? data, CustomData? before, Color titleColor, Color valueColor)
    {
        return string.Join(Environment.NewLine, data?.Select(entry => Bold(entry.Key, titleColor) + Values(entry.Key, entry.Value)) ?? []);

        // A string is enumerable too, so without the exclusion it would be split into one line per
        // character. List elements are not compared with older values.
        string Values(string key, object? value) => value is IEnumerable list and not string
            ? string.Concat(list.Cast<object>().Select(element => Environment.NewLine + Bold($" - {element}", valueColor)))
            : Bold($" - {value}", valueColor) + Difference(before?.GetValueOrDefault(key), value);
    }

    // Decimals, so that 1.3 after 1.2 reads +0.1.
    private static string Difference(object? from, object? to) => (AsNumber(to) - AsNumber(from)) switch
    {
        > 0 and var gain => " " + Bold($"+{gain:0.#######}", Gain),
        < 0 and var loss => " " + Bold($"{loss:0.#######}", Loss),
        _ => "",
    };

    /// <summary>
    /// Null for other types makes the subtraction in Difference null, so no change is shown. Going
    /// through float keeps about seven significant digits, and values too large for a decimal are
    /// clamped instead of throwing.
    /// </summary>
    private static decimal? AsNumber(object? value) =>
        value is int or long or float or double ? decimal.CreateSaturating(Convert.ToSingle(value)) : null;

    private static string Bold(string text, Color color) => $"<color=#{color.ToHex()}><b>{RichText.Escape(text)}</b></color>";
}
