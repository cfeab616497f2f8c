/*
 * Forms the shared half of a picking popup: a scroller of entries, a send button, and a callback
 * that gets the choice. A derived popup calls Begin when shown, starts a load through Loading and
 * passes the answer to Display, which spawns a PickerEntry per choice. Turning an entry's toggle
 * on reports its item to the derived popup, which stores it and shows the button. Pressing the
 * button leads to Send, which closes the popup and hands over the choice.
 */
namespace Zelk.UI.Chat;

/// <summary>A popup in which the player picks one thing to send to a chat.</summary>
public abstract class PickerPopup<T> : Popup where T : class
{
    public PreloadScroller<T> Scroller { get; private set; } = null!;
    public Element SendButton { get; private set; } = null!;
    public ToggleGroup Group { get; } = new();
    public Action<T>? SelectAction { get; private set; }

    protected LatestRequest Loading { get; } = new();

    /// <summary>Takes the callback of a new showing, in which nothing is chosen yet.</summary>
    protected void Begin(Action<T>? onChosen)
    {
        SelectAction = onChosen;
        // Build assigns SendButton, so it must have run before the first showing.
        SendButton.Visible = false;
    }

    /// <summary>
    /// The send action takes no argument, so the derived popup has to remember the choice itself.
    /// </summary>
    protected Element Build(string title, Sprite glyph, string hint, PreloadScroller<T> scroller, Action onSend) => new Window(title, glyph)
    {
        FrameWidth = 560, FrameHeight = 520,
        Children =
        [
            Scroller = scroller.With(Group),
            new Row
            {
                Height = Theme.ControlHeight, Spacing = Theme.Gap,
                Children =
                [
                    new Caption(hint) { Width = Length.Fill },
                    SendButton = new PrimaryButton("Send", onSend) { Icon = Glyphs.Send },
                ],
            },
        ],
    };

    /// <summary>Every entry gets a view of its own, so a choice stays marked however far the list is scrolled.</summary>
    protected void Display(Template entryTemplate, List<T> choices, Action<T> onSelect)
    {
        // Set before Spawn so that the pool fits the coming list: 30 choices make it 30.
        Scroller.PoolCount = choices.Count;
        Scroller.Spawn(entryTemplate, choices);
        foreach (var entry in Scroller.Views<PickerEntry<T>>())
            entry.Configure(onSelect, Group);
    }

    protected void Send(T? choice)
    {
        // Without a choice the popup stays open. SelectAction is read when Close runs the
        // callback, not when Send is called.
        if (choice is not null)
            Close(() => SelectAction?.Invoke(choice));
    }
}

/// <summary>One choice of a picker.</summary>
public abstract class PickerEntry<T> : RowView<T> where T : class
{
    public Image Icon { get; private set; } = null!;
    public Toggle Toggle { get; private set; } = null!;
    public Action<T>? SelectAction { get; private set; }

    public void Configure(Action<T> onSelect, ToggleGroup group)
    {
        SelectAction = onSelect;
        Toggle.Group = group;
    }

    public override void Display(T item)
    {
        // Clears the mark of the item this view showed before, without raising a change.
        Toggle.SetIsOnSilently(false);
        base.Display(item);
    }

    protected Element Build(float iconSize, params Element[] captions) => Toggle = new CardToggle
    {
        Height = 112, Axis = Axis.Vertical, Align = Align.Center, Justify = Align.Center, Padding = Theme.GapSmall, Spacing = Theme.GapTiny,
        OnChanged = OnToggleValueChanged,
        Children = [Icon = new Image(null, iconSize), .. captions],
    };

    private void OnToggleValueChanged(bool isOn)
    {
        // Turning off is ignored, so when another toggle takes over only the newly chosen item is
        // reported.
        if (isOn)
            SelectAction?.Invoke(Item);
    }
}
