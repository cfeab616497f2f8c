/*
 * Wraps the answers of the timed-event functions. The lists of events and logs start empty, while
 * the single event and the queue container start null, so test those before use.
 */
namespace Zelk.Contracts.Events;

public sealed class FunctionGetZelkEventsResult
{
    public List<ZelkEvent> Events { get; set; } = [];
}

public sealed class FunctionGetZelkEventResult
{
    public ZelkEvent? Event { get; set; }
}

public sealed class FunctionGetEventLogResult
{
    public List<EventExecutionLog> Logs { get; set; } = [];
}

public sealed class FunctionGetEventQueueResult
{
    public EventQueueContainer? QueueContainer { get; set; }
}

public sealed class FunctionStartDurableTaskResult
{
    public string? DurableTaskInstanceID { get; set; }
    public string? EventID { get; set; }
    public DateTime ExecuteDate { get; set; }
}
