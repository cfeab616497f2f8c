namespace Zelk.UI.Lists;

/// <summary>A scrolling grid that makes as many views as it is asked for and reuses them by position.</summary>
public class BaseScroller : ScrollView
{
    private readonly Grid Root;
    private readonly EmptyNote emptyNote;

    public BaseScroller()
    {
        Root = Content.Add(new Grid { Spacing = Theme.GapSmall });
        emptyNote = Add(new EmptyNote("Nothing here yet") { Visible = false });
    }

    /// <summary>Raised for every view that is shown, with its index.</summary>
    public event Action<SceneObject, int>? OnSpawn;

    public int Columns { get => Root.Columns; set => Root.Columns = value; }

    /// <summary>What an empty list says; an empty text makes it say nothing.</summary>
    public string EmptyText { get => emptyNote.Note.Text; set => emptyNote.Note.Text = value; }

    public List<SceneObject> AllItems { get; } = [];

    public Template? Prefab { get; set; }

    public void SpawnItems(Template template, int count)
    {
        Prefab = template;
        Clear();
        Resize(count);
        RefreshEmptyNote();
    }

    /// <summary>Hides every view without saying that the list is empty: for the wait until an answer.</summary>
    public void Clear()
    {
        AllItems.ForEach(view => view.SetActive(false));
        emptyNote.Visible = false;
    }

    /// <summary>Shows the first views, making those that are missing. Any others stay as they are.</summary>
    public void Resize(int count)
    {
        for (var index = 0; index < count; index++)
        {
            if (index == AllItems.Count)
                AllItems.Add(Prefab!.Instantiate(Root.Transform));
            AllItems[index].SetActive(true);
            OnItemSpawn(AllItems[index], index);
        }
    }

    /// <summary>To be called after hiding single views.</summary>
    public void RefreshEmptyNote() => emptyNote.Visible = EmptyText.Length > 0 && !AllItems.Exists(view => view.ActiveSelf);

    protected virtual void OnItemSpawn(SceneObject view, int index) => OnSpawn?.Invoke(view, index);
}
