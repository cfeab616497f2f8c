/*
 * Lays out the left column of the lobby: a grid of launcher buttons, a scrolling list for battle
 * passes and a row for special offers. Each button is made by Entry and bound to a Show method of
 * the panel instance being built. Those methods go through Open, which looks up a prefab table by
 * its type, lets a lambda pick one template from it and hands that to UIView. Since the lookup
 * waits for the click, building the panel needs none of the window tables that the buttons use.
 */
using Zelk.UI.Badges;
using Zelk.UI.BattlePasses;

namespace Zelk.UI.Lobby;

/// <summary>The launcher: a button for every window of the lobby.</summary>
public sealed class IconsPanel : Component
{
    /// <summary>The width of the lobby's left column, which the profile panel shares.</summary>
    public const float ColumnWidth = 288;

    public static readonly Template<IconsPanel> Template = Ui.Template<IconsPanel>("IconsPanel", panel => new Column
    {
        Anchor = Anchor.TopLeft, Margin = (Theme.Gap, 100, 0, 0), Width = ColumnWidth, Spacing = Theme.GapSmall,
        Children =
        [
            new Grid
            {
                // Fifteen entries in three columns make five lines, and each line has one tint:
                // AccentLight, Gold, Success, Info, Premium. Inserting an entry anywhere but at
                // the end shifts the later ones and breaks that grouping. The friends badge alone
                // is given an update mode here, with an interval of 5000 milliseconds, or five
                // seconds.
                Columns = 3, Padding = Theme.GapSmall, Fill = Theme.Glass, Border = Theme.Line, Radius = Theme.RadiusLarge,
                Children =
                [
                    Entry("Store", Glyphs.Store, Theme.AccentLight, panel.ShowStore),
                    Entry("Inventory", Glyphs.Inventory, Theme.AccentLight, panel.ShowInvertory),
                    Entry("Loot boxes", Glyphs.LootBox, Theme.AccentLight, panel.ShowLootBox, new LootBoxBadge()),
                    Entry("Forge", Glyphs.Forge, Theme.Gold, panel.ShowForge),
                    Entry("Roulette", Glyphs.Roulette, Theme.Gold, panel.ShowRoulette),
                    Entry("Daily bonus", Glyphs.Calendar, Theme.Gold, panel.ShowDailyBonus, new CalendarBadge()),
                    Entry("Tasks", Glyphs.Tasks, Theme.Success, panel.ShowDailyTasks, new ProfileTasksBadge()),
                    Entry("Achievements", Glyphs.Trophy, Theme.Success, panel.ShowAchievements, new AchievementsBadge()),
                    Entry("Events", Glyphs.Events, Theme.Success, panel.ShowEvents, new EventsBadge()),
                    Entry("Friends", Glyphs.Friends, Theme.Info, panel.ShowFriends,
                        new FriendsBadge { UpdateLogic = BadgeUpdateType.UPDATE_WITH_INTERVAL, IntervalMiliseconds = 5000 }),
                    Entry("Clan", Glyphs.Clan, Theme.Info, panel.ShowClan, new ClanBadge()),
                    Entry("Chat", Glyphs.Chat, Theme.Info, panel.ShowChat),
                    Entry("Leaderboards", Glyphs.Leaderboard, Theme.Premium, panel.ShowLeaderboards),
                    Entry("Matchmaking", Glyphs.Matchmaking, Theme.Premium, panel.ShowMatchmaking),
                    Entry("Notifications", Glyphs.Bell, Theme.Premium, panel.ShowNotification, new NotificationBadge()),
                ],
            },
            new ScrollList
            {
                Height = Length.Fit, MaxHeight = 190,
                Children = [new Column { Spacing = Theme.GapSmall }.With(new BattlePassFrameLoader())],
            },

            // Offers run on to the right along the bottom of the screen, clear of the islands.
            new Row { Spacing = Theme.GapSmall }.With(new Stores.SpecialOfferFrameLoader()),
        ],
    });

    /// <summary>The scene that <see cref="LoadGame"/> opens.</summary>
    public string GameScene { get; set; } = "";

    /// <summary>
    /// LobbyIsland repeats this choice of table and template in its own switch, as it does for
    /// friends, forge, events, matchmaking and clan. A change to one of these windows has to be
    /// made in both places, or the button and the island will open different things.
    /// </summary>
    public void ShowStore() => Open<StorePrefabs>(table => table.StoreWindows);

    public void ShowInvertory() => Open<InventoryPrefabs>(table => table.Inventory);

    public void ShowLootBox() => Open<LootboxPrefabs>(table => table.LootBoxes);

    public void ShowChat() => Open<ChatPrefabs>(table => table.ChatWindow);

    public void ShowFriends() => Open<FriendsPrefabs>(table => table.FriendsWindow);

    public void ShowClan() => Open<ClanPrefabs>(table => table.WindowLoader);

    public void ShowLeaderboards() => Open<LeaderboardPrefabs>(table => table.LeaderboardsWindow);

    /// <summary>There are no tournaments, and no button leads here.</summary>
    public void ShowTournament()
    {
    }

    public void ShowDailyBonus() => Open<CalendarPrefabs>(table => table.CalendarWindow);

    public void ShowRoulette() => Open<RoulettePrefabs>(table => table.RouletteWindow);

    public void ShowMatchmaking() => Open<MatchmakingPrefabs>(table => table.MatchmakingWindow);

    public void ShowAchievements() => Open<AchievementsPrefabs>(table => table.AchievementsWindow);

    /// <summary>
    /// Opens the profile tasks window, the same feature whose badge sits on the Tasks button.
    /// </summary>
    public void ShowDailyTasks() => Open<ProfileTasksPrefabs>(table => table.ProfileTasksWindow);

    public void ShowForge() => Open<CraftPrefabs>(table => table.CraftWindow);

    public void ShowNotification() => Open<NotificationPrefabs>(table => table.NotificationWindow);

    public void ShowEvents() => Open<EventsPrefabs>(table => table.EventWindow);

    /// <summary>
    /// Reads the scene name at the moment of the call, so it has to be set on the panel before
    /// then.
    /// </summary>
    public void LoadGame() => SceneLoader.Load(GameScene);

    /// <summary>
    /// The table type can't be inferred from an untyped lambda, so callers name it, as in
    /// Open&lt;StorePrefabs&gt;(table =&gt; table.StoreWindows). It is static and internal so that
    /// the lobby's islands can open windows without holding a panel.
    /// </summary>
    internal static void Open<TTable>(Func<TTable, Template> window) where TTable : ZelkScriptable =>
        UIView.ShowWindow(window(ZelkScriptable.Get<TTable>()));

    /// <summary>
    /// The badge becomes a child of the icon tile rather than of the button, so it is placed
    /// relative to the 44 icon. Without a badge the tile's child list holds a single null.
    /// </summary>
    private static Button Entry(string name, Sprite glyph, Color tint, Action open, Element? badge = null) => new(open)
    {
        Axis = Axis.Vertical, Align = Align.Center, Height = 75, Spacing = Theme.GapTiny, Radius = Theme.Radius,
        Children = [new IconTile(glyph, 44, tint) { Children = [badge] }, new Caption(name) { FontSize = 12, Color = Theme.Text }],
    };
}
