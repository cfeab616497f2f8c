using System.Text.Json.Serialization;

namespace Zelk.Contracts.BattlePasses;

/// <summary>A profile's state in one pass, as the backend answers it.</summary>
public sealed class BattlePassUserInfo : BattlePassInstanceAccess, ICustomData<ZelkBattlePassCustomData>
{
    public string ProfileID { get; set; } = "";
    public string BattlePassID { get; set; } = "";
    public string? InstanceID { get; set; }
    public string? BattlePassName { get; set; }
    public bool IsActive { get; set; }

    /// <summary>Index of the current level, from 0.</summary>
    public int PlayerLevel { get; set; }
    public int PlayerExp { get; set; }
    public int ExpOfCurrentLevel { get; set; }
    public int ExpStep { get; set; }
    public int RewardBadgeCount { get; set; }
    public int[] CollectedSimpleReward { get; set; } = [];
    public int[] CollectedPremiumReward { get; set; } = [];

    /// <summary>Catalog ids of the tickets owned.</summary>
    public string[] PurchasedTickets { get; set; } = [];
    public DateTime? EndDate { get; set; }

    /// <summary>When the daily reward lock began to count, on the player's wall clock.</summary>
    public DateTime? LimitStartDate { get; set; }
    public string? CustomDataClassName { get; set; }
    public string? CustomRawData { get; set; }

    [JsonIgnore]
    public bool CompressCustomData => true;

    public T? GetCustomData<T>() where T : ZelkBattlePassCustomData => JsonPlugin.TryRead<T>(CustomRawData);
}

/// <summary>A profile's state in one pass, as the backend stores it.</summary>
public sealed class BattlePassUserData : BattlePassInstanceAccess
{
    public string BattlePassID { get; set; } = "";
    public string? InstanceID { get; set; }
    public int CurrentExp { get; set; }
    public List<int> CollectedSimpleReward { get; set; } = [];
    public List<int> CollectedPremiumReward { get; set; } = [];
    public List<string> PurchasedTickets { get; set; } = [];
    public DateTime? LimitStartDate { get; set; }

    public void AddExp(int value) => CurrentExp += value;

    public void AddPurchasedTicket(string ticketID)
    {
        if (!PurchasedTickets.Contains(ticketID))
            PurchasedTickets.Add(ticketID);
    }
}

/// <summary>A profile's stored states by pass id.</summary>
public sealed class BattlePassUserStatesData
{
    public Dictionary<string, BattlePassUserData> States { get; set; } = [];
}

public sealed class ParseUserInfoResult
{
    public BattlePassUserInfo? UserInfo { get; set; }
    public bool ResetRequest { get; set; }
}
