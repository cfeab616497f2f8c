namespace LocalBackend.BattlePasses;

/// <summary>
/// One run of a battle pass. A pass that the content marks active starts by itself and begins a new season whenever one runs out;
/// any pass can be started and stopped by a timed event.
/// </summary>
internal sealed record Season(BattlePassInstance Pass, string InstanceId, DateTime Started, DateTime Ends, bool IsRunning)
{
    public static BattlePassInstance RequirePass(Call call, string? passId) =>
        call.Content<BattlePassData>().Instances.Find(pass => pass.ID == passId)
        ?? throw new Refusal(ErrorCode.BATTLE_PASS_NOT_FOUND, "There is no such battle pass.");

    /// <summary>The latest season of every pass that has had one.</summary>
    public static List<Season> All(Call call) =>
        [.. call.Content<BattlePassData>().Instances.Select(pass => Latest(call, pass)).OfType<Season>()];

    public static Season Require(Call call, string? passId) =>
        Latest(call, RequirePass(call, passId)) ?? throw new Refusal(ErrorCode.BATTLE_PASS_NOT_ACTIVE, "That battle pass has not begun.");

    public static Season RequireRunning(Call call, string? passId) => Require(call, passId) is { IsRunning: true } season
        ? season
        : throw new Refusal(ErrorCode.BATTLE_PASS_NOT_ACTIVE, "That battle pass is over.");

    /// <summary>Begins a new season, ending the one that runs.</summary>
    public static Season Start(Call call, BattlePassInstance pass)
    {
        Stop(call, pass);
        var season = new Season(pass, call.NewId(), call.Now, call.Now.AddHours(pass.DurationInHours), IsRunning: true);
        call.Db.Execute("DELETE FROM pass_seasons WHERE pass_id = @ID", new { pass.ID });
        call.Db.Execute(
            "INSERT INTO pass_seasons VALUES (@ID, @InstanceId, @Started, @Ends, 1)",
            new { pass.ID, season.InstanceId, season.Started, season.Ends });
        return season;
    }

    /// <summary>Ends the season that runs, if one does, and pays out every player's bank.</summary>
    public static void Stop(Call call, BattlePassInstance pass)
    {
        if (Stored(call, pass) is not { IsRunning: true } season)
            return;

        call.Db.Execute("UPDATE pass_seasons SET is_running = 0, ends = min(ends, @Now) WHERE pass_id = @ID", new { pass.ID, call.Now });
        foreach (var profileId in call.Db.Query<string>(
            "SELECT profile_id FROM pass_progress WHERE instance_id = @InstanceId", new { season.InstanceId }))
        {
            new PassProgress(call, season, profileId, zoneOffset: null).PayBank();
        }
    }

    /// <summary>The pass as players are told of it.</summary>
    public BattlePassInstance Describe()
    {
        var pass = JsonPlugin.Copy<BattlePassInstance>(Pass);
        pass.InstanceID = InstanceId;
        pass.IsActive = IsRunning;
        pass.StartDate = Started;
        pass.EndDate = Ends;
        return pass;
    }

    private static Season? Latest(Call call, BattlePassInstance pass)
    {
        var season = Stored(call, pass);
        if (season is { IsRunning: true } && season.Ends <= call.Now)
        {
            // The payout can lead back here, through the experience in a reward, so the season is looked up again after it.
            Stop(call, pass);
            season = Stored(call, pass);
            return pass.IsActive && season is { IsRunning: false } ? Start(call, pass) : season;
        }

        return season is null && pass.IsActive ? Start(call, pass) : season;
    }

    private static Season? Stored(Call call, BattlePassInstance pass) =>
        call.Db.Find<(string Id, DateTime Started, DateTime Ends, bool IsRunning)?>(
            "SELECT instance_id, started, ends, is_running FROM pass_seasons WHERE pass_id = @ID", new { pass.ID }) is { } row
            ? new Season(pass, row.Id, row.Started, row.Ends, row.IsRunning)
            : null;
}
