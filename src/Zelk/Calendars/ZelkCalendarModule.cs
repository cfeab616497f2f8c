/*
 * Runs the player's calendar operations by sending the current profile ID to the backend and
 * turning each answer into a result for the caller. Init must come first, because it fetches the
 * profile and the backend calls that the methods use. Most operations are one request and one
 * reply, with events raised around the caller's callback. A purchase is a chain of three: validate
 * and learn the price, pay, then read the calendar that was bought.
 */
namespace Zelk.Calendars;

/// <inheritdoc cref="ICalendar"/>
public sealed class ZelkCalendarModule : ZelkModule, ICalendar
{
    public event Action<GrantRewardResult?>? OnRewardCollected;
    public event Action<CalendarInstance?>? OnCalendarReseted;
    public event Action<CalendarInstance?>? OnCalendarGranted;
    public event Action<CalendarInstance?>? OnCalendarPurchased;

    /// <summary>
    /// Filled by Init; the null! only quiets the compiler, so a call made before Init would meet a
    /// null here.
    /// </summary>
    private IFabCalendar FabCalendar { get; set; } = null!;
    private IProfile Profile { get; set; } = null!;

    protected override void Init()
    {
        Profile = Get<ZelkProfileModule>();
        FabCalendar = FabExecuter.Get<FabCalendar>();
    }

    public void GetAllAvailableCalendars(Action<ZelkGetAllCalendarsResult>? callback) => FabCalendar.GetAllAvailableCalendars(
        Profile.ProfileID, Reply(callback, (FunctionAllCalendarsResult answer) => new() { Instances = answer.Instances }));

    public void GetCalendarByID(string? calendarID, Action<ZelkGetCalendarResult>? callback) =>
        FabCalendar.GetCalendarByID(
            Profile.ProfileID, calendarID, Reply(callback, (CalendarInstance answer) => new() { Calendar = answer }));

    /// <summary>
    /// The grant is applied before the caller's callback and the event is raised after it, so the
    /// callback already runs with the reward applied.
    /// </summary>
    public void PickupReward(string? calendarID, int index, Action<ZelkPickupCalendarReward>? callback) =>
        FabCalendar.PickupReward(Profile.ProfileID, calendarID, index, Reply(callback,
            (FunctionPickupCalendarRewardResult answer) =>
                new() { RewardResult = answer.RewardResult, UpdatedPosition = answer.UpdatedPosition },
            before: result => ApplyOriginGrant(result.RewardResult),
            after: result => OnRewardCollected?.Invoke(result.RewardResult)));

    public void ResetCalendar(string? calendarID, Action<ZelkResetCalendarResult>? callback) =>
        FabCalendar.ResetCalendar(Profile.ProfileID, calendarID, Reply(callback,
            (CalendarInstance answer) => new() { NewCalendar = answer }, before: result => OnCalendarReseted?.Invoke(result.NewCalendar)));

    public void GetCalendarBadge(Action<ZelkBadgeResult>? callback) =>
        FabCalendar.GetCalendarBadge(Profile.ProfileID, BadgeReply(callback));

    public void GrantCalendar(string? calendarID, Action<ZelkGrantCalendarResult>? callback) =>
        FabCalendar.GrantCalendar(Profile.ProfileID, calendarID, Reply(callback,
            (CalendarInstance answer) => new() { NewCalendar = answer }, before: result => OnCalendarGranted?.Invoke(result.NewCalendar)));

    /// <summary>
    /// Nothing is bought until the backend has answered the validation, and the price paid is the
    /// one in that answer, not one given by the caller.
    /// </summary>
    public void PurchaseCalendar(string calendarID, Action<ZelkPurchaseCalendarResult>? callback) => FabCalendar.PrePurchaseValidation(
        Profile.ProfileID, calendarID, Continue(callback, (FunctionCalendarPurchaseValidationResult answer) =>
        {
            // A missing price, a null currency ID and an empty one all end as NotForSale before
            // paying. The value is not tested, so a price of 0 with a currency ID goes on.
            if (answer.Price is not { CurrencyID.Length: > 0 } price)
            {
                Fail(callback, ZelkError.NotForSale());
                return;
            }

            // The store's own result is ignored; its arrival is just the signal to read the
            // calendar.
            var paid = ForSamePlayer(callback, (PurchaseItemResult _) => ReadPurchased(calendarID, price, callback));
            FabCalendar.PurchaseCalendar(calendarID, price.CurrencyID, price.CurrencyValue, paid, FailWith(callback));
        }));

    /// <summary>
    /// Reads the calendar again because the store's answer is not a CalendarInstance, and adds the
    /// price that was paid to the result.
    /// </summary>
    private void ReadPurchased(string calendarID, ZelkPrice price, Action<ZelkPurchaseCalendarResult>? callback) =>
        FabCalendar.GetCalendarByID(Profile.ProfileID, calendarID, Reply(
            AfterPaying(price, callback, result => OnCalendarPurchased?.Invoke(result.PurchasedInstance)),
            (CalendarInstance answer) =>
                new() { PurchasedInstance = answer, PriceCode = price.CurrencyID, PriceValue = price.CurrencyValue }));
}
