/*
 * Builds the main menu's element tree and wires it to the menu component in the same pass. Create
 * stores each button and panel in a field of `menu` as it makes them, so the tree and the
 * component share the same objects. A tab press runs a method of the menu, apart from Settings,
 * which raises an event. The play panel alone starts visible, to match the one tab that starts
 * highlighted.
 */
using Engine.UI;
using Game.Characters;
using Game.Content.Characters;
using Game.Events;
using Game.Lobby;
using Zelk.UI.Theming;

namespace Game.Content.Lobby;

/// <summary>The main menu: its tabs in the middle of the top bar, and their panels down the right edge.</summary>
internal static class MainMenuLayout
{
    /// <summary>
    /// The play panel and the pages of SidePanels share this width, so the column keeps its place
    /// when the tab changes.
    /// </summary>
    public const float PanelWidth = 336;

    /// <summary>
    /// Top padding of the panel row, which keeps the panels below the tabs.
    /// </summary>
    private const float TopBarHeight = 96;

    public static Element Create(MainMenu menu, CharacterCustomization preview, TweenPlayer fadeOut) => new Canvas
    {
        Children =
        [
            new Row
            {
                Anchor = Anchor.Top, Margin = (0, 20), AnchoredPosition = new Vector2(-24, 0), Padding = Theme.GapTiny,
                Fill = Theme.Glass, Border = Theme.Line, Radius = Theme.RadiusLarge,
                Children =
                [
                    Tab(menu.lobbyButton = new(), new Strong("Play"), menu.PressLobbyButton, isOpen: true),
                    Tab(menu.customizeButton = new(), new Strong("Customize"), menu.PressCustomizeButton),
                    Tab(menu.leaderboardButton = new(), new Strong("Leaderboard"), menu.PressLeaderboardButton),
                    Tab(menu.itemsButton = new(), new Strong("Items"), menu.PressItemMenu),
                    Tab(menu.roadmapButton = new(), new Strong("Roadmap"), menu.PressRoadmapButton),
                    Tab(menu.settingsButton = new(), new Image(Glyphs.Settings, 20), () =>
                        MatchChannels.Current.OpenSettings.Raise(new EventData())),
                ],
            },
            new Row
            {
                Padding = (0, TopBarHeight, Theme.Gap, Theme.Gap), Justify = Align.End, Align = Align.Stretch,
                Children =
                [
                    menu.lobbyMatchmakingPanel = PlayPanel.Create(fadeOut),
                    menu.customizePanel = Hidden(AppearanceEditor.Create(preview)),
                    menu.leaderboardPanel = Hidden(SidePanels.Leaderboard()),
                    menu.itemsPanel = Hidden(SidePanels.Items()),
                    menu.roadmapPanel = Hidden(SidePanels.Roadmap()),
                ],
            },
        ],
    }.With(menu);

    private static Element Hidden(Element panel)
    {
        // The panel is hidden only after it is built, so whatever its builder wired up is in place
        // before the tab is first opened.
        panel.Visible = false;
        return panel;
    }

    /// <summary>
    /// Fills in the highlight of a tab object that the caller has already stored in the menu.
    /// `isOpen` sets the starting highlight only; the matching panel must be left out of Hidden in
    /// Create.
    /// </summary>
    private static Button Tab(MainMenuButton tab, Element label, Action press, bool isOpen = false) => new Button(press)
    {
        Height = Theme.ControlHeight, Padding = (14, 0), Radius = Theme.Radius,
        Children =
        [
            tab.highlight = new Element
            {
                Anchor = Anchor.Bottom, Width = Length.Fraction(1), Height = 3, Radius = Theme.Round, Fill = Theme.Accent, Visible = isOpen,
            },
            label,
        ],
    }.With(tab);
}
