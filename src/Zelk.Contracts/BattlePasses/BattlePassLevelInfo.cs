/*
 * Joins a pass definition, a profile's state and one level of the ladder into the answers a reward
 * view needs. The constructor copies the profile's progress and rights, then RebuildLevel fills in
 * what depends on the level. The public checks build on two private ones, IsReached and HasAccess,
 * and on the daily lock, which GetLimitDate computes and IsRewardLockedByTimer compares with the
 * clock. Progress and rights stay as copied, so a changed state needs a new object.
 */
namespace Zelk.Contracts.BattlePasses;

/// <summary>The two tracks of a pass.</summary>
public enum BattlePassRewardType
{
    DEFAULT,
    PREMIUM,
}

/// <summary>
/// One level of a pass as one profile sees it. The daily lock counts on the player's wall clock, which is given as
/// <see cref="LocalNow"/> so that a view that stays on screen sees the lock open.
/// </summary>
public sealed class BattlePassLevelInfo
{
    public BattlePassLevelInfo(BattlePassInstance instance, BattlePassUserInfo state, BattlePassLevel level, int index, int maxIndex)
    {
        PassInstance = instance;
        State = state;
        MaxIndex = maxIndex;
        IsLast = index == maxIndex;
        BattlePassID = state.BattlePassID;
        // Taken from the definition, not from the ExpStep that the state also carries.
        ExpStep = instance.ExpStep;
        IsPassActive = state.IsActive;
        ExpOfCurrentLevel = state.ExpOfCurrentLevel;
        PremiumAccess = state.PremiumAccess;
        ExtraLevelAccess = state.ExtraLevelAccess;
        ProfilePassLevel = state.PlayerLevel;
        RebuildLevel(level, index);
    }

    /// <summary>
    /// An initializer sets this after the constructor body has run, so the constructor must not
    /// call anything that reads the clock.
    /// </summary>
    public required Func<DateTime> LocalNow { get; init; }
    public string BattlePassID { get; }
    public BattlePassLevel? LevelDetail { get; set; }
    public int LevelIndex { get; private set; }
    public int ProfilePassLevel { get; }
    public int ExpOfCurrentLevel { get; }
    public int ExpStep { get; }
    public bool IsPassActive { get; }
    public bool PremiumAccess { get; }
    public bool ExtraLevelAccess { get; }
    public bool IsExtraLevel { get; private set; }
    public bool IsPremiumRewardCollected { get; private set; }
    public bool IsDefaultRewardCollected { get; private set; }
    public bool IsLast { get; }
    public int MaxIndex { get; }
    public BattlePassInstance PassInstance { get; }
    public BattlePassUserInfo State { get; }

    /// <summary>
    /// The current level counts as reached, so a profile at level 0 has already reached index 0.
    /// </summary>
    private bool IsReached => ProfilePassLevel >= LevelIndex;

    /// <summary>
    /// Collected flags are read afresh from the state's arrays, which hold level indexes, so the
    /// index must be the one in the joined ladder.
    /// </summary>
    public void RebuildLevel(BattlePassLevel level, int index)
    {
        LevelDetail = level;
        LevelIndex = index;
        IsExtraLevel = level.IsExtraLevel;
        IsDefaultRewardCollected = State.CollectedSimpleReward.Contains(index);
        IsPremiumRewardCollected = State.CollectedPremiumReward.Contains(index);
    }

    /// <summary>
    /// Marks the reward on this object alone. State keeps its arrays, so a later RebuildLevel goes
    /// back to what they say.
    /// </summary>
    public void CollectReward(BattlePassRewardType type)
    {
        IsDefaultRewardCollected |= type == BattlePassRewardType.DEFAULT;
        IsPremiumRewardCollected |= type == BattlePassRewardType.PREMIUM;
    }

    public bool IsRewardCollected(BattlePassRewardType type) => type switch
    {
        BattlePassRewardType.DEFAULT => IsDefaultRewardCollected,
        BattlePassRewardType.PREMIUM => IsPremiumRewardCollected,
        _ => false,
    };

    public RewardObject? GetReward(BattlePassRewardType type) => type switch
    {
        BattlePassRewardType.DEFAULT => LevelDetail?.DefaultReward,
        BattlePassRewardType.PREMIUM => LevelDetail?.PremiumReward,
        _ => null,
    };

    public bool IsCurrent() => LevelIndex == ProfilePassLevel;

    public bool IsPassed() => LevelIndex < ProfilePassLevel;

    public bool IsExtraLevelLocked() => IsExtraLevel && !ExtraLevelAccess;

    /// <summary>When the daily lock releases this level; none when the lock does not apply.</summary>
    public DateTime? GetLimitDate()
    {
        // This test also keeps a zero AvailableRewardsPerDay from reaching the division below.
        if (PassInstance.AvailableRewardsPerDay == 0 || !PassInstance.TimeLimitedRewardEnabled || State.DisableTimeLimit)
            return null;
        // Integer division groups levels by day: at 3 a day, levels 0 to 2 open at the start, 3 to
        // 5 one day later, and level 7 after 7 / 3 = 2 days. Without a start date the result is
        // null.
        return State.LimitStartDate?.AddDays(LevelIndex / PassInstance.AvailableRewardsPerDay);
    }

    /// <summary>
    /// Comparing a null limit date gives false, so no date means no lock. The level opens at the
    /// exact moment of its date.
    /// </summary>
    public bool IsRewardLockedByTimer(DateTime? requestDate = null) => GetLimitDate() > (requestDate ?? LocalNow());

    /// <summary>
    /// Covers missing rights and the daily lock, but not an unreached level. An inactive pass gives
    /// false here, so false does not mean collectable.
    /// </summary>
    public bool IsRewardLocked(BattlePassRewardType type) =>
        IsPassActive && Enum.IsDefined(type) && (!HasAccess(type) || IsRewardLockedByTimer());

    public bool IsRewardAvailableToCollect(BattlePassRewardType type) =>
        IsPassActive && IsReached && HasAccess(type) && !IsRewardCollected(type) && !IsRewardLockedByTimer();

    /// <summary>Whether the reward is drawn at full strength: it can be collected now, or as soon as its level is reached.</summary>
    public bool RewardIsActive(BattlePassRewardType type) =>
        IsReached || IsRewardLockedByTimer() ? IsRewardAvailableToCollect(type) : IsPassActive && HasAccess(type);

    /// <summary>
    /// A locked extra level closes both tracks, even for a profile with premium access. A value
    /// outside the enum gets no access.
    /// </summary>
    private bool HasAccess(BattlePassRewardType type) =>
        !IsExtraLevelLocked() && (type == BattlePassRewardType.DEFAULT || (type == BattlePassRewardType.PREMIUM && PremiumAccess));
}
