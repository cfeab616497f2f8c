using System.Globalization;

namespace Engine.UI.Text;

/// <summary>A text with a caret and a selection. Positions never fall inside a character, however many code units it has.</summary>
internal sealed class TextEditor
{
    private int selectionAnchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(Caret, selectionAnchor);

    public int SelectionEnd => Math.Max(Caret, selectionAnchor);

    public bool HasSelection => Caret != selectionAnchor;

    public string Selection => Text[SelectionStart..SelectionEnd];

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length, select: false);
    }

    public void MoveTo(int position, bool select)
    {
        Caret = CharacterStart(Text, position);
        selectionAnchor = select ? selectionAnchor : Caret;
    }

    public void Select(int from, int to)
    {
        MoveTo(from, select: false);
        MoveTo(to, select: true);
    }

    /// <summary>The position one character or one word from the caret; the direction is -1 or 1.</summary>
    public int Neighbour(int direction, bool byWord)
    {
        if (byWord)
            return Skip(Skip(Caret, direction, blanks: true), direction, blanks: false);

        if (direction > 0)
            return Caret + StringInfo.GetNextTextElementLength(Text, Caret);

        return CharacterStart(Text, Caret - 1);
    }

    public void SelectWord() => Select(Skip(Caret, -1, blanks: false), Skip(Caret, 1, blanks: false));

    /// <summary>Replaces the selection with as much of the new text as the limit allows.</summary>
    public void Replace(string insertion, int maxLength)
    {
        var start = SelectionStart;
        var rest = Text.Remove(start, SelectionEnd - start);
        var length = CharacterStart(insertion, maxLength - rest.Length);
        Text = rest.Insert(start, insertion[..length]);
        MoveTo(start + length, select: false);
    }

    /// <summary>The start of the character that a position falls into, or the text's nearer end.</summary>
    private static int CharacterStart(ReadOnlySpan<char> text, int position)
    {
        var start = 0;
        while (start < text.Length)
        {
            var end = start + StringInfo.GetNextTextElementLength(text[start..]);
            if (end > position)
                break;

            start = end;
        }

        return start;
    }

    private int Skip(int position, int direction, bool blanks)
    {
        var ahead = direction < 0 ? -1 : 0;
        while ((uint)(position + ahead) < Text.Length && char.IsWhiteSpace(Text[position + ahead]) == blanks)
            position += direction;

        return position;
    }
}
