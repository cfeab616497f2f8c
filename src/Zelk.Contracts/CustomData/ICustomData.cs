using System.Text.Json.Serialization;

namespace Zelk.Contracts.CustomData;

/// <summary>A record that carries, as JSON text, an instance of a class that the title defines on the kind base.</summary>
public interface ICustomData<TKind> where TKind : ZelkBaseCustomData
{
    string? CustomDataClassName { get; set; }
    string? CustomRawData { get; set; }

    /// <summary>Whether this kind of record stores its text compressed.</summary>
    bool CompressCustomData { get; }

    /// <summary>Null when there is no text or it cannot be read.</summary>
    T? GetCustomData<T>() where T : TKind;
}

/// <summary>The usual implementation of <see cref="ICustomData{TKind}"/>.</summary>
public abstract class CustomDataCarrier<TKind> : ICustomData<TKind> where TKind : ZelkBaseCustomData
{
    /// <summary>The two members are written last, although inherited ones otherwise come first.</summary>
    private const int AfterOwnMembers = 100;

    [JsonPropertyOrder(AfterOwnMembers)]
    public string? CustomDataClassName { get; set; }

    [JsonPropertyOrder(AfterOwnMembers)]
    public string? CustomRawData { get; set; }

    public virtual bool CompressCustomData => false;

    public T? GetCustomData<T>() where T : TKind => JsonPlugin.TryRead<T>(CustomRawData);
}
