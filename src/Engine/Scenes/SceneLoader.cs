namespace Engine.Scenes;

/// <summary>Loads scenes by name. A scene is a function that builds its objects; they all wake once it has returned.</summary>
public static class SceneLoader
{
    /// <summary>After a scene's components were created and enabled, and before they start.</summary>
    public static event Action<Scene> Loaded
    {
        add => World.SceneLoaded += value;
        remove => World.SceneLoaded -= value;
    }

    /// <summary>The scene that new top-level objects join.</summary>
    public static Scene ActiveScene
    {
        get => World.Active;
        set => World.Active = value;
    }

    public static IReadOnlyList<Scene> LoadedScenes => World.Scenes;

    public static IReadOnlyCollection<string> Names => World.Builders.Keys;

    private static World World => EngineInstance.Current.World;

    public static void Register(string name, Action build) => World.Builders[name] = build;

    public static Scene? Find(string name) => World.Scenes.Find(scene => scene.Name == name);

    /// <summary>Replaces every loaded scene at the start of the next frame.</summary>
    public static void Load(string name) => World.Request(name);

    /// <summary>Replaces every loaded scene before returning.</summary>
    public static Scene LoadNow(string name) => World.Load(name, additive: false);

    /// <summary>Loads a scene beside the others before returning. The active scene stays what it was.</summary>
    public static Scene LoadAdditive(string name) => World.Load(name, additive: true);

    /// <summary>Destroys the scene's objects before returning.</summary>
    public static void Unload(Scene scene) => World.Unload(scene);
}
