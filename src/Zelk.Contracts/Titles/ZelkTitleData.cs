namespace Zelk.Contracts.Titles;

/// <summary>One title-data entry: stored compressed, with a configuration inside it as plain JSON.</summary>
public class ZelkTitleData : CustomDataCarrier<TitleCustomData>
{
    public string DataKey { get; set; } = "";
}

public class TitleDataContainer
{
    /// <summary>Decodes stored entries, leaving out those that are not the framework's records.</summary>
    public TitleDataContainer(Dictionary<string, string>? raw = null)
    {
        foreach (var (key, text) in raw ?? [])
        {
            if (Decode(text) is { } record)
                Add(key, record);
        }
    }

    public Dictionary<string, ZelkTitleData> TitleData { get; } = [];

    /// <summary>Null for anything but a compressed record; plain JSON values, such as the category lists, are not records.</summary>
    public static ZelkTitleData? Decode(string? text) => JsonPlugin.IsValidJson(text) ? null : JsonPlugin.TryRead<ZelkTitleData>(text);

    public void Add(string key, ZelkTitleData record) => TitleData[key] = record;

    public void Add(ZelkTitleData record) => Add(record.DataKey, record);

    public void Remove(string key) => TitleData.Remove(key);

    public Dictionary<string, ZelkTitleData> GetAll() => TitleData;
}

public class FunctionGetAllTitleDataResult
{
    public Dictionary<string, string> Data { get; set; } = [];
}

public class FunctionTitleDataByKeyResult
{
    public string Key { get; set; } = "";
    public string? RawData { get; set; }
}
