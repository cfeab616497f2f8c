namespace Zelk.UI.Lists;

/// <summary>A scrolling grid that makes as many views as it is asked for and reuses them by position.</summary>
public class BaseScroller : ScrollView
{
    private readonly Grid Root;
    private readonly ListNote emptyNote;

    public BaseScroller()
    {
        Root = Content.Add(new Grid { Spacing = Theme.GapSmall });
        emptyNote = Add(new ListNote());
    }

    /// <summary>Raised for every view that is shown, with its index.</summary>
    public event Action<SceneObject, int>? OnSpawn;

    public int Columns { get => Root.Columns; set => Root.Columns = value; }

    /// <summary>What an empty list says; an empty text makes it say nothing.</summary>
    public string EmptyText { get => emptyNote.EmptyText; set => emptyNote.EmptyText = value; }

    public List<SceneObject> AllItems { get; } = [];

    public Template? Prefab { get; set; }

    private bool HasRows => AllItems.Exists(view => view.ActiveSelf);

    /// <summary>Whether a load succeeded. If not, a list without rows says why, and the error popup opens if it is wanted.</summary>
    public bool Loaded(ZelkBaseResult result, bool reportsFailure = true) => emptyNote.Loaded(result, HasRows, reportsFailure);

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
    public void RefreshEmptyNote() => emptyNote.ShowEmpty(!HasRows);

    protected virtual void OnItemSpawn(SceneObject view, int index) => OnSpawn?.Invoke(view, index);
}
