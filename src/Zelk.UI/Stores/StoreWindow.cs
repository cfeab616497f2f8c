/*
 * Takes the store window from opening to item cards. OnEnable clears both scrollers and asks the
 * store module for full stores or bare titles, as LoadType says; the answer becomes tabs, and
 * activating the first one leads through OnSelectTitle to the cards. Each answer must pass
 * ContentScroller.Loaded before its data is used. The requests share one request object, which
 * OnDisable cancels.
 */
using Zelk.UI.Currencies;

namespace Zelk.UI.Stores;

public enum StoreLoad
{
    /// <summary>
    /// One request brings the stores with their items, so changing tabs asks for nothing more.
    /// </summary>
    LOAD_ALL_AT_ONCE,
    /// <summary>
    /// Titles come first, then one request per chosen tab: opening with three titles makes two
    /// requests, one for the list and one for the first store.
    /// </summary>
    LOAD_PER_TITLE,
}

/// <summary>The stores as tabs, and the chosen store's items as cards. It reloads whenever it is shown.</summary>
public sealed class StoreWindow : Component
{
    public static readonly Template<StoreWindow> Template = Ui.Template<StoreWindow>("StoreWindows", window =>
        new Window("Store", Glyphs.Store, window.CloseStore)
        {
            FrameHeight = 680,
            Header = [CurrencyPanel.ForHeader()],
            Children =
            [
                window.TitleScroller = new StoreTitleScroller
                {
                    Direction = ScrollerSide.HORISONTAL,
                    Height = 44,
                    Padding = Theme.GapTiny,
                    Spacing = Theme.GapTiny,
                    Fill = Theme.Well,
                    Radius = Theme.Radius,
                    ShowsBar = false,
                    EmptyText = "",
                }.With(window.TitleGroup),
                window.ContentScroller = new StoreContentScroller
                {
                    Height = Length.Fill,
                    Columns = 4,
                    PoolCount = 24,
                    EmptyText = "The shelves are empty. Come back later.",
                },
            ],
        });

    private readonly LatestRequest request = new();

    public StoreTitleScroller TitleScroller { get; private set; } = null!;
    public ToggleGroup TitleGroup { get; } = new();
    public StoreContentScroller ContentScroller { get; private set; } = null!;
    public StoreLoad LoadType { get; set; } = StoreLoad.LOAD_PER_TITLE;

    private static IStore Store => ZelkModule.Get<ZelkStoreModule>();
    private static StorePrefabs Prefabs => ZelkScriptable.Get<StorePrefabs>();

    public void CloseStore() => SceneObject.SetActive(false);

    protected override void OnEnable()
    {
        ClearStore();
        LoadStore();
    }

    protected override void OnDisable() => request.Cancel();

    private void ClearStore()
    {
        TitleScroller.HideAll();
        ContentScroller.HideAll();
    }

    private void LoadStore()
    {
        if (LoadType == StoreLoad.LOAD_PER_TITLE)
            Store.GetStoreTitles(request.Begin<ZelkGetStoreTitlesResult>(OnGetStoreTitles));
        else
            Store.GetStores(request.Begin<ZelkGetStoresResult>(OnGetStores));
    }

    private void OnGetStores(ZelkGetStoresResult result)
    {
        if (ContentScroller.Loaded(result))
            SpawnStoresTitle(result.Stores);
    }

    private void OnGetStoreTitles(ZelkGetStoreTitlesResult result)
    {
        if (ContentScroller.Loaded(result))
            SpawnStoresTitle(result.StoreTitles);
    }

    private void SpawnStoresTitle(IReadOnlyList<ZelkStoreTitle> titles)
    {
        TitleScroller.Spawn(Prefabs.StoreTitle, titles);
        foreach (var tab in TitleScroller.Views<StoreTitle>())
        {
            // Both calls must precede Activate below, which reports the selection at once; without
            // the handler the first store's items would not load.
            tab.SetChangeAction(OnSelectTitle);
            tab.SetGroup(TitleGroup);
        }

        // With no tab to activate, nothing would reach the content scroller, so it is given an
        // empty list directly.
        if (titles.Count > 0)
            TitleScroller.Views<StoreTitle>().First().Activate();
        else
            SpawnStoreContent([]);
    }

    private void OnSelectTitle(ZelkStoreTitle title)
    {
        // The type of the title decides here, not LoadType: a ZelkStore already carries its items,
        // while a plain title has only an ID to ask with.
        if (title is ZelkStore loaded)
            SpawnStoreContent(loaded.Items);
        else
            Store.GetStoreByID(title.ID, request.Begin<ZelkGetStoreResult>(OnGetStore));
    }

    private void OnGetStore(ZelkGetStoreResult result)
    {
        // A successful answer may still hold no store; that counts as a store without items.
        if (ContentScroller.Loaded(result))
            SpawnStoreContent(result.Store?.Items ?? []);
    }

    private void SpawnStoreContent(List<ZelkStoreItem> items) => ContentScroller.Spawn(Prefabs.StoreItem, items);
}

public sealed class StoreTitleScroller : PreloadScroller<ZelkStoreTitle>
{
    public override float DeltaToPreload => 0.75f;
}

public sealed class StoreContentScroller : PreloadScroller<ZelkStoreItem>
{
    public override float DeltaToPreload => 0.75f;
}
