namespace Zelk.UI.Lists;

public enum ScrollerSide
{
    VERTICAL,
    HORISONTAL,

    /// <summary>The list keeps its axis, but its window never slides.</summary>
    NONE,
}

/// <summary>A scroll view that shows a list of any length through a fixed pool of views, sliding a window over it.</summary>
public abstract partial class PreloadScroller<T> : ScrollView
{
    private readonly ListNote emptyNote;
    private Grid? grid;
    private int spawnCount;
    private int droppedCount;

    protected PreloadScroller()
    {
        base.Spacing = Theme.GapSmall;
        emptyNote = Add(new ListNote());
    }

    /// <summary>The number of views. It must be enough to fill the view with three lines to spare.</summary>
    public int PoolCount { get => (field + Columns - 1) / Columns * Columns; set; } = 12;

    public ScrollerSide Direction
    {
        get;
        set
        {
            field = value;
            Axis = value == ScrollerSide.NONE ? Axis : value == ScrollerSide.VERTICAL ? Axis.Vertical : Axis.Horizontal;
        }
    }

    /// <summary>
    /// Makes a vertical list a grid, which slides a whole line at a time. Declare it in the template; change it only before a spawn.
    /// </summary>
    public int Columns
    {
        get => grid?.Columns ?? 1;
        set => (grid ??= Content.Add(new Grid { Spacing = Spacing })).Columns = value;
    }

    public override float Spacing
    {
        get => base.Spacing;
        set
        {
            base.Spacing = value;
            grid?.Spacing = value;
        }
    }

    /// <summary>What an empty list says; an empty text makes it say nothing.</summary>
    public string EmptyText { get => emptyNote.EmptyText; set => emptyNote.EmptyText = value; }

    /// <summary>The parent of the views.</summary>
    public Element Root => grid ?? (Element)Content;

    /// <summary>The views in the order in which they stand, hidden ones included.</summary>
    public List<SceneObject> PoolItems { get; } = [];

    public List<T> List { get; private set; } = [];

    public Template? UIPrefab { get; private set; }

    public bool IsInited { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>The index in <see cref="List"/> of the item that the first view shows.</summary>
    public int PoolIndex { get; protected set; }

    public Flow Layout => Content;

    public ScrollView Scroll => this;

    public bool NeedToExtend => PoolCount < List.Count;

    /// <summary>The scroll position at which the window slides.</summary>
    public abstract float DeltaToPreload { get; }

    public ScrollView GetScroll() => this;

    /// <summary>The component of every view, hidden ones included.</summary>
    public IEnumerable<TView> Views<TView>() where TView : class => PoolItems.Select(view => view.Require<TView>());

    /// <summary>Whether a load succeeded. If not, a list without rows says why, and the error popup opens if it is wanted.</summary>
    public bool Loaded(ZelkBaseResult result, bool reportsFailure = true) => emptyNote.Loaded(result, List.Count > 0, reportsFailure);

    /// <summary>Shows a list from its start and returns the whole pool. The pool keeps the template that it was first made from.</summary>
    public List<SceneObject> Spawn(Template template, IEnumerable<T> items)
    {
        List = [.. items];
        UIPrefab ??= template;
        spawnCount++;
        Init();
        ResetSroll();
        FillAll();
        emptyNote.ShowEmpty(List.Count == 0);
        return PoolItems;
    }

    /// <summary>Appends an item. Once the list outgrows the pool, its oldest item drops out.</summary>
    public void PushNew(T item)
    {
        List.Add(item);
        emptyNote.Visible = false;
        GrowPool();
        if (NeedToExtend && PoolCount > 0)
        {
            List.RemoveAt(0);
            droppedCount++;
            Recycle(0, PoolCount - 1);
        }

        FillView(Math.Min(PoolCount, List.Count - PoolIndex) - 1);
    }

    /// <summary>Empties the list without saying so: for the wait until an answer.</summary>
    public void HideAll()
    {
        List = [];
        PoolIndex = 0;
        spawnCount++;
        emptyNote.Visible = false;
        HideViews();
    }

    /// <summary>Builds the pool on first use, and hides it later.</summary>
    public void Init()
    {
        if (!IsInited)
        {
            Scrolled += OnScrollMove;
            IsInited = true;
        }

        HideViews();
        GrowPool();
    }

    public void ResetSroll()
    {
        var hasSlid = PoolIndex != 0;
        PoolIndex = 0;
        IsDragging = false;
        ContentPosition = Vector2.Zero;
        offsetAtLastSlide = 0;
        StopMovement();
        if (hasSlid)
            FillAll();
    }

    /// <summary>A function that later puts a newer record in this one's place, unless another list has been spawned since.</summary>
    public Action<T> Replacer(T record)
    {
        var spawn = spawnCount;
        var found = List.IndexOf(record);
        var place = found + droppedCount;
        return newer =>
        {
            var index = place - droppedCount;
            if (spawn == spawnCount && found >= 0 && index >= 0 && index < List.Count)
            {
                List[index] = newer;
                FillView(index - PoolIndex);
            }
        };
    }

    private void HideViews()
    {
        foreach (var view in PoolItems)
            view.SetActive(false);
    }

    private void GrowPool()
    {
        while (UIPrefab is not null && PoolItems.Count < PoolCount)
            PoolItems.Add(UIPrefab.Create(Root.Transform, view => view.SetActive(false)));
    }

    private void FillAll()
    {
        for (var i = 0; i < PoolCount; i++)
            FillView(i);
    }

    /// <summary>Shows the item that belongs at a place of the pool, or nothing past the end of the list.</summary>
    private void FillView(int place)
    {
        if (place < 0 || place >= Math.Min(PoolCount, PoolItems.Count))
            return;

        var hasItem = PoolIndex + place < List.Count;
        PoolItems[place].SetActive(hasItem);
        if (hasItem)
            PoolItems[place].Get<IScrollableItem<T>>()?.Display(List[PoolIndex + place]);
    }

    private void Recycle(int from, int to)
    {
        var view = PoolItems[from];
        view.Transform.SiblingIndex = PoolItems[to].Transform.SiblingIndex;
        PoolItems.RemoveAt(from);
        PoolItems.Insert(to, view);
    }
}
