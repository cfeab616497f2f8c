namespace Engine.Scenes;

/// <summary>An object's place in the hierarchy and in space. World values are cached until something above moves.</summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private bool stale = true;
    private int version;

    internal Transform(SceneObject sceneObject, Transform? parent)
    {
        SceneObject = sceneObject;
        Parent = parent;
        parent?.children.Add(this);
    }

    public SceneObject SceneObject { get; }

    public string Name => SceneObject.Name;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>Walk it by index in per-frame code.</summary>
    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    /// <summary>The place among the parent's children; a value out of range means the nearer end.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { children: var siblings } || siblings[value = Math.Clamp(value, 0, siblings.Count - 1)] == this)
                return;

            siblings.Remove(this);
            siblings.Insert(value, this);
            Parent.SceneObject.NotifyChildrenChanged();
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocalPose(value, localRotation);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetLocalPose(localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Resolved.localToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Resolved.rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>Degrees from 0 up to 360.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales above; exact unless a rotated child lies under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    /// <summary>For row vectors, as in <see cref="Vector3.Transform(Vector3, Matrix4x4)"/>.</summary>
    public Matrix4x4 LocalToWorld => Resolved.localToWorld;

    /// <summary>Changes whenever the world pose may have, so that a follower can tell cheaply.</summary>
    public int Version => Resolved.version;

    private Transform Resolved
    {
        get
        {
            if (stale)
                Resolve();
            return this;
        }
    }

    public void SetLocalPose(Vector3 position, Quaternion orientation)
    {
        if (localPosition == position && localRotation == orientation)
            return;

        localPosition = position;
        localRotation = orientation;
        Invalidate();
    }

    public void SetPose(Vector3 position, Quaternion orientation)
    {
        Position = position;
        Rotation = orientation;
    }

    /// <summary>Moves under another parent, or to the top of the scene, as its last child.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"{SceneObject} can't become a child of itself.");

        var position = Position;
        var orientation = Rotation;
        var scale = WorldScale;
        SceneObject.MoveToScene(parent is null ? SceneObject.Scene : null);
        Parent?.RemoveChild(this);
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
        if (keepWorldPose)
        {
            SetPose(position, orientation);
            var above = parent?.WorldScale ?? Vector3.One;
            if (above.X != 0 && above.Y != 0 && above.Z != 0)
                LocalScale = scale / above;
        }

        parent?.SceneObject.NotifyChildrenChanged();
        SceneObject.NotifyParentChanged();
        SceneObject.Engine.World.RefreshActivity([SceneObject]);
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for <paramref name="ancestor"/> itself too.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>The first transform of that name below this one, depth-first.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }

        return null;
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, Resolved.localToWorld);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Quaternion.Conjugate(localRotation) * (inParent - localPosition) / localScale;
    }

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    /// <summary>Moves along the object's own axes, in metres whatever its scale.</summary>
    public void Translate(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(eulerAngles));

    /// <summary>Turns in place about a world axis.</summary>
    public void RotateAbout(Vector3 worldAxis, float degrees) => Rotation = Rotations.AngleAxis(degrees, worldAxis) * Rotation;

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    public override string ToString() => SceneObject.ToString();

    internal void RemoveChild(Transform child)
    {
        children.Remove(child);
        SceneObject.NotifyChildrenChanged();
    }

    private void Invalidate()
    {
        // All below a stale transform are stale already.
        if (stale)
            return;

        stale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    private void Resolve()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
            local = Matrix4x4.CreateScale(localScale) * local;
        local.Translation = localPosition;

        localToWorld = Parent is null ? local : local * Parent.Resolved.localToWorld;
        rotation = Parent is null ? localRotation : Parent.rotation * localRotation;
        stale = false;
        version++;
    }
}
