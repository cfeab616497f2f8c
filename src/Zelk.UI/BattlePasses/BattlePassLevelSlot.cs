/*
 * Draws one level of a pass and lets the player collect its two rewards. Redraw fills both tracks,
 * then the experience line, then the countdown, and last sets the width, which depends on the
 * results before it. The slot looks up its BattlePassLevelTreeDrawer to learn whether it carries
 * the countdown, and asks it for a reload when the time is up. A press on a collect button goes
 * through Grant to the module, and the answer marks the reward as collected on the level.
 */
namespace Zelk.UI.BattlePasses;

/// <summary>One level of a pass: its stretch of the experience line, between its free and its premium reward.</summary>
public sealed class BattlePassLevelSlot : RowView<BattlePassLevelInfo>
{
    /// <summary>
    /// BattlePassLevelTreeDrawer uses this as the gap between its two track names, so that they
    /// stay level with the tracks; change the layout of both together.
    /// </summary>
    internal const float LineHeight = 56;

    private const float DisabledAlpha = 0.3f;
    private const float LockAlpha = 0.6f;
    private const float DefaultAlpha = 1;
    private const float DefaultFrameWith = 132;
    private const float TimerFrameWidth = 216;

    public static readonly Template<BattlePassLevelSlot> Template = Ui.Template<BattlePassLevelSlot>("LevelDrawer", slot =>
        new Column
        {
            Children =
            [
                slot.DefaultGroup =
                    Track(Theme.Raised, slot.DefaultRewardDrawer, slot.CollectDefaultButton = Collect(slot.GrantDefaultReward)),
                new Row
                {
                    Height = LineHeight, Spacing = Theme.GapSmall,
                    Children =
                    [
                        slot.LevelLabel = new Strong { Size = 32, Radius = Theme.Round, Align = Align.Center, Weight = FontWeight.Bold },
                        slot.ExpSlider = new ProgressBar
                        {
                            Width = Length.Fill, BarColor = Theme.Premium,
                            Children =
                            [
                                slot.ExpToNextLevel = new Caption { Anchor = Anchor.Top, Pivot = Anchor.Bottom, Color = Theme.Text },
                            ],
                        },
                        slot.ExtraLevelFrame = new Overline("Extra")
                        {
                            Anchor = Anchor.BottomLeft, Margin = (40, 0, 0, 6), Color = Theme.Gold,
                        },
                        slot.TimeLocker = new Countdown(Theme.AccentLight)
                        {
                            Anchor = Anchor.Top, Fill = Theme.Backdrop, AnchoredPosition = new(0, 40),
                        },
                    ],
                },
                slot.PremuimGroup =
                    Track(PremiumFill, slot.PremiumRewardDrawer, slot.CollectPremiumButton = Collect(slot.GrantPremiumReward)),
            ],
        });

    /// <summary>The width that each icon of the larger reward claims.</summary>
    public float ExpandWidthPerReward { get; } = 190;

    public Element PremuimGroup { get; private set; } = null!;

    public Element DefaultGroup { get; private set; } = null!;

    public Label LevelLabel { get; private set; } = null!;

    public Label ExpToNextLevel { get; private set; } = null!;

    public Slider ExpSlider { get; private set; } = null!;

    /// <summary>
    /// Both reward drawers exist before the template runs, because it places them as children; the
    /// other parts are assigned by the template itself.
    /// </summary>
    public BattlePassRewardDrawer PremiumRewardDrawer { get; } = new();

    public BattlePassRewardDrawer DefaultRewardDrawer { get; } = new();

    public Element CollectPremiumButton { get; private set; } = null!;

    public Element CollectDefaultButton { get; private set; } = null!;

    public Element ExtraLevelFrame { get; private set; } = null!;

    public Countdown TimeLocker { get; private set; } = null!;

    public BattlePassLevelInfo LevelInfo => Item;

    public Label TimeLablel => TimeLocker.Caption;

    /// <summary>On the player's wall clock.</summary>
    public DateTime? TimerDate => TimeLocker.Target;

    /// <summary>
    /// The countdown's target doubles as the flag, so there is no second state to keep in step.
    /// </summary>
    public bool IsTimerSlot => TimerDate is not null;

    private static Color PremiumFill => Color.Lerp(Theme.Raised, Theme.Premium, 0.22f);

    private static Color DefaultLineColor => Theme.LineStrong;

    private static Color ExtraLineColor => Theme.Gold.WithAlpha(0.4f);

    /// <summary>
    /// Searched for on each use and null when the slot sits under no tree; callers then show no
    /// countdown and request no reload.
    /// </summary>
    private BattlePassLevelTreeDrawer? Tree => SceneObject.GetInParent<BattlePassLevelTreeDrawer>();

    public void GrantPremiumReward() => Grant(BattlePassRewardType.PREMIUM);

    public void GrantDefaultReward() => Grant(BattlePassRewardType.DEFAULT);

    protected override void Redraw()
    {
        // Both tracks share one width, so the reward with more icons decides it.
        var positions = Math.Max(
            DrawTrack(BattlePassRewardType.PREMIUM, PremuimGroup, PremiumRewardDrawer, CollectPremiumButton),
            DrawTrack(BattlePassRewardType.DEFAULT, DefaultGroup, DefaultRewardDrawer, CollectDefaultButton));
        DrawLine();
        // Must come before the width, which reads IsTimerSlot. It also clears the countdown when
        // the slot is redrawn with a level that doesn't carry it.
        SetTimerActivity(Tree?.TimerLevel == LevelInfo);
        // With no reward the slot is 132 wide, or 216 with the countdown. One icon asks for 190,
        // which the countdown still widens to 216; two icons ask for 380 and decide the width
        // either way.
        this.GetElement().Width = MathF.Max(IsTimerSlot ? TimerFrameWidth : DefaultFrameWith, ExpandWidthPerReward * positions);
    }

    protected override void OnLateUpdate()
    {
        // Without a countdown the date is null and the comparison is false, so other slots do
        // nothing here.
        if (TimerDate <= Clock.LocalNow)
        {
            // Clears the target before the reload is requested, so that the next frame doesn't
            // request it again.
            SetTimerActivity(false);
            Tree?.ReloadRequest?.Invoke();
        }
    }

    private static Column Track(Color fill, Element rewards, Element collect) => new()
    {
        Height = Length.Fill, Fill = fill, Border = Theme.Line, Radius = Theme.Radius, Spacing = 12, Align = Align.Center,
        Justify = Align.Center,
        Children = [rewards, collect],
    };

    private static PrimaryButton Collect(Action grant) => new("Collect", grant) { IsCompact = true, Width = 96 };

    /// <summary>Returns how many icons the track's reward takes.</summary>
    private int DrawTrack(BattlePassRewardType track, Element group, BattlePassRewardDrawer drawer, Element collectButton)
    {
        var reward = LevelInfo.GetReward(track);
        // A track without a reward is faintest at 0.3, an active reward is at 1 and any other at
        // 0.6.
        group.Alpha = reward is null ? DisabledAlpha : LevelInfo.RewardIsActive(track) ? DefaultAlpha : LockAlpha;
        // The null test stands first, so a track without a reward never offers the button.
        collectButton.Visible = reward is not null && LevelInfo.IsRewardAvailableToCollect(track);
        drawer.Display(reward);
        drawer.MarkAsRewarded(LevelInfo.IsRewardCollected(track));
        drawer.MarkAsLocked(LevelInfo.IsRewardLocked(track));
        // A missing reward takes no positions, which leaves the width to the other track or to the
        // minimum.
        return reward?.GetPositionCount() ?? 0;
    }

    private void DrawLine()
    {
        var level = LevelInfo;
        ExpSlider.Maximum = level.ExpStep;
        // With a step of 100, the current level at 40 experience fills to 40, a passed level to
        // 100 and a level still ahead to 0.
        ExpSlider.Value = level.IsCurrent() ? level.ExpOfCurrentLevel : level.IsPassed() ? level.ExpStep : 0;
        // The line leads to the next level, so the last one has none.
        ExpSlider.Visible = !level.IsLast;
        ExpSlider.TrackColor = level.IsExtraLevel ? ExtraLineColor : DefaultLineColor;
        ExpToNextLevel.Visible = level.IsCurrent();
        ExpToNextLevel.Text = $"{level.ExpOfCurrentLevel}/{level.ExpStep}";
        ExtraLevelFrame.Visible = level.IsExtraLevel;
        LevelLabel.Text = $"{level.LevelIndex}";
        // The current level counts as reached, so its number is lit while its line is still
        // filling.
        var isReached = level.IsCurrent() || level.IsPassed();
        LevelLabel.Fill = isReached ? Theme.Premium : Theme.Control;
        LevelLabel.Color = isReached ? Theme.OnAccent : Theme.Text;
    }

    /// <summary>
    /// Switching off passes a null date, which makes TimerDate null and so IsTimerSlot false.
    /// </summary>
    private void SetTimerActivity(bool isOn) =>
        TimeLocker.Start(isOn ? LevelInfo.GetLimitDate() : null, BattlePassUtils.GetRewardLimitLabel);

    private void Grant(BattlePassRewardType track)
    {
        // Held in a local because the slot may show another level by the time the answer arrives;
        // the reward must be marked on the level that was pressed.
        var level = LevelInfo;
        var answer = Answer<ZelkGrantAwardToPlayerResult>(result => OnReciveReward(level, result));
        ZelkModule.Get<ZelkBattlePassModule>()
            .GrantAwardToProfile(level.BattlePassID, level.LevelIndex, track == BattlePassRewardType.PREMIUM, answer);
    }

    private static BattlePassLevelInfo OnReciveReward(BattlePassLevelInfo level, ZelkGrantAwardToPlayerResult result)
    {
        // The track comes from the answer, not from the button, so what is marked is what the
        // backend says it granted.
        level.CollectReward(result.IsPremium ? BattlePassRewardType.PREMIUM : BattlePassRewardType.DEFAULT);
        return level;
    }
}
