using Services;

namespace Zelk;

/// <summary>The base of the call objects: one a feature, each knowing which function and record serves an operation.</summary>
public abstract class FabExecuter
{
    private static readonly InstanceLocal<List<FabExecuter>> modules = new(() => []);

    /// <summary>Every call object made so far, in order of creation.</summary>
    public static IReadOnlyList<FabExecuter> Modules => modules.Value;

    public static T Get<T>() where T : FabExecuter, new()
    {
        if (modules.Value.Find(executer => executer.GetType() == typeof(T)) is T existing)
            return existing;

        var created = new T();
        created.Init();
        modules.Value.Add(created);
        return created;
    }

    protected virtual void Init()
    {
    }

    protected static void Execute(string functionName, object? parameter, FunctionReply reply) => WebApi.Current.ExecuteFunction(
        new ExecuteFunctionRequest { FunctionName = functionName, FunctionParameter = parameter }, reply.OnSuccess, reply.OnFailure);

    /// <summary>Pays for a right, such as a ticket, that a catalog of its own sells.</summary>
    protected static void Buy(
        string catalog, string itemID, string code, int price, Action<PurchaseItemResult> onSuccess, Action<PlayFabError> onFailure) =>
        WebApi.Current.PurchaseItem(
            new() { CatalogVersion = catalog, ItemId = itemID, VirtualCurrency = code, Price = price }, onSuccess, onFailure);
}
