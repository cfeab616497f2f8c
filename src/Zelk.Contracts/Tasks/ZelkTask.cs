namespace Zelk.Contracts.Tasks;

public enum TaskType
{
    ONE_SHOT,
    STEPS,
    TIERED,
}

/// <summary>A task or an achievement, with the progress of whoever asked for it.</summary>
public class ZelkTask : CustomDataCarrier<ZelkTaskCustomData>
{
    public string ID { get; set; } = "";
    public string Title { get; set; } = "";
    public string Description { get; set; } = "";
    public string? Tag { get; set; }
    public string? PoolID { get; set; }
    public TaskType Type { get; set; }
    public int Steps { get; set; }
    public bool IsLockedByLevel { get; set; }
    public int LockLevel { get; set; }
    public IntFilter LevelFilter { get; set; }
    public string? ExternalUrl { get; set; }
    public RewardObject? Reward { get; set; }
    public List<TaskTier> TierList { get; set; } = [];
    public BaseTaskState? TaskState { get; set; }
    public ProfileEventContainer? Events { get; set; }

    public bool IsComplete => TaskState?.IsComplete ?? false;
    public bool IsAvailable => TaskState?.IsAvailable ?? true;
    public bool Rewarded => TaskState?.Rewarded ?? true;
    public int TierIndex => TaskState?.TierIndex ?? 0;
    public int CurrentStep => TaskState?.CurrentStep ?? 0;
    public TaskTier? CurrentTier => TierList.ElementAtOrDefault(TierIndex);

    protected bool IsTiered => Type == TaskType.TIERED;

    public void UpdateState(BaseTaskState? state) => TaskState = state;

    public void AddNewTier(TaskTier tier) => TierList.Add(tier);

    public void RemoveLastTier()
    {
        if (TierList.Count > 0)
            TierList.RemoveAt(TierList.Count - 1);
    }

    public int GetNextTierIndex() => TierList.Count;

    public ProfileEventContainer? GetEvents() => IsTiered ? CurrentTier?.Events : Events;

    public bool IsLevelLocking(int level) => IsLockedByLevel && !LevelFilter.Passes(level, LockLevel);

    public bool IsRewardAvailable() => !Rewarded && GetNotRewardedObject()?.IsEmpty() == false;

    /// <summary>The reward that is still to be collected.</summary>
    public RewardObject? GetNotRewardedObject() => GetUncollected(Reward, tier => tier.Reward);

    public void MarkAsNotRewarded()
    {
        TaskState?.Rewarded = false;
        TaskState?.GrantedRewards.Clear();
    }

    public T Copy<T>() where T : ZelkTask => JsonPlugin.Copy<T>(this);

    protected RewardObject? GetUncollected(RewardObject? plainReward, Func<TaskTier, RewardObject?> rewardOf)
    {
        if (!IsTiered)
            return Rewarded ? null : plainReward;

        return TierList.Take(IsComplete ? TierList.Count : TierIndex)
            .Where(tier => TaskState?.GrantedRewards.Contains(tier.Index) == false)
            .Aggregate(new RewardObject(), (sum, tier) => sum.MergeReward(rewardOf(tier)));
    }
}

public class ZelkProfileTask : ZelkTask
{
    /// <summary>The task's chance when tasks are drawn from its pool.</summary>
    public int Weight { get; set; } = 1;
}

public class ZelkClanTask : ZelkTask
{
    public int Weight { get; set; } = 1;

    /// <summary>What each member receives, beside the clan's own reward.</summary>
    public RewardObject? ProfileReward { get; set; }

    public ClanEventContainer? ClanEvents { get; set; }

    public ClanEventContainer? GetClanEvents() => IsTiered ? CurrentTier?.ClanEvents : ClanEvents;

    public RewardObject? GetNotRewardedObjectForProfile() => GetUncollected(ProfileReward, tier => tier.AdditionalReward);
}

public class TaskTier
{
    public int Index { get; set; }
    public int StepsToComplete { get; set; }
    public int CurrentSteps { get; set; }
    public bool OverrideDescription { get; set; }
    public string Description { get; set; } = "";
    public RewardObject? Reward { get; set; }
    public ProfileEventContainer? Events { get; set; }

    /// <summary>What each member receives when this is a tier of a clan task.</summary>
    public RewardObject? AdditionalReward { get; set; }

    public ClanEventContainer? ClanEvents { get; set; }

    /// <summary>Whether adding the points would complete the tier. Nothing is changed.</summary>
    public bool AddPoints(int points, int currentSteps) => (long)points + currentSteps >= StepsToComplete;
}

/// <summary>One owner's progress in one task.</summary>
public class BaseTaskState
{
    public bool IsComplete { get; set; }
    public int CurrentStep { get; set; }
    public bool Rewarded { get; set; }
    public bool IsAvailable { get; set; }
    public int TierIndex { get; set; }

    /// <summary>The tiers whose reward was already given.</summary>
    public List<int> GrantedRewards { get; set; } = [];

    public void MarkRewardsAsGranted()
    {
        if (TierIndex > 0)
            GrantedRewards = [.. Enumerable.Range(0, IsComplete ? TierIndex + 1 : TierIndex)];
    }
}
