namespace Engine.Scenes;

/// <summary>
/// A named function that builds and wires an object tree on the root it is given. The tree wakes when the function has
/// returned, unless the function deactivated the root.
/// </summary>
public class Template(string name, Action<SceneObject> build)
{
    private static readonly InstanceLocal<Dictionary<Template, SceneObject>> prototypes = new(() => []);
    private static int lastId;

    public string Name => name;

    /// <summary>Differs for every template of the process.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    /// <summary>A copy that belongs to no scene and never wakes, for reading authored values.</summary>
    public SceneObject PrototypeObject
    {
        get
        {
            if (prototypes.Value.TryGetValue(this, out var existing))
                return existing;

            var prototype = Create(null, root =>
            {
                root.SetActive(false);
                root.MoveTo(new Scene(name));
            });
            return prototypes.Value[this] = prototype;
        }
    }

    public SceneObject Instantiate(Transform? parent = null) => Create(parent, null);

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Create(parent, root => root.Transform.SetPose(position, rotation));

    /// <summary>Builds a copy and lets <paramref name="prepare"/> change it before it wakes.</summary>
    public SceneObject Create(Transform? parent, Action<SceneObject>? prepare)
    {
        var world = EngineInstance.Current.World;
        using var scope = world.Build();
        var root = new SceneObject(name, parent);
        world.HoldIfBuilding(root);
        world.RefreshActivity([root]);
        build(root);
        prepare?.Invoke(root);
        return root;
    }

    public override string ToString() => name;
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Action<SceneObject> build) : Template(name, build)
    where T : class
{
    /// <inheritdoc cref="Template.PrototypeObject"/>
    public T Prototype => PrototypeObject.Require<T>();

    public new T Instantiate(Transform? parent = null) => base.Instantiate(parent).Require<T>();

    public new T Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        base.Instantiate(position, rotation, parent).Require<T>();
}
