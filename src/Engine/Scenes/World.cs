/*
 * Keeps the loaded scenes and takes their objects through building, waking and destruction. A
 * scene's builder runs in Load inside a build scope, where new trees are only collected; the end
 * of the outermost scope hands them to RefreshActivity, which creates and enables their
 * components. Destruction is queued by Doom and carried out by DestroyDoomed, while discarding a
 * scene first disables its trees and then destroys them at once. Persistent is kept outside
 * Scenes, so replacing or unloading scenes leaves it alone.
 */
namespace Engine.Scenes;

/// <summary>The objects of one engine instance: which scene holds them, when they wake and when they go.</summary>
internal sealed class World
{
    /// <summary>
    /// Due is in scaled game time, so a delay stands still while the time scale is 0.
    /// </summary>
    private readonly List<(SceneObject Object, double Due)> doomedObjects = [];
    private readonly List<Component> doomedComponents = [];
    private readonly List<SceneObject> held = [];
    /// <summary>
    /// A refresh started from within another takes a list of its own, so the one being iterated
    /// stays unchanged.
    /// </summary>
    private readonly Stack<List<Component>> spareLists = [];
    private Scene? loading;
    private string? requested;
    private int buildDepth;

    public World() => Scenes.Add(Active = new Scene(""));

    public event Action<Scene>? SceneLoaded;

    public Dictionary<string, Action> Builders { get; } = [];

    public List<Scene> Scenes { get; } = [];

    public Scene Persistent { get; } = new("Persistent");

    public Scene Active { get; set; }

    public Scene SceneForNewObjects => loading ?? Active;

    public IEnumerable<SceneObject> Roots => Scenes.Append(Persistent).SelectMany(scene => scene.Roots);

    public void Request(string name)
    {
        RequireBuilder(name);
        requested = name;
    }

    public void LoadRequestedScene()
    {
        if (requested is { } name)
            EngineInstance.Guard((World: this, Name: name), static load => load.World.Load(load.Name, additive: false));
    }

    public Scene Load(string name, bool additive)
    {
        var build = RequireBuilder(name);
        var scene = new Scene(name);
        if (!additive)
        {
            // Cleared before anything is torn down or built: a builder that throws isn't run again
            // by the same request, and a request made meanwhile survives.
            requested = null;
            while (Scenes.Count > 0)
                Discard(Scenes[^1]);
            Active = scene;
        }

        Scenes.Add(scene);
        var outer = loading;
        loading = scene;
        try
        {
            // The scope closes while loading is still set, so what waking components create also
            // lands in this scene. It closes on an exception too, which keeps buildDepth balanced.
            using (Build())
                build();
        }
        finally
        {
            loading = outer;
        }

        SceneLoaded?.Invoke(scene);
        return scene;
    }

    public void Unload(Scene scene)
    {
        if (!scene.IsLoaded)
            return;

        Discard(scene);
        // An empty scene stands in for the last one, so that Scenes[0] exists for Active.
        if (Scenes.Count == 0)
            Scenes.Add(new Scene(""));
        if (Active == scene)
            Active = Scenes[0];
    }

    /// <summary>Until the outermost scope ends, new trees stay inactive, so that no component wakes half wired.</summary>
    public BuildScope Build()
    {
        buildDepth++;
        return new BuildScope(this);
    }

    public void HoldIfBuilding(SceneObject sceneObject)
    {
        if (buildDepth == 0 || sceneObject.IsHeld)
            return;

        sceneObject.IsHeld = true;
        held.Add(sceneObject);
    }

    /// <summary>Wakes or stops whatever the switches of these trees now ask for: all creations first, then all enables.</summary>
    public void RefreshActivity(ReadOnlySpan<SceneObject> trees)
    {
        var affected = spareLists.TryPop(out var spare) ? spare : [];
        foreach (var tree in trees)
            tree.CollectActivityChanges(affected);

        foreach (var component in affected)
        {
            if (component.SceneObject.IsActive)
                component.CreateIfDue();
            else
                component.StopAllRoutines();
        }

        foreach (var component in affected)
            component.SyncRunning();

        affected.Clear();
        spareLists.Push(affected);
    }

    public void Doom(SceneObject sceneObject, float delay) => doomedObjects.Add((sceneObject, sceneObject.Engine.Time.Now + delay));

    public void Doom(Component component) => doomedComponents.Add(component);

    public void DestroyDoomed()
    {
        var now = EngineInstance.Current.Time.Now;
        var kept = 0;
        for (var i = 0; i < doomedObjects.Count; i++)
        {
            var entry = doomedObjects[i];
            // Entries that must wait move down over finished ones. With now at 3 and dues of 1, 5
            // and 2, the 5 moves to index 0, kept ends at 1 and the last two slots are cut. Count
            // is read afresh each round, so objects doomed during the loop are handled as well.
            if (entry.Due <= now)
                entry.Object.DestroyNow();
            else if (!entry.Object.IsDestroyed)
                doomedObjects[kept++] = entry;
        }

        doomedObjects.RemoveRange(kept, doomedObjects.Count - kept);
        for (var i = 0; i < doomedComponents.Count; i++)
            doomedComponents[i].SceneObject.RemoveComponent(doomedComponents[i]);
        doomedComponents.Clear();
    }

    public void DestroyEverything()
    {
        while (Scenes.Count > 0)
            Discard(Scenes[^1]);
        Discard(Persistent);
    }

    private Action RequireBuilder(string name) =>
        Builders.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene named \"{name}\".");

    private void Discard(Scene scene)
    {
        scene.IsLoaded = false;
        Scenes.Remove(scene);

        // The whole scene is disabled before any of it is destroyed.
        SceneObject[] roots = [.. scene.Roots];
        foreach (var root in roots)
            root.IsHeld = true;
        RefreshActivity(roots);
        // Taking each root off the list first guarantees progress, and roots added during
        // destruction are caught too.
        while (scene.RootList.Count > 0)
        {
            var root = scene.RootList[^1];
            scene.RootList.RemoveAt(scene.RootList.Count - 1);
            root.DestroyNow();
        }
    }

    private void EndBuild()
    {
        if (--buildDepth > 0)
            return;

        // Copied and emptied before waking, because a waking component may open a scope that fills
        // the list again.
        SceneObject[] built = [.. held];
        held.Clear();
        foreach (var sceneObject in built)
            sceneObject.IsHeld = false;
        RefreshActivity(built);
    }

    public readonly struct BuildScope(World world) : IDisposable
    {
        public void Dispose() => world.EndBuild();
    }
}
