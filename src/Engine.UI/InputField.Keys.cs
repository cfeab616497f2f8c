/*
 * Turns typed text and key presses into caret moves, selections and edits of the field's editor.
 * Typing and pasting share one filter, and whatever changes the text ends in Edit, which replaces
 * the current selection, so deleting first selects what is to go. Handlers hear of a change after
 * the layout is marked stale. Tab passes the focus to another field under the same canvas.
 */
using Engine.Inputs;

namespace Engine.UI;

// What the keyboard does to the focused field.
public partial class InputField
{
    private static IClipboard? Clipboard => EngineInstance.Current.FindService<IClipboard>();

    // A popup that opens over the field takes the keyboard away from it, as it does the pointer.
    internal bool IsCovered =>
        UISystem.Current.CastAll(ScreenRect.Center) is [var front, ..] hits && hits.Contains(this) && !front.Transform.IsUnder(Transform);

    internal void Type(string text)
    {
        // Control characters are dropped, so a pasted "a\r\nb" becomes "a\nb" in a multiline field
        // and "ab" in any other.
        var accepted = string.Concat(text.Where(character => !char.IsControl(character) || (IsMultiline && character == '\n')));
        // Text that was filtered down to nothing must stop here, because Edit("") would delete the
        // selection.
        if (accepted.Length > 0 && !IsCovered)
            Edit(accepted);
    }

    internal void PressKey(Key key, KeyModifiers modifiers)
    {
        var shift = modifiers.HasFlag(KeyModifiers.Shift);

        // Control with Alt is how some keyboards type letters.
        var control = modifiers.HasFlag(KeyModifiers.Control) && !modifiers.HasFlag(KeyModifiers.Alt);
        switch (key)
        {
            // Without shift an arrow collapses the selection to its edge on that side instead of
            // stepping on from the caret.
            case Key.Left or Key.Right when editor.HasSelection && !shift:
                editor.MoveTo(key == Key.Left ? editor.SelectionStart : editor.SelectionEnd, select: false);
                break;
            case Key.Left or Key.Right:
                editor.MoveTo(editor.Neighbour(key == Key.Left ? -1 : 1, control), shift);
                break;
            case Key.Up or Key.Down when IsMultiline:
                var step = new Vector2(0, LineHeight * (key == Key.Up ? -0.5f : 1.5f));
                editor.MoveTo(Shaped.IndexAt(Shaped.CaretAt(editor.Caret) + step, Text.Length), shift);
                break;
            case Key.Home or Key.End:
                editor.MoveTo(key == Key.Home ? 0 : Text.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                Delete(key == Key.Backspace ? -1 : 1, control);
                break;
            case Key.A when control:
                editor.Select(0, Text.Length);
                break;
            case Key.C or Key.X when control && editor.HasSelection && !IsPassword:
                Copy(cut: key == Key.X);
                break;
            case Key.V when control:
                Type(Clipboard?.Text ?? "");
                break;
            case Key.Enter when IsMultiline:
                Edit("\n");
                break;
            case Key.Enter:
                // Enter ends the edit without a Blur, so losing the focus later raises OnEndEdit
                // again.
                OnEndEdit?.Invoke(Text);
                OnSubmit?.Invoke();
                break;
            case Key.Tab:
                FocusNeighbour(shift ? -1 : 1);
                break;
            case Key.Escape:
                Blur();
                break;
        }

        WakeCaret();
    }

    private void Copy(bool cut)
    {
        Clipboard?.Text = editor.Selection;
        if (cut)
            Edit("");
    }

    private void Delete(int direction, bool byWord)
    {
        // With a selection, either key removes just that. Otherwise the selection is first
        // stretched to the neighbouring position.
        if (!editor.HasSelection)
            editor.MoveTo(editor.Neighbour(direction, byWord), select: true);

        Edit("");
    }

    private void Edit(string replacement)
    {
        var before = Text;
        editor.Replace(replacement, MaxLength);
        WakeCaret();
        if (Text != before)
        {
            Reshape();
            OnChanged?.Invoke(Text);
        }
    }

    private void FocusNeighbour(int direction)
    {
        var fields = Canvas!.SceneObject.GetAllInChildren<InputField>().FindAll(field => field.Interactable && !field.IsCovered);
        if (fields.Count > 0)
        {
            // Adding the count keeps the index from going negative: of three fields, going back
            // from 0 gives (0 - 1 + 3) % 3 = 2.
            var next = fields[(fields.IndexOf(this) + direction + fields.Count) % fields.Count];
            next.Focus();
            next.editor.Select(0, next.Text.Length);
        }
    }
}
