using Engine.UI;
using Game.Events;
using Jovik;
using Zelk.UI.Theming;

namespace Game.MatchScreens;

public sealed partial class OneVersusOneUI
{
    public Canvas BuildTree(int roundsToWin)
    {
        var roundSwitch = new UIHandler();
        Element cards;
        var tree = new Canvas
        {
            SortOrder = MatchLayers.Mode,
            Children =
            [
                scoreStrip = ScoreStrip(),
                banner = new Banner(),
                cards = new Element { Visible = false, Children = [player1, player2, Scoreboard(), Titles(roundsToWin, roundSwitch)] },
                curtain = new Curtain(),
                waitinPanel = new NoticePanel(
                    new Spinner(40), "Waiting for your opponent", "The duel begins as soon as you are both here.", NoticePanel.LeaveButton("Leave"))
                {
                    Visible = true,
                },
                matchAbortedPanel = NoticePanel.MatchAborted(),
            ],
        };
        mapBackgroundImage = waitinPanel.Picture;
        basePanel = new SetActiveByEvent
        {
            OnEnableEvent = () =>
            {
                cards.Visible = true;
                curtain.Reveal();
            },
            OnDisableEvent = () =>
            {
                cards.Visible = false;
                curtain.Close();
            },
        };
        return tree.With(this, basePanel, roundSwitch);
    }

    private static Label Title(string text) =>
        new Headline(text) { FontSize = 52, Weight = FontWeight.Black, LetterSpacing = 3, TextShadow = Theme.TextShadow };

    private static Label Subtitle(string text = "") => new Heading(text) { FontSize = 22, TextShadow = Theme.TextShadow };

    private Row ScoreStrip() => new ListRow
    {
        Anchor = Anchor.Top, Margin = Theme.Gap, Padding = (Theme.Gap, Theme.GapTiny), Spacing = 12, Fill = Theme.Glass,
        Radius = Theme.Round, Visible = false, IgnoresPointer = true,
        Children = [player1.ShortName, player1.NewScoreLabel(22), new Caption(":"), player2.NewScoreLabel(22), player2.ShortName],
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
                    player1.NewScoreLabel(88),
                    new Headline("VS") { Color = Theme.AccentLight, Weight = FontWeight.Black, TextShadow = Theme.TextShadow },
                    player2.NewScoreLabel(88),
                ],
            },
            mapName = new Chip("", Theme.Text, Glyphs.Globe) { Fill = Theme.Glass, Height = 28 },
        ],
    };

    private Column Titles(int roundsToWin, UIHandler roundSwitch) => new()
    {
        Anchor = Anchor.Top, Margin = 32, Align = Align.Center, Spacing = Theme.GapSmall,
        Children =
        [
            preGamePanel = new Column { Align = Align.Center, Children = [Title("DUEL"), Subtitle($"First to {roundsToWin} rounds wins")] },
            matchCompletePanel = matchResult = Title(""),
            roundWonPanel = roundResult = Subtitle(),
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
                    roundSwitch.roundSwitchUI.Visible = true;
                    roundSwitch.StartRoundOverCountdown();
                },
            }),
        ],
    };
}
