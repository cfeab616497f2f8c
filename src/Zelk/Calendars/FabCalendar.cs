using Services;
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
    public void GetAllAvailableCalendars(string? profileID, FunctionReply reply) =>
        Execute(GetAllCalendarsMethod, new FunctionCalendarRequest { ProfileID = profileID, TimeZone = DateUtils.GetZoneOffset() }, reply);

    public void GetCalendarByID(string? profileID, string? calendarID, FunctionReply reply) =>
        Execute(GetCalendarMethod,
            new FunctionCalendarRequest { ProfileID = profileID, CalendarID = calendarID, TimeZone = DateUtils.GetZoneOffset() }, reply);

    public void PickupReward(string? profileID, string? calendarID, int index, FunctionReply reply) =>
        Execute(PickupCalendarRewardMethod, new FunctionCalendarRewardRequest
        {
            ProfileID = profileID,
            CalendarID = calendarID,
            Index = index,
            TimeZone = DateUtils.GetZoneOffset(),
        }, reply);

    public void ResetCalendar(string? profileID, string? calendarID, FunctionReply reply) =>
        Execute(ResetCalendarMethod,
            new FunctionCalendarRequest { ProfileID = profileID, CalendarID = calendarID, TimeZone = DateUtils.GetZoneOffset() }, reply);

    public void GetCalendarBadge(string? profileID, FunctionReply reply) =>
        Execute(GetCalendarBadgeMethod, new FunctionCalendarRequest { ProfileID = profileID, TimeZone = DateUtils.GetZoneOffset() }, reply);

    public void GrantCalendar(string? profileID, string? calendarID, FunctionReply reply) =>
        Execute(GrantCalendarMethod,
            new FunctionCalendarRequest { ProfileID = profileID, CalendarID = calendarID, TimeZone = DateUtils.GetZoneOffset() }, reply);

    public void PrePurchaseValidation(string? profileID, string? calendarID, FunctionReply reply) =>
        Execute(PreCalendarPurchaseProccessMethod,
            new FunctionCalendarRequest { ProfileID = profileID, CalendarID = calendarID, TimeZone = DateUtils.GetZoneOffset() }, reply);

    public void PurchaseCalendar(
        string calendarID, string currencyCode, int currencyValue, Action<PurchaseItemResult> onSuccess, Action<PlayFabError> onFailure)
    {
        var request = new PurchaseItemRequest
        {
            ItemId = calendarID,
            VirtualCurrency = currencyCode,
            Price = currencyValue,
            CatalogVersion = CalendarInstance.Catalog,
        };
        WebApi.Current.PurchaseItem(request, onSuccess, onFailure);
    }
}
