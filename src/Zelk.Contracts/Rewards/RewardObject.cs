namespace Zelk.Contracts.Rewards;

/// <summary>What a player earns: items, loot boxes, currencies and experience.</summary>
public class RewardObject
{
    public List<string> BundledItems { get; set; } = [];
    public List<string> Lootboxes { get; set; } = [];
    public Dictionary<string, uint> BundledVirtualCurrencies { get; set; } = [];
    public bool AddExpirience { get; set; }
    public int ExpirienceValue { get; set; }

    private int Experience => AddExpirience ? ExpirienceValue : 0;

    public bool IsEmpty() => GetPositionCount() == 0 && Experience <= 0;

    /// <summary>How many icons the reward takes; experience is not one.</summary>
    public int GetPositionCount() => BundledItems.Count + Lootboxes.Count + BundledVirtualCurrencies.Count;

    /// <summary>Both rewards as one. Neither is changed.</summary>
    public RewardObject MergeReward(RewardObject? other)
    {
        if (other is null)
            return this;

        var currencies = new Dictionary<string, uint>(BundledVirtualCurrencies);
        foreach (var (code, amount) in other.BundledVirtualCurrencies)
            currencies[code] = uint.CreateSaturating((long)currencies.GetValueOrDefault(code) + amount);

        return new RewardObject
        {
            BundledItems = [.. BundledItems, .. other.BundledItems],
            Lootboxes = [.. Lootboxes, .. other.Lootboxes],
            BundledVirtualCurrencies = currencies,
            AddExpirience = AddExpirience || other.AddExpirience,
            ExpirienceValue = Experience + other.Experience,
        };
    }
}

/// <summary>What granting a reward produced.</summary>
public class GrantRewardResult
{
    public RewardObject? OriginReward { get; set; }
    public List<ItemInstance> GrantedInstances { get; set; } = [];
    public Dictionary<string, uint> GrantedCurrencies { get; set; } = [];
}

public enum RewardDeliveryType
{
    GRANT_IMMEDIATELY,
    SEND_TO_INBOX,
}

/// <summary>How a reward reaches the player; the texts are those of the inbox message.</summary>
public class RewardDelivery
{
    public RewardDeliveryType DeliveryType { get; set; }
    public string NotificationTitle { get; set; } = "";
    public string NotificationMessage { get; set; } = "";
}

public class ExpirienceValue
{
    public int Value { get; set; }
}
