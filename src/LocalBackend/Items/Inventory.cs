namespace LocalBackend.Items;

/// <summary>The items of a player or a clan. An instance that has expired is gone.</summary>
public readonly struct Inventory(Call call, string ownerId)
{
    private const string Owned = "SELECT * FROM items WHERE owner_id = @ownerId AND (expiration IS NULL OR expiration > @Now)";

    /// <summary>In the order they were obtained.</summary>
    public List<ItemInstance> All() => Read("", null);

    public List<ItemInstance> AllOf(string? itemId) => Read("AND item_id = @id", itemId);

    public ItemInstance? Find(string? instanceId) => Read("AND item_instance_id = @id", instanceId).FirstOrDefault();

    public ItemInstance Require(string? instanceId) =>
        Find(instanceId) ?? throw new Refusal(ErrorCode.ITEM_INSTANCE_NOT_FOUND, "That item is not in the inventory.");

    /// <summary>Uses left over all instances of an item; an instance without uses counts as one.</summary>
    public int CountOf(string? itemId) => (int)Math.Min(AllOf(itemId).Sum(instance => (long)(instance.RemainingUses ?? 1)), int.MaxValue);

    /// <summary>Grants catalog entries. A pack is unpacked, and a stack is answered once, with its total uses.</summary>
    public GrantRewardResult Grant(IEnumerable<string> itemIds, ZelkPrice? paid = null)
    {
        var granted = new GrantRewardResult();
        foreach (var itemId in itemIds)
        {
            var entry = call.Catalog.Require(itemId);
            if (entry.Pack is { } pack)
            {
                call.WalletOf(ownerId).Add(pack.Currencies);
                granted.Include(Grant(pack.Items)).Include(pack.Currencies);
            }
            else
            {
                granted.Include(Put(new ItemInstance
                {
                    ItemId = entry.Id,
                    RemainingUses = entry.Uses,
                    PurchaseDate = call.Now,
                    Expiration = entry.LifeSeconds is { } life ? call.Now.AddSeconds(life) : null,
                    UnitCurrency = paid?.CurrencyID,
                    UnitPrice = (uint)(paid?.CurrencyValue ?? 0),
                }));
            }
        }

        return granted;
    }

    /// <summary>Removes an instance and answers it as it was, to be forgotten or <see cref="Put"/> elsewhere.</summary>
    public ItemInstance Take(string? instanceId)
    {
        var instance = Require(instanceId);
        call.Db.Execute("DELETE FROM items WHERE item_instance_id = @instanceId", new { instanceId });
        return instance;
    }

    /// <summary><see cref="Take"/> for an item that is to change hands, which not every item may.</summary>
    public ItemInstance TakeToGiveAway(string? instanceId)
    {
        var instance = Take(instanceId);
        Refusal.Unless(
            call.Catalog.Find(instance.ItemId)?.Tradable == true, ErrorCode.ITEM_NOT_AVAILABLE, "That item cannot be given away.");
        return instance;
    }

    /// <summary>Adds a copy of an instance under a new id, unequipped, or adds its uses to the stack of that item.</summary>
    public ItemInstance Put(ItemInstance item)
    {
        var stored = call.Catalog.Find(item.ItemId)?.Stackable == true && AllOf(item.ItemId) is [var stack, ..]
            ? ChangeUses(stack.ItemInstanceId, item.RemainingUses ?? 1)!
            : Insert(item);
        stored.UsesIncrementedBy = item.RemainingUses;
        return stored;
    }

    /// <summary>Adds or takes uses, and answers the instance, or none when its last use went.</summary>
    public ItemInstance? ChangeUses(string? instanceId, int change)
    {
        var instance = Require(instanceId);
        var uses = (long)(instance.RemainingUses ?? 1) + change;
        Refusal.Unless(uses >= 0, ErrorCode.ITEM_NOT_AVAILABLE, "That item does not have so many uses left.");
        if (uses == 0)
        {
            Take(instanceId);
            return null;
        }

        Refusal.Unless(
            instance.RemainingUses is not null && uses <= int.MaxValue, ErrorCode.INVALID_INPUT, "That item cannot hold more uses.");
        call.Db.Execute("UPDATE items SET remaining_uses = @uses WHERE item_instance_id = @instanceId", new { uses, instanceId });
        instance.RemainingUses = (int)uses;
        return instance;
    }

    /// <summary>Sets one key of an instance's own data; no value removes the key.</summary>
    public ItemInstance SetData(string? instanceId, string key, string? value)
    {
        var instance = Require(instanceId);
        var data = instance.CustomData!;
        data.Remove(key);
        if (value is not null)
            data[key] = value;

        call.Db.Execute(
            "UPDATE items SET custom_data = @json WHERE item_instance_id = @instanceId",
            new { json = JsonPlugin.ToJson(data), instanceId });
        return instance;
    }

    private ItemInstance Insert(ItemInstance item)
    {
        var id = call.NewId();
        var json = JsonPlugin.ToJson(
            (item.CustomData ?? []).Where(entry => !ItemDataKeys.DontCopyProperties.Contains(entry.Key)).ToDictionary());
        call.Db.Execute(
            """
            INSERT INTO items
                (item_instance_id, owner_id, item_id, remaining_uses, purchase_date, expiration, unit_currency, unit_price, custom_data)
            VALUES (@id, @ownerId, @ItemId, @RemainingUses, @obtained, @Expiration, @UnitCurrency, @UnitPrice, @json)
            """,
            new
            {
                id,
                ownerId,
                item.ItemId,
                item.RemainingUses,
                obtained = item.PurchaseDate ?? call.Now,
                item.Expiration,
                item.UnitCurrency,
                item.UnitPrice,
                json,
            });
        return Find(id) ?? throw new Refusal(ErrorCode.ITEM_NOT_AVAILABLE, "That item has expired.");
    }

    private List<ItemInstance> Read(string condition, string? id)
    {
        var catalog = call.Catalog;
        return call.Db.Query<Row>($"{Owned} {condition} ORDER BY rowid", new { ownerId, call.Now, id })
            .ConvertAll(row => row.ToInstance(catalog));
    }

    private sealed class Row
    {
        public string ItemInstanceId { get; set; } = "";

        public string ItemId { get; set; } = "";

        public int? RemainingUses { get; set; }

        public DateTime PurchaseDate { get; set; }

        public DateTime? Expiration { get; set; }

        public string? UnitCurrency { get; set; }

        public uint UnitPrice { get; set; }

        public string CustomData { get; set; } = "";

        public ItemInstance ToInstance(Catalog catalog)
        {
            var entry = catalog.Find(ItemId);
            return new ItemInstance
            {
                ItemInstanceId = ItemInstanceId,
                ItemId = ItemId,
                ItemClass = entry?.Class,
                CatalogVersion = Catalog.Version,
                DisplayName = entry?.Name ?? ItemId,
                CustomData = JsonPlugin.FromJson<Dictionary<string, string>>(CustomData),
                RemainingUses = RemainingUses,
                PurchaseDate = PurchaseDate,
                Expiration = Expiration,
                UnitCurrency = UnitCurrency,
                UnitPrice = UnitPrice,
            };
        }
    }
}
