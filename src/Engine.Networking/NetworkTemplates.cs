namespace Engine.Networking;

/// <summary>The templates that a server may spawn. They travel by name, so every peer registers the same ones.</summary>
public static class NetworkTemplates
{
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Template> byName = new();

    /// <summary>The template's root must carry a <see cref="NetworkObject"/>.</summary>
    public static void Register(Template template) => byName[template.Name] = template;

    internal static bool Contains(string name) => byName.ContainsKey(name);

    internal static NetworkObject Instantiate(string name, Vector3 position, Quaternion rotation)
    {
        if (!byName.TryGetValue(name, out var template))
            throw new InvalidOperationException($"\"{name}\" is not a network template.");
        var root = template.Instantiate(position, rotation);
        root.KeepAcrossScenes();
        var copy = root.Require<NetworkObject>();
        copy.TemplateName = name;
        return copy;
    }
}
