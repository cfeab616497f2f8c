/*
 * Draws one avatar as a card with a picture and, below it, the element for its state. Display
 * stores the avatar, hides the four state elements and then shows one at most. Clicks hand the
 * stored avatar to the callbacks given through SetCallbacks, so the requests are left to
 * AvatarSelector.
 */
using Zelk.UI.Currencies;

namespace Zelk.UI.Profile;

/// <summary>One avatar of the table: selected, selectable, for sale, or locked by level.</summary>
public sealed class AvatarStateDrawer : Component, IScrollableItem<ZelkAvatarState>
{
    public static readonly Template<AvatarStateDrawer> Template = Ui.Template<AvatarStateDrawer>("AvatarState", view => new Card
    {
        Padding = 12, Spacing = Theme.GapSmall,
        Children =
        [
            view.Avatar = new Image { Size = 72, Radius = 20, AlignSelf = Align.Center },
            new Element
            {
                Height = Theme.ControlHeight,
                Children =
                [
                    view.SelectedState = new Chip("Selected", Theme.Success, Glyphs.Check)
                    {
                        Size = Length.Fill, Radius = Theme.RadiusSmall, Justify = Align.Center,
                    },
                    view.AvailableState = new SecondaryButton("Select", view.SelectClick) { Height = Length.Fill },
                    view.PurchaseState = Ui.Part(view.PurchaseButton, PurchaseButton.Tree),
                    view.LockState = new Row
                    {
                        Spacing = Theme.GapSmall,
                        Children =
                        [
                            new Image(Glyphs.Lock, 18) { Color = Theme.TextMuted },
                            view.LockLabel = new Caption { Wraps = true, Width = Length.Fill },
                        ],
                    },
                ],
            },
        ],
    });

    /// <summary>
    /// This and PurchaseAction are null until SetCallbacks runs, and clicks do nothing before that.
    /// </summary>
    private Action<ZelkAvatarState>? SelectionAction;
    private Action<ZelkAvatarState>? PurchaseAction;

    public Element LockState { get; private set; } = null!;

    public Element AvailableState { get; private set; } = null!;

    public Element SelectedState { get; private set; } = null!;

    public Element PurchaseState { get; private set; } = null!;

    public Image Avatar { get; private set; } = null!;

    public Label LockLabel { get; private set; } = null!;

    /// <summary>
    /// Created with the component, so it exists when the template attaches its tree.
    /// </summary>
    public PurchaseButton PurchaseButton { get; } = new();

    public ZelkAvatarState AvatarState { get; private set; } = null!;

    public void Display(ZelkAvatarState state)
    {
        AvatarState = state;
        // A view can be given another avatar, so whatever the last one showed has to go first.
        ClearAllState();
        Avatar.Sprite = state.GetSprite();
        // The first match wins. An available avatar shows Selected or Select whatever its price,
        // and one that is both for sale and locked by level shows the price, not the lock. An
        // avatar that fits no case shows none of the four.
        if (state.IsAvailable)
        {
            (state.Selected ? SelectedState : AvailableState).Visible = true;
        }
        else if (state is { HasPriсe: true, Purchased: false, Price: { } price })
        {
            PurchaseState.Visible = true;
            // The button's two arguments are dropped, because PurchaseClick takes all it needs
            // from AvatarState.
            PurchaseButton.Display(price, (_, _) => PurchaseClick());
        }
        else if (state is { LockedByLevel: true, HasLevelLimit: true })
        {
            LockState.Visible = true;
            LockLabel.Text = ProfileTXTHandler.GetAvatarLockText(state.LevelLimit);
        }

        // Has to follow the cases above, since it reads which one was shown. Only a level lock
        // dims the picture, and the value 1 restores it when the view is reused.
        Avatar.Alpha = LockState.Visible ? 0.45f : 1;
    }

    public void SetCallbacks(Action<ZelkAvatarState> select, Action<ZelkAvatarState> purchase)
    {
        SelectionAction = select;
        PurchaseAction = purchase;
    }

    /// <summary>
    /// Reads AvatarState at the click, so a reused view reports the avatar it shows now.
    /// </summary>
    public void SelectClick() => SelectionAction?.Invoke(AvatarState);

    public void PurchaseClick() => PurchaseAction?.Invoke(AvatarState);

    private void ClearAllState() => LockState.Visible = AvailableState.Visible = SelectedState.Visible = PurchaseState.Visible = false;
}
