namespace Engine.Rendering;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }
    public ShadowCasting Shadows { get; set; } = ShadowCasting.On;

    /// <summary>Promises that it never moves: its shadow is drawn once, not every frame. Set it on a map's geometry.</summary>
    public bool IsStatic { get; set; }
}

public enum ShadowCasting
{
    Off,
    On,

    /// <summary>Unseen but for its shadow, like the head of the body one looks out of.</summary>
    ShadowsOnly,
}

public static class MeshObjects
{
    /// <summary>Adds a child that shows <paramref name="mesh"/>, on its parent's layer.</summary>
    public static MeshRenderer AddMesh(this SceneObject parent, Mesh mesh, Material? material = null, Vector3 localPosition = default)
    {
        var child = parent.CreateChild(mesh.Name, localPosition);
        child.Layer = parent.Layer;
        return child.Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Default });
    }
}
