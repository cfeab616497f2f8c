namespace Zelk.UI.Lists;

/// <summary>A pooled view of a list's record. <see cref="Display"/> must reset everything that the view can show.</summary>
public interface IScrollableItem<in T>
{
    void Display(T item);
}

/// <summary>A pooled row that asks the backend about its record, and may show another record by the time the answer comes.</summary>
public abstract class RowView<T> : Component, IScrollableItem<T> where T : class
{
    /// <summary>The record last displayed.</summary>
    public T Item { get; private set; } = null!;

    public virtual void Display(T item)
    {
        Item = item;
        Redraw();
    }

    /// <summary>Draws <see cref="Item"/>, resetting everything that the row can show.</summary>
    protected abstract void Redraw();

    /// <summary>
    /// The callback of an operation on the record shown now. On success the updated record takes that record's place in the list and
    /// is drawn by whichever row shows that place, if any. A failure opens the error popup.
    /// </summary>
    protected Action<TResult> Answer<TResult>(Func<TResult, T?> updated, bool reportsFailure = true) where TResult : ZelkBaseResult
    {
        var asked = Item;
        var replace = SceneObject.GetInParent<PreloadScroller<T>>()?.Replacer(asked) ?? ReplaceIfStillShown;
        return result =>
        {
            if (this.Exists() && (reportsFailure ? PopupViewer.Succeeded(result) : result.IsSuccess) && updated(result) is { } record)
                replace(record);
        };

        void ReplaceIfStillShown(T record)
        {
            if (Item == asked)
                Display(record);
        }
    }
}
