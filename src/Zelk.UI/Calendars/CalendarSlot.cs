/*
 * Draws one calendar day as a toggle card with its title, its reward and marks for collected,
 * missed and active. Display has to come first, because CheckActive and the toggle's handler both
 * read Position. Switching the toggle on reports the position to the select action, so an owner
 * who wants to hear of CheckActive's selection must set that action before calling it.
 */
namespace Zelk.UI.Calendars;

/// <summary>One day of a calendar.</summary>
public sealed class CalendarSlot : Component, IScrollableItem<CalendarPosition>
{
    public static readonly Template<CalendarSlot> Template = Ui.Template<CalendarSlot>("CalendarSlot", slot => slot.Toggle = new CardToggle
    {
        Axis = Axis.Vertical, Align = Align.Center, Padding = (Theme.GapTiny, Theme.GapSmall), Spacing = Theme.GapTiny,
        DimsWhenDisabled = false,
        OnChanged = slot.OnToggleStateChange,
        Children =
        [
            slot.Active = new Element { Anchor = Anchor.Center, Size = Length.Fill, Fill = Theme.AccentSoft, Radius = Theme.Radius },
            slot.Title = new Caption { Weight = FontWeight.SemiBold },
            slot.RewardDrawer = new SimpleIcon { Size = Length.Fill, MaxWidth = 120, Fill = Color.Clear },
            slot.Rewarded = Stamp(Glyphs.Check, Theme.Success),
            slot.Missed = Stamp(Glyphs.Close, Theme.Danger),
        ],
    });

    private Action<CalendarPosition>? SelectAction;

    public Label Title { get; private set; } = null!;

    public Element Rewarded { get; private set; } = null!;

    public Element Missed { get; private set; } = null!;

    public Element Active { get; private set; } = null!;

    public SimpleIcon RewardDrawer { get; private set; } = null!;

    public CalendarPosition Position { get; private set; } = null!;

    public Toggle Toggle { get; private set; } = null!;

    public void Display(CalendarPosition position)
    {
        Position = position;
        Rewarded.Visible = position.Rewarded;
        Missed.Visible = position.Missed;
        Active.Visible = position.Active;
        // CanBeRewarded alone decides whether the card can be pressed, so a missed day may still
        // be open to the player.
        Toggle.Interactable = position.CanBeRewarded;
        Title.Text = CalendarTXTHandler.GetPositionText(position);
        Title.Color = position.Active ? Theme.AccentLight : Theme.TextMuted;
        // The card does not dim when disabled, so this fade is what marks a day as over. A
        // collected day gets 0.4, and so does a missed one that can no longer be collected; a
        // missed day with CanBeRewarded true stays at 1.
        RewardDrawer.Alpha = position.Rewarded || (position.Missed && !position.CanBeRewarded) ? 0.4f : 1;
        DrawReward(position.Reward);
    }

    /// <summary>Selects this day if it is today.</summary>
    public void CheckActive() => Toggle.IsOn = Position.Active;

    /// <summary>
    /// Null is allowed and makes the day silent: its toggle still changes, but nobody is told.
    /// </summary>
    public void SetSelectionAction(Action<CalendarPosition>? selectAction) => SelectAction = selectAction;

    /// <summary>
    /// A slot that is shown again must not start out selected.
    /// </summary>
    protected override void OnDisable() => Toggle.IsOn = false;

    private static Image Stamp(Sprite glyph, Color color) =>
        new(glyph, 22)
        {
            Anchor = Anchor.Center, Padding = 4, Fill = color, Radius = Theme.Round, Color = Theme.OnAccent, AnchoredPosition = new(0, -8),
        };

    /// <summary>One thing stands for the whole reward: its first currency, else item, else loot box, else its experience.</summary>
    private void DrawReward(RewardObject? reward)
    {
        // Hidden first, so that an empty reward leaves the icon blank and an item does not keep
        // the amount of a currency drawn earlier.
        RewardDrawer.HideIcon();
        RewardDrawer.HideValue();
        if (reward is null || reward.IsEmpty())
            return;

        // With no currencies FirstOrDefault gives a pair whose key is null, which fails the
        // pattern and moves on to the items.
        if (reward.BundledVirtualCurrencies.FirstOrDefault() is { Key: { } code, Value: var amount })
        {
            RewardDrawer.DrawCurrency(code);
            RewardDrawer.DrawValue($"{amount}");
        }
        else if (reward.BundledItems.Concat(reward.Lootboxes).FirstOrDefault() is { } itemId)
        {
            // Concat puts items before loot boxes, so a loot box is drawn only when the reward has
            // no item.
            RewardDrawer.DrawItem(itemId);
        }
        else
        {
            // Reached when the reward is not empty yet holds no currency, item or loot box.
            RewardDrawer.DrawExperience(reward.ExpirienceValue);
        }
    }

    private void OnToggleStateChange(bool isOn)
    {
        if (isOn)
            SelectAction?.Invoke(Position);
    }
}
