namespace Engine.Rendering;

/// <summary>Draws a mesh bent by bones and blend shapes. Without bones it follows its own object.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 96;

    private float[] weights = [];

    /// <summary>One for each bind pose of the mesh. The renderer's own object stands in for an absent one.</summary>
    public Transform?[] Bones { get; set; } = [];

    /// <summary>Rises whenever a blend-shape weight changes; 0 while none has been set.</summary>
    public int ShapeVersion { get; private set; }

    public bool IsSkinned => Bones.Length > 0 && Mesh?.Data.BoneWeights.Length > 0;

    public float GetBlendShapeWeight(int index) => (uint)index < weights.Length ? weights[index] : 0;

    /// <summary>100 applies the shape in full and a negative weight reverses it. A negative index is ignored.</summary>
    public void SetBlendShapeWeight(int index, float weight)
    {
        if (index < 0 || GetBlendShapeWeight(index) == weight)
            return;

        if (index >= weights.Length)
            Array.Resize(ref weights, index + 1);
        weights[index] = weight;
        ShapeVersion++;
    }

    /// <summary>The mesh with the current blend-shape weights worked into its vertices, still bound to its bones.</summary>
    public MeshData BakeShapes()
    {
        var data = (Mesh ?? throw new InvalidOperationException("There is no mesh to bake.")).Data;
        var baked = data with { Positions = [.. data.Positions], Normals = [.. data.Normals], BlendShapes = [] };
        AddShapes(baked.Positions, baked.Normals);
        return baked;
    }

    /// <summary>Adds the blend shapes, by their current weights, to copies of the mesh's positions and normals.</summary>
    public void AddShapes(Span<Vector3> positions, Span<Vector3> normals)
    {
        var shapes = Mesh?.Data.BlendShapes ?? [];
        for (var i = 0; i < shapes.Length; i++)
        {
            var amount = GetBlendShapeWeight(i) / 100;
            AddScaled(positions, shapes[i].PositionDeltas, amount);
            AddScaled(normals, shapes[i].NormalDeltas, amount);
        }
    }

    private static void AddScaled(Span<Vector3> values, Vector3[] deltas, float amount)
    {
        for (var i = 0; amount != 0 && i < deltas.Length; i++)
            values[i] += deltas[i] * amount;
    }
}
