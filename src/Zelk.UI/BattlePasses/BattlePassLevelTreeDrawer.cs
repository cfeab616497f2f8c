/*
 * Draws the levels tab of a pass: name, level, time left and description above a sideways list of
 * level slots. Draw takes the pass, its levels and the player's state, fills the header and hands
 * the levels to the scroller. The slots read TimerLevel and ReloadRequest from here, so this class
 * ties them to whoever reloads the pass. The experience buttons send an amount to the module, and
 * a success asks for a reload through the same ReloadRequest.
 */
namespace Zelk.UI.BattlePasses;

/// <summary>The levels tab: the pass's header over its two tracks of rewards.</summary>
public sealed class BattlePassLevelTreeDrawer : Component
{
    /// <summary>
    /// Upper bound on the pool: 10 levels get 10 slots, 60 levels get 24.
    /// </summary>
    private const int SlotPool = 24;

    private string BattlePassID = "";
    /// <summary>
    /// False until Draw, so the experience buttons send nothing before BattlePassID is set.
    /// </summary>
    private bool IsActive;

    public Label DisplayName { get; private set; } = null!;

    public Countdown Timer { get; private set; } = null!;

    public Label Level { get; private set; } = null!;

    public Label Description { get; private set; } = null!;

    public BattlePassScroller Scroller { get; private set; } = null!;

    /// <summary>
    /// Called when a slot's countdown ends and when experience has been added. Neither redraws
    /// anything itself, so the owner has to load the pass and call Draw again.
    /// </summary>
    public Action? ReloadRequest { get; set; }

    /// <summary>The first level that the daily limit holds back. Whichever slot shows it carries the countdown.</summary>
    public BattlePassLevelInfo? TimerLevel { get; private set; }

    private static BattlePassPrefabs PassPrefabs => ZelkScriptable.Get<BattlePassPrefabs>();

    private static IBattlePass BattlePass => ZelkModule.Get<ZelkBattlePassModule>();

    public static Element Tree(BattlePassLevelTreeDrawer drawer) => new Column
    {
        Height = Length.Fill, Spacing = Theme.Gap, Visible = false,
        Children =
        [
            new Row
            {
                Spacing = Theme.Gap,
                Children =
                [
                    new LevelMedal(76) { Children = [drawer.Level = LevelMedal.Number(76)] },
                    new Column
                    {
                        Width = Length.Fill, Spacing = 2,
                        Children =
                        [
                            new Row { Spacing = 12, Children = [drawer.DisplayName = new Headline(), drawer.Timer = new Countdown()] },
                            drawer.Description = new Body { Color = Theme.TextMuted, MaxLines = 2 },
                        ],
                    },
                    new Row
                    {
                        Spacing = Theme.GapSmall,
                        Children = [new SecondaryButton("+10 XP", drawer.Add10Exp), new SecondaryButton("+150 XP", drawer.Add150Exp)],
                    },
                ],
            },
            new Row
            {
                Height = Length.Fill, Padding = (12, 12, 12, Theme.GapTiny), Spacing = 12, Fill = Theme.Well, Radius = Theme.Radius,
                Children =
                [
                    new Column
                    {
                        // The gap equals the height of the experience line between the two tracks,
                        // which sets each name beside its own track.
                        Width = 88, Height = Length.Fill, Spacing = BattlePassLevelSlot.LineHeight, Padding = new Insets(Bottom: 12),
                        Children = [TrackName("Free", Glyphs.Gift, Theme.Info), TrackName("Premium", Glyphs.Crown, Theme.Premium)],
                    },
                    drawer.Scroller = new BattlePassScroller { Direction = ScrollerSide.HORISONTAL, Content = { Align = Align.Stretch } },
                ],
            },
        ],
    };

    public void Draw(BattlePassInstance instance, List<BattlePassLevelInfo> levels, BattlePassUserInfo state)
    {
        BattlePassID = instance.ID;
        IsActive = state.IsActive;
        DisplayName.Text = instance.DisplayName;
        Level.Text = $"{state.PlayerLevel}";
        Description.Text = instance.Description;
        Timer.Start(state.EndDate, BattlePassUtils.GetFrameTimeLabel);
        DrawLevels(levels);
    }

    public void Add10Exp() => AddExperience(10);

    public void Add150Exp() => AddExperience(150);

    private static Column TrackName(string name, Sprite glyph, Color tint) => new()
    {
        Height = Length.Fill, Fill = Theme.Soft(tint), Radius = Theme.Radius, Spacing = Theme.GapSmall, Align = Align.Center,
        Justify = Align.Center,
        Children = [new Image(glyph, 32) { Color = tint }, new Overline(name) { Color = tint }],
    };

    private void DrawLevels(List<BattlePassLevelInfo> levels)
    {
        // Set before the spawn, because each slot compares its level with this while it redraws.
        // Find returns null when no level is held back, and then no slot shows a countdown.
        TimerLevel = levels.Find(level => level.IsRewardLockedByTimer());
        Scroller.SetPoolCount(Math.Min(levels.Count, SlotPool));
        Scroller.Spawn(PassPrefabs.LevelDrawer, levels);
        // Scrolls to the current level as a share of the whole: level 5 of 20 gives 0.25. The
        // pattern skips the scroll when no level is current and guards against division by zero;
        // the cast keeps the fraction, which integer division would cut to 0.
        if (levels.Find(level => level.IsCurrent()) is { MaxIndex: > 0 } current)
            Scroller.SetScrollPosition((float)current.LevelIndex / current.MaxIndex);
    }

    private void AddExperience(int amount)
    {
        // On an inactive pass the buttons do nothing.
        if (IsActive)
            BattlePass.AddExpirienceToInstance(BattlePassID, amount, OnAddExpirience);
    }

    private void OnAddExpirience(ZelkAddExpirienceToInstanceResult result)
    {
        // The new totals aren't applied here: success only requests a reload, and a failure is
        // logged and leaves the tab as it was.
        if (result.IsSuccess)
            ReloadRequest?.Invoke();
        else
            Log.Error(result.Error.Message);
    }
}
