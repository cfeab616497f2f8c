/*
 * Tests how catalog entries, item instances, tiered tasks and level tables interpret their stored
 * data, without a backend. The inputs include missing, unreadable and out-of-range values, because
 * the models must fall back to a usable state instead of throwing.
 */
using Zelk.Contracts.CustomData.Samples;

namespace Zelk.Tests;

public sealed class ModelTests
{
    /// <summary>
    /// Text that can't be read as custom data makes the entry a pack. A readable object that lacks
    /// the field counts as ITEMS, so "{}" and an empty string give different kinds.
    /// </summary>
    [Theory]
    [InlineData(null, ItemType.PACKS)]
    [InlineData("", ItemType.PACKS)]
    [InlineData("neither form", ItemType.PACKS)]
    [InlineData("{}", ItemType.ITEMS)]
    [InlineData("""{"ItemType":2}""", ItemType.LOOT_BOXES)]
    public void AnEntrysKindComesFromItsCustomDataIfThatCanBeRead(string? customData, ItemType expected)
    {
        var pack = new CatalogItem { CustomData = customData }.ToZelkPack();

        Assert.Equal((expected, "undefined"), (pack.Type, pack.Category));
    }

    /// <summary>
    /// A missing or non-numeric index means step 0, with attack 10 and 20 next. An index past the
    /// end is held at the last step, so "7" acts like "2": attack 30, no next step, fully upgraded.
    /// </summary>
    [Theory]
    [InlineData(null, 10, 20)]
    [InlineData("nonsense", 10, 20)]
    [InlineData("2", 30, null)]
    [InlineData("7", 30, null)]
    public void AnInstanceFindsItsUpgradeStep(string? index, int attack, int? nextAttack)
    {
        var steps = ((int[])[10, 20, 30]).Select(value => new ZelkItemUpgradeState
        {
            CustomDataClassName = nameof(SwordUpgradeData),
            CustomRawData = $$"""{"Attack":{{value}}}""",
        });
        // The entry's custom data is compressed while the upgrade steps hold plain JSON, so both
        // forms have to be readable.
        var customData = Compressor.Compress("""{"Health":5,"IsEquippable":true}""");
        var entry = new CatalogItem { ItemClass = nameof(PotionData), CustomData = customData };
        // The flag is written in capitals to show that letter case doesn't matter when it is
        // parsed.
        var instance = new ItemInstance { CustomData = index is null ? null : new() { ["UpgradeIndex"] = index, ["IsEquipped"] = "TRUE" } };

        var item = new ZelkInventoryItem(instance, entry.ToZelkItem(null, [.. steps]));

        Assert.Equal(attack, item.GetCurrentUpgradeCustomDataAsDictionary()!["Attack"]);
        Assert.Equal((nextAttack, nextAttack is null), (item.GetNextUpgradeCustomData<SwordUpgradeData>()?.Attack, item.IsMaxUpgrade()));
        Assert.Equal((true, index is not null), (item.IsEquippable, item.Equipped));
        // The keys follow the PotionData class rather than the JSON: Duration appears with 0
        // though it wasn't stored, and IsEquippable is left out.
        Assert.Equal(new Dictionary<string, object?> { ["Health"] = 5, ["Duration"] = 0 }, item.GetCustomDataAsDictionary());
    }

    /// <summary>
    /// TierIndex 2 means tiers 0 and 1 are reached, and tier 0 is already granted, so tier 1 is
    /// owed. Completing the task adds tier 2.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "tier 1" }, new[] { 0, 1 })]
    [InlineData(true, new[] { "tier 1", "tier 2" }, new[] { 0, 1, 2 })]
    public void ATieredTaskOwesTheTiersThatAreReachedAndNotYetGranted(bool complete, string[] owed, int[] grantedAfterwards)
    {
        var task = new ZelkTask { Type = TaskType.TIERED };
        for (var tier = 0; tier < 3; tier++)
        {
            var reward = new RewardObject
            {
                BundledItems = [$"tier {tier}"],
                BundledVirtualCurrencies = { ["GD"] = 5 },
                ExpirienceValue = 9,
            };
            task.AddNewTier(new TaskTier { Index = tier, Reward = reward });
        }

        // Before a state is set, no reward can be due.
        Assert.False(task.IsRewardAvailable());
        task.UpdateState(new BaseTaskState { TierIndex = 2, IsComplete = complete, GrantedRewards = [0] });

        var due = task.GetNotRewardedObject()!;
        Assert.Equal(owed, due.BundledItems);
        // Currencies add up over the owed tiers, so two tiers give 10 GD. Experience is not
        // carried over: it stays 0 although each tier holds 9.
        Assert.Equal((5u * (uint)owed.Length, 0), (due.BundledVirtualCurrencies["GD"], due.ExpirienceValue));

        task.TaskState!.MarkRewardsAsGranted();
        Assert.Equal(grantedAfterwards, task.TaskState.GrantedRewards);
        Assert.False(task.IsRewardAvailable());
    }

    [Fact]
    public void TablesWithoutAListCanBeEdited()
    {
        var tasks = JsonPlugin.FromJson<AchievementsData>("""{"Tasks":null}""");
        tasks.Add(new ZelkTask());
        var levels = JsonPlugin.FromJson<ProfileLevelTable>("""{"Table":null}""");
        levels.AddLevelDetail(new LevelDetail());
        levels.RemoveLevelDetailAt(-1);
        // One row is left, so index 1 is just past the end. Both bad indices are ignored, and the
        // counts stay at 1.
        levels.RemoveLevelDetailAt(1);

        Assert.Equal((1, 1, 1), (tasks.GetTasks().Count, levels.Table.Count, levels.LevelEvents.Count));
    }
}
