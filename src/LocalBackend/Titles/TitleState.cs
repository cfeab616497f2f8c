using System.Reflection;

namespace LocalBackend.Titles;

/// <summary>The content of title.json.</summary>
public sealed class TitleTable
{
    /// <summary>Plain title data. "Version" is the build's unless it is given here.</summary>
    public Dictionary<string, string> Values { get; set; } = [];

    /// <summary>Typed title data, served compressed under each record's key.</summary>
    public List<ZelkTitleData> Records { get; set; } = [];
}

/// <summary>What belongs to the whole title: its title data, and the switches that timed events throw.</summary>
public readonly struct TitleState(Call call)
{
    private static readonly string BuildVersion =
        typeof(TitleState).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    private static readonly string[] SecretKeys =
        [TitleKeys.FunctionMasterKey, TitleKeys.FunctionURLKey, TitleKeys.FunctionStorageConnectionStringKey];

    /// <summary>All the title data that a player may read.</summary>
    public Dictionary<string, string> PublicData()
    {
        var table = call.Content<TitleTable>();
        Dictionary<string, string> data = new(table.Values.Concat(call.Content<Catalog>().Categories()));
        data.TryAdd("Version", BuildVersion);
        foreach (var record in table.Records)
            data[record.DataKey!] = JsonPlugin.ToJsonCompress(record);

        foreach ((var key, var value) in call.Db.Query<(string, string)>("SELECT key, value FROM title_data"))
            data[key] = value;

        Array.ForEach(SecretKeys, key => data.Remove(key));
        return data;
    }

    /// <summary>Replaces a plain value, or the configuration inside a typed record.</summary>
    public void SetData(string key, string value)
    {
        if (call.Content<TitleTable>().Records.Find(record => record.DataKey == key) is { } record)
        {
            var changed = JsonPlugin.Copy<ZelkTitleData>(record);
            changed.CustomRawData = value;
            value = JsonPlugin.ToJsonCompress(changed);
        }

        call.Db.Execute("REPLACE INTO title_data VALUES (@key, @value)", new { key, value });
    }

    /// <summary>The value that a switch was set to, or the content's own when it never was.</summary>
    public T Switch<T>(string key, T authored) =>
        call.Db.Find<string>("SELECT value FROM title_switches WHERE key = @key", new { key }) is { } json
            ? System.Text.Json.JsonSerializer.Deserialize<T>(json, Json.Wire)!
            : authored;

    public void SetSwitch(string key, object value) =>
        call.Db.Execute("REPLACE INTO title_switches VALUES (@key, @json)", new { key, json = JsonPlugin.ToJson(value) });
}
