/*
 * Tests rules of the clan, battle pass, calendar, store and chat models directly on objects, with
 * no backend or signed-in client. Most tests build a small model, make one change or query and
 * compare the whole outcome. The battle pass tests share the Level helper, which fixes the clock
 * at Start, so nothing depends on the day they run.
 */
using Engine.Rendering;
using static Zelk.Contracts.BattlePasses.BattlePassRewardType;

namespace Zelk.Tests;

public sealed class FeatureModelTests
{
    private static readonly DateTime Start = new(2028, 2, 1);

    [Theory]
    [InlineData("add c", "admins c a b members")]
    [InlineData("add a", "admins a b members")]
    [InlineData("up b", "admins b a members")]
    [InlineData("up a", "admins a b members")]
    [InlineData("up members", "admins a members b")]
    [InlineData("down a", "admins b a members")]
    [InlineData("down b", "admins a b members")]
    [InlineData("remove a", "admins b members")]
    [InlineData("remove members", "admins a b members")]
    public void RoleEditsKeepTheFirstAndLastPlace(string edit, string expected)
    {
        // A new role goes in right after the first one, and an ID already in the list is ignored.
        // Moving up stops below the first role, so "up a" does nothing, while "up members" swaps
        // the last role with b. Moving down stops above the last role, and the last role can't be
        // removed.
        var rules = new ClanMetaData { RoleList = [.. "admins a b members".Split().Select(id => new ClanRoleInfo { RoleID = id })] };
        Action<string> change = edit.Split()[0] switch
        {
            "add" => rules.AddNewRole,
            "up" => rules.MoveRoleUp,
            "down" => rules.MoveRoleDown,
            _ => rules.RemoveRole,
        };
        change(edit.Split()[1]);
        Assert.Equal(expected.Split(), rules.RoleList.Select(role => role.RoleID));
    }

    [Fact]
    public void EmptyTablesAndBadIndicesDoNotThrow()
    {
        // An explicit null in the JSON leaves the list null, so the edits and GetRoleList must
        // cope without one. The list then reads as just two roles, with none for "a".
        var rules = JsonPlugin.FromJson<ClanMetaData>("""{"RoleList":null}""");
        rules.AddNewRole("a");
        rules.GetLevelTable().AddLevelDetail(new LevelDetail());
        rules.GetLevelTable().RemoveLevelDetailAt(-1);
        Assert.Equal(["Owner", "Member"], rules.GetRoleList().Select(role => role.DisplayName));
        Assert.Single(rules.GetLevelTable().LevelEvents);
    }

    /// <summary>
    /// The delay in whole days is the index divided by the rewards per day, rounded down. With 2
    /// per day, indices 2 and 3 both give 1; with 1 per day, index 2 gives 2.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0)]
    [InlineData(2, 2, 1)]
    [InlineData(2, 3, 1)]
    [InlineData(1, 2, 2)]
    public void ALevelUnlocksExactlyAtItsLimitDate(int perDay, int index, int days)
    {
        var level = Level(
            index, new() { TimeLimitedRewardEnabled = true, AvailableRewardsPerDay = perDay }, new() { LimitStartDate = Start });
        Assert.Equal(Start.AddDays(days), level.GetLimitDate());
        // The limit is inclusive: one second earlier is locked, the exact moment is open.
        Assert.True(level.IsRewardLockedByTimer(Start.AddDays(days).AddSeconds(-1)));
        Assert.False(level.IsRewardLockedByTimer(Start.AddDays(days)));
    }

    /// <summary>
    /// With PlayerLevel 2, index 1 is reached, index 3 is not, and index 0 is already collected. An
    /// unreached simple reward is still active, though not available. The state grants no premium
    /// access, so PREMIUM is locked and inactive at either index.
    /// </summary>
    [Theory]
    [InlineData(0, DEFAULT, false, false, false)]
    [InlineData(1, DEFAULT, true, false, true)]
    [InlineData(1, PREMIUM, false, true, false)]
    [InlineData(3, DEFAULT, false, false, true)]
    [InlineData(3, PREMIUM, false, true, false)]
    public void ARewardFollowsLevelAccessAndCollection(int index, BattlePassRewardType type, bool available, bool locked, bool active)
    {
        var level = Level(index, new(), new() { IsActive = true, PlayerLevel = 2, CollectedSimpleReward = [0] });
        Assert.Equal(
            (available, locked, active), (level.IsRewardAvailableToCollect(type), level.IsRewardLocked(type), level.RewardIsActive(type)));
    }

    [Theory]
    [InlineData("star", ",ring,star")]
    [InlineData("ring", "star,,star")]
    [InlineData("", "star,,ring,star")]
    [InlineData("moon", "star,,ring,star")]
    public void RemovingAClanIconPartTakesOutItsFirstRowOnly(string id, string left)
    {
        // The image factory throws, which proves that removal compares IDs and never loads a
        // picture.
        var picture = new Sprite("part", () => throw new InvalidOperationException("Nothing is drawn here."));
        // Builds a new list on each call, so the three parts don't share rows. An empty ID removes
        // nothing, although one row has an empty ID.
        List<IconData> Rows() => [.. "star,,ring,star".Split(',').Select(row => new IconData(row, picture))];
        var icons = new ClanIcons { Backgrounds = Rows(), Foregrounds = Rows(), Emblems = Rows() };

        icons.RemoveBackground(id);
        icons.RemoveForeground(id);
        icons.RemoveEmblems(id);

        Assert.All(
            [icons.Backgrounds, icons.Foregrounds, icons.Emblems], rows => Assert.Equal(left.Split(','), rows.Select(row => row.ID)));
    }

    [Fact]
    public void StoredKeysAndIdsKeepTheirSpelling()
    {
        var calendar = new CalendarInstance { ID = "cal1", Template = CalendarTemplate.MONTHLY_TEMPLATE };
        Assert.Equal("Y2FsMTE", calendar.GetTemplateInstanceID());
        // The month counts from zero: 1 is February, which has 29 days in the leap year 2028.
        Assert.Equal(29, calendar.GetMonthlyPositions(1, Start.Year).Count);
        Assert.Equal("zelkbp.season1.gold", new BattlePassTicket { ID = "gold", BattlePassID = "season1" }.GetCatalogID());
        Assert.Equal("MainStoreSword01", StoreUtils.GetStoreItemID("Main Store", "Sword01"));
        // The two IDs are ordered by character code, where "B" comes before "a". A culture-aware
        // sort would turn them round and give an existing chat another ID.
        Assert.Equal("Ba", PrivateChatID.Between("a", "B"));
        // The escape stands for a Cyrillic letter that looks like a Latin "c". Stored data uses
        // that spelling, so retyping the property name in Latin would lose the stickers.
        Assert.True(JsonPlugin.FromJson<ChatConfigData>("""{"Sti\u0441kers":[{"ID":"a"}]}""").StickerExist("a"));
    }

    private static BattlePassLevelInfo Level(int index, BattlePassInstance pass, BattlePassUserInfo state) =>
        new(pass, state, new BattlePassLevel(), index, 9) { LocalNow = () => Start };
}
