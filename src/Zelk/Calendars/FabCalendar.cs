/*
 * Turns each calendar operation into a request for a named backend function, or into a store
 * purchase. The function calls build a request holding just what is particular to them and pass it
 * to Send, which adds the profile and time zone and runs Execute; the answer arrives through the
 * caller's FunctionReply. PurchaseCalendar goes another way: it calls Buy and reports through
 * separate success and failure callbacks.
 */
using static Zelk.Contracts.AzureFunctions;

namespace Zelk.Calendars;

/// <summary>The backend calls of the reward calendars.</summary>
public interface IFabCalendar
{
    void GetAllAvailableCalendars(string? profileID, FunctionReply reply);
    void GetCalendarByID(string? profileID, string? calendarID, FunctionReply reply);
    void PickupReward(string? profileID, string? calendarID, int index, FunctionReply reply);
    void ResetCalendar(string? profileID, string? calendarID, FunctionReply reply);
    void GetCalendarBadge(string? profileID, FunctionReply reply);
    void GrantCalendar(string? profileID, string? calendarID, FunctionReply reply);
    void PrePurchaseValidation(string? profileID, string? calendarID, FunctionReply reply);
    void PurchaseCalendar(
        string calendarID, string currencyCode, int currencyValue, Action<PurchaseItemResult> onSuccess, Action<PlayFabError> onFailure);
}

/// <inheritdoc cref="IFabCalendar"/>
public sealed class FabCalendar : FabExecuter, IFabCalendar
{
    public void GetAllAvailableCalendars(string? profileID, FunctionReply reply) => Send(GetAllCalendarsMethod, profileID, new(), reply);

    public void GetCalendarByID(string? profileID, string? calendarID, FunctionReply reply) =>
        Send(GetCalendarMethod, profileID, new() { CalendarID = calendarID }, reply);

    /// <summary>
    /// Spells out the request type, since a bare new() would take the type of Send's parameter,
    /// FunctionCalendarRequest, instead of the reward request that carries Index.
    /// </summary>
    public void PickupReward(string? profileID, string? calendarID, int index, FunctionReply reply) =>
        Send(PickupCalendarRewardMethod, profileID, new FunctionCalendarRewardRequest { CalendarID = calendarID, Index = index }, reply);

    public void ResetCalendar(string? profileID, string? calendarID, FunctionReply reply) =>
        Send(ResetCalendarMethod, profileID, new() { CalendarID = calendarID }, reply);

    public void GetCalendarBadge(string? profileID, FunctionReply reply) => Send(GetCalendarBadgeMethod, profileID, new(), reply);

    public void GrantCalendar(string? profileID, string? calendarID, FunctionReply reply) =>
        Send(GrantCalendarMethod, profileID, new() { CalendarID = calendarID }, reply);

    public void PrePurchaseValidation(string? profileID, string? calendarID, FunctionReply reply) =>
        Send(PreCalendarPurchaseProccessMethod, profileID, new() { CalendarID = calendarID }, reply);

    /// <summary>
    /// Buys from the calendar catalog at the price passed in, so the caller must bring the currency
    /// and value that the validation reported.
    /// </summary>
    public void PurchaseCalendar(
        string calendarID, string currencyCode, int currencyValue, Action<PurchaseItemResult> onSuccess, Action<PlayFabError> onFailure) =>
        Buy(CalendarInstance.Catalog, calendarID, currencyCode, currencyValue, onSuccess, onFailure);

    /// <summary>Adds who asks and from which zone, since a calendar's days are the player's own.</summary>
    private static void Send(string function, string? profileID, FunctionCalendarRequest request, FunctionReply reply)
    {
        // Overwrites whatever the request held, so the methods above leave both fields unset.
        request.ProfileID = profileID;
        // Asked for at each call rather than stored here with the request's other values.
        request.TimeZone = DateUtils.GetZoneOffset();
        Execute(function, request, reply);
    }
}
