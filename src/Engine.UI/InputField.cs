/*
 * Holds the text, caret and selection in an editor and draws them through a text layout. A change
 * of the shown text marks the layout as stale, and it is shaped again when next read through
 * Shaped, which also breaks the lines for the present width. Code that uses the layout directly
 * relies on such a read having come first. Drawing updates the scroll offset, and pointer
 * positions are mapped back through the same offset. Focus is recorded both here and in the
 * UISystem, and Focus and Blur keep the two in step.
 */
namespace Engine.UI;

/// <summary>Editable plain text with a caret and a selection. It has no frame of its own.</summary>
public partial class InputField : Control, IDragHandler
{
    private const float BlinkSeconds = 0.53f;
    private const float DoubleClickSeconds = 0.35f;
    private const float CaretWidth = 1.5f;

    private readonly TextEditor editor = new();
    private readonly TextLayout layout = new();
    private bool isShaped;
    private bool caretIsLit;
    private float lastEditTime;
    /// <summary>
    /// So far in the past that the first press cannot count as the second of a double click.
    /// </summary>
    private float lastPressTime = float.MinValue;
    private Vector2 scroll;

    public InputField() => ShowsVeil = false;

    /// <summary>Setting it before the field is mounted declares the starting text and calls nobody.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => editor.Text;
        set
        {
            // Compared before the new text is stored, with null counting as empty.
            var changed = Text != (value ?? "");
            SetTextSilently(value);
            if (changed && IsMounted)
                OnChanged?.Invoke(Text);
        }
    }

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = "";

    public bool IsPassword { get; init; }

    /// <summary>Wraps the text and lets Enter start a new line. Give such a field a height.</summary>
    public bool IsMultiline { get; init; }

    /// <summary>The most characters the player can enter.</summary>
    public int MaxLength { get; set; } = 4096;

    public float FontSize { get; init; } = 16;

    public Color TextColor { get; set => SetLook(ref field, value); } = Color.White;

    public Color CaretColor { get; set => SetLook(ref field, value); } = Color.White;

    public Action<string>? OnChanged { get; set; }

    /// <summary>Runs when the player presses Enter. The field keeps the focus.</summary>
    public Action? OnSubmit { get; set; }

    /// <summary>Runs with the text when the field loses the focus or Enter is pressed.</summary>
    public Action<string>? OnEndEdit { get; set; }

    public bool IsFocused { get; private set => SetState(ref field, value); }

    private protected override bool HasContent => true;

    private float LineHeight => FontSize * TextLayout.LineHeight;

    /// <summary>
    /// A single line is centred: in a height of 30, a line of 20 starts 5 down. Subtracting the
    /// scroll moves the text back as the view moves on.
    /// </summary>
    private Vector2 TextOrigin => InnerBounds.Origin + new Vector2(0, IsMultiline ? 0 : (InnerBounds.Height - LineHeight) / 2) - scroll;

    private TextLayout Shaped
    {
        get
        {
            if (!isShaped)
            {
                // One bullet stands for each char, so caret indices in the text also hold in the
                // masked string.
                var shown = Text.Length == 0 ? Placeholder : IsPassword ? new string('•', Text.Length) : Text;

                // The blank gives the caret a place on the line that a final line break opens.
                layout.Shape(shown + " ", rich: false, FontSize, FontWeight.Regular, 0);
                isShaped = true;
            }

            // Broken on each read, since the width can change without a reshape. A single line
            // gets unlimited width and scrolls instead.
            layout.Break(IsMultiline ? InnerBounds.Width : float.MaxValue, IsMultiline, int.MaxValue);
            return layout;
        }
    }

    public void SetTextSilently(string? text)
    {
        // Equal text is left alone, so the editor is not reset and the caret and selection stay
        // where they are.
        if (Text != (text ?? ""))
        {
            editor.Reset(text ?? "");
            Reshape();
        }
    }

    public void Focus()
    {
        var system = UISystem.Current;
        if (IsFocused || !Interactable || !IsOnScreen)
            return;

        // The old field must blur first: its Blur sets Focused to null, which would wipe out this
        // field if it were already stored.
        system.Focused?.Blur();
        system.Focused = this;
        IsFocused = true;
        WakeCaret();
    }

    public void Blur()
    {
        if (IsFocused)
        {
            // Both records are cleared before the handler runs, so a handler that calls Blur again
            // does not raise OnEndEdit twice.
            UISystem.Current.Focused = null;
            IsFocused = false;
            OnEndEdit?.Invoke(Text);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        Focus();
        // A double click needs a second press within 0.35 seconds that leaves the caret where it
        // was, so two quick presses at different places just move it.
        var caretBefore = editor.Caret;
        MoveCaretTo(pointer, select: false);
        if (Time.RealNow - lastPressTime < DoubleClickSeconds && editor.Caret == caretBefore)
            editor.SelectWord();

        lastPressTime = Time.RealNow;
    }

    public void OnDrag(PointerEvent pointer) => MoveCaretTo(pointer, select: true);

    protected override void OnDisable()
    {
        base.OnDisable();
        // A disabled field gives up the focus, and its OnEndEdit still runs.
        Blur();
    }

    protected override void OnLateUpdate()
    {
        if (IsFocused && !Interactable)
            Blur();

        // Lit for the first half of each 1.06 second cycle since the caret last woke: dark after
        // 0.6 seconds, lit again after 1.2.
        SetLook(ref caretIsLit, IsFocused && (Time.RealNow - lastEditTime) % (2 * BlinkSeconds) < BlinkSeconds);
    }

    private protected override float MeasureHeight(float width) => LineHeight;

    private protected override void Draw(Painter painter)
    {
        var inner = InnerBounds;
        // This read brings the layout up to date for the direct uses below. Scrolling comes before
        // TextOrigin is read, or the text would be drawn at the previous offset.
        var caret = Shaped.CaretAt(editor.Caret);
        ScrollTo(caret, inner.Size);

        var origin = TextOrigin;
        // A single line is clipped to the inner box at the sides alone and keeps the field's full
        // height. The extra width on the right leaves room for a caret at the very end.
        painter.PushClip(IsMultiline ? inner : Bounds with { Left = inner.Left - 1, Right = inner.Right + CaretWidth }, 0);
        if (IsFocused && editor.HasSelection)
            DrawSelection(painter, origin, inner.Width);

        layout.Draw(painter, origin, inner.Width, UI.Align.Start, Text.Length > 0 ? TextColor : TextColor with { A = 0.38f });
        if (caretIsLit)
            painter.Fill(Box.At(origin + caret, new Vector2(CaretWidth, LineHeight)), 0, CaretColor);

        painter.PopClip();
    }

    private void ScrollTo(Vector2 caret, Vector2 room)
    {
        var content = IsMultiline ? new Vector2(0, layout.Height) : new Vector2(layout.NaturalWidth, 0);
        // Moves no further than the caret requires. With room for 100, a caret at 130 scrolls from
        // 0 to 30, and going back to 10 scrolls to 10.
        var keepingCaret = Vector2.Min(Vector2.Max(scroll, caret + new Vector2(0, LineHeight) - room), caret);
        // The far limit stops blank space from opening after the text. It is negative when
        // everything fits, so zero has to be applied last. Without focus the start is shown.
        scroll = IsFocused ? Vector2.Max(Vector2.Zero, Vector2.Min(keepingCaret, content - room)) : Vector2.Zero;
    }

    private void DrawSelection(Painter painter, Vector2 origin, float width)
    {
        var from = layout.CaretAt(editor.SelectionStart);
        var to = layout.CaretAt(editor.SelectionEnd);
        // Paints one rectangle a line: the first starts at the selection, later ones at 0, and all
        // but the last run to the full width. The margin of 1 absorbs rounding: with lines at 0
        // and 20, the second is the last because 20 > 20 - 1.
        for (var start = from; start.Y < to.Y + 1; start = new Vector2(0, start.Y + LineHeight))
        {
            var right = start.Y > to.Y - 1 ? to.X : width;
            painter.Fill(Box.At(origin + start, new Vector2(right - start.X, LineHeight)), 2, CaretColor with { A = 0.35f });
        }
    }

    private void MoveCaretTo(PointerEvent pointer, bool select)
    {
        // Text.Length is passed along because the layout also holds the trailing blank, or the
        // placeholder of an empty field.
        editor.MoveTo(Shaped.IndexAt(ScreenToBounds(pointer.Position) - TextOrigin, Text.Length), select);
        WakeCaret();
    }

    private void WakeCaret()
    {
        // Restarts the blink cycle, so the caret of a focused field is lit right after it moves.
        lastEditTime = Time.RealNow;
        InvalidateLook();
    }

    private void Reshape()
    {
        isShaped = false;
        InvalidateLook();
    }
}
