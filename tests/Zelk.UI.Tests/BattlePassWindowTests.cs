using TestKit;
using Zelk.UI.BattlePasses;

namespace Zelk.UI.Tests;

public sealed class BattlePassWindowTests : LobbyJourney
{
    [Fact]
    public void ThePlayerClimbsCollectsBuysATicketAndWorksOnItsTasks()
    {
        Ui.Click("Battle pass");
        Ui.Click("+150 XP");
        Ui.In<BattlePassFrame>().See("50/100");
        var gold = Balance("GD");
        Level(0).Click("Collect");
        Level(0).WaitUntilGone("Collect");
        Assert.Equal(gold + (int)Slot(0).LevelInfo.LevelDetail!.DefaultReward!.BundledVirtualCurrencies["GD"], Balance("GD"));
        Ui.SavePicture("pass-levels");

        Pass.Click("Tasks");
        Ui.See(BattlePassTXTHandler.TasksNotEnableTitle);
        Pass.Click("Tickets");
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
        Assert.True(Slot(0).CollectPremiumButton.Visible);
        Assert.False(Slot(0).CollectDefaultButton.Visible);
    }

    [Fact]
    public void TheUnlockTimerStaysWithItsLevelAndMovesOnWhenItRunsOut()
    {
        Ui.Click("Battle pass");
        var scroller = Ui.Find<BattlePassScroller>();
        Assert.Equal([5], TimerLevels());

        Ui.Wheel(scroller, 80);
        Ui.SavePicture("pass-extra-levels");
        Ui.Wheel(scroller, -80);
        Assert.Equal([5], TimerLevels());

        World.Clock.Advance(TimeSpan.FromDays(1));
        Ui.Wait(0.2f);
        Assert.Equal([10], TimerLevels());
    }

    private UiDriver Pass => Ui.In<BattlePassWindow>();

    private BattlePassLevelSlot Slot(int level) => Ui.Find<BattlePassLevelSlot>(slot => slot.LevelInfo.LevelIndex == level);

    private UiDriver Level(int level) => Ui.Within(Slot(level));

    private IEnumerable<int> TimerLevels() =>
        Ui.All<BattlePassLevelSlot>().Where(slot => slot.IsTimerSlot).Select(slot => slot.LevelInfo.LevelIndex);
}
