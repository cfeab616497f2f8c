namespace Zelk.Contracts.Commands;

/// <summary>Something that the backend does when the record that carries it fires: a kind, and a JSON body of that kind.</summary>
public abstract class EventCommand<TKind> where TKind : struct, Enum
{
    public TKind EventType { get; set; }
    public string? ContentBodyRaw { get; set; }

    public string GetRawData() => string.IsNullOrEmpty(ContentBodyRaw) ? JsonPlugin.EMPTY_JSON : ContentBodyRaw;

    public void SaveContent(EventCommand<TKind> content) => ContentBodyRaw = JsonPlugin.ToJson(content);

    public T GetContent<T>() where T : EventCommand<TKind> => JsonPlugin.FromJson<T>(GetRawData());
}

/// <summary>Commands of one family, in the order in which they run.</summary>
public abstract class EventContainer<TSelf, TCommand> where TSelf : EventContainer<TSelf, TCommand>
{
    public List<TCommand> Events { get; set; } = [];

    public void AddEvent(TCommand command) => Events.Add(command);

    public void RemoveEvent(TCommand command) => Events.Remove(command);

    public bool IsEmpty() => Events.Count == 0;

    /// <summary>Appends the other's commands to this container; an empty container gives way to the other instead.</summary>
    public TSelf Merge(TSelf? other)
    {
        if (other is null || other.IsEmpty())
            return (TSelf)this;
        if (IsEmpty())
            return other;

        Events = [.. Events, .. other.Events];
        return (TSelf)this;
    }
}

public class ExecuteFunctionProfileArgs : FunctionBaseRequest
{
    public string? ClassName { get; set; }
}

public class ExecuteFunctionTaskArgs : FunctionBaseRequest
{
    public string? ClassName { get; set; }
}

public class ExecuteFunctionEventArgs
{
    public string? ClassName { get; set; }
    public string? EventID { get; set; }
}
