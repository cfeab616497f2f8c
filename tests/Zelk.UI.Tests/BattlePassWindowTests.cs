/*
 * Plays through the battle pass window: collecting, buying, tasks, the unlock timer and the layout
 * of the level track. The helpers at the end search the UI at each use instead of keeping objects,
 * because scrolling and reopening can change which slot shows a level.
 */
using Engine.UI;
using TestKit;
using Zelk.UI.BattlePasses;

namespace Zelk.UI.Tests;

public sealed class BattlePassWindowTests : LobbyJourney
{
    [Fact]
    public void ThePlayerClimbsCollectsBuysATicketAndWorksOnItsTasks()
    {
        Ui.Click("Battle pass");
        // 150 points pass the first level's 100 and leave 50 of the next 100.
        Ui.Click("+150 XP");
        Ui.In<BattlePassFrame>().See("50/100");
        var gold = Balance("GD");
        Level(0).Click("Collect");
        Level(0).WaitUntilGone("Collect");
        // The expected gain is read from the level's own data, so the test holds when the reward's
        // amount changes. Waiting for the button to go comes first, since the balance is compared
        // once the claim is through.
        Assert.Equal(gold + (int)Slot(0).LevelInfo.LevelDetail!.DefaultReward!.BundledVirtualCurrencies["GD"], Balance("GD"));
        Ui.SavePicture("pass-levels");

        Pass.Click("Tasks");
        // The tasks are closed until a ticket is owned, so this page is visited both before and
        // after the purchase.
        Ui.See(BattlePassTXTHandler.TasksNotEnableTitle);
        Pass.Click("Tickets");
        // The ticket at 90 ends in an error and the one at 40 succeeds. Each popup is dismissed
        // before the next click.
        Pass.Click("90");
        Ui.See("Error");
        Ui.Click("OK");
        Pass.Click("40");
        Ui.See("Success Purchase");
        Ui.Click("OK");
        Ui.In<TicketSlot>("Premium Ticket").See("Owned");
        Ui.SavePicture("pass-tickets");

        Pass.Click("Tasks");
        Ui.Find<BattlePassTaskUI>();
        Ui.SavePicture("pass-tasks");
        Pass.Click("Bank");
        Ui.SeePart("Available at ");
        Ui.SavePicture("pass-bank");

        Ui.Click("Close");
        Ui.Click("Battle pass");
        // After reopening, the ticket has made the premium reward of level 0 available, while the
        // default reward stays collected.
        Assert.True(Slot(0).CollectPremiumButton.Visible);
        Assert.False(Slot(0).CollectDefaultButton.Visible);
    }

    [Fact]
    public void TheUnlockTimerStaysWithItsLevelAndMovesOnWhenItRunsOut()
    {
        Ui.Click("Battle pass");
        var scroller = Ui.Find<BattlePassScroller>();
        Assert.Equal([5], TimerLevels());

        // Scrolling away and back makes slots show other levels; the timer must still be on level
        // 5 alone.
        Ui.Wheel(scroller, 80);
        Ui.SavePicture("pass-extra-levels");
        Ui.Wheel(scroller, -80);
        Assert.Equal([5], TimerLevels());

        // A day is enough for the timer to run out. The short wait gives the window time to notice
        // the new clock, and the timer moves to level 10.
        World.Clock.Advance(TimeSpan.FromDays(1));
        Ui.Wait(0.2f);
        Assert.Equal([10], TimerLevels());
    }

    [Fact]
    public void ALevelOfThreeRewardsIsThreeTimesAsWideAndTheTreeStillScrollsWithoutOverlap()
    {
        // The content is changed on the backend before the window opens. An item, a loot box and a
        // currency make three rewards for level 2.
        Backend.Instance.Content.Get<BattlePassData>().Instances[0].LevelTree[2].PremiumReward = new()
        {
            BundledItems = ["field_ration"], Lootboxes = ["crate_supply"], BundledVirtualCurrencies = { ["GM"] = 10 },
        };
        Ui.Click("Battle pass");
        var scroller = Ui.Find<BattlePassScroller>();
        // Three rewards at 190 each give 570, and a plain level stays at 190. Level 5, which
        // carries the timer in the test above, is 216.
        Assert.Equal([(2, 570f), (3, 190f), (5, 216f)], Widths().Where(slot => slot.Level is 2 or 3 or 5));
        var (icons, track) = (Slot(2).PremiumRewardDrawer.ScreenRect, Slot(2).PremuimGroup.ScreenRect);
        Assert.True(icons.X >= track.X && icons.Max.X <= track.Max.X, $"the icons {icons} spill out of their track {track}");
        AssertSideBySide();
        Ui.SavePicture("pass-wide-level");

        Ui.Wheel(scroller, 200);
        Assert.True(scroller.ScreenRect.Contains(Slot(24).GetElement().ScreenRect.Center), "the last level is out of reach");
        AssertSideBySide();
        Ui.Wheel(scroller, -200);
        // A slot that showed a narrow level in between must get its triple width back.
        Assert.Equal(570, Slot(2).GetElement().ActualSize.X);
        AssertSideBySide();
    }

    private UiDriver Pass => Ui.In<BattlePassWindow>();

    private BattlePassLevelSlot Slot(int level) => Ui.Find<BattlePassLevelSlot>(slot => slot.LevelInfo.LevelIndex == level);

    private UiDriver Level(int level) => Ui.Within(Slot(level));

    private IEnumerable<(int Level, float Width)> Widths() =>
        Ui.All<BattlePassLevelSlot>().Select(slot => (slot.LevelInfo.LevelIndex, slot.GetElement().ActualSize.X));

    /// <summary>Each shown slot starts after the one before it ends, in the order of the levels.</summary>
    private void AssertSideBySide()
    {
        // Sorting by level makes neighbours in the list neighbours on the track. Zip pairs each
        // slot with the next, so slots may touch or leave a gap but not overlap, and a single slot
        // passes without a check.
        var slots = Ui.All<BattlePassLevelSlot>().OrderBy(slot => slot.LevelInfo.LevelIndex).Select(slot => slot.GetElement().ScreenRect);
        foreach (var (before, after) in slots.Zip(slots.Skip(1)))
            Assert.True(after.X >= before.Max.X, $"{after} overlaps {before}");
    }

    private IEnumerable<int> TimerLevels() =>
        Ui.All<BattlePassLevelSlot>().Where(slot => slot.IsTimerSlot).Select(slot => slot.LevelInfo.LevelIndex);
}
