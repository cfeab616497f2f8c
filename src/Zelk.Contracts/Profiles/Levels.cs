/*
 * Tracks experience against levels and holds the tables that say what a level takes and gives.
 * LevelInfo is a position between two experience bounds, and ToAddExpResult widens it into the
 * answer for an experience grant. LevelTable edits its rows through virtual methods, which
 * LevelTableWithEvents overrides so that its list of event containers keeps step with the rows.
 */
namespace Zelk.Contracts.Profiles;

public enum ZelkEntityType
{
    PLAYER,
    CHARACTER,
    CLAN,
    CUSTOM_ENTITY,
}

/// <summary>Where a player or a clan stands in its level table.</summary>
public class LevelInfo
{
    public string? TargetID { get; set; }
    public ZelkEntityType Type { get; set; }
    public int CurrentLevel { get; set; }
    public int PrevLevelExp { get; set; }
    public int NextLevelExp { get; set; }
    public int CurrentExp { get; set; }
    public RewardObject? NextLevelReward { get; set; }

    /// <summary>
    /// False while CurrentExp is 0, so an unfilled record at 0 of 0 does not count as finished; 500
    /// of 500 does, 499 of 500 does not.
    /// </summary>
    public bool ReachMaxLevel => CurrentExp >= NextLevelExp && CurrentExp != 0;

    /// <summary>
    /// The next-level reward is passed by reference, so the result and this record share one
    /// object.
    /// </summary>
    public FunctionAddExpirienceResult ToAddExpResult(bool reachNewLevel, GrantRewardResult? newLevelReward) => new()
    {
        TargetID = TargetID,
        Type = Type,
        CurrentLevel = CurrentLevel,
        PrevLevelExp = PrevLevelExp,
        NextLevelExp = NextLevelExp,
        CurrentExp = CurrentExp,
        NextLevelReward = NextLevelReward,
        NewLevelReached = reachNewLevel,
        NewLevelReward = newLevelReward,
    };
}

public class LevelDetail
{
    public int Expirience { get; set; }
    public RewardObject? Reward { get; set; }
}

public class LevelTable
{
    public const float DefaultExpMultiply = 1f;

    public float? ExpMultiply { get; set; }
    public RewardObject? RegistrationPrize { get; set; }
    public List<LevelDetail> Table { get; set; } = [];

    /// <summary>
    /// Null alone falls back to 1; a stored 0 is returned as 0.
    /// </summary>
    public float GetExpMultiply() => ExpMultiply ?? DefaultExpMultiply;

    public virtual void AddLevelDetail(LevelDetail detail) => Table.Add(detail);

    public virtual void RemoveLevelDetailAt(int index) => RemoveRow(Table, index);

    protected static void RemoveRow<T>(List<T> rows, int index)
    {
        // An index outside the list is ignored instead of throwing.
        if (index >= 0 && index < rows.Count)
            rows.RemoveAt(index);
    }
}

/// <summary>A level table whose owner also runs commands: once at the start, and at each level.</summary>
public abstract class LevelTableWithEvents<TEvents> : LevelTable where TEvents : class, new()
{
    public TEvents? RegistrationEvents { get; set; }
    public RewardDelivery? RewardDelivery { get; set; }

    /// <summary>One container for each row of the table.</summary>
    public List<TEvents> LevelEvents { get; set; } = [];

    public override void AddLevelDetail(LevelDetail detail)
    {
        base.AddLevelDetail(detail);
        // Pairs container i with row i; adding straight to Table would leave the new row without a
        // container.
        LevelEvents.Add(new TEvents());
    }

    public override void RemoveLevelDetailAt(int index)
    {
        base.RemoveLevelDetailAt(index);
        // The same index must go from both lists, or later containers would slide onto the wrong
        // levels.
        RemoveRow(LevelEvents, index);
    }
}

public class ProfileLevelTable : LevelTableWithEvents<ProfileEventContainer>;
