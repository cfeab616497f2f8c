/*
 * Builds random JSON for a request type by walking its properties through reflection. Value picks
 * a form for the type and calls itself for elements and members, while Text uses the member's name
 * to choose an id that is likely to fit. All choices draw on one seeded generator, so the same
 * calls in the same order give the same requests.
 */
using System.Reflection;
using System.Text.Json;

namespace LocalBackend.Tests;

/// <summary>Makes requests of mostly the right shape, with hostile values and real ids, so that calls get past their first check.</summary>
/// <param name="idsByMember">Ids that mean something, under a word that the names of the members that take them contain.</param>
internal sealed class HostileJson(string callerId, Dictionary<string, string[]> idsByMember)
{
    /// <summary>
    /// Each entry is well-formed JSON, so it gets past the syntax and fails, if at all, on its
    /// type, range or lone surrogate.
    /// </summary>
    public static readonly string[] WrongShapes = ["null", "{}", "[]", "[null]", "{\"a\":null}", "true", "1e99", "\"\\ud800\"", "[[[[]]]]"];

    private static readonly string[] Numbers = ["0", "1", "-1", "3", "100", "2147483647", "-2147483648"];
    private static readonly string[] Rubbish = ["", " ", "'; DROP TABLE accounts; --", "../../x", "{0}", "%", "\0", new('x', 5000)];

    private readonly Random random = new(7);
    /// <summary>
    /// Rubbish is listed twice to give it double weight beside the real ids.
    /// </summary>
    private readonly string[] texts = [.. idsByMember.Values.SelectMany(ids => ids), .. Rubbish, .. Rubbish];

    public string Value(Type type, string member = "")
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // One value in 25 is replaced, at any depth, so most of a request keeps its shape.
        if (random.Next(25) == 0)
            return Pick(WrongShapes);

        var inner = type.IsArray ? [type.GetElementType()!] : type.GenericTypeArguments;
        // Order matters: bool is a value type and must come before the numbers, which also stand
        // in for enums and dates. One inner type means a list, whose elements keep the member's
        // name for choosing ids; two mean a map.
        return inner switch
        {
            _ when type == typeof(string) => JsonSerializer.Serialize(Text(member)),
            _ when type == typeof(bool) => Pick(["true", "false"]),
            _ when type.IsValueType => Pick(Numbers),
            [Type element] => $"[{Several(() => Value(element, member))}]",
            [_, Type entry] => $"{{{Several(() => $"{JsonSerializer.Serialize(Pick(texts))}:{Value(entry)}")}}}",
            _ => $"{{{string.Join(',', type.GetProperties().Where(property => property.CanWrite).Select(Member))}}}",
        };
    }

    private string Member(PropertyInfo member) => $"\"{member.Name}\":{Value(member.PropertyType, member.Name)}";

    private string Text(string member)
    {
        if (member == "ProfileID" && random.Next(2) == 0)
            return callerId;

        // The first key contained in the name wins, and its ids are used four times in five.
        // Without a match the value is null and any text will do.
        var fitting = idsByMember.FirstOrDefault(ids => member.Contains(ids.Key)).Value;
        return Pick(fitting is not null && random.Next(5) > 0 ? fitting : texts);
    }

    private string Several(Func<string> one) => string.Join(',', Enumerable.Range(0, random.Next(3)).Select(_ => one()));

    private string Pick(string[] choices) => choices[random.Next(choices.Length)];
}
