/*
 * Shows the picture and title of one item above an OK button. Setup replaces what the last item
 * left in the window. OK and closing the dialog both go through OnOk, so the stored callback runs
 * either way.
 */
namespace Zelk.UI.Popups;

/// <summary>Presents one item that the player has gained.</summary>
public sealed class ItemPopup : Popup
{
    public static readonly Template<ItemPopup> Template = Ui.Template<ItemPopup>("ItemPopup", popup => new Dialog("", onClose: popup.OnOk)
    {
        FrameWidth = 540,
        Children =
        [
            popup.ItemIcon = new Image
            {
                Height = 192, Padding = Theme.GapLarge, Fill = Theme.Well, FillEnd = Theme.Raised, Radius = Theme.Radius,
            },
            new PrimaryButton("OK", popup.OnOk),
        ],
    });

    private Action? CurrentAction;

    public Image ItemIcon { get; private set; } = null!;

    public void Setup(string itemId, string title, Action? onOk)
    {
        Clear();
        Title.Text = title;
        ItemIcon.Sprite = AvatarUtils.Find<ItemsIcons>(itemId);
        // May be null, in which case OK only hides the popup.
        CurrentAction = onOk;
    }

    public void Clear()
    {
        Title.Text = "";
        ItemIcon.Sprite = null;
        CurrentAction = null;
    }

    public void OnOk() => Close(CurrentAction);
}
