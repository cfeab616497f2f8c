/*
 * Exercises reward calendars through backend calls while the test clock moves, covering day
 * boundaries, one-time payment, looping and purchase. Each test places the clock or lets days
 * pass, then reads the calendar and compares its zero-based day index, positions or badge count.
 * Time only adds up within a test, so the later expectations depend on all the waits before them.
 * Bob serves as the untouched account against which Alice's balance is measured.
 */
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Tests;

public sealed class CalendarTests : BackendTest
{
    /// <summary>
    /// TimeZone is sent in milliseconds, and even 14 * Hour, 50,400,000, fits easily in an int.
    /// </summary>
    private const int Hour = 3_600_000;

    [Theory]
    [InlineData(13)]
    [InlineData(-11)]
    public void TheDayTurnsAtThePlayersMidnightThroughALeapDay(int zoneHours)
    {
        var zone = zoneHours * Hour;
        // The clock stands one minute before local midnight, so the 28th has index 27 of 29 in a
        // leap-year February. Two minutes later it is Sunday the 29th, index 28 of the month and 6
        // of a week that starts on Monday.
        World.Clock.Set(new DateTimeOffset(2032, 2, 28, 23, 59, 0, TimeSpan.FromHours(zoneHours)));
        var player = Backend.SignIn("Leap");
        CalendarInstance Read(string id) => player.Call<CalendarInstance>(GetCalendarMethod, new { CalendarID = id, TimeZone = zone });

        Assert.Equal(
            (27, 29, new DateTime(2032, 3, 1)), (Read("monthly").CurrentIndex, Read("monthly").Positions!.Count, Read("monthly").EndDate));
        Wait(TimeSpan.FromMinutes(2));
        Assert.Equal((28, 6), (Read("monthly").CurrentIndex, Read("weekly").CurrentIndex));
        // Nobody collected the 28th, and in this calendar a day that has passed can no longer be
        // collected.
        Assert.True(Read("monthly").Positions![27] is { Missed: true, CanBeRewarded: false });
        World.Clock.Advance(TimeSpan.FromDays(1));
        player = Backend.SignIn("Leap");
        Assert.Equal((0, 31, 0), (Read("monthly").CurrentIndex, Read("monthly").Positions!.Count, Read("weekly").CurrentIndex));
    }

    [Fact]
    public async Task ADayPaysOnceWhateverTheZoneOrTheRace()
    {
        var answers = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Task.Run(() =>
            Alice.Execute(PickupCalendarRewardMethod, new { CalendarID = "welcome", Index = 0, TimeZone = -12 * Hour }))));

        // One answer is the payment and the other seven are the same refusal, which leaves two
        // distinct texts. Two payments would also show in the balance below.
        Assert.Equal(2, answers.Distinct().Count());
        Assert.Equal(Backend.Balance(Bob.Id, "GD") + 100, Backend.Balance(Alice.Id, "GD"));
        Assert.Equal(
            ErrorCode.ALREADY_REWARDED, Alice.Refused(PickupCalendarRewardMethod, new { CalendarID = "welcome", TimeZone = 14 * Hour }));
        // UTC+14 is 26 hours ahead of UTC-12, so its date is always later, yet claiming from there
        // must not open the second day.
        Assert.Equal(
            ErrorCode.REWARD_NOT_AVAILAVLE, Alice.Refused(
                PickupCalendarRewardMethod, new { CalendarID = "welcome", Index = 1, TimeZone = 14 * Hour }));
        Assert.Equal(ErrorCode.NOT_ENOUGH_RIGHTS, Alice.Refused(ResetCalendarMethod, new { CalendarID = "welcome" }));
    }

    [Theory]
    [InlineData(14)]
    [InlineData(12)]
    public void MovingEastAsADayBeginsDoesNotCutItShort(int zoneHours)
    {
        CalendarInstance Read(int hours) =>
            Backend.SignIn("Alice").Call<CalendarInstance>(GetCalendarMethod, new { CalendarID = "welcome", TimeZone = hours * Hour });
        // Midnight at UTC-11 is 11:00 UTC. A day later it is 23:00 at UTC+12 and 01:00 at UTC+14,
        // so going by local midnight alone would end the second day after one hour in the first
        // case and 23 in the second. The index must stay 1 at 46 hours and become 2 at 48.
        World.Clock.Set(new DateTimeOffset(2030, 3, 14, 0, 0, 0, TimeSpan.FromHours(-11)));
        Read(-11);

        Wait(TimeSpan.FromDays(1));
        Assert.Equal(1, Read(zoneHours).CurrentIndex);
        Wait(TimeSpan.FromHours(22));
        Assert.Equal(1, Read(zoneHours).CurrentIndex);
        Wait(TimeSpan.FromHours(2));
        Assert.Equal(2, Read(zoneHours).CurrentIndex);
    }

    [Fact]
    public void WithoutPenaltyMissedDaysWaitUntilTheLoopStartsOver()
    {
        Alice.Call(PickupCalendarRewardMethod, new { CalendarID = "welcome", Index = 0 });

        // The first day is collected, so days 1, 2 and 3 are waiting. Four more days make seven in
        // all, which starts the loop again with only its first day to collect.
        Assert.Equal(3, AfterDays(3, "welcome").BadgeCount);
        var looped = AfterDays(4, "welcome");
        Assert.Equal((0, 1), (looped.CurrentIndex, looped.BadgeCount));
        Assert.DoesNotContain(looped.Positions!, position => position.Rewarded);
    }

    [Fact]
    public void BuyingACalendarBeginsItAndItIsForSaleAgainOnceItRunsOut()
    {
        Assert.Equal(ErrorCode.REWARD_NOT_AVAILAVLE, Alice.Refused(PickupCalendarRewardMethod, new { CalendarID = "supply" }));
        Assert.Equal(PlayFabErrorCode.WrongPrice, Alice.Buy("supply", "GM", 1, catalog: CalendarInstance.Catalog));
        Assert.Equal(PlayFabErrorCode.Success, Alice.Buy("supply", "GM", 30, catalog: CalendarInstance.Catalog));
        Assert.NotEqual(PlayFabErrorCode.Success, Alice.Buy("supply", "GM", 30, catalog: CalendarInstance.Catalog));

        var collected = Alice.Call<FunctionPickupCalendarRewardResult>(PickupCalendarRewardMethod, new { CalendarID = "supply" });
        Assert.True(collected is { UpdatedPosition.Rewarded: true, RewardResult.OriginReward: not null });
        Assert.Equal(Backend.Balance(Bob.Id, "GM") - 30 + 8, Backend.Balance(Alice.Id, "GM"));
        // The first day was collected on the day of purchase, so 13 days later is the fourteenth
        // and last day, and one more day ends the calendar.
        Assert.True(AfterDays(13, "supply").IsAvailable);
        Assert.False(AfterDays(1, "supply").IsAvailable);
        Backend.SignIn("Alice").Call(PreCalendarPurchaseProccessMethod, new { CalendarID = "supply" });
    }

    private CalendarInstance AfterDays(int days, string calendarId)
    {
        Wait(TimeSpan.FromDays(days));
        return Backend.SignIn("Alice").Call<CalendarInstance>(GetCalendarMethod, new { CalendarID = calendarId });
    }
}
