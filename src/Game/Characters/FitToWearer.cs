using Engine.Rendering;

namespace Game.Characters;

/// <summary>
/// Keeps a mesh's blend shapes in step with the like-named ones of the character that wears it, so that hair, masks and
/// trousers fit whenever they were put on. Hair that has the shape for it is also pressed flat under a hat.
/// </summary>
public sealed class FitToWearer : Component
{
    public const string UnderHatShape = "UnderHat";

    private CharacterCustomization? wearer;
    private (Mesh? Mesh, int Head, int Body, bool HasHat) fittedTo;

    public required SkinnedMeshRenderer Renderer { get; init; }

    protected override void OnStart() => wearer = SceneObject.GetInParent<CharacterCustomization>();

    protected override void OnLateUpdate()
    {
        if (wearer is null || Renderer.Mesh is not { } mesh)
            return;

        var hasHat = wearer.headClothing?.lod_0.Mesh is not null;
        var state = (mesh, wearer.headMesh.ShapeVersion, wearer.bodyMesh.ShapeVersion, hasHat);
        if (fittedTo == state)
            return;

        fittedTo = state;
        Copy(wearer.headMesh, mesh);
        Copy(wearer.bodyMesh, mesh);
        Renderer.SetBlendShapeWeight(mesh.GetBlendShapeIndex(UnderHatShape), hasHat ? 100 : 0);
    }

    private void Copy(SkinnedMeshRenderer source, Mesh mesh)
    {
        for (var i = 0; i < source.Mesh?.BlendShapeCount; i++)
            Renderer.SetBlendShapeWeight(mesh.GetBlendShapeIndex(source.Mesh.GetBlendShapeName(i)), source.GetBlendShapeWeight(i));
    }
}
