namespace Engine;

/// <summary>The current instance's list of enabled things of one kind: they add and remove themselves, a subsystem walks them.</summary>
public static class Registry<T>
    where T : class
{
    private static readonly InstanceLocal<List<T>> items = new(() => []);

    public static List<T> Items => items.Value;

    public static void Add(T item) => Items.Add(item);

    public static void Remove(T item)
    {
        // Short-lived things are the ones that come and go, and they are at the end.
        var list = Items;
        var index = list.LastIndexOf(item);
        if (index >= 0)
            list.RemoveAt(index);
    }
}
