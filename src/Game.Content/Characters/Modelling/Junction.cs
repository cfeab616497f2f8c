using Engine.Rendering;

namespace Game.Content.Characters.Modelling;

/// <summary>
/// Where a loft runs into another one. Toward the line where they meet, each takes on half of the other's normal and bone weights,
/// so the two shade and bend as one surface.
/// </summary>
/// <param name="other">Without junctions of its own.</param>
/// <param name="centre">The joint.</param>
/// <param name="reach">Metres round the joint within which the lofts meet.</param>
internal sealed class Junction(Loft other, Vector3 centre, float reach)
{
    /// <summary>Metres from the other surface at which it stops mattering.</summary>
    private const float Width = 0.05f;

    private const float SampleSpacing = 0.012f;
    private const int SamplesAround = 24;
    private const int MostBones = 4;

    private readonly Lazy<(Vector3 Point, Vector3 Normal, BoneWeight Weights)[]> surface = new(() =>
    [
        .. from step in Enumerable.Range(1, (int)((other.End - other.Start) / SampleSpacing) - 1)
           let place = other.Start + step * SampleSpacing
           where Vector3.Distance(other.Centre(place), centre) < 2 * reach
           from turn in Enumerable.Range(0, SamplesAround)
           let skin = other.Surface(place, 360f * turn / SamplesAround)
           select (skin.Point, skin.Normal, other.Weigh(place, skin.Point)),
    ]);

    /// <param name="skin">The point of the skin beneath the vertex.</param>
    public Vertex Blend(Vertex vertex, Vector3 skin)
    {
        var nearness = MathX.SmoothStep(reach, 0.7f * reach, Vector3.Distance(skin, centre));
        if (nearness == 0)
            return vertex;

        var (point, normal, weights) = surface.Value.MinBy(sample => Vector3.DistanceSquared(sample.Point, skin));
        var share = nearness * MathX.SmoothStep(Width, -Width, Vector3.Dot(skin - point, normal));
        return vertex with { Weights = Mix(vertex.Weights, weights, share), Lean = vertex.Lean + normal * share };
    }

    private static BoneWeight Mix(BoneWeight own, BoneWeight others, float share)
    {
        var heaviest = Bones(own, 1 - share).Concat(Bones(others, share))
            .AggregateBy(part => part.Bone, 0f, (sum, part) => sum + part.Weight)
            .OrderByDescending(part => part.Value)
            .Take(MostBones)
            .ToList();
        var total = heaviest.Sum(part => part.Value);
        int Bone(int rank) => heaviest.ElementAtOrDefault(rank).Key;
        float Weight(int rank) => heaviest.ElementAtOrDefault(rank).Value / total;
        return new BoneWeight(Bone(0), Weight(0), Bone(1), Weight(1), Bone(2), Weight(2), Bone(3), Weight(3));
    }

    private static (int Bone, float Weight)[] Bones(BoneWeight of, float scale) =>
    [
        (of.Bone0, of.Weight0 * scale), (of.Bone1, of.Weight1 * scale), (of.Bone2, of.Weight2 * scale), (of.Bone3, of.Weight3 * scale),
    ];
}
