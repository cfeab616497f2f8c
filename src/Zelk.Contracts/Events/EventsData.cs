/*
 * Stores the settings and run state of timed events, the queues of waiting event ids and the lines
 * of the execution log. EventsData works on one list and finds entries by ID through IndexOf.
 * GetMetaData adds a missing entry, while ApplyMetaData and RemoveEvent act only on an entry that
 * exists, so a new event has to enter the list before its settings can be applied.
 */
namespace Zelk.Contracts.Events;

/// <summary>
/// ONE_SHOT is 0, and so is MANUAL below, so a new EventMetaData starts as a one-shot event run by
/// hand.
/// </summary>
public enum EventDurationType
{
    ONE_SHOT,
    DURABLE,
}

public enum EventExecuteType
{
    MANUAL,
    BY_CRON_EXPRESSION,
}

/// <summary>The settings and the current run of one timed event.</summary>
public class EventMetaData : CustomDataCarrier<ZelkEventsCustomData>
{
    public string ID { get; set; } = "";
    public string? Category { get; set; }
    public EventDurationType DurationType { get; set; }
    public EventExecuteType ExecuteType { get; set; }
    public int DurationInSeconds { get; set; }
    public bool CustomCron { get; set; }
    public TaskEventContainer? StartTasks { get; set; }
    public TaskEventContainer? EndTasks { get; set; }
    public bool IsRunning { get; set; }
    public bool InProccess { get; set; }
    public string? InstanceID { get; set; }
    public DateTime? StartDate { get; set; }
    public DateTime? EndDate { get; set; }
}

/// <summary>The settings of every timed event.</summary>
public sealed class EventsData
{
    /// <summary>
    /// Put before the stored categories in a list for filtering; UNDEFINED_CATEGORY takes that
    /// place in a list for choosing one. Neither is added to Categories.
    /// </summary>
    public const string ALL_CATEGORY = "ALL";
    public const string UNDEFINED_CATEGORY = "undefined";
    public const int MinDurationInSeconds = 60;
    /// <summary>
    /// One day: 24 * 60 * 60 = 86400.
    /// </summary>
    public const int DefaultDurationInSeconds = 86400;

    public Categories? Categories { get; set; }
    public List<EventMetaData> EventMetaList { get; set; } = [];

    public List<EventMetaData> GetMetaList() => EventMetaList;

    /// <summary>
    /// Throws if two entries share an ID, so IDs must stay unique in the list.
    /// </summary>
    public Dictionary<string, EventMetaData> GetMetaDataAsDictionary() => EventMetaList.ToDictionary(meta => meta.ID);

    /// <summary>The settings of an event, added with their defaults when it has none yet.</summary>
    public EventMetaData GetMetaData(string eventID)
    {
        if (IndexOf(eventID) < 0)
            EventMetaList.Add(new EventMetaData { ID = eventID });
        // Returns the stored object itself, so changes the caller makes to it land in this list.
        return EventMetaList[IndexOf(eventID)];
    }

    public void ApplyMetaData(EventMetaData metaData)
    {
        // FindIndex gives -1 for an unknown ID, so the range test both rejects that case and names
        // the index. An empty or unknown ID changes nothing.
        if (!string.IsNullOrEmpty(metaData.ID) && IndexOf(metaData.ID) is >= 0 and var index)
            EventMetaList[index] = metaData;
    }

    public void RemoveEvent(string eventID)
    {
        if (IndexOf(eventID) is >= 0 and var index)
            EventMetaList.RemoveAt(index);
    }

    public void SetCategories(Categories categories) => Categories = categories;

    public List<string> GetCategories() => CategoriesAfter(ALL_CATEGORY);

    public List<string> GetCategoriesToSelect() => CategoriesAfter(UNDEFINED_CATEGORY);

    /// <summary>
    /// Creates Categories on first use, so even a read can turn null into an empty record. The
    /// result is a new list: with stored categories A and B, GetCategories gives ALL, A, B.
    /// </summary>
    private List<string> CategoriesAfter(string first) => [first, .. (Categories ??= new Categories()).List];

    private int IndexOf(string eventID) => EventMetaList.FindIndex(meta => meta.ID == eventID);
}

/// <summary>The ids of the events whose handling is waiting in the backend's queues.</summary>
public sealed class EventQueueContainer
{
    public List<string> ExecuteMessages { get; set; } = [];
    public List<string> StartMessages { get; set; } = [];
    public List<string> StopMessages { get; set; } = [];

    public bool IsEventInQueue(string eventID) =>
        ExecuteMessages.Contains(eventID) || StartMessages.Contains(eventID) || StopMessages.Contains(eventID);
}

/// <summary>One line of the events' execution log.</summary>
public sealed class EventExecutionLog
{
    public string? EventID { get; set; }
    public string? EventName { get; set; }
    public bool IsSuccess { get; set; }
    public string? Message { get; set; }
    public DateTime? LogDate { get; set; }
}
