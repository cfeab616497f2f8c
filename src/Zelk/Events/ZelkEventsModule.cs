/*
 * Connects callers to the event functions: a request goes out through FabEvents, and Reply or
 * BadgeReply turns the answer into a result for the callback. Init must run before the first
 * query. Nothing is cached, so repeating a query calls the backend again.
 */
namespace Zelk.Events;

/// <inheritdoc cref="IEventsModule"/>
public sealed class ZelkEventsModule : ZelkModule, IEventsModule
{
    private IFabEvents FabEvents { get; set; } = null!;

    protected override void Init() => FabEvents = FabExecuter.Get<FabEvents>();

    public void GetEvents(ZelkGetEventsRequest request, Action<ZelkGetEventsResult>? callback) => FabEvents.GetEventsList(
        request.ActiveOnly, request.ByCategory, Reply(callback, (FunctionGetZelkEventsResult answer) => new() { Events = answer.Events }));

    public void GetEventByID(string? eventID, Action<ZelkGetEventResult>? callback) =>
        FabEvents.GetEventByID(eventID, Reply(callback, (FunctionGetZelkEventResult answer) => new() { Event = answer.Event }));

    public void GetEventsBadge(string? category, Action<ZelkBadgeResult>? callback) =>
        FabEvents.GetEventsBadge(category, BadgeReply(callback));
}
