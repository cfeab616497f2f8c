/*
 * Sends event queries to the backend as cloud functions. The methods fill a request record and
 * leave sending and the choice of handler to the inherited Execute; they keep no state.
 */
using static Zelk.Contracts.AzureFunctions;

namespace Zelk.Events;

/// <summary>The backend calls of the timed events.</summary>
public interface IFabEvents
{
    void GetEventsList(bool activeOnly, string? category, FunctionReply reply);
    void GetEventByID(string? eventID, FunctionReply reply);
    void GetEventsBadge(string? category, FunctionReply reply);
}

/// <inheritdoc cref="IFabEvents"/>
public sealed class FabEvents : FabExecuter, IFabEvents
{
    public void GetEventsList(bool activeOnly, string? category, FunctionReply reply) =>
        Execute(GetZelkEventsMethod, new FunctionGetZelkEventsRequest { ActiveOnly = activeOnly, ByCategory = category }, reply);

    public void GetEventByID(string? eventID, FunctionReply reply) =>
        Execute(GetZelkEventByIDMethod, new FunctionGetZelkEventRequest { EventID = eventID }, reply);

    /// <summary>
    /// Shares the request record of GetEventsList but leaves ActiveOnly unset, since the badge call
    /// takes a category alone.
    /// </summary>
    public void GetEventsBadge(string? category, FunctionReply reply) =>
        Execute(GetEventBadgeMethod, new FunctionGetZelkEventsRequest { ByCategory = category }, reply);
}
