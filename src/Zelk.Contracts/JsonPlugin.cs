using System.Globalization;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zelk.Contracts;

/// <summary>Reads and writes the framework's JSON, plain or in the form of <see cref="Compressor"/>.</summary>
public static class JsonPlugin
{
    public const string EMPTY_JSON = "{}";

    /// <summary>The conventions of the wire: keys letter for letter, enumerations by name, dates to the millisecond.</summary>
    public static JsonSerializerOptions Plugin { get; } = CreateOptions();

    public static string ToJson(object? value) => JsonSerializer.Serialize(value, Plugin);

    public static string ToJsonCompress(object? value) => Compressor.Compress(ToJson(value));

    public static T FromJson<T>(string raw) => (T)FromJson(raw, typeof(T));

    public static T FromJsonDecompress<T>(string raw) => FromJson<T>(Compressor.Decompress(raw));

    public static object FromJson(string raw, Type type) =>
        JsonSerializer.Deserialize(raw, type, Plugin) ?? throw new JsonException($"Expected {type.Name} and found null.");

    public static object FromJsonDecompress(string raw, Type type) => FromJson(Compressor.Decompress(raw), type);

    /// <summary>Reads text that may be plain or compressed; null when it is empty or is neither.</summary>
    public static T? TryRead<T>(string? raw) where T : class => (T?)TryRead(raw, typeof(T));

    /// <inheritdoc cref="TryRead{T}"/>
    public static object? TryRead(string? raw, Type type)
    {
        if (string.IsNullOrWhiteSpace(raw))
            return null;
        try
        {
            // Base64 holds no bracket, so the first character tells the two forms apart.
            return IsValidJson(raw) ? FromJson(raw, type) : FromJsonDecompress(raw, type);
        }
        catch (Exception error) when (IsDecodingError(error))
        {
            return null;
        }
    }

    /// <summary>A deep copy, possibly as another type with the same members.</summary>
    public static T Copy<T>(object value) => FromJson<T>(ToJson(value));

    /// <summary>Whether an exception of these readers means no more than that the text was bad.</summary>
    public static bool IsDecodingError(Exception error) =>
        error is JsonException or FormatException or InvalidDataException or ArgumentException;

    /// <summary>Looks only at the outer brackets; nothing is parsed.</summary>
    public static bool IsValidJson(string? text) => text.AsSpan().Trim() is ['{', .., '}'] or ['[', .., ']'];

    private static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            Converters = { new JsonStringEnumConverter(), new DateConverter() },
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ShapeRecord } },
        };
        options.MakeReadOnly();
        return options;
    }

    /// <summary>Puts inherited members first, leaves computed ones out, and reads null as absent where a member cannot be null.</summary>
    private static void ShapeRecord(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (var member in record.Properties.ToList())
        {
            if (member.Set is null && member.AssociatedParameter is null)
                record.Properties.Remove(member);
            else if (member is { Set: { } set, IsSetNullable: false, PropertyType.IsValueType: false })
                member.Set = (target, value) => SetUnlessNull(set, target, value);

            for (var type = (member.AttributeProvider as MemberInfo)?.DeclaringType; type is not null; type = type.BaseType)
                member.Order++;
        }
    }

    private static void SetUnlessNull(Action<object, object?> set, object target, object? value)
    {
        if (value is not null)
            set(target, value);
    }

    /// <summary>Writes the digits as they are, whatever their kind, and reads a date without a zone as UTC.</summary>
    private sealed class DateConverter : JsonConverter<DateTime>
    {
        private const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            DateTime.TryParse(reader.GetString(), CultureInfo.InvariantCulture, AsUtc, out var date) ? date : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString("yyyy-MM-ddTHH:mm:ss.FFF'Z'", CultureInfo.InvariantCulture));
    }
}
