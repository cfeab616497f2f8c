/*
 * Shows the content of a reward in a strip that scrolls sideways. Setup gives the reward to the
 * drawer, then settles by itself whether the experience icon and the note appear. OK closes the
 * popup with no callback.
 */
namespace Zelk.UI.Popups;

/// <summary>Shows what a reward holds.</summary>
public sealed class RewardPopup : Popup
{
    public static readonly Template<RewardPopup> Template =
        Ui.Template<RewardPopup>("RewardPopup", popup => new Dialog("Reward", Glyphs.Gift)
        {
            Children =
            [
                new ScrollList
                {
                    Axis = Axis.Horizontal, Height = 104, Padding = (Theme.GapSmall, 0), Fill = Theme.Well, Radius = Theme.Radius,
                    Content = { Justify = Align.Center },
                    Children =
                    [
                        popup.drawer = new RewardDrawer(),
                        popup.experience = new SimpleIcon(),
                        popup.note = new Strong("No reward"),
                    ],
                },
                new PrimaryButton("OK", () => popup.Close(null)),
            ],
        });

    private RewardDrawer drawer = null!;
    private SimpleIcon experience = null!;
    private Label note = null!;

    public void Setup(RewardObject? reward)
    {
        drawer.Display(reward);
        // Takes both the flag and a positive amount: AddExpirience with a value of 0 hides the
        // icon. A null reward does not match the pattern, so it hides the icon too.
        experience.Visible = reward is { AddExpirience: true, ExpirienceValue: > 0 };
        experience.DrawExperience(reward?.ExpirienceValue ?? 0);
        note.Visible = reward is null || reward.IsEmpty();
    }
}
