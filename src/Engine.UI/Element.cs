namespace Engine.UI;

/// <summary>
/// A rectangle of a canvas, and the base of every widget. A tree of elements is written as nested initialisers and then mounted,
/// which gives each its own scene object. A plain element stacks its children on top of one another.
/// Subclasses that override a lifecycle callback must call the base.
/// </summary>
public partial class Element : Component
{
    private readonly List<Element> children = [];
    private List<Component>? behaviours;
    private bool visibleWhenMounted = true;
    private bool childrenAreStale;

    /// <summary>The name of the scene object; the class name when unset.</summary>
    public string? Name { get; init; }

    public Element? Parent { get; private set; }

    /// <summary>Declares children, after any that the widget brings itself. Nulls are skipped, for optional parts.</summary>
    public IEnumerable<Element?> Children
    {
        init
        {
            foreach (var child in value.OfType<Element>())
                ChildHost.Add(child);
        }
    }

    /// <summary>The child elements in drawing order, hidden ones included.</summary>
    public IReadOnlyList<Element> ChildElements => ChildList;

    /// <summary>Whether the element's own object is active. A hidden element takes no room.</summary>
    public bool Visible
    {
        get => IsMounted ? SceneObject.ActiveSelf : visibleWhenMounted;
        set
        {
            visibleWhenMounted = value;
            if (IsMounted)
                SceneObject.SetActive(value);
        }
    }

    /// <summary>Whether the element and all its ancestors are shown.</summary>
    public bool IsOnScreen => IsMounted && this.Exists() && Enabled && SceneObject.IsActive;

    public Canvas? Canvas => this as Canvas ?? Parent?.Canvas;

    protected bool IsMounted { get; private set; }

    /// <summary>Where <see cref="Children"/> go: a frame or a scroll view points this at its inner container.</summary>
    protected virtual Element ChildHost => this;

    internal bool IsShown => Enabled && Visible;

    internal List<Element> ChildList
    {
        get
        {
            if (IsMounted && childrenAreStale)
                CollectChildren();

            return children;
        }
    }

    /// <summary>Appends a child, mounting it at once if this element is mounted.</summary>
    public T Add<T>(T child) where T : Element
    {
        if (IsMounted)
        {
            child.Mount(Transform);
        }
        else
        {
            children.Add(child);
            child.Parent = this;
        }

        return child;
    }

    /// <summary>Builds the tree's scene objects. The whole tree exists before any of its components is created.</summary>
    public SceneObject Mount(Transform? parent = null) => new Template(Name ?? GetType().Name, MountOn).Instantiate(parent);

    /// <summary>Makes the root of a template that is being built the root of this tree.</summary>
    public void MountOn(SceneObject sceneObject)
    {
        var declared = children.ToArray();
        if (!visibleWhenMounted)
            sceneObject.SetActive(false);

        sceneObject.Add(this);
        IsMounted = true;
        FindParent();
        foreach (var child in declared)
            child.MountOn(new SceneObject(child.Name ?? child.GetType().Name, Transform));

        behaviours?.ForEach(behaviour => sceneObject.Add(behaviour));
        behaviours = null;
    }

    internal void Attach(Component behaviour)
    {
        if (IsMounted)
            SceneObject.Add(behaviour);
        else
            (behaviours ??= []).Add(behaviour);
    }

    protected override void OnEnable() => FindParent();

    protected override void OnDisable()
    {
        Erase();
        InvalidateLayout();
    }

    protected override void OnParentChanged()
    {
        Erase();
        FindParent();
    }

    protected override void OnChildrenChanged()
    {
        childrenAreStale = true;
        InvalidateLayout();
        RequestRefresh();
    }

    private void FindParent()
    {
        Parent = Transform.Parent?.SceneObject.Get<Element>();
        Parent?.childrenAreStale = true;
        InvalidateLayout();
        InvalidatePlacement();
    }

    private void CollectChildren()
    {
        childrenAreStale = false;
        var count = 0;
        var transforms = Transform.Children;
        for (var i = 0; i < transforms.Count; i++)
        {
            if (transforms[i].SceneObject.Get<Element>() is not { } child)
                continue;

            if (count == children.Count)
            {
                children.Add(child);
            }
            else if (children[count] != child)
            {
                children[count] = child;
                child.InvalidatePlacement();
            }

            count++;
        }

        children.RemoveRange(count, children.Count - count);
    }
}
