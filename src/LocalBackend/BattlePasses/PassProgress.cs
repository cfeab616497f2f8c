/*
 * Keeps one player's standing in one season: experience, tickets, claims and the premium flag,
 * held in database rows keyed by season instance and profile. Describe rebuilds the full state
 * from those rows on each call, and claiming, ticket checks, task access and the bank payout judge
 * by that state. Changes go straight to the database, so a state read earlier does not show them.
 * Experience changes through Raise, which applies the cap.
 */
using LocalBackend.Tasks;

namespace LocalBackend.BattlePasses;

/// <summary>One player in one season. Their rights are those of the free ticket and of every ticket they hold.</summary>
internal sealed class PassProgress
{
    private const string Mine = "instance_id = @InstanceId AND profile_id = @ProfileId";

    private readonly Call call;
    private readonly Season season;
    private readonly PlayerClock clock;

    public PassProgress(Call call, Season season, string profileId, int? zoneOffset)
    {
        this.call = call;
        this.season = season;
        ProfileId = profileId;
        clock = call.ClockOf(profileId, zoneOffset);
        // Constructing the object is enough to enrol the player: the first time stores today as
        // first_day with no experience, and later times leave the existing row alone.
        call.Db.Execute(
            "INSERT OR IGNORE INTO pass_progress VALUES (@InstanceId, @ProfileId, 0, @DayNumber, 0)",
            new { season.InstanceId, ProfileId, clock.Today.DayNumber });
    }

    public string ProfileId { get; }

    private BattlePassInstance Pass => season.Pass;
    private object Key => new { season.InstanceId, ProfileId };

    public BattlePassUserInfo Describe()
    {
        (var experience, var firstDay, var isPremium) =
            call.Db.Find<(int, int, bool)>($"SELECT experience, first_day, is_premium FROM pass_progress WHERE {Mine}", Key);
        var ticketIds = call.Db.Query<string>($"SELECT ticket_id FROM pass_tickets WHERE {Mine}", Key);
        // Stored IDs are matched against the content, so a ticket since removed from PaidTickets
        // gives no rights.
        var bought = Pass.PaidTickets.FindAll(ticket => ticketIds.Contains(ticket.ID));
        // The free ticket keeps this list from being empty, which Max below needs. One ticket
        // suffices for a right, but multipliers do not stack: tickets overriding with 2 and 3 give
        // 3, and a ticket without an override counts as 1.
        List<BattlePassTicket> held = [Pass.GetFreeTicket(), .. bought];
        // Levels count from zero and stop at the last. With a step of 100 and a maximum count of
        // 10, 250 experience is level 2 with 50 towards the next, while 1000 would still be level
        // 9, with 100 in it.
        var level = Math.Min(experience / Pass.ExpStep, Pass.GetMaxLevelCount() - 1);
        var state = new BattlePassUserInfo
        {
            ProfileID = ProfileId,
            BattlePassID = Pass.ID,
            BattlePassName = Pass.DisplayName,
            InstanceID = season.InstanceId,
            IsActive = season.IsRunning,
            EndDate = season.Ends,
            LimitStartDate = clock.ToWallClock(clock.StartOf(DateOnly.FromDayNumber(firstDay))),
            PlayerExp = experience,
            PlayerLevel = level,
            ExpOfCurrentLevel = experience - (level * Pass.ExpStep),
            ExpStep = Pass.ExpStep,
            CollectedSimpleReward = Claimed(isPremium: false),
            CollectedPremiumReward = Claimed(isPremium: true),
            PurchasedTickets = [.. bought.Select(ticket => ticket.GetCatalogID())],
            ExpMultiply = held.Max(ticket => ticket.OverrideExpMultiply ? ticket.ExpMultiply : 1),
            PremiumAccess = isPremium || held.Exists(ticket => ticket.PremiumAccess),
            ExtraLevelAccess = held.Exists(ticket => ticket.ExtraLevelAccess),
            BankAccess = held.Exists(ticket => ticket.BankAccess),
            TasksAccess = held.Exists(ticket => ticket.TasksAccess),
            DisableTimeLimit = held.Exists(ticket => ticket.DisableTimeLimit),
            CustomDataClassName = Pass.CustomDataClassName,
            CustomRawData = Pass.CustomRawData,
        };
        // Comes last because the rungs are built from the finished state. Tracks count separately,
        // so a level with two rewards ready adds two.
        state.RewardBadgeCount = Levels(state).Sum(rung => Enum.GetValues<BattlePassRewardType>()
            .Count(track => rung.GetReward(track)?.IsEmpty() == false && rung.IsRewardAvailableToCollect(track)));
        return state;
    }

    /// <summary>Adds experience, times the pass's and the tickets' multipliers, and answers the new total.</summary>
    public int AddExperience(int amount) => Raise(Math.Round((double)amount * Pass.GainExpMultiplier * Describe().ExpMultiply));

    public GrantRewardResult Claim(int level, bool isPremium)
    {
        // Bank rewards are not claimed here; PayBank delivers them when the season stops.
        var track = isPremium ? BattlePassRewardType.PREMIUM : BattlePassRewardType.DEFAULT;
        var rung = Levels(Describe()).ElementAtOrDefault(level)
            ?? throw new Refusal(ErrorCode.INVALID_INDEX, "The pass has no such level.");
        Refusal.Unless(rung.GetReward(track)?.IsEmpty() == false, ErrorCode.REWARD_NOT_FOUND, "That level has no such reward.");
        Refusal.Unless(!rung.IsRewardCollected(track), ErrorCode.ALREADY_REWARDED, "That reward was already collected.");
        Refusal.Unless(rung.IsRewardAvailableToCollect(track), ErrorCode.REWARD_NOT_AVAILAVLE, "That reward is still locked.");
        // Recorded before the grant, because a reward can carry experience and lead back into the
        // passes, which must then see this level as collected.
        call.Db.Execute(
            "INSERT INTO pass_claims VALUES (@InstanceId, @ProfileId, @isPremium, @level)",
            new { season.InstanceId, ProfileId, isPremium, level });
        return call.Rewards.Grant(ProfileId, rung.GetReward(track));
    }

    /// <summary>The ticket, provided that it would give the player something.</summary>
    public BattlePassTicket RequireUseful(string? ticketId)
    {
        var ticket = Pass.RequireTicket(ticketId);
        var state = Describe();
        var isUseful = !state.PurchasedTickets.Contains(ticket.GetCatalogID()) || ticket.PurchaseType == ZelkPurchaseType.CONSUMABLE;
        Refusal.Unless(isUseful, ErrorCode.ALREADY_PURCHASED, "You already have that ticket.");
        // With 10 levels, a consumable that skips levels is refused from level 9 on. Tickets of
        // other purchase types are not held to this.
        Refusal.Unless(
            ticket is not { PurchaseType: ZelkPurchaseType.CONSUMABLE, SkipLevel: true } || state.PlayerLevel < Pass.GetMaxLevelCount() - 1,
            ErrorCode.ITEM_NOT_AVAILABLE,
            "You have already reached the last level.");
        return ticket;
    }

    /// <summary>
    /// Does not check whether the ticket is useful; that is RequireUseful's part. Buying a
    /// consumable again leaves its row as it is but still skips levels. The skip bypasses the
    /// multipliers: two levels at a step of 100 add 200, up to the cap.
    /// </summary>
    public void Give(BattlePassTicket ticket)
    {
        call.Db.Execute(
            "INSERT OR IGNORE INTO pass_tickets VALUES (@InstanceId, @ProfileId, @ID)", new { season.InstanceId, ProfileId, ticket.ID });
        if (ticket.SkipLevel)
            Raise((double)ticket.SkipLevelCount * Pass.ExpStep);
    }

    public void GivePremium() => call.Db.Execute($"UPDATE pass_progress SET is_premium = 1 WHERE {Mine}", Key);

    /// <summary>
    /// A PassProgress constructed afterwards for the same player and season starts a new row from
    /// zero.
    /// </summary>
    public void Erase() => call.Db.Execute($"DELETE FROM pass_progress WHERE {Mine}", Key);

    /// <summary>
    /// Merges the bank levels that are both reached and available into a single delivery. Nothing
    /// here records the payment: Season.Stop marks the season as stopped before calling this, and
    /// returns early for a stopped season, which prevents a second payout.
    /// </summary>
    public void PayBank()
    {
        var state = Describe();
        var saved = Pass.GetBankLevels(state.PlayerLevel, Pass.BankEnabled && state.BankAccess)
            .Where(level => level is { Reached: true, Available: true })
            .Aggregate(new RewardObject(), (sum, level) => sum.MergeReward(level.Reward));
        call.Rewards.Deliver(ProfileId, saved, Pass.BankRewardDelivery);
    }

    /// <summary>The season's tasks; none if the pass has none or the player has no ticket for them.</summary>
    public PlayerPool? Tasks() => Pass is { TasksEnabled: true, TasksPoolID: { } poolId } && Describe().TasksAccess
        ? new PlayerPool(call, ProfileId, Pass.GetEventID(), poolId, call.Content<TaskPools>().PassPools[poolId], clock)
        : null;

    public DateTime? ToWallClock(DateTime? utc) => clock.ToWallClock(utc);

    private int[] Claimed(bool isPremium) =>
        [.. call.Db.Query<int>($"SELECT level FROM pass_claims WHERE {Mine} AND is_premium = {(isPremium ? 1 : 0)}", Key)];

    /// <summary>The daily lock is judged by the player's date, which a change of zone cannot hurry.</summary>
    private IEnumerable<BattlePassLevelInfo> Levels(BattlePassUserInfo state) => Pass.GetLevelTree().Select((level, index) =>
        new BattlePassLevelInfo(Pass, state, level, index, Pass.GetMaxLevelCount() - 1)
        {
            LocalNow = () => clock.ToWallClock(clock.StartOf(clock.Today)),
        });

    /// <summary>
    /// Adds, caps and reads back in one statement. An amount too large for an int becomes
    /// int.MaxValue instead of wrapping round, and the cap then applies: 950 plus 200 with a cap of
    /// 1000 answers 1000. Fractions are cut off here, so AddExperience rounds first.
    /// </summary>
    private int Raise(double amount) => call.Db.Find<int>(
        $"UPDATE pass_progress SET experience = min(experience + @gain, @most) WHERE {Mine} RETURNING experience",
        new { season.InstanceId, ProfileId, gain = int.CreateSaturating(amount), most = Pass.GetMaxExpValue() });
}
