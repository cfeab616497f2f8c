/*
 * Builds the duel's canvas and, while doing so, assigns the fields that the rest of the class
 * works on, so BuildTree has to run before any panel is switched. The tree holds the strip shown
 * during play, the banner, the cards with score and titles for the time between rounds, the
 * curtain and two full-screen notices. Two parts react to being enabled: basePanel brings in the
 * cards, and the map-switch panel starts its countdown.
 */
using Engine.UI;
using Game.Events;
using Jovik;
using Zelk.UI.Theming;

namespace Game.MatchScreens;

public sealed partial class OneVersusOneUI
{
    public Canvas BuildTree(int roundsToWin)
    {
        // Made before the tree because Titles gives it its text and its bar.
        var roundSwitch = new UIHandler();
        // Kept as a local, since only the two handlers of basePanel switch it.
        Element cards;
        var tree = new Canvas
        {
            SortOrder = MatchLayers.Mode,
            Children =
            [
                inPlay = new Element
                {
                    Visible = false, IgnoresPointer = true,
                    Children = [ScoreStrip(), new AloneNotice("For a rival, let another player join before the host does.")],
                },
                banner = new Banner(),
                cards = new Element
                {
                    Visible = false,
                    Children =
                    [
                        card1 = new DuelCard(Anchor.BottomLeft),
                        card2 = new DuelCard(Anchor.BottomRight),
                        Scoreboard(),
                        Titles(roundsToWin, roundSwitch),
                    ],
                },
                curtain = new Curtain(),
                waitinPanel = new NoticePanel(
                    new Spinner(40),
                    "Waiting for your opponent",
                    "The duel begins as soon as you are both here.",
                    NoticePanel.LeaveButton("Leave"))
                {
                    Visible = true,
                },
                matchAbortedPanel = NoticePanel.MatchAborted(),
            ],
        };
        // UpdateCurrentMapUI writes the map's picture through this field, so it has to point at
        // the waiting panel's image.
        mapBackgroundImage = waitinPanel.Picture;
        // ShowPanel enables this component for the panels between rounds and disables it at the
        // start of a round, so the cards and the curtain change together.
        basePanel = new SetActiveByEvent
        {
            OnEnableEvent = () =>
            {
                cards.Visible = true;
                curtain.Reveal();
            },
            OnDisableEvent = () =>
            {
                // The cards leave at once while the curtain fades in over the stage. ReturnToPlay
                // opens it again.
                cards.Visible = false;
                curtain.Close();
            },
        };
        // Attached last, when the elements these components use have been created.
        return tree.With(this, basePanel, roundSwitch);
    }

    private static Label Title(string text) =>
        new Headline(text) { FontSize = 52, Weight = FontWeight.Black, LetterSpacing = 3, TextShadow = Theme.TextShadow };

    /// <summary>
    /// Starts at 0 like the round counts, because SetRoundWinner writes a score only after a win.
    /// </summary>
    private static Label Score() => new Headline("0") { FontSize = 88, Weight = FontWeight.Black, TextShadow = Theme.TextShadow };

    private static Label Subtitle(string text = "") => new Heading(text) { FontSize = 22, TextShadow = Theme.TextShadow };

    private Row ScoreStrip() => new ListRow
    {
        Anchor = Anchor.Top, Margin = Theme.Gap, Padding = (Theme.GapLarge, Theme.GapSmall), Spacing = 12, Fill = Theme.Glass,
        Radius = Theme.Round,
        Children = [scoreLine = new Heading()],
    };

    private Column Scoreboard() => new()
    {
        Anchor = Anchor.Center, Align = Align.Center, Spacing = Theme.GapSmall,
        Children =
        [
            new Row
            {
                Spacing = Theme.GapLarge,
                Children =
                [
                    player1RoundCountText = Score(),
                    new Headline("VS") { Color = Theme.AccentLight, Weight = FontWeight.Black, TextShadow = Theme.TextShadow },
                    player2RoundCountText = Score(),
                ],
            },
            mapName = new Chip("", Theme.Text, Glyphs.Globe) { Fill = Theme.Glass, Height = 28 },
        ],
    };

    /// <summary>
    /// The column stacks the titles of all the states, and ShowPanel picks which are visible. More
    /// than one can be: during a map switch the round's result stands above the countdown.
    /// </summary>
    private Column Titles(int roundsToWin, UIHandler roundSwitch) => new()
    {
        Anchor = Anchor.Top, Margin = 32, Align = Align.Center, Spacing = Theme.GapSmall,
        Children =
        [
            preGamePanel = new Column { Align = Align.Center, Children = [Title("DUEL"), Subtitle($"First to {roundsToWin} rounds wins")] },
            matchCompletePanel = matchResult = Title(""),
            roundWonPanel = new Column { Align = Align.Center, Children = [roundTitle = Title(""), roundResult = Subtitle()] },
            mapSwitchPanel = new Column
            {
                Align = Align.Center, Spacing = Theme.GapSmall, Visible = false,
                Children =
                [
                    roundSwitch.roundSwitchUI = new Strong("Moving to the next map") { TextShadow = Theme.TextShadow },
                    roundSwitch.timer = new ProgressBar { Width = 240 },
                ],
            }.With(new EventOnEnable
            {
                OnEnableEvent = () =>
                {
                    // An earlier countdown hides this text after nine seconds, so it has to be
                    // shown again before the next one starts.
                    roundSwitch.roundSwitchUI.Visible = true;
                    roundSwitch.StartRoundOverCountdown();
                },
            }),
        ],
    };
}
