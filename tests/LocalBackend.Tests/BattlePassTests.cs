/*
 * Tests the battle pass from a player's side: earning levels and rewards, buying tickets, and the
 * change of season. Progress is made through backend calls as Alice or as the title, then read
 * back through State; Buy and Refused shorten the two requests that recur. Bob earns nothing and
 * serves as a baseline for balances.
 */
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Tests;

public sealed class BattlePassTests : BackendTest
{
    private const string BattlePassID = "frontline";

    /// <summary>
    /// Signs in anew at each read, so it does not depend on Alice's first session and can be used
    /// after a long Wait.
    /// </summary>
    private BattlePassUserInfo State =>
        Backend.SignIn("Alice").Call<FunctionBattlePassStatesResult>(GetProfileBattlePassStatesMethod).ProfileStates.Single();

    [Fact]
    public void ALevelPaysOnceAndOnlyWhenReachedOwnedAndReleased()
    {
        Assert.Equal(ErrorCode.REWARD_NOT_AVAILAVLE, Refused(level: 2));
        Alice.Call(AddBattlePassExpirienceMethod, new { BattlePassID, ExpToAdd = 650 });
        // Six levels have taken 600 of the 650 points, which leaves 50 towards the next.
        Assert.Equal((6, 50, 4), (State.PlayerLevel, State.ExpOfCurrentLevel, State.RewardBadgeCount));

        Alice.Call(GetRewardFromBattlePassInstanceMethod, new { BattlePassID, LevelIndex = 2 });
        // Both players began with the same grant, so Bob's balance plus 120 is what Alice must
        // have after one payment.
        Assert.Equal(Backend.Balance(Bob.Id, "GD") + 120, Backend.Balance(Alice.Id, "GD"));
        Assert.Equal(ErrorCode.ALREADY_REWARDED, Refused(level: 2));
        Assert.Equal(ErrorCode.REWARD_NOT_AVAILAVLE, Refused(level: 2, isPremium: true));
        Assert.Equal(ErrorCode.REWARD_NOT_FOUND, Refused(level: 3));
        // Level 5 is reached but not yet released. Claiming a time zone 14 hours ahead must not
        // bring it forward; 13 hours of real waiting do.
        Assert.Equal(ErrorCode.REWARD_NOT_AVAILAVLE, Refused(level: 5, zoneHours: 14));

        Wait(TimeSpan.FromHours(13));
        Alice.Call(GetRewardFromBattlePassInstanceMethod, new { BattlePassID, LevelIndex = 5 });
    }

    [Fact]
    public void PayingIsWhatGivesATicketAndOnlyAConsumableSellsTwice()
    {
        // Before any payment the purchase step finds no ticket, a player may not grant one to
        // herself, and the tasks stay shut.
        Assert.Equal(ErrorCode.ITEM_NOT_FOUND, Alice.Refused(PostTicketPurchaseProccessMethod, new { BattlePassID, TicketID = "premium" }));
        Assert.Equal(ErrorCode.NOT_ENOUGH_RIGHTS, Alice.Refused(GrantTicketMethod, new { BattlePassID, TicketID = "premium" }));
        Assert.Equal(ErrorCode.TASKS_NOT_AVAILABLE, Alice.Refused(GetBattlePassTasksMethod, new { BattlePassID }));

        Assert.Equal(PlayFabErrorCode.Success, Buy("premium", "GM", 40));
        Assert.Equal(
            ErrorCode.ALREADY_PURCHASED, Alice.Refused(PreTicketPurchaseProccessMethod, new { BattlePassID, TicketID = "premium" }));
        Assert.Equal(["zelkbp.frontline.premium"], State.PurchasedTickets);
        Assert.Equal(3, Alice.Call<FunctionProfileTasksResult>(GetBattlePassTasksMethod, new { BattlePassID }).Tasks.Count);

        // Unlike the premium ticket, the boost can be bought again. One processing call after both
        // purchases has to leave Alice at level 4.
        Buy("boost", "GD", 400);
        Buy("boost", "GD", 400);
        Alice.Call(PostTicketPurchaseProccessMethod, new { BattlePassID, TicketID = "boost" });
        Assert.Equal(4, State.PlayerLevel);
    }

    [Fact]
    public void ASeasonThatRunsOutPaysTheBankOnceAndGivesWayToAFreshOne()
    {
        Backend.Title.Call(GrantTicketMethod, new { ProfileID = Alice.Id, BattlePassID, TicketID = "elite" });
        Alice.Call(AddBattlePassExpirienceMethod, new { BattlePassID, ExpToAdd = 500 });
        // Read before the wait, as the season's end replaces the instance and its experience.
        var before = State;
        var banks = new List<ZelkNotification>();
        Backend.Instance.Hooks.SendToInbox += (_, _, notification) => banks.Add(notification);

        Wait(TimeSpan.FromDays(43));

        // With the elite ticket, 500 added points show as 750.
        Assert.Equal(750, before.PlayerExp);
        Assert.True(State is { IsActive: true, PlayerExp: 0, PremiumAccess: false });
        Assert.NotEqual(before.InstanceID, State.InstanceID);
        // Single also fails if a second notification has arrived, which is how paying twice would
        // be noticed.
        Assert.Equal(500u, banks.Single().Reward!.BundledVirtualCurrencies["GD"]);
    }

    private PlayFabErrorCode Buy(string ticket, string currency, int price) =>
        Alice.Buy($"zelkbp.{BattlePassID}.{ticket}", currency, price, catalog: BattlePassTicket.Catalog);

    /// <summary>
    /// The zone is sent in milliseconds: 14 hours become 50,400,000.
    /// </summary>
    private ErrorCode Refused(int level, bool isPremium = false, int zoneHours = 0) => Alice.Refused(
        GetRewardFromBattlePassInstanceMethod, new
        {
            BattlePassID,
            LevelIndex = level,
            IsPremium = isPremium,
            TimeZone = zoneHours * 3_600_000,
        });
}
