/*
 * Plays through the windows that reward progress, namely calendars, achievements, tasks and
 * events, and checks the badges that announce them. Values such as gold and crates are read before
 * acting and compared afterwards, because the player may start with some. The badge tests count
 * requests by looking for a method name in the body, while returning null so that the backend
 * still answers.
 */
using TestKit;
using Zelk.UI.Achievements;
using Zelk.UI.Badges;
using Zelk.UI.Calendars;
using Zelk.UI.Events;
using Zelk.UI.Popups;
using Zelk.UI.Tasks;
using Zelk.UI.Widgets;

namespace Zelk.UI.Tests;

public sealed class ProgressionWindowTests : LobbyJourney
{
    [Fact]
    public void TodaysBonusIsCollectedOnceAndAPaidCalendarOpensWhenBought()
    {
        // Read before collecting, because the badge must later show exactly one less.
        var waiting = int.Parse(Ui.Find<CalendarBadge>(badge => badge.Back.Visible).Count.Text);
        var gold = Balance("GD");
        Ui.Click("Daily bonus");
        Ui.See("Day 7");
        Ui.SavePicture("calendar");
        Ui.Click("Collect");
        // The button disappears once the collection has gone through, so the balance is read after
        // that and not while the request is still running.
        Ui.WaitUntilGone("Collect");
        Assert.True(Balance("GD") > gold);
        Assert.True(Ui.All<CalendarSlot>()[0].Rewarded.Visible);
        Ui.In<CalendarBadge>().See($"{waiting - 1}");

        Ui.Click("Monthly Muster");
        Ui.SavePicture("calendar-month");
        // Leaving the calendar and coming back must not offer the bonus again. Position 0, the day
        // just collected, is the one slot still marked.
        Ui.Click("Daily Bonus");
        Assert.False(Ui.Shows("Collect"));
        Assert.Equal([0], Ui.All<CalendarSlot>().Where(slot => slot.Toggle.IsOn).Select(slot => slot.Position.Position));

        Ui.Click("Supply Contract");
        // Before the purchase no slot of the paid calendar is marked, and buying it is what makes
        // Collect appear.
        Assert.DoesNotContain(Ui.All<CalendarSlot>(), slot => slot.Toggle.IsOn);
        Ui.Click(Ui.Find<CalendarWindow>().PurchaseBtn.Button);
        Ui.Click("Collect");
        Ui.WaitUntilGone("Collect");
        Assert.False(Ui.Shows("Not Available"));
    }

    [Fact]
    public void AnAchievementIsWorkedOffCollectedAndListedAsCompleted()
    {
        var cratesAtStart = Backend.CountOf(Player.ProfileId(), "crate_supply");
        Ui.Click("Achievements");
        Ui.See("Achievement is available at the level 5");
        var drill = Ui.In<AchievementUI>("Drill Sergeant");
        // Ten points complete this achievement, and the badge then counts one reward to collect.
        for (var point = 0; point < 10; point++)
            drill.Click("Add point");

        Ui.In<AchievementsBadge>().See("1");
        Ui.SavePicture("achievements");
        // Gift just previews the reward, and its popup has to be closed before Collect can be
        // pressed. The 60 in the preview is the same 60 that the profile icon shows as 60/100
        // after collecting.
        drill.Click("Gift");
        Ui.In<RewardPopup>().See("60");
        Ui.SavePicture("reward-popup");
        Ui.Click("OK");
        drill.Click("Collect");
        drill.See("Done");
        Ui.In<Profile.ProfileIcon>().See("60/100");
        Assert.Equal(1, Backend.CountOf(Player.ProfileId(), "crate_supply") - cratesAtStart);

        Ui.Click("Completed");
        Assert.Equal("Drill Sergeant", Assert.Single(Ui.All<AchievementUI>()).Title.Text);
    }

    [Fact]
    public void ADailyTaskIsCompletedAndCollected()
    {
        Ui.Click("Tasks");
        // The seconds keep running, so only the stable start of the text is compared.
        Ui.SeePart("End in 11:59:");
        // Picks a task without a tag and keeps the row itself, so the later steps stay on one
        // task.
        var row = Ui.Find<ProfileTasksUI>(task => task.Task.Tag is null);
        var gold = Balance("GD");
        Ui.In<BattlePasses.BattlePassFrame>().See("0/100");
        // Clicks until the task reports completion, so the test does not depend on how many points
        // it needs.
        while (!row.Task.IsComplete)
            Ui.Within(row).Click("Add point");

        Ui.SavePicture("tasks");
        Ui.Within(row).Click("Collect");
        Ui.Within(row).See("Done");
        Assert.True(Balance("GD") > gold);
        Ui.In<BattlePasses.BattlePassFrame>().See($"{row.Task.Reward!.ExpirienceValue}/100");
    }

    [Fact]
    public void EventsCountDownOpenTheirDetailsAndReopenOnTheList()
    {
        Ui.Click("Events");
        Ui.In<EventSlot>("Champion Days").SeePart("Event end in 1 Days 11:59:");
        Ui.In<EventSlot>("Black Market").SeePart("Event start in 05:59:");
        Ui.SavePicture("events");
        Ui.Click("Black Market");
        Ui.SeePart("A hidden store");
        Ui.SavePicture("event-details");

        // Closes the window from the details view. Opening it again must start at the list, not at
        // the event seen last.
        Ui.Click("Close");
        Ui.Click("Events");
        Ui.See("Champion Days");
    }

    [Fact]
    public void HidingAndShowingTheFriendsBadgeNeverDoublesItsPolling()
    {
        var badge = Ui.Find<FriendsBadge>();
        // Each pass hides and shows the badge at once, which could leave an extra polling loop
        // running each time.
        for (var flicker = 0; flicker < 3; flicker++)
            (badge.Visible, badge.Visible) = (false, true);

        // Lets requests caused by the flicker go out before counting starts.
        Ui.Wait(0.1f);
        var polls = 0;
        Backend.Intercept = request =>
        {
            polls += request.Content!.ReadAsStringAsync().Result.Contains(AzureFunctions.GetFriendsBadgeMethod) ? 1 : 0;
            return null;
        };
        // Two and a half intervals hold two ticks, with half an interval to spare. A second loop
        // would raise the count above 2.
        Ui.Wait(badge.IntervalMiliseconds / 1000f * 2.5f);

        Assert.Equal(2, polls);
    }

    /// <summary>These three follow their module from creation to destruction: a hidden one still asks, a destroyed one never.</summary>
    [Theory]
    [InlineData(nameof(AchievementsBadge))]
    [InlineData(nameof(ClanBadge))]
    [InlineData(nameof(ProfileTasksBadge))]
    public void ABadgeFollowsItsModuleWhileHiddenAndLetsGoWhenDestroyed(string kind)
    {
        const string Drill = "drill_sergeant";
        Player.MakeCurrent();
        // The test calls the modules directly, so a change reaches the badge through its module
        // and not through a window.
        var (achievements, clans, tasks) =
            (Player.Module<ZelkAchievementsModule>(), Player.Module<ZelkClanModule>(), Player.Module<ZelkProfileTasksModule>());
        var pool = ZelkScriptable.Get<ProfileTasksPrefabs>().ProfileTasksWindow.PrototypeObject.Require<ProfileTasksWindow>().GetPoolID();
        (BaseBadge Badge, string Method, Action WhileHidden, Action AfterDestruction) scene = kind switch
        {
            nameof(AchievementsBadge) => (Ui.Find<AchievementsBadge>(), AzureFunctions.GetAchievementsBadgeMethod,
                () => World.Succeed<ZelkModifyAchievementPointResult>(done => achievements.AddAchievementPoint(Drill, 10, done)),
                () => World.Succeed<ZelkPickupAchievementRewardResult>(done => achievements.PickupAchievementReward(Drill, done))),
            nameof(ClanBadge) => (Ui.Find<ClanBadge>(), AzureFunctions.GetClanBadgeMethod,
                () => World.Succeed<ZelkCreateClanResult>(done => clans.CreateClan(new() { DisplayName = "Owls" }, done)),
                () => World.Succeed<ZelkBaseResult>(clans.DisbandClan)),
            _ => (Ui.Find<ProfileTasksBadge>(), AzureFunctions.GetProfileTasksBadgeMethod,
                () => World.Succeed<ZelkGetTasksForProfileResult>(done => tasks.ResetAndGetNewTasks(pool, done)),
                () => World.Succeed<ZelkGetTasksForProfileResult>(done => tasks.ResetAndGetNewTasks(pool, done))),
        };
        // Counts only requests that name this badge's own method, as the module calls send
        // requests too.
        var asked = 0;
        Backend.Intercept = request =>
        {
            asked += request.Content!.ReadAsStringAsync().Result.Contains(scene.Method) ? 1 : 0;
            return null;
        };

        scene.Badge.Visible = false;
        Ui.Wait(0.1f);
        // Also prepares the later step: the achievement's points must exist before its reward can
        // be picked up, and the clan before it can be disbanded.
        scene.WhileHidden();
        Ui.Wait(0.5f);
        Assert.True(asked > 0, "the hidden badge stopped following its module");

        scene.Badge.SceneObject.Destroy();
        Ui.Wait(0.1f);
        // Reset after the wait, so that requests made while the badge was hidden or being
        // destroyed are not blamed on the destroyed badge.
        asked = 0;
        scene.AfterDestruction();
        Ui.Wait(0.5f);
        Assert.Equal(0, asked);
    }

    /// <summary>
    /// 93,784 seconds are 86,400 for one day plus 7,384, which is 02:03:04. Below a day the day
    /// part is left out, and a negative span shows zero.
    /// </summary>
    [Theory]
    [InlineData(93_784, "1 Days 02:03:04")]
    [InlineData(82_800, "23:00:00")]
    [InlineData(-5_400, "00:00:00")]
    public void ACountdownNamesItsDaysAndStopsAtZero(int seconds, string text) =>
        Assert.Equal(text, Countdown.Format(TimeSpan.FromSeconds(seconds)));
}
