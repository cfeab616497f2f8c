/*
 * Checks loaded content against the catalog and the currency table, reached through the backend.
 * The rules all end in That, which throws a StartupException at the first false condition. Larger
 * rules are built from smaller ones: Reward uses Items and Amounts, and Price and Amounts use
 * Currency. An absent list, reward or amount table passes as empty, whereas a missing price fails.
 */
namespace LocalBackend.Titles;

/// <summary>Checks one content file. The first failure stops the start and names the file and the id of the entry at fault.</summary>
public sealed class ContentCheck(Backend backend, string fileName)
{
    /// <summary>Another content file.</summary>
    public T Content<T>() => backend.Content.Get<T>();

    public void That([System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool condition, string? id, string problem)
    {
        if (!condition)
            throw new StartupException($"{fileName}: \"{id}\" {problem}.");
    }

    public void Unique(IEnumerable<string?> ids)
    {
        HashSet<string> seen = [];
        foreach (var id in ids)
        {
            // A blank id must fail here first: That does not return on false, which also lets the
            // compiler treat id as non-null in the Add below.
            That(!string.IsNullOrWhiteSpace(id), id, "is not an id");
            That(seen.Add(id), id, "is listed twice");
        }
    }

    public void Item(string? id, string? itemId) =>
        That(Content<Catalog>().Find(itemId) is not null, id, $"names the unknown item \"{itemId}\"");

    public void Items(string? id, IEnumerable<string>? itemIds)
    {
        foreach (var itemId in itemIds ?? [])
            Item(id, itemId);
    }

    public void Currency(string? id, string? code) =>
        That(Content<CurrencyTable>().Find(code) is not null, id, $"names the unknown currency \"{code}\"");

    public void Price(string? id, ZelkPrice? price)
    {
        // A price of 0 passes. The pattern also fails on null, so price can be read on the next
        // line.
        That(price is { CurrencyValue: >= 0 }, id, "has no price");
        Currency(id, price.CurrencyID);
    }

    /// <summary>Prices or amounts by currency code.</summary>
    public void Amounts(string? id, IReadOnlyDictionary<string, uint>? amounts)
    {
        foreach ((var code, var amount) in amounts ?? new Dictionary<string, uint>())
        {
            Currency(id, code);
            // Amounts are uint but a wallet holds at most int.MaxValue, so 2147483647 passes and
            // 2147483648 stops the start.
            That(amount <= int.MaxValue, id, $"has too large an amount of {code}");
        }
    }

    public void Reward(string? id, RewardObject? reward)
    {
        Items(id, reward?.BundledItems);
        Amounts(id, reward?.BundledVirtualCurrencies);
        foreach (var box in reward?.Lootboxes ?? [])
            That(Content<Catalog>().Find(box)?.Lootbox is not null, id, $"names the unknown loot box \"{box}\"");
    }

    public void Commands<TKind>(string? id, IEnumerable<EventCommand<TKind>>? commands)
        where TKind : struct, Enum => new CommandCheck(backend, this, id).Check(commands);
}
