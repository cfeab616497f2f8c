namespace Zelk.UI.Lists;

/// <summary>What a list says while it has no rows: that it is empty, or why it could not be loaded.</summary>
internal sealed class ListNote : EmptyNote
{
    public ListNote() : base("") => Visible = false;

    public string EmptyText { get; set; } = "Nothing here yet";

    public void ShowEmpty(bool isEmpty)
    {
        Icon.Sprite = Glyphs.Empty;
        Note.Text = EmptyText;
        Visible = isEmpty && EmptyText.Length > 0;
    }

    /// <summary>Whether a load succeeded. Rows of an earlier load stay, and so hide the failure.</summary>
    public bool Loaded(ZelkBaseResult result, bool hasRows, bool reportsFailure)
    {
        if (!result.IsSuccess)
        {
            Icon.Sprite = Glyphs.Warning;
            Note.Text = result.Error?.Message;
            Visible = !hasRows;
        }

        return reportsFailure ? PopupViewer.Succeeded(result) : result.IsSuccess;
    }
}
