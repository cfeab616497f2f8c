namespace Engine;

/// <summary>Assets by resource path. Each is made on its first load and then kept for the life of the instance.</summary>
public static class Assets
{
    private static readonly InstanceLocal<Dictionary<string, Lazy<object>>> table = new(() => []);

    public static IEnumerable<string> Paths => table.Value.Keys;

    /// <summary>Says how to make the asset at a path, replacing whatever was there.</summary>
    public static void Register(string path, Func<object> make) => table.Value[path] = new Lazy<object>(make, LazyThreadSafetyMode.None);

    public static T? Find<T>(string path)
        where T : class => table.Value.TryGetValue(path, out var asset) ? asset.Value as T : null;

    public static T Load<T>(string path)
        where T : class => Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");
}
