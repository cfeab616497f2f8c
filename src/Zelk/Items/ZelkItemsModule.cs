/*
 * Holds the catalog in memory and runs the purchases and grants that depend on it. Sign-in and
 * FetchAll feed the Parse methods, which fill the lists, the id dictionary and the categories; the
 * other modules then look entries up through GetFromCache. Purchases need a cached entry to build
 * their order, and grants use the cached packs to flag their request. A grant to the signed-in
 * player is also passed on to the inventory and currency modules.
 */
namespace Zelk.Items;

/// <inheritdoc cref="IZelkItems"/>
public sealed class ZelkItemsModule : ZelkModule, IZelkItems
{
    private IFabItems FabItems = null!;
    private IProfile Profile = null!;

    public event Action<ZelkPurchaseItemWithCurrencyResult>? OnItemPurchased;
    public event Action<ZelkGrantItemsResult>? OnItemGranted;

    public List<ZelkItem> AllItems { get; private set; } = [];
    public List<ZelkItemPack> AllPacks { get; private set; } = [];
    public List<ZelkLootbox> AllLootboxes { get; private set; } = [];
    public ZelkRecipeContainer Recipes { get; private set; } = new();
    public ZelkItemUpgradesContainer Upgrades { get; private set; } = new();
    public Dictionary<string, ZelkBaseItem> ItemsDictionary { get; private set; } = [];
    public string[] ItemCategories { get; private set; } = [];
    public string[] PackCategories { get; private set; } = [];
    public string[] LootboxCategories { get; private set; } = [];

    public void FetchAll(Action<ZelkFetchAllResult>? callback = null) =>
        FabItems.FetchItems(Reply(callback, (FunctionFetchItemsResult answer) =>
        {
            // Has to come before ParseItems, because ToItem looks up each item's recipe and
            // upgrades while converting it.
            ParseMetaData(answer.Recipes, answer.Upgrades);
            ParseItems(answer.ItemsResult);
            ParseCategories(answer.Categories);
            return new ZelkFetchAllResult
            {
                Items = AllItems,
                Packs = AllPacks,
                Lootboxes = AllLootboxes,
                Recipes = Recipes,
                Upgrades = Upgrades,
                ItemsCategories = ItemCategories,
                PacksCategories = PackCategories,
                LootboxCategories = LootboxCategories,
            };
        }));

    /// <summary>
    /// The answer refreshes the categories of all three types, though only those of the requested
    /// type are returned.
    /// </summary>
    public void GetCategories(ItemType type, Action<ZelkGetCategoriesResult>? callback) =>
        FabItems.GetCategories(Reply(callback, (FunctionGetCategoriesResult answer) =>
        {
            ParseCategories(answer.CategoriesData);
            return new ZelkGetCategoriesResult { Categories = CategoriesOf(type) };
        }));

    public void GetZelkItems(ZelkGetItemsRequest request, Action<ZelkGetItemsResult>? callback) =>
        FabItems.GetItems(request.ItemType, request.SpecificCategory, Reply(callback, (FunctionGetItemsResult answer) =>
        {
            var entries = answer.ItemsResult?.Catalog ?? [];
            // Only the list of the requested type is set. For PACKS, Packs is a list, empty if the
            // answer has no catalog, while Items and Lootboxes are null. The entries do not enter
            // the cache.
            return new ZelkGetItemsResult
            {
                Items = request.ItemType == ItemType.ITEMS ? entries.ConvertAll(ToItem) : null,
                Packs = request.ItemType == ItemType.PACKS ? entries.ConvertAll(PlayfabUtils.ToZelkPack) : null,
                Lootboxes = request.ItemType == ItemType.LOOT_BOXES ? entries.ConvertAll(PlayfabUtils.ToZelkLootbox) : null,
            };
        }));

    /// <summary>
    /// The entry is converted by its kind, and the members for the other kinds stay null. With no
    /// entry in the answer all three are null.
    /// </summary>
    public void GetZelkItemByID(string itemID, Action<ZelkGetItemResult>? callback) =>
        FabItems.GetItemByID(itemID, Reply(callback, (FunctionGetItemByIDResult answer) => new ZelkGetItemResult
        {
            Item = answer.FabItem?.IsItem() == true ? ToItem(answer.FabItem) : null,
            Pack = answer.FabItem?.IsPack() == true ? answer.FabItem.ToZelkPack() : null,
            Lootbox = answer.FabItem?.IsLootbox() == true ? answer.FabItem.ToZelkLootbox() : null,
        }));

    public void PurchaseZelkItemWithCurrency(
        string itemID, string code, int price, Action<ZelkPurchaseItemWithCurrencyResult>? callback = null)
    {
        // Stops before any payment when the catalog cache lacks the item, so a purchase needs a
        // loaded catalog.
        if (CreateOrder(itemID, code, price) is not { } order)
        {
            Fail(callback, ZelkError.ItemNotFound());
            return;
        }

        // PurchasedCurrencies is empty both when there was no report, as for anything but a pack,
        // and when the report failed. The price code and value repeat the arguments. A failed
        // payment goes to FailWith instead and raises no OnItemPurchased.
        FabItems.PurchaseItem(
            order, Paid(callback, (Purchase<FunctionPostPurchaseResult> purchase) => new ZelkPurchaseItemWithCurrencyResult
            {
                ItemID = itemID,
                PurchasedInstances = purchase.Instances,
                PurchasedCurrencies = purchase.Report?.PurchasedCurrencies ?? [],
                PriceCode = code,
                PriceValue = price,
            }, after: result => OnItemPurchased?.Invoke(result)), FailWith(callback));
    }

    public void GrantItem(string itemID, Action<ZelkGrantItemsResult>? callback = null) => GrantItems([itemID], callback);

    public void GrantItems(string[] itemIDs, Action<ZelkGrantItemsResult>? callback = null) =>
        GrantItemsToProfile(Profile.ProfileID, itemIDs, callback);

    public void GrantItemToProfile(string profileID, string itemID, Action<ZelkGrantItemsResult>? callback = null) =>
        GrantItemsToProfile(profileID, [itemID], callback);

    /// <summary>
    /// The other grant methods end here. ReceiveGrant is attached only when the target is the
    /// signed-in player; a grant to someone else must not add to this player's cache, and only the
    /// callback hears of it.
    /// </summary>
    public void GrantItemsToProfile(string profileID, string[] itemIDs, Action<ZelkGrantItemsResult>? callback = null) =>
        FabItems.GrantItems(profileID, itemIDs, IsItemsFromPack(itemIDs), Reply(callback,
            (FunctionGrantItemsResult answer) => new ZelkGrantItemsResult
            {
                TargetID = profileID,
                GrantedInstances = answer.GrantedInstances.ToZelkInventoryItems(),
                GrantedCurrencies = answer.GrantedCurrencies,
            },
            before: profileID == Profile.ProfileID ? ReceiveGrant : null));

    public ZelkBaseItem? GetFromCache(string? itemID) => ItemsDictionary.GetValueOrDefault(itemID ?? "");

    /// <summary>
    /// True as soon as one id belongs to a cached pack: for a sword and a bundle it is true if the
    /// bundle is a pack. An empty array, or a catalog not yet loaded, gives false.
    /// </summary>
    public bool IsItemsFromPack(string[] itemIDs) => AllPacks.Exists(pack => itemIDs.Contains(pack.ItemID));

    /// <summary>
    /// Call it before the items are parsed: items already converted keep the recipe and upgrades
    /// they were given. Null becomes an empty container, so lookups need no null check.
    /// </summary>
    public void ParseMetaData(ZelkRecipeContainer? recipes, ZelkItemUpgradesContainer? upgrades)
    {
        Recipes = recipes ?? new();
        Upgrades = upgrades ?? new();
    }

    /// <summary>The player's order for a catalog entry; none for an entry that the cache lacks, which must not be paid for.</summary>
    internal FabPurchaseRequest? CreateOrder(string itemID, string code, int price, string? storeID = null) =>
        GetFromCache(itemID) is not { } entry ? null : new FabPurchaseRequest
        {
            ProfileID = Profile.ProfileID,
            ItemID = itemID,
            StoreID = storeID,
            CurrencyCode = code,
            CurrencyValue = price,
            ItemType = entry.Type,
        };

    protected override void Init()
    {
        FabItems = FabExecuter.Get<FabItems>();
        Profile = Get<ZelkProfileModule>();
        // ZelkInventoryModule fetches this module before it subscribes to the same event, which
        // puts this handler first. Its instances then find their catalog entries.
        Get<ZelkAuthModule>().OnLoginEvent += OnPlayerLogined;
    }

    /// <summary>
    /// New collections are assigned instead of clearing the old ones, because results of FetchAll
    /// hold the same lists. The dictionary must be reset here, as ParseItems only adds to it.
    /// </summary>
    protected override void OnLogout()
    {
        AllItems = [];
        AllPacks = [];
        AllLootboxes = [];
        ItemsDictionary = [];
        ItemCategories = PackCategories = LootboxCategories = [];
    }

    /// <summary>
    /// Items are built with the recipes and upgrades that ParseMetaData has stored by then.
    /// </summary>
    private void OnPlayerLogined(ZelkLoginResult login)
    {
        ParseItems(login.ItemsResult);
        ParseCategories(login.ItemsCategoryData);
    }

    /// <summary>
    /// The instances are cached before OnItemGranted is raised, so its listeners can already find
    /// them in the inventory.
    /// </summary>
    private void ReceiveGrant(ZelkGrantItemsResult grant)
    {
        Get<ZelkInventoryModule>().AddRequest(grant.GrantedInstances);
        Get<ZelkCurrencyModule>().ChangeRequest(grant.GrantedCurrencies.Keys);
        OnItemGranted?.Invoke(grant);
    }

    private void ParseItems(GetCatalogItemsResult? result)
    {
        // An answer without a catalog keeps the current one, whereas an empty catalog empties the
        // three lists.
        if (result?.Catalog is not { } catalog)
            return;

        AllItems = [.. catalog.Where(PlayfabUtils.IsItem).Select(ToItem)];
        AllPacks = [.. catalog.Where(PlayfabUtils.IsPack).Select(PlayfabUtils.ToZelkPack)];
        AllLootboxes = [.. catalog.Where(PlayfabUtils.IsLootbox).Select(PlayfabUtils.ToZelkLootbox)];
        // Merges instead of replacing, so an owned instance still finds its entry after that has
        // left the catalog. A known id gets the new entry; if two kinds shared an id, the later
        // one would win, a loot box over a pack over an item.
        foreach (var entry in (ZelkBaseItem[])[.. AllItems, .. AllPacks, .. AllLootboxes])
            ItemsDictionary[entry.ItemID] = entry;
    }

    /// <summary>
    /// Each type is read on its own and keeps its old categories when nothing can be read for its
    /// key. Data with only the item key changes ItemCategories and leaves the other two.
    /// </summary>
    private void ParseCategories(Dictionary<string, string> data)
    {
        string[]? Read(string key) => JsonPlugin.TryRead<Categories>(data.GetValueOrDefault(key))?.List.ToArray();

        ItemCategories = Read(TitleKeys.ItemsCategoriesKey) ?? ItemCategories;
        PackCategories = Read(TitleKeys.PackCategoriesKey) ?? PackCategories;
        LootboxCategories = Read(TitleKeys.LootboxesCategoriesKey) ?? LootboxCategories;
    }

    private string[] CategoriesOf(ItemType type) => type switch
    {
        ItemType.ITEMS => ItemCategories,
        ItemType.PACKS => PackCategories,
        ItemType.LOOT_BOXES => LootboxCategories,
        _ => [],
    };

    /// <summary>
    /// Needs current Recipes and Upgrades, since both are looked up by item id at this moment and
    /// handed to the new item.
    /// </summary>
    private ZelkItem ToItem(CatalogItem entry) => entry.ToZelkItem(Recipes.GetRecipe(entry.ItemId), Upgrades.GetUpdgrades(entry.ItemId));
}
