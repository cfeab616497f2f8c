/*
 * Builds the matchmaking windows, rows and cards as templates, gathered in one MatchmakingPrefabs.
 * Each template pairs a component with a function that lays out its elements and hands the needed
 * ones back to the component's properties. The previews share the frame made by Preview, and
 * player cards have one layout, PlayerCard. The components later write only to those properties
 * and never search the layout.
 */
namespace Zelk.UI.Matchmaking;

public static class MatchmakingTemplates
{
    /// <summary>
    /// The assignments inside the layouts are what fill the components' properties, which start as
    /// null. Leaving one out, such as preview.Root or row.CountLabel, still compiles but makes Draw
    /// or Redraw fail on null. Team rows begin with just their label; TeamPreview adds the player
    /// cards to the row afterwards.
    /// </summary>
    public static MatchmakingPrefabs Create() => new()
    {
        MatchmakingWindow = Ui.Template<MatchmakingWindow>("MatchmakingWindow", window => new Window("Matchmaking", Glyphs.Matchmaking)
        {
            FrameWidth = 620, FrameHeight = 320,
            Children =
            [
                window.Scroller = new MatchmakingScroller { Height = Length.Fill, PoolCount = 8, EmptyText = "No queue is open" },
                new Caption("These queues are open. Start a search from the Play tab.") { Align = Align.Center },
            ],
        }),
        MatchmakingQueue = Ui.Template<MatchmakingQueue>("MatchmakingQueue", row => new ListRow
        {
            Height = 76,
            Children =
            [
                new IconTile(Glyphs.Crosshair),
                row.NameLabel = new Headline { Width = Length.Fill },
                new Labelled("Mode", row.TeamLabel = new Strong()) { Width = 96 },
                new Labelled("Players", row.CountLabel = new Strong()) { Width = 72 },
            ],
        }),
        WaitOpponentWindow = Ui.Template<WaitOpponent>("WaitOpponentWindow", wait => new Dialog("Searching", Glyphs.Search, wait.OnCancel)
        {
            Children =
            [
                new Row { Spacing = Theme.Gap, Children = [new Spinner(), new Body("Waiting for an opponent")] },
                new SecondaryButton("Cancel", wait.OnCancel),
            ],
        }),
        DuelPreview = Ui.Template<DuelPreview>("DuelPreview", preview => Preview(preview, new Row
        {
            Spacing = Theme.GapLarge, Justify = Align.Center,
            Children =
            [
                Ui.Part(preview.PlayersPreview[0], PlayerCard),
                new Headline("VS") { Color = Theme.Accent },
                Ui.Part(preview.PlayersPreview[1], PlayerCard),
            ],
        })),
        SinglePreview = Ui.Template<SinglePreview>("SinglePreview", preview =>
            Preview(preview, preview.Root = new Grid { Columns = 4, Spacing = Theme.GapSmall })),
        TeamPreview = Ui.Template<TeamPreview>("TeamPreview", preview =>
            Preview(preview, preview.Root = new Column { Spacing = Theme.GapSmall })),
        SinglePlayer = Ui.Template<MatchmakingPreviewPlayer>("SinglePlayer", PlayerCard),
        TeamLayer = Ui.Template<MatchmakingTeamLayer>("TeamLayer", team => new Row
        {
            Spacing = Theme.GapSmall,
            Children = [team.TeamLabel = new Heading { Width = 96 }],
        }),
    };

    /// <summary>
    /// Takes the base class, so its button works for all three previews through the StartMatch they
    /// inherit.
    /// </summary>
    private static Dialog Preview(MatchPreview preview, Element players) => new("Match found", Glyphs.Matchmaking)
    {
        FrameWidth = 680,
        Children = [players, new PrimaryButton("Start", preview.StartMatch)],
    };

    /// <summary>
    /// Serves in two ways: as the SinglePlayer template that AddCards instantiates per player, and
    /// as a fixed part of the duel window around a card that already exists.
    /// </summary>
    private static Element PlayerCard(MatchmakingPreviewPlayer card) => new Card
    {
        Width = 140, Align = Align.Center,
        Children = [card.Avatar = new AvatarDrawer(72), card.DisplayName = new Strong()],
    };
}
