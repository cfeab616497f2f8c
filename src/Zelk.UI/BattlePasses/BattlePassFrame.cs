/*
 * Shows one battle pass in the lobby with its level, experience, time left and reward count. The
 * template builds a button and stores its changing parts in the frame's properties. Draw fills
 * them from a state and may be called again with another pass. A click runs OpenPassWindow, which
 * loads the pass that was drawn last.
 */
using Zelk.UI.Badges;

namespace Zelk.UI.BattlePasses;

/// <summary>The lobby's summary of one pass. A click opens its window.</summary>
public sealed class BattlePassFrame : Component
{
    public static readonly Template<BattlePassFrame> Template =
        Ui.Template<BattlePassFrame>("BattlePassFrame", frame => new Button(frame.OpenPassWindow)
        {
            Name = "Battle pass", Axis = Axis.Vertical, Padding = 14, Spacing = 10, Radius = Theme.RadiusLarge,
            Fill = Color.Lerp(Theme.Glass, Theme.Premium, 0.3f), FillEnd = Theme.Glass, Border = Theme.Premium.WithAlpha(0.5f),
            Children =
            [
                new Row
                {
                    Spacing = 12,
                    Children =
                    [
                        new LevelMedal(52) { Children = [frame.CurrentLevel = LevelMedal.Number(52), frame.Badge = new BattlePassBadge()] },
                        new Column
                        {
                            Width = Length.Fill, Spacing = 2,
                            Children = [new Overline("Battle pass") { Color = Theme.Premium }, frame.Title = new Heading { FontSize = 16 }],
                        },
                        frame.LockBlock = new Image(Glyphs.Lock, 22) { Color = Theme.TextMuted },
                    ],
                },
                frame.progress = new ProgressBar { BarColor = Theme.Premium },
                new Row { Children = [frame.Time = new Countdown(Theme.Silver), new Spacer(), frame.CurrentExp = new Caption()] },
            ],
        });

    private Slider progress = null!;

    public Label Title { get; private set; } = null!;

    public Countdown Time { get; private set; } = null!;

    public Label CurrentLevel { get; private set; } = null!;

    public Label CurrentExp { get; private set; } = null!;

    public BattlePassBadge Badge { get; private set; } = null!;

    public Element LockBlock { get; private set; } = null!;

    /// <summary>
    /// Empty until the first Draw, which must come before a click for the window to get a real
    /// pass.
    /// </summary>
    public string BattlePassID { get; private set; } = "";

    private static BattlePassPrefabs PassPrefabs => ZelkScriptable.Get<BattlePassPrefabs>();

    public void Draw(BattlePassUserInfo state)
    {
        BattlePassID = state.BattlePassID;
        Title.Text = state.BattlePassName;
        CurrentLevel.Text = $"{state.PlayerLevel}";
        // Experience is counted within the current level, so the caption and the bar below use the
        // same pair: 40 of a step of 100 reads 40/100.
        CurrentExp.Text = $"{state.ExpOfCurrentLevel}/{state.ExpStep}";
        progress.Maximum = state.ExpStep;
        progress.Value = state.ExpOfCurrentLevel;
        Time.Start(state.EndDate, BattlePassUtils.GetFrameTimeLabel);
        Badge.UpdatePassBadge(state.RewardBadgeCount);
        // The lock is only a sign: the button still opens the window of an inactive pass.
        LockBlock.Visible = !state.IsActive;
        // Each drawn frame moves to the front, so frames drawn in the order A, B, C end up as C,
        // B, A.
        Transform.SetAsFirstSibling();
    }

    /// <summary>
    /// The window is shown first, as ShowWindow returns the instance on which Load is called.
    /// </summary>
    public void OpenPassWindow() => UIView.ShowWindow<BattlePassWindow>(PassPrefabs.BattlePassWindow).Load(BattlePassID);
}
