namespace LocalBackend.Frame;

/// <summary>Checks of what a caller sent. Each answers the value, or refuses the call and says what is wrong with it.</summary>
public static class Input
{
    public static string Text(string? text, string what, int maxLength = 100)
    {
        Refusal.Unless(!string.IsNullOrWhiteSpace(text), ErrorCode.INVALID_INPUT, $"The {what} is missing.");
        return OptionalText(text, what, maxLength);
    }

    /// <summary>Absent text reads as empty.</summary>
    public static string OptionalText(string? text, string what, int maxLength)
    {
        text ??= "";
        Refusal.Unless(text.Length <= maxLength, ErrorCode.INVALID_INPUT, $"The {what} is longer than {maxLength} characters.");
        return text;
    }

    public static int Positive(int value, string what) => value > 0 ? value : throw Refusal.Invalid($"The {what} must be above zero.");

    /// <summary>An absent list reads as empty.</summary>
    public static List<string> Ids(IEnumerable<string?>? ids, string what, int maxCount = 100)
    {
        List<string> list = [.. (ids ?? []).Select(id => Text(id, what))];
        return list.Count <= maxCount ? list : throw Refusal.Invalid($"No more than {maxCount} can be named at once.");
    }

    public static T Defined<T>(T value, string what)
        where T : struct, Enum => Enum.IsDefined(value) ? value : throw Refusal.Invalid($"The {what} is unknown.");
}
