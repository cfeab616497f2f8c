using System.Text.Json;
using System.Text.Json.Serialization;

namespace LocalBackend.Frame;

internal static class Json
{
    public static readonly JsonSerializerOptions Wire = JsonPlugin.Plugin;

    /// <summary>For files that people write: comments are allowed, and a misspelt member is an error.</summary>
    public static readonly JsonSerializerOptions Authored = new(Wire)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static T ReadAuthored<T>(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(path), Authored) ?? throw new JsonException("The file is empty.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            var place = error is JsonException { LineNumber: long line } ? $", line {line + 1}" : "";
            throw new StartupException($"{Path.GetFileName(path)}{place}: {error.Message}");
        }
    }
}
