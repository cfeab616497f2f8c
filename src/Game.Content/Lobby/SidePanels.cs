/*
 * Builds three of the menu's side tabs, all in the frame that Page supplies. The leaderboard and
 * the items tab each pair a list component with a row template: the component receives the
 * template first, then its list element while the page is built. The roadmap has no component, and
 * its cards are fixed text.
 */
using Engine.Rendering;
using Engine.UI;
using Game.Lobby;
using Zelk.UI.Theming;
using Zelk.UI.Widgets;
using Zelk.UI.Windows;

namespace Game.Content.Lobby;

/// <summary>The main menu's leaderboard, items and roadmap tabs.</summary>
internal static class SidePanels
{
    /// <summary>
    /// The template ties each element to a field of the row component, which is how the component
    /// reaches the elements it fills. The name takes the spare width and so pushes the kills to the
    /// right end.
    /// </summary>
    private static readonly Template LeaderRow = Ui.Template<DuelLeaderboardRow>("DuelLeaderboardRow", row => new ListRow
    {
        Padding = (0, 6, 12, 6), Spacing = Theme.GapSmall,
        Children =
        [
            row.place = new PlaceDrawer(),
            row.avatar = new AvatarDrawer(36),
            row.name = new Strong { Width = Length.Fill },
            row.kills = new Heading(),
        ],
    });

    /// <summary>
    /// Of the height of 124, padding takes 12 and the icon 72, which leaves 40 for the gap and a
    /// caption of up to two lines.
    /// </summary>
    private static readonly Template ItemSlot = Ui.Template<ItemShelfSlot>("ItemShelfSlot", slot => new Card
    {
        Height = 124, Padding = 6, Spacing = Theme.GapTiny, Align = Align.Center,
        Children =
        [
            slot.icon = new SimpleIcon(72) { Fill = Color.Clear },
            slot.name = new Caption { Wraps = true, MaxLines = 2, Align = Align.Center, Color = Theme.Text },
        ],
    });

    /// <summary>
    /// The window is looked up inside the click handler, so building the menu doesn't need the
    /// leaderboard prefabs.
    /// </summary>
    public static Element Leaderboard() => Ui.Part(new DuelLeaderboard { row = LeaderRow }, board => Page(
        "1v1 Most Kills",
        Glyphs.Leaderboard,
        board.list = new() { Height = Length.Fill, PoolCount = 14, EmptyText = "No duel has been fought yet" },
        new SecondaryButton("All leaderboards", () => UIView.ShowWindow(ZelkScriptable.Get<LeaderboardPrefabs>().LeaderboardsWindow))));

    /// <summary>
    /// 24 pooled slots in 3 columns make 8 full rows; keep the pool a multiple of the columns.
    /// </summary>
    public static Element Items() => Ui.Part(new ItemShelf { slot = ItemSlot }, shelf => Page(
        "Your items",
        Glyphs.Inventory,
        shelf.list = new() { Height = Length.Fill, Columns = 3, PoolCount = 24, EmptyText = "You own no items yet" },
        new SecondaryButton("Open the inventory", () => UIView.ShowWindow(ZelkScriptable.Get<InventoryPrefabs>().Inventory))));

    /// <summary>
    /// The state label and its colour are passed separately, so a milestone that goes live needs
    /// both changed.
    /// </summary>
    public static Element Roadmap() => Page("The road ahead", Glyphs.Events, new ScrollList
    {
        Height = Length.Fill,
        Children =
        [
            Milestone("Live", Theme.Success, "First light", "Duels and the weapon ladder on three arenas, with voice chat."),
            Milestone("Live", Theme.Success, "Life between matches", "Clans, the battle pass, daily tasks, the forge and the store."),
            Milestone("Planned", Theme.Info, "Stand together", "Team queues, so that a clan can enter the arena as one."),
            Milestone("Idea", Theme.Premium, "Champions", "Tournaments with promotion and relegation."),
        ],
    });

    /// <summary>
    /// Title row, content, then footer. Content with a filling height takes what the other two
    /// leave, which keeps the footer at the bottom. Without a footer, as on the roadmap, a null
    /// goes into the children.
    /// </summary>
    private static GlassPanel Page(string title, Sprite glyph, Element content, Element? footer = null) => new()
    {
        Width = MainMenuLayout.PanelWidth, Spacing = 12,
        Children = [new Row { Spacing = 12, Children = [new IconTile(glyph, 36), new Heading(title)] }, content, footer],
    };

    /// <summary>
    /// The title fills the row, so the chip ends up at the right edge whatever the title's length.
    /// </summary>
    private static Card Milestone(string state, Color tint, string title, string text) => new()
    {
        Children =
        [
            new Row { Children = [new Strong(title) { Width = Length.Fill }, new Chip(state, tint)] },
            new Body(text) { Color = Theme.TextMuted },
        ],
    };
}
