/*
 * Runs clans through their whole life: joining and leaving, shared items, tasks, leaderboards and
 * disbanding. Tests found clans with inherited helpers, change the loaded content where they need
 * small limits or few tasks, and then read balances, inboxes and boards to see who was paid.
 * Content must be changed before the calls that rely on it, and the request objects often carry
 * fields for several functions at once.
 */
using LocalBackend.Frame;
using TestKit;
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Tests;

public sealed class ClanTests : SocialTest
{
    [Fact]
    public void InvitationsExpireAndTheMemberLimitHolds()
    {
        Backend.Instance.Content.Get<ClanMetaData>().ClanMemberCount = 2;
        var clan = new { ClanID = Found(Alice, "Wolves") };
        Alice.Call(InviteToClanMethod, new { ID = Bob.Id });
        Wait(TimeSpan.FromDays(8));
        Bob.Refused(AcceptClanInvationMethod, clan);

        Alice.Call(InviteToClanMethod, new { ID = Bob.Id });
        // Both invitations go out while Alice is the only member, so the limit of two has to be
        // checked on acceptance: Bob takes the last place and Carol is turned away.
        Alice.Call(InviteToClanMethod, new { ID = Carol.Id });
        Bob.Call(AcceptClanInvationMethod, clan);
        Assert.Equal(ErrorCode.MAX_MEMBER_REACHED, Carol.Refused(AcceptClanInvationMethod, clan));
        Assert.Equal("Player Bob has joined the clan", Read(Bob, clan.ClanID)[^1].ContentRawData);
    }

    [Fact]
    public void AnAcceptedApplicantIsAMemberAtOnceAndCannotComeBackAfterAKick()
    {
        var clan = new { ClanID = Found(Alice, "Wolves"), ProfileIDToJoin = Bob.Id, ProfileIDToKick = Bob.Id };
        Bob.Call(SendClanJoinRequestMethod, clan);
        Alice.Call(AcceptClanJoinRequestMethod, clan);
        Say(Bob, clan.ClanID, "hello");

        Alice.Call(KickClanMemberMethod, clan);
        // The accepted request must leave nothing behind that would let Bob back in after the
        // kick.
        Assert.Equal(ErrorCode.NOT_ENOUGH_RIGHTS, Bob.Refused(AcceptClanInvationMethod, clan));
    }

    [Fact]
    public void DisbandingLosesNoItemAndFreesTheName()
    {
        var clan = Found(Alice, "Wolves", Bob);
        Bob.Call(TransferItemFromProfileToClanMethod, new { ClanID = clan, ItemInstanceID = InstanceOf(Bob.Id, "combat_knife") });
        Gift(Bob, clan, "medkit");
        Alice.Call(DisbandClanMethod, new { ClanID = clan });

        // The knife in the clan's inventory goes to Alice, the founder, who then has two. The
        // medkit was still an unclaimed gift in the clan chat, so it returns to Bob, its sender.
        Assert.Equal((2, 3), (Backend.CountOf(Alice.Id, "combat_knife"), Backend.CountOf(Bob.Id, "medkit")));
        Found(Bob, "Wolves");
        // A single entry at position 0 shows that the disbanded clan has left the board too.
        Assert.Equal(0, Assert.Single(ClanBoard("ClanExp")).StatisticPosition);
    }

    [Fact]
    public void TasksCountMembersKillsAndPayEachGoalOnceAPeriod()
    {
        // Keeping one task lets TaskOf take the first entry and makes every share in the inboxes
        // come from this task.
        Backend.Instance.Content.Get<ClanTaskData>().Tasks.RemoveAll(task => task.ID != "clan_campaign");
        var clan = new { ClanID = Found(Alice, "Wolves", Bob), TaskID = "clan_campaign", Points = 0, Method = "UPDATE" };
        Score(Bob.Id, 22);

        var task = TaskOf(Alice, clan);
        // The first two tiers take 20 kills together, so 22 kills leave 2 of the 30 steps in the
        // third. The clan starts with 200 gold and earns 80 and 160 for those tiers.
        Assert.Equal((2, 2, 30, false), (task.TierIndex, task.CurrentStep, task.Steps, task.IsComplete));
        Assert.Equal(200 + 80 + 160, Backend.Balance(clan.ClanID, "GD"));
        Assert.Equal(22, ClanBoard("Clan Kills")[0].StatisticValue);
        Assert.Equal(2, Shares(Alice));

        // Neither writing the points as 0 nor resetting the tasks may let the same goals pay again
        // within the period.
        Alice.Call(AddClanTaskPointsMethod, clan);
        Alice.Call(ResetClanTasksMethod, clan);
        Score(Bob.Id, 22);
        Assert.Equal(2, Shares(Alice));

        Bob.Call(LeaveClanMethod, clan);
        Found(Bob, "Foxes");
        Score(Bob.Id, 22);
        // Bob already had his two shares from the Wolves, so reaching the same goals with a new
        // clan on the same day brings him nothing more.
        Assert.Equal(2, Shares(Bob));

        Wait(TimeSpan.FromDays(1));
        Assert.Equal(0, TaskOf(Alice, clan).TierIndex);
        // Fifty kills are the 20 of the first two tiers plus the 30 of the third. Alice gets three
        // shares for the new period on top of her two.
        Score(Alice.Id, 50);
        Assert.True(TaskOf(Alice, clan).IsComplete);
        Assert.Equal(5, Shares(Alice));
        Assert.Equal(3, Alice.Call<LevelInfo>(GetClanExperienceMethod, clan).CurrentLevel);
    }

    [Fact]
    public void ATableThatPaysForAllTasksAtOnceWaitsForTheLastOneThatIsNotLocked()
    {
        var table = Backend.Instance.Content.Get<ClanTaskData>();
        table.RewardBehavior = TaskRewardBehavior.WHEN_COMPLETE_ALL;
        // The elite task stays in the table but never gets points, so payment after the other two
        // shows that a locked task does not hold it back.
        table.Tasks.RemoveAll(task => task.ID is not ("clan_roll_call" or "clan_drill" or "clan_elite"));
        var rollCall = new ClanEvent { EventType = ClanEventType.ADD_STATISTIC_VALUE };
        rollCall.SaveContent(new ClanAddStatisticEvent { StatisticName = "Roll calls", StatisticValue = 1 });
        // The event hangs on a task after the filter has run, so index 0 is one of the three that
        // are kept. Its statistic shows whether events wait together with the rewards.
        table.Tasks[0].ClanEvents = new ClanEventContainer { Events = [rollCall] };
        var clan = Found(Alice, "Wolves", Bob);

        Bob.Call(AddClanTaskPointsMethod, new { ClanID = clan, TaskID = "clan_roll_call", Points = 1 });
        Assert.Equal((200, 0), (Backend.Balance(clan, "GD"), Shares(Bob)));
        Assert.Empty(ClanBoard("Roll calls"));

        Bob.Call(AddClanTaskPointsMethod, new { ClanID = clan, TaskID = "clan_drill", Points = 5 });
        Assert.Equal((200 + 50 + 100, 2), (Backend.Balance(clan, "GD"), Shares(Bob)));
        Assert.Equal(1, Assert.Single(ClanBoard("Roll calls")).StatisticValue);
    }

    [Fact]
    public void OnlyTheMembersOfTheTopClansAreRewarded()
    {
        Found(Carol, "Foxes");
        Backend.Title.Call(AddExperienceToClanMethod, new { ClanID = Found(Alice, "Wolves", Bob), ExpToAdd = 10 });
        var command = new TaskEvent { EventType = TaskEventType.REWARD_MEMBERS_OF_TOP_CLAN };
        command.SaveContent(new TaskRewardMembersOfTopClansEvent
        {
            StatisticName = "ClanExp",
            nTop = 1,
            Reward = new RewardObject { BundledVirtualCurrencies = { ["GM"] = 7 } },
        });

        Backend.Run(call => call.Rewards.RunEvents(new TaskEventContainer { Events = [command] }));
        // Ten experience put the Wolves first, so Alice and Bob rise from 50 to 57 while Carol, in
        // the second clan, keeps 50.
        Assert.Equal([57, 57, 50], new[] { Alice, Bob, Carol }.Select(player => Backend.Balance(player.Id, "GM")));
    }

    [Fact]
    public void ANameIsTakenWhateverItsCaseInAnyScript()
    {
        // Cyrillic letters reveal a comparison that only folds the case of ASCII. Both the check
        // for a taken name and the search must match.
        var clan = Found(Alice, "Ночные Волки");
        Assert.Equal(ErrorCode.DISPLAY_NAME_NOT_AVAILABLE, Bob.Refused(CreateClanMethod, new { DisplayName = "НОЧНЫЕ ВОЛКИ" }));
        Assert.Equal(clan, Bob.Call<FunctionGetClanEntityResult>(FindClanMethod, new { ID = "ночные волки" }).ClanEntity?.ClanID);
    }

    private static ZelkClanTask TaskOf(TestCaller member, object clan) =>
        member.Call<FunctionClanTasksResult>(GetTasksForClanMethod, clan).Tasks[0];

    /// <summary>
    /// Counts the payments a member received by their notifications, as each paid goal leaves one
    /// in the inbox.
    /// </summary>
    private static int Shares(TestCaller member) => InboxOf(member).Count(notification => notification.Title == "Clan task completed");

    /// <summary>
    /// Asks as Carol, who is in no clan in the tests that use this, so the board must be readable
    /// from outside.
    /// </summary>
    private List<ClanLeaderboardEntry> ClanBoard(string name) =>
        Carol.Call<FunctionGetClanLeaderboardResult>(GetClanLeaderboardMethod, new { StatisticName = name }).Leaderboard;
}
