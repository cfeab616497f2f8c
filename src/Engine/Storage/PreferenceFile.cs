/*
 * Holds the preferences in memory as strings, reads them once on construction and writes them back
 * whole. The indexer touches only the dictionary and notes whether anything changed, and Save or
 * Dispose then writes the file if needed.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Storage;

/// <summary>The preferences as one JSON object in the data folder.</summary>
internal sealed partial class PreferenceFile : IDisposable
{
    /// <summary>
    /// Without a data folder the path is null, and the preferences last only as long as this
    /// object.
    /// </summary>
    private readonly string? path =
        EngineInstance.Current.Options.DataFolder is { } folder ? Path.Combine(folder, "preferences.json") : null;
    private readonly Dictionary<string, string> values;
    private bool changed;

    public PreferenceFile() => values = Read() ?? [];

    public string? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            // Compared before storing, so setting an equal value causes no write. Null removes the
            // key.
            changed |= this[key] != value;
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }

    public void Save()
    {
        if (!changed || path is null)
            return;

        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(values, Json.Default.DictionaryStringString));
            // Reached only after a successful write, so a failed save is tried again on the next
            // call.
            changed = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Notice($"The preferences could not be saved: {exception.Message}");
        }
    }

    public void Dispose() => Save();

    private Dictionary<string, string>? Read()
    {
        if (!File.Exists(path))
            return null;

        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(path), Json.Default.DictionaryStringString);
        }
        catch (JsonException)
        {
            // Moved away so that the next save doesn't overwrite the damaged content.
            File.Move(path, path + ".damaged", overwrite: true);
            Log.Notice($"The preferences were damaged and have been set aside as {path}.damaged.");
            return null;
        }
    }

    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Dictionary<string, string>))]
    private sealed partial class Json : JsonSerializerContext;
}
