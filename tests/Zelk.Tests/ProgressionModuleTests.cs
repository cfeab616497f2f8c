/*
 * Covers battle passes, calendars, achievements, roulette, tasks and notification rewards: what is
 * charged, what is announced and when the caches are refreshed. Many tests swap the backend's
 * answer for one function through the base class and then judge the outcome by Sent or the cached
 * values. For the reward tests, AnswerWithReward must run before Claim, because it prepares the
 * answer and empties Sent.
 */
using System.Net;
using TestKit;

namespace Zelk.Tests;

public sealed class ProgressionModuleTests : ClientTest
{
    private ZelkBattlePassModule Pass => Alice.Module<ZelkBattlePassModule>();
    private ZelkCalendarModule Calendar => Alice.Module<ZelkCalendarModule>();
    /// <summary>
    /// Read from the cache on each use, so its value before and after a purchase can be compared.
    /// </summary>
    private int CachedGems => Currency.CacheCurrencies!["GM"].Value;

    [Fact]
    public void AnAnswerWithoutTheTicketOrThePriceFailsBeforeAnythingIsCharged()
    {
        // The function result is itself compressed JSON inside the outer JSON. An empty object
        // unpacks without error, so the failure must come from the missing ticket or price and not
        // from parsing.
        var emptyAnswer = JsonPlugin.ToJson(new { code = 200, data = new { FunctionResult = JsonPlugin.ToJsonCompress(new { }) } });

        Replace(AzureFunctions.PreTicketPurchaseProccessMethod, emptyAnswer);
        var noTicket = World.Fail<ZelkPurchaseTicketResult>(done => Pass.PurchaseTicket("frontline", "premium", done));
        // There is one intercept at a time, so this replaces the ticket answer set above.
        Replace(AzureFunctions.PreCalendarPurchaseProccessMethod, emptyAnswer);
        var noPrice = World.Fail<ZelkPurchaseCalendarResult>(done => Calendar.PurchaseCalendar("supply", done));

        Assert.All([noTicket, noPrice], error => Assert.Equal("That is not for sale", error.Message));
        // Sent holds the path for requests that aren't function calls, so a payment would show up
        // here by name.
        Assert.DoesNotContain(Sent, sent => sent.Contains("PurchaseItem"));
    }

    /// <summary>
    /// For a ticket the step after payment is its post-purchase function; for a calendar it is
    /// reading the calendar again. The numbers are the GM prices, which are already spent when that
    /// step fails.
    /// </summary>
    [Theory]
    [InlineData(AzureFunctions.PostTicketPurchaseProccessMethod, 40)]
    [InlineData(AzureFunctions.GetCalendarMethod, 30)]
    public void WhenTheStepAfterPayingFailsItIsReportedAndTheBalanceStillFollows(string failing, int price)
    {
        var (before, announced) = (CachedGems, 0);
        Pass.OnTicketPurchased += _ => announced++;
        Calendar.OnCalendarPurchased += _ => announced++;
        Replace(failing, "", HttpStatusCode.BadGateway);

        if (failing == AzureFunctions.GetCalendarMethod)
            World.Fail<ZelkPurchaseCalendarResult>(done => Calendar.PurchaseCalendar("supply", done));
        else
            World.Fail<ZelkPurchaseTicketResult>(done => Pass.PurchaseTicket("frontline", "premium", done));

        // The caller gets an error and no purchase event is raised, yet the cached balance has
        // dropped by the price.
        Assert.Equal((before - price, 0), (CachedGems, announced));
    }

    [Fact]
    public void ListenersAndTheCallerHearOfAChangeInOrder()
    {
        var heard = new List<string>();
        var achievements = Alice.Module<ZelkAchievementsModule>();
        achievements.OnCompleteAchievement += _ => heard.Add("complete");
        achievements.OnCompleteAchievementTier += _ => heard.Add("tier");
        // Looks for the reward in the cache at the moment of the event, so an announcement made
        // before the inventory is updated would be recorded as "too early".
        achievements.OnProfileRewarded += _ => heard.Add(Owned("void_crystal") is null ? "too early" : "rewarded");
        Calendar.OnRewardCollected += _ => heard.Add("collected");

        World.Succeed<ZelkModifyAchievementPointResult>(done => achievements.UpdateAchievementPoint("big_spender", 99, done));
        World.Succeed<ZelkPickupAchievementRewardResult>(done => achievements.PickupAchievementReward("big_spender", done));
        // The two delegates are joined so that the entry is written just before World's own
        // callback completes the wait. The calendar's listeners hear after the caller.
        World.Succeed<ZelkPickupCalendarReward>(done => Calendar.PickupReward("welcome", 0, (_ => heard.Add("caller")) + done));

        Assert.Equal(["complete", "tier", "rewarded", "caller", "collected"], heard);
    }

    [Theory]
    [InlineData(AzureFunctions.GetRewardFromBattlePassInstanceMethod)]
    [InlineData(AzureFunctions.PickupCalendarRewardMethod)]
    [InlineData(AzureFunctions.SpinRouletteMethod)]
    [InlineData(AzureFunctions.PickupProfileTaskRewardMethod)]
    [InlineData(AzureFunctions.PickupAchievementRewardMethod)]
    [InlineData(AzureFunctions.ClaimNotificationRewardMethod)]
    public void ARewardThatGrantedNoCurrencyStillHasTheBalancesReadOnce(string function)
    {
        // The reward names its origin but lists no currency. The balances must still be read, and
        // only once.
        AnswerWithReward(function, new GrantRewardResult { OriginReward = new() });

        Claim(function);

        Assert.Single(Sent, AzureFunctions.GetProfileCurrencyMethod);
    }

    /// <summary>
    /// Here the currency and the item are listed but OriginReward is missing. These two functions
    /// then treat the answer as no reward: no balance read, and the stray item stays out of the
    /// inventory.
    /// </summary>
    [Theory]
    [InlineData(AzureFunctions.PickupCalendarRewardMethod)]
    [InlineData(AzureFunctions.ClaimNotificationRewardMethod)]
    public void ACalendarOrInboxRewardThatNamesNoOriginChangesNoCache(string function)
    {
        AnswerWithReward(function, new GrantRewardResult
        {
            GrantedCurrencies = { ["GD"] = 50 },
            GrantedInstances = [new ItemInstance { ItemId = "void_crystal", ItemInstanceId = "stray" }],
        });

        Claim(function);

        Assert.DoesNotContain(AzureFunctions.GetProfileCurrencyMethod, Sent);
        Assert.Null(Owned("void_crystal"));
    }

    [Fact]
    public void SchedulePresetsPairTheirNamesAndValues()
    {
        var presets = CronExpression.AllCronsTitle.Zip(CronExpression.AllCronsValues).ToList();

        // Names and values are separate lists matched by position, so an entry added to one needs
        // its partner at the same index in the other. The first and last pairs would show a shift.
        Assert.Equal((18, ("EVERY_HOUR", "0 * * * *"), ("EVERY_YEAR", "0 0 1 1 *")), (presets.Count, presets[0], presets[^1]));
    }

    private void AnswerWithReward(string function, GrantRewardResult reward)
    {
        var answer = JsonPlugin.ToJsonCompress(new { RewardResult = reward });
        Replace(function, JsonPlugin.ToJson(new { code = 200, data = new { FunctionResult = answer } }));
        // Drops the requests made so far, so that later checks count only those of the claim.
        Sent.Clear();
    }

    /// <summary>
    /// Makes the client call that sends the given function, so the replaced answer is the one it
    /// receives. The default branch serves the notification reward; a function added to the test
    /// rows needs its own case, or the "gift" would be claimed instead.
    /// </summary>
    private void Claim(string function)
    {
        switch (function)
        {
            case AzureFunctions.GetRewardFromBattlePassInstanceMethod:
                World.Succeed<ZelkGrantAwardToPlayerResult>(done => Pass.GrantAwardToProfile("frontline", 0, false, done));
                break;
            case AzureFunctions.PickupCalendarRewardMethod:
                World.Succeed<ZelkPickupCalendarReward>(done => Calendar.PickupReward("welcome", 0, done));
                break;
            case AzureFunctions.SpinRouletteMethod:
                World.Succeed<ZelkSpinRouletteResult>(Alice.Module<ZelkRouletteModule>().Spin);
                break;
            case AzureFunctions.PickupProfileTaskRewardMethod:
                World.Succeed<ZelkModifyProfileTaskPointsResult>(done =>
                    Alice.Module<ZelkProfileTasksModule>().PickupTaskReward("daily", "first", done));
                break;
            case AzureFunctions.PickupAchievementRewardMethod:
                World.Succeed<ZelkPickupAchievementRewardResult>(done =>
                    Alice.Module<ZelkAchievementsModule>().PickupAchievementReward("big_spender", done));
                break;
            default:
                World.Succeed<ZelkClaimNotificationRewardResult>(done =>
                    Alice.Module<ZelkNotificationModule>().ClaimNotificationReward("gift", done));
                break;
        }
    }
}
