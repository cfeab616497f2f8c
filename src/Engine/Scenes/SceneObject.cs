namespace Engine.Scenes;

/// <summary>A named node of a scene: a transform, and the components that give it behaviour.</summary>
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];
    private Scene? rootScene;

    /// <summary>Makes an object under <paramref name="parent"/>, or at the top of the active scene.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        Engine = EngineInstance.Current;
        Transform = new Transform(this, parent);
        if (parent is null)
        {
            MoveToScene(Engine.World.SceneForNewObjects);
            Engine.World.HoldIfBuilding(this);
        }
        else
        {
            Layer = parent.SceneObject.Layer;
            parent.SceneObject.NotifyChildrenChanged();
        }

        IsActive = ShouldBeActive;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; cameras and casts select by masks of these. A new object takes its parent's.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public EngineInstance Engine { get; }

    public Scene Scene => Transform.Root.SceneObject.rootScene!;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this object and all above it are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>In the order they were added. Walk it by index in per-frame code.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>Kept inactive until the template or scene that is building it is fully wired.</summary>
    internal bool IsHeld { get; set; }

    private bool ShouldBeActive => ActiveSelf && !IsHeld && !IsDestroyed && (Transform.Parent?.SceneObject.IsActive ?? true);

    public SceneObject CreateChild(string name, Vector3 localPosition = default, Vector3 localEulerAngles = default)
    {
        var child = new SceneObject(name, Transform);
        child.Transform.SetLocalPose(localPosition, Rotations.Euler(localEulerAngles));
        return child;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component whose members are already set. On an active object it is created at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        components.Add(component);
        component.CreateIfDue();
        component.SyncRunning();
        return component;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;

        ActiveSelf = active;
        Transform.Parent?.SceneObject.NotifyChildrenChanged();
        Engine.World.RefreshActivity([this]);
    }

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].SceneObject.SetLayerRecursively(layer);
    }

    /// <summary>Lets this object, which becomes a top-level one, outlive scene loads.</summary>
    public void KeepAcrossScenes() => MoveTo(Engine.World.Persistent);

    /// <summary>Makes this a top-level object of <paramref name="scene"/>, to be destroyed with it.</summary>
    public void MoveTo(Scene scene)
    {
        Transform.SetParent(null);
        MoveToScene(scene);
    }

    /// <summary>Destroys the object and all under it at the end of the frame in which the delay runs out.</summary>
    public void Destroy(float delay = 0) => Engine.World.Doom(this, delay);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        // Everything is disabled while the tree is still whole, and only then taken apart.
        IsHeld = true;
        Engine.World.RefreshActivity([this]);
        DestroyTree();
        Transform.Parent?.RemoveChild(Transform);
        rootScene?.RootList.Remove(this);
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    /// <summary>Updates the active flags of this tree and lists the components whose object changed.</summary>
    internal void CollectActivityChanges(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        affected.AddRange(components);
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].SceneObject.CollectActivityChanges(affected);
    }

    internal void MoveToScene(Scene? scene)
    {
        rootScene?.RootList.Remove(this);
        rootScene = scene;
        scene?.RootList.Add(this);
    }

    internal void RemoveComponent(Component component)
    {
        component.Destroy();
        components.Remove(component);
    }

    internal void NotifyChildrenChanged()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].OnChildrenChanged();
    }

    internal void NotifyParentChanged()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].OnParentChanged();
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].SceneObject.NotifyParentChanged();
    }

    private void DestroyTree()
    {
        IsDestroyed = true;
        for (var i = 0; i < components.Count; i++)
            components[i].Destroy();

        // A destroy callback may take children away.
        foreach (var child in Transform.Children.ToArray())
        {
            if (child.Parent == Transform)
                child.SceneObject.DestroyTree();
        }
    }
}
