/*
 * Shows one leaderboard at a time, chosen from a bar of tabs. Enabling the window loads the active
 * tab, and each later selection comes through TabListener to LoadTab, which empties both lists,
 * shows the one that fits and sends the request. The answer goes to OnGetLeaderboard or
 * OnGetClanLeaderboard, which draws the version, the countdown and the rows, with the own entry
 * added if it is missing. Both kinds of request share one holder, which is cancelled when the
 * window is disabled.
 */
namespace Zelk.UI.Leaderboards;

public static class LeaderboardTXTHandler
{
    public static string GetVersionText(int version) => $"Version : {version}";

    /// <summary>
    /// Passed to the countdown as its formatter. With a reset two hours ahead the text is "End in "
    /// and the formatted two hours; once the moment has passed, the prefix is dropped and Format
    /// gets a zero or negative span.
    /// </summary>
    public static string GetNextResetNotification(DateTime utc) =>
        (utc > Clock.UtcNow ? "End in " : "") + Countdown.Format(utc - Clock.UtcNow);
}

/// <summary>The boards of players, friends and clans. The own row is always shown, last when it is off the page.</summary>
public sealed class LeaderboardWindow : Component
{
    /// <summary>
    /// Three tabs read this one statistic and differ only in whom they list. The name is sent with
    /// the request, so changing it asks for another board.
    /// </summary>
    private const string DuelKills = "1v1 Most Kills";
    private const string ClanExperience = "ClanExp";

    public static readonly Template<LeaderboardWindow> Template = Ui.Template<LeaderboardWindow>("LeaderboardsWindow", window =>
        new Window("Leaderboards", Glyphs.Leaderboard)
        {
            FrameWidth = 880,
            Header = [window.TimerContainer = new Countdown(), window.VersionTitle = new Caption { Color = Theme.TextFaint }],
            Children =
            [
                new Row
                {
                    Height = Length.Fill, Spacing = Theme.Gap,
                    Children =
                    [
                        Boards().With(window.TabListener),
                        window.ProfileScroller = new PlayerLeaderboardScroller
                        {
                            Width = Length.Fill, Height = Length.Fill, PoolCount = 14,
                            EmptyText = "Nobody has scored here yet. Be the first!",
                        },
                        window.ClanScroller = new ClanLeaderboardScroller
                        {
                            Width = Length.Fill, Height = Length.Fill, PoolCount = 14, EmptyText = "No clan has scored here yet",
                        },
                    ],
                },
            ],
        });

    /// <summary>
    /// One holder for players and clans alike, since the window shows a single board whichever kind
    /// was asked for last.
    /// </summary>
    private readonly LatestRequest load = new();

    /// <summary>
    /// Exists before the tree is built, because the template attaches it to the tab bar.
    /// </summary>
    public LeaderboardTabListener TabListener { get; } = new();
    public PlayerLeaderboardScroller ProfileScroller { get; private set; } = null!;
    public ClanLeaderboardScroller ClanScroller { get; private set; } = null!;
    public Label VersionTitle { get; private set; } = null!;
    public Countdown TimerContainer { get; private set; } = null!;

    private static ILeaderboard Leaderboard => ZelkModule.Get<ZelkLeaderboardModule>();

    private static LeaderboardPrefabs Prefabs => ZelkScriptable.Get<LeaderboardPrefabs>();

    public void LoadTab(LeaderboardTab tab)
    {
        // The old countdown and rows belong to another board, so they go before the request is
        // sent. If the load fails, the countdown stays stopped.
        ResetTimer();
        ProfileScroller.HideAll();
        ClanScroller.HideAll();
        // Exactly one list is visible. Friends share the players' list, as their rows are profile
        // entries too.
        ClanScroller.Visible = tab.TabType == LeaderboardTabType.CLANS;
        ProfileScroller.Visible = !ClanScroller.Visible;
        if (tab.TabType == LeaderboardTabType.CLANS)
            LoadClans(tab);
        else
            LoadPlayers(tab);
    }

    public void ResetTimer() => TimerContainer.Stop();

    protected override void OnCreate() => TabListener.OnTabSelected += LoadTab;

    /// <summary>
    /// Each opening reads the board again. The bar is built with tabs, so ActiveTab finds at least
    /// the first.
    /// </summary>
    protected override void OnEnable() => LoadTab(TabListener.ActiveTab!);

    protected override void OnDisable() => load.Cancel();

    /// <summary>
    /// Only the first tab starts switched on, which makes it the board loaded at the first opening.
    /// The tabs around the player or clan ask for 7 rows, the others for the default of 50.
    /// </summary>
    private static TabBar Boards() => new()
    {
        Axis = Axis.Vertical, Width = 200, Height = Length.Fill, Padding = Theme.GapSmall,
        Children =
        [
            Section("Duel kills"),
            new LeaderboardTab("All time", DuelKills).Build(Glyphs.Crosshair, isOn: true),
            new LeaderboardTab("This week", "Weekly Kills").Build(Glyphs.Calendar),
            new LeaderboardTab("Around me", DuelKills) { TabView = LeaderboardView.AROUND, MaxCount = 7 }.Build(Glyphs.Profile),
            new LeaderboardTab("Among friends", DuelKills, LeaderboardTabType.FRIENDS).Build(Glyphs.Friends),
            Section("Experience"),
            new LeaderboardTab("Top players", "PlayerExp").Build(Glyphs.Star),
            Section("Clans"),
            new LeaderboardTab("Top clans", ClanExperience, LeaderboardTabType.CLANS).Build(Glyphs.Crown),
            new LeaderboardTab("Around my clan", ClanExperience, LeaderboardTabType.CLANS)
            {
                TabView = LeaderboardView.AROUND, MaxCount = 7,
            }.Build(Glyphs.Clan),
            new LeaderboardTab("Kills this month", "Clan Kills", LeaderboardTabType.CLANS).Build(Glyphs.Skull),
        ],
    };

    private static Overline Section(string name) => new(name) { Margin = (Theme.Gap, 12, 0, Theme.GapTiny), Color = Theme.TextFaint };

    /// <summary>
    /// Adds the own entry at the end unless it is missing or already listed. Rows A, B, C with own
    /// entry D give A, B, C, D in a new list; with own entry B, or null, the list comes back
    /// unchanged. IDs are compared and not objects, as the own entry arrives separately from the
    /// rows.
    /// </summary>
    private static List<T> WithOwnRow<T>(List<T> rows, T? own, Func<T, string> idOf) where T : class =>
        own is null || rows.Exists(row => idOf(row) == idOf(own)) ? rows : [.. rows, own];

    private void LoadPlayers(LeaderboardTab tab)
    {
        var request = new ZelkGetLeaderboardRequest { StatisticName = tab.StatisticName, MaxCount = tab.MaxCount };
        var onAnswer = load.Begin<ZelkGetLeaderboardResult>(OnGetLeaderboard);
        // Friends are tested first, so TabView has no effect on that board.
        if (tab.TabType == LeaderboardTabType.FRIENDS)
            Leaderboard.GetFriendsLeadearboard(request, onAnswer);
        else if (tab.TabView == LeaderboardView.TOP)
            Leaderboard.GetLeadearboard(request, onAnswer);
        else
            Leaderboard.GetLeadearboardAround(request, onAnswer);
    }

    private void LoadClans(LeaderboardTab tab)
    {
        var profile = ZelkModule.Get<ZelkProfileModule>();
        var request = new ZelkGetClanLeaderboardRequest { StatisticName = tab.StatisticName, MaxCount = tab.MaxCount };
        var onAnswer = load.Begin<ZelkGetClanLeaderboardResult>(OnGetClanLeaderboard);
        // A player without a clan has nothing to centre on and gets the top of the board instead,
        // still limited to the tab's MaxCount. Membership is read at each load, so joining a clan
        // counts from the next one.
        if (tab.TabView == LeaderboardView.AROUND && profile.ExistInClan)
            Leaderboard.GetLeaderboardAroundClan(profile.ClanID, request, onAnswer);
        else
            Leaderboard.GetClanLeaderboard(request, onAnswer);
    }

    private void OnGetLeaderboard(ZelkGetLeaderboardResult result)
    {
        // On failure nothing is drawn, and the scroller reports the error, with a popup since
        // reportsFailure keeps its default.
        if (ProfileScroller.Loaded(result))
        {
            DrawSeason(result.Version, result.NextReset);
            ProfileScroller.Spawn(Prefabs.LeaderboardUser, WithOwnRow(result.Leaderboard, result.ProfileEntry, row => row.ProfileID));
        }
    }

    private void OnGetClanLeaderboard(ZelkGetClanLeaderboardResult result)
    {
        if (ClanScroller.Loaded(result))
        {
            DrawSeason(result.Version, result.NextReset);
            // The own clan's row may come last in the list, yet it shows its real position,
            // because Place draws the number from the entry.
            ClanScroller.Spawn(Prefabs.LeaderboardClan, WithOwnRow(result.Leaderboard, result.ClanEntry, row => row.ClanID));
        }
    }

    /// <summary>
    /// Called only after a successful load, and restarts the countdown that LoadTab stopped. A null
    /// nextReset is passed on as it is.
    /// </summary>
    private void DrawSeason(int version, DateTime? nextReset)
    {
        VersionTitle.Text = LeaderboardTXTHandler.GetVersionText(version);
        TimerContainer.Start(nextReset, LeaderboardTXTHandler.GetNextResetNotification);
    }
}
