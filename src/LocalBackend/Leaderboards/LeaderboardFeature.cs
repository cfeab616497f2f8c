/*
 * Answers pages of the player, friend and clan boards and resets boards by title event or when
 * their period ends. Each read goes through Open, which checks the name and version and gives a
 * Ranking; the rows are then turned into entries with the caller's own row beside them. The
 * version and the last seen period of a board live in title switches. Reset clears the scores and
 * raises the version, so a client that still asks for the old one is refused.
 */
using LocalBackend.Clans;
using LocalBackend.Friends;
using static Zelk.Contracts.AzureFunctions;

namespace LocalBackend.Leaderboards;

/// <summary>Reading the boards of players, friends and clans, and starting them anew. Only a board's current version is kept.</summary>
internal sealed class LeaderboardFeature : IFeature
{
    private const int DefaultPageSize = 10;
    private const int MaxPageSize = 100;

    public void Install(Setup setup)
    {
        // The version switch is keyed by name alone, without the kind, so two boards of one name
        // would share a version.
        setup.Content<LeaderboardTable>("leaderboards.json", (table, check) => check.Unique(table.Boards.Select(board => board.Name)));

        setup.Function<FunctionGetLeaderboardRequest>(GetLeaderboardMethod, Rights.Anyone, (call, request) =>
            Players(call, request, board => board.Page(Start(request.StartPostion), Size(request.MaxCount))));
        setup.Function<FunctionGetLeaderboardRequest>(GetLeaderboardAroundProfileMethod, Rights.Anyone, (call, request) =>
            Players(call, request, board => board.Around(call.ProfileId, Size(request.MaxCount))));
        setup.Function<FunctionGetLeaderboardRequest>(GetFriendsLeaderboardMethod, Rights.Anyone, Friends);
        setup.Function<FunctionGetClanLeaderboardRequest>(GetClanLeaderboardMethod, Rights.Anyone, (call, request) =>
            Clans(call, request, board => board.Page(Start(request.StartPostion), Size(request.MaxCount))));
        setup.Function<FunctionGetClanLeaderboardRequest>(GetLeaderboardAroundClanMethod, Rights.Anyone, (call, request) =>
            Clans(call, request, board => board.Around(request.ClanID, Size(request.MaxCount))));

        // The event reaches player boards only; a clan board is reset here through its period.
        setup.OnTitleEvent<TaskResetLeaderboardEvent>(TaskEventType.RESET_PROFILE_LEADERBOARD, (call, command) =>
            Reset(call, ZelkEntityType.PLAYER, command.StatisticName));
        setup.Every(TimeSpan.FromSeconds(5), ResetDueBoards);
    }

    private static int Start(int start) => start >= 0 ? start : throw Refusal.Invalid("The start position must not be negative.");

    /// <summary>
    /// Zero or less means the default: 0 gives 10, 25 stays 25 and 500 is cut to 100.
    /// </summary>
    private static int Size(int maxCount) => maxCount <= 0 ? DefaultPageSize : Math.Min(maxCount, MaxPageSize);

    /// <summary>
    /// The read function picks the rows, a page or a neighbourhood. The caller's own row is fetched
    /// apart from it, so it is answered even when it lies outside those rows.
    /// </summary>
    private static FunctionGetLeaderboardResult Players(
        Call call, FunctionGetLeaderboardRequest request, Func<Ranking, List<RankedRow>> read)
    {
        var board = Open(call, ZelkEntityType.PLAYER, request.StatisticName, request.Version);
        return PlayerAnswer(call, request, read(board), board.RowOf(call.ProfileId));
    }

    private static FunctionGetLeaderboardResult Friends(Call call, FunctionGetLeaderboardRequest request)
    {
        // The caller is added to their friends so that they are ranked among them.
        var rows = Open(call, ZelkEntityType.PLAYER, request.StatisticName, request.Version)
            .Among([call.ProfileId, .. new FriendList(call, call.ProfileId).Friends()]);
        // The own row is sought in the full list before the cut, so a caller below the last row
        // shown still gets their entry. The start position of the request plays no part here.
        return PlayerAnswer(call, request, [.. rows.Take(Size(request.MaxCount))], rows.Find(row => row.OwnerId == call.ProfileId));
    }

    private static FunctionGetLeaderboardResult PlayerAnswer(
        Call call, FunctionGetLeaderboardRequest request, List<RankedRow> rows, RankedRow? own)
    {
        // Runs once per row and loads that owner's profile, so the page size also bounds the
        // number of profile lookups.
        ProfileLeaderboardEntry Entry(RankedRow row) =>
            ProfileLeaderboardEntry.FromProfileEntity(call.Profiles.Entity(row.OwnerId, request.Constraints), row.Place, row.Value);

        return new FunctionGetLeaderboardResult
        {
            Leaderboard = rows.ConvertAll(Entry),
            ProfileEntry = own is null ? null : Entry(own),
            NextReset = NextReset(call, request.StatisticName),
            Version = VersionOf(call, request.StatisticName),
        };
    }

    private static FunctionGetClanLeaderboardResult Clans(
        Call call, FunctionGetClanLeaderboardRequest request, Func<Ranking, List<RankedRow>> read)
    {
        ClanLeaderboardEntry Entry(RankedRow row) =>
            ClanLeaderboardEntry.FromClanEntity(Clan.Require(call, row.OwnerId).Entity(request.Constraints), row.Place, row.Value);

        var board = Open(call, ZelkEntityType.CLAN, request.StatisticName, request.Version);
        // The own entry belongs to the clan named in the request, not to the caller's, and is null
        // when that clan has no row.
        return new FunctionGetClanLeaderboardResult
        {
            Leaderboard = read(board).ConvertAll(Entry),
            ClanEntry = board.RowOf(request.ClanID) is { } own ? Entry(own) : null,
            NextReset = NextReset(call, request.StatisticName),
            Version = VersionOf(call, request.StatisticName),
        };
    }

    /// <summary>
    /// No version means the current one. After a reset from 4 to 5, a request for 4 is refused, as
    /// its scores are gone.
    /// </summary>
    private static Ranking Open(Call call, ZelkEntityType kind, string? name, int? version)
    {
        name = Input.Text(name, "statistic's name");
        Refusal.Unless(
            version is null || version == VersionOf(call, name), ErrorCode.INVALID_INPUT, "That version of the board is not kept.");
        return new Ranking(call, kind, name);
    }

    /// <summary>
    /// A board that was never reset has version 0.
    /// </summary>
    private static int VersionOf(Call call, string? name) => call.Title.Switch($"leaderboard-version:{name}", 0);

    /// <summary>
    /// Periods are reckoned in UTC, as in ResetDueBoards, so the announced time and the actual
    /// reset agree. A board that the table does not list counts as AllTime.
    /// </summary>
    private static DateTime? NextReset(Call call, string? name) =>
        PlayerClock.Utc(call).PeriodEnd(call.Content<LeaderboardTable>().Find(name)?.ResetEvery ?? DatePeriod.AllTime);

    private static void Reset(Call call, ZelkEntityType kind, string name)
    {
        new Ranking(call, kind, name).Clear();
        call.Title.SetSwitch($"leaderboard-version:{name}", VersionOf(call, name) + 1);
    }

    private static void ResetDueBoards(Call call)
    {
        foreach (var board in call.Content<LeaderboardTable>().Boards)
        {
            // The period's kind is part of the key, so a board switched from one kind to another
            // starts without a known number and is not compared with one counted in other units.
            var key = $"leaderboard-period:{board.Name}:{board.ResetEvery}";
            var period = PlayerClock.Utc(call).PeriodNumber(board.ResetEvery);
            var known = call.Title.Switch<int?>(key, null);
            // A comparison with null is false, so a board seen for the first time keeps its
            // scores. If 41 is known and it is now 44, the board is reset once, not three times.
            if (known < period)
                Reset(call, board.Kind, board.Name);

            // Storing the number stops the next run, five seconds later, from resetting again.
            // With null known and 42 current, 42 is only recorded.
            if (known is null || known < period)
                call.Title.SetSwitch(key, period);
        }
    }
}
