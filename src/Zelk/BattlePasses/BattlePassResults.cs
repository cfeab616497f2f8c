/*
 * Carries the outcome of battle pass calls to their callbacks, mostly as plain data copied from
 * the backend's answer. ZelkGetBattlePassFullInformationResult also computes: it combines the pass
 * with the profile's state into level and bank lists, which are empty while either half is
 * missing. ZelkPurchaseTicketResult adds the price to what a granted ticket reports.
 */
namespace Zelk.BattlePasses;

/// <summary>Names one pass, or none for all of them.</summary>
public sealed class ZelkBattlePassProfileStateRequest
{
    public string? SpecificID { get; set; }
}

public sealed class ZelkGetPlayerBattlePassStatesResult : ZelkBaseResult
{
    public List<BattlePassUserInfo> States { get; set; } = [];
}

/// <summary>A pass together with the profile's state in it.</summary>
public sealed class ZelkGetBattlePassFullInformationResult : ZelkBaseResult
{
    public BattlePassUserInfo? ProfileState { get; set; }
    public BattlePassInstance? Instance { get; set; }

    public List<BattlePassLevelInfo> GetLevelTreeDetailList()
    {
        if (Instance is not { } pass || ProfileState is not { } state)
            return [];
        // The last index goes to each level beside its own: three levels get indexes 0, 1 and 2,
        // each with 2 as the last.
        var levels = pass.GetLevelTree();
        return
        [
            .. levels.Select((level, index) => new BattlePassLevelInfo(pass, state, level, index, levels.Count - 1) { LocalNow = Now }),
        ];

        // Handed over as a method, not as a value, so a level can read the clock when asked rather
        // than keep the time the list was built.
        static DateTime Now() => Clock.LocalNow;
    }

    public List<BattlePassBankLevel> GetBankLevelTree() =>
        Instance == null || ProfileState == null ? [] : Instance.GetBankLevels(ProfileState.PlayerLevel, ProfileState.BankAccess);
}

public sealed class ZelkAddExpirienceToInstanceResult : ZelkBaseResult
{
    public int NewExp { get; set; }
    public string? BattlePassID { get; set; }
}

/// <summary>The new experience by pass id.</summary>
public sealed class ZelkAddExpirienceToAllInstancesResult : ZelkBaseResult
{
    /// <summary>
    /// The dictionary of the answer itself, not a copy.
    /// </summary>
    public Dictionary<string, int> NewExpTable { get; set; } = [];
}

public sealed class ZelkGrantAwardToPlayerResult : ZelkBaseResult
{
    /// <summary>
    /// Filled from the InstanceID of the answer.
    /// </summary>
    public string? BattlePassID { get; set; }
    public GrantRewardResult? RecivedReward { get; set; }
    public bool IsPremium { get; set; }
}

public class ZelkGrantTicketResult : ZelkBaseResult
{
    public string? BattlePassID { get; set; }
    public string? BattlePassInstanceID { get; set; }
    public string? TicketID { get; set; }
    public string? TicketCatalogID { get; set; }
    public BattlePassTicket? Ticket { get; set; }
}

public sealed class ZelkPurchaseTicketResult : ZelkGrantTicketResult
{
    /// <summary>
    /// The price shown by the pass before paying, not one read from the payment's answer.
    /// </summary>
    public string? PriceCode { get; set; }
    public int PriceValue { get; set; }
}

public sealed class ZelkResetBattlePassStateResult : ZelkBaseResult
{
    public string? BattlePassID { get; set; }
}

public sealed class ZelkGrantPremiumAccessResult : ZelkBaseResult
{
    public string? BattlePassID { get; set; }
}
