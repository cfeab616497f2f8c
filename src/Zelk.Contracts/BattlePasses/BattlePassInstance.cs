/*
 * Defines a battle pass as stored settings plus a few derived views of them. The ladder is
 * LevelTree, followed by ExtraLevelTree while ExtraLevelsEnabled is set, and a level is known by
 * its index in that joined ladder. GetBankLevels filters the ladder down to the levels that pay
 * into the bank, while GetMaxLevelCount and GetMaxExpValue measure it. Tickets sit beside the
 * ladder: paid ones in a list, the free one created on first request.
 */
namespace Zelk.Contracts.BattlePasses;

/// <summary>The definition of a battle pass: its ladder of levels, its tickets and its current run.</summary>
public sealed class BattlePassInstance : CustomDataCarrier<ZelkBattlePassCustomData>
{
    public const string BattlePassPrefix = "battle_pass_";
    public const string FreeTicketID = "free";

    public string ID { get; set; } = "";
    public string? InstanceID { get; set; }
    public bool IsActive { get; set; }
    public string? DisplayName { get; set; }
    public string? Description { get; set; }
    public bool ExtraLevelsEnabled { get; set; }
    public bool TasksEnabled { get; set; }
    public string? TasksPoolID { get; set; }
    public bool BankEnabled { get; set; }
    public RewardDelivery? BankRewardDelivery { get; set; }

    /// <summary>Releases only <see cref="AvailableRewardsPerDay"/> levels a day, counted from the day a profile starts.</summary>
    public bool TimeLimitedRewardEnabled { get; set; }
    /// <summary>
    /// Zero switches the daily lock off even when TimeLimitedRewardEnabled is set, because
    /// BattlePassLevelInfo tests for it before dividing by this number.
    /// </summary>
    public int AvailableRewardsPerDay { get; set; }
    public float GainExpMultiplier { get; set; }

    /// <summary>Experience per level.</summary>
    public int ExpStep { get; set; } = 100;
    public int DurationInHours { get; set; }
    public DateTime? StartDate { get; set; }
    public DateTime? EndDate { get; set; }
    public List<BattlePassLevel> LevelTree { get; set; } = [];
    public List<BattlePassLevel> ExtraLevelTree { get; set; } = [];
    public BattlePassTicket? FreeTicket { get; set; }
    public List<BattlePassTicket> PaidTickets { get; set; } = [];

    public override bool CompressCustomData => true;

    /// <summary>
    /// Extra levels go last, so switching them on does not shift the ordinary indexes: with 30
    /// ordinary and 5 extra levels, the extra ones take 30 to 34. The joined list is a new one, but
    /// with extra levels off the caller gets LevelTree itself, and adding to it changes the pass.
    /// </summary>
    public List<BattlePassLevel> GetLevelTree() => ExtraLevelsEnabled ? [.. LevelTree, .. ExtraLevelTree] : LevelTree;

    /// <summary>
    /// The index is taken before the filter, so TargetIndex points into the whole ladder and not
    /// into this result. With bank rewards on levels 0 and 2 and a profile at level 1, the result
    /// holds target 0, reached, and target 2, not reached. Levels whose bank reward is null or
    /// empty are left out.
    /// </summary>
    public List<BattlePassBankLevel> GetBankLevels(int profilePassLevel, bool available) =>
    [
        .. GetLevelTree().Index().Where(level => level.Item.BankReward?.IsEmpty() == false).Select(level => new BattlePassBankLevel
        {
            TargetIndex = level.Index,
            Reward = level.Item.BankReward,
            Reached = profilePassLevel >= level.Index,
            Available = available,
        }),
    ];

    public string GetEventID() => BattlePassPrefix + ID;

    /// <summary>
    /// The created ticket is kept in FreeTicket, so later calls return the same object. It
    /// multiplies experience by 1 and leaves the other rights off.
    /// </summary>
    public BattlePassTicket GetFreeTicket() =>
        FreeTicket ??= new BattlePassTicket { ID = FreeTicketID, BattlePassID = ID, ExpMultiply = 1 };

    public List<BattlePassTicket> GetPaidTickets() => PaidTickets;

    public void AddTicket(BattlePassTicket ticket) => PaidTickets.Add(ticket);

    public void RemoveTicket(BattlePassTicket ticket) => PaidTickets.Remove(ticket);

    /// <summary>
    /// Matches the length of GetLevelTree without building the joined list.
    /// </summary>
    public int GetMaxLevelCount() => LevelTree.Count + (ExtraLevelsEnabled ? ExtraLevelTree.Count : 0);

    public int GetMaxExpValue() => ExpStep * GetMaxLevelCount();
}

/// <summary>One rung of the ladder.</summary>
public sealed class BattlePassLevel
{
    public RewardObject? DefaultReward { get; set; }
    public RewardObject? PremiumReward { get; set; }
    public RewardObject? BankReward { get; set; }
    public bool IsExtraLevel { get; set; }
}

/// <summary>A level that pays into the bank, as one profile sees it.</summary>
public sealed class BattlePassBankLevel
{
    public int TargetIndex { get; set; }
    public RewardObject? Reward { get; set; }
    public bool Reached { get; set; }
    public bool Available { get; set; }
}

/// <summary>Every pass of the title.</summary>
public sealed class BattlePassData
{
    public List<BattlePassInstance> Instances { get; set; } = [];
}
