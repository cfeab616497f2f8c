namespace Engine.Rendering;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    public Material Material { get; set; } = Material.Default;

    /// <summary>Drawn over the rest of the world, so that first-person arms and what they hold never sink into a wall.</summary>
    public bool DrawsInFront { get; set; }

    /// <summary>The group that decides by distance whether this renderer is drawn.</summary>
    public LodGroup? LodGroup { get; internal set; }

    /// <summary>Sets <see cref="DrawsInFront"/> on every renderer under <paramref name="root"/>, active or not.</summary>
    public static void SetDrawsInFront(Transform root, bool inFront)
    {
        foreach (var renderer in root.SceneObject.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.DrawsInFront = inFront;
    }

    protected override void OnEnable() => Registry<Renderer>.Add(this);

    protected override void OnDisable() => Registry<Renderer>.Remove(this);
}
