using System.Collections.Frozen;

namespace Zelk.Contracts.CustomData;

/// <summary>Finds a custom-data class by the simple name that records store. Declaring a class in this assembly registers it.</summary>
public static class CustomDataRegistry
{
    private static readonly FrozenDictionary<string, Type> Classes = typeof(ZelkBaseCustomData).Assembly.GetExportedTypes()
        .Where(type => type.IsSubclassOf(typeof(ZelkBaseCustomData)) && !type.IsAbstract)
        .DistinctBy(type => type.Name)
        .ToFrozenDictionary(type => type.Name);

    public static Type? Find(string? className) => Classes.GetValueOrDefault(className ?? "");

    /// <summary>The members that the named class adds to a kind base; empty for an unknown class or unreadable text.</summary>
    public static Dictionary<string, object?> List<TKind>(string? className, string? raw) where TKind : ZelkBaseCustomData =>
        Find(className) is { } type && JsonPlugin.TryRead(raw, type) is ZelkBaseCustomData data ? data.ToDictionaryWithout<TKind>() : [];
}
