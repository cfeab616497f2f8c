/*
 * Carries the filter of an event query and the answers that ZelkEventsModule builds for its
 * callbacks.
 */
namespace Zelk.Events;

public sealed class ZelkGetEventsRequest
{
    public bool ActiveOnly { get; set; }
    public string? ByCategory { get; set; }
}

public sealed class ZelkGetEventsResult : ZelkBaseResult
{
    public List<ZelkEvent> Events { get; set; } = [];
}

public sealed class ZelkGetEventResult : ZelkBaseResult
{
    public ZelkEvent? Event { get; set; }
}
