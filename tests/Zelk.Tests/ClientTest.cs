using System.Net;
using Services;
using TestKit;

namespace Zelk.Tests;

/// <summary>A client signed in to the real backend, whose requests a test can read and whose answers it can replace.</summary>
public abstract class ClientTest : IDisposable
{
    protected ClientTest()
    {
        Backend = new TestBackend(World);
        Alice = Backend.AddPlayer("Alice");
        WebApi.Current.ApiProcessingEventHandler += call =>
            Sent.Add((call.Request as ExecuteFunctionRequest)?.FunctionName ?? call.ApiEndpoint);
    }

    protected TestWorld World { get; } = new();
    protected TestBackend Backend { get; }
    protected EngineInstance Alice { get; }

    /// <summary>The function name or the path of every request since the sign-in.</summary>
    protected List<string> Sent { get; } = [];

    protected ZelkAuthModule Auth => Alice.Module<ZelkAuthModule>();
    protected ZelkProfileModule Profile => Alice.Module<ZelkProfileModule>();
    protected ZelkCurrencyModule Currency => Alice.Module<ZelkCurrencyModule>();
    protected ZelkItemsModule Items => Alice.Module<ZelkItemsModule>();
    protected ZelkInventoryModule Inventory => Alice.Module<ZelkInventoryModule>();

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    protected ZelkInventoryItem? Owned(string itemID)
    {
        var cache = Inventory.GetInventoryFromCache();
        return cache.AllItems.Concat(cache.Lootboxes).FirstOrDefault(item => item.ItemID == itemID);
    }

    /// <summary>From now on that function gets this HTTP body in place of the backend's.</summary>
    protected void Replace(string function, string body, HttpStatusCode status = HttpStatusCode.OK) => Backend.Intercept = request =>
        request.Content!.ReadAsStringAsync().Result.Contains($"\"{function}\"")
            ? new HttpResponseMessage(status) { Content = new StringContent(body) }
            : null;
}
