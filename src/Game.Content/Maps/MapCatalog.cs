/*
 * Holds the list of maps, from which Register hands each scene's builder to SceneLoader under the
 * map's name.
 */
namespace Game.Content.Maps;

/// <summary>The maps that matches are played on.</summary>
public static class MapCatalog
{
    public static IReadOnlyList<MapDefinition> All { get; } = [Oasis.Map, Harbour.Map, Summit.Map];

    /// <summary>
    /// Stays below All, which its initialiser reads.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } = [.. All.Select(map => map.Name)];

    public static void Register()
    {
        foreach (var map in All)
            SceneLoader.Register(map.Name, map.BuildScene);
    }
}
