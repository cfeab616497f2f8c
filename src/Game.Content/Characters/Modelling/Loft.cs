using Engine.Animation;
using Engine.Rendering;

namespace Game.Content.Characters.Modelling;

/// <summary>A cross-section of a loft: its place along it, its half width, and how far it reaches to the front and the back.</summary>
internal readonly record struct Section(float At, float Width, float Front, float Back)
{
    public static Section Round(float at, float radius) => new(at, radius, radius, radius);
}

/// <summary>
/// A body part as a smooth run of cross-sections. Skin and clothes are all cut from the same lofts at different heights above
/// them, so they share their bone weights and never pass through each other. Angles are degrees from the front toward the side.
/// </summary>
internal sealed record Loft(params Section[] Sections)
{
    private readonly Keyframes size = new([.. Sections.Select(ring => (ring.At, new Vector3(ring.Width, ring.Front, ring.Back)))]);

    public required Func<float, Vector3> Centre { get; init; }

    public required Vector3 Side { get; init; }

    public required Vector3 Front { get; init; }

    public Func<float, Vector3, BoneWeight> Weigh { get; init; } = (_, _) => default;

    /// <summary>2 is an ellipse; more is boxier.</summary>
    public float Squareness { get; init; } = 2;

    /// <summary>Scales the cross-section at a place.</summary>
    public Func<float, float> Girth { get; init; } = _ => 1;

    /// <summary>Metres of swelling at a place and an angle.</summary>
    public Func<float, float, float> Swell { get; init; } = (_, _) => 0;

    public IReadOnlyList<Junction> Junctions { get; init; } = [];

    public float Start => Sections[0].At;

    public float End => Sections[^1].At;

    public IEnumerable<float> Stations => Sections.Select(section => section.At);

    /// <summary>The vertex <paramref name="lift"/> metres above the surface.</summary>
    public Vertex At(float place, float angle, float lift = 0)
    {
        var (point, normal) = Surface(place, angle);
        return Junctions.Aggregate(new Vertex(point + normal * lift, Weigh(place, point)), (vertex, next) => next.Blend(vertex, point));
    }

    public (Vector3 Point, Vector3 Normal) Surface(float place, float angle)
    {
        const float Step = 0.004f;
        var point = Point(place, angle);
        var normal = Vector3.Cross(
            (Point(place + Step, angle) - Point(place - Step, angle)).Normalized,
            (Point(place, angle + 2) - Point(place, angle - 2)).Normalized).Normalized;
        return (point, Vector3.Dot(normal, point - Centre(place)) < 0 ? -normal : normal);
    }

    private Vector3 Point(float place, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * MathX.DegToRad);
        var extent = size.Evaluate(place) * Girth(place);
        var reach = MathF.Pow(MathF.Pow(MathF.Abs(sin), Squareness) + MathF.Pow(MathF.Abs(cos), Squareness), -1 / Squareness);
        var radial = (Side * (sin * extent.X) + Front * (cos * (cos > 0 ? extent.Y : extent.Z))) * reach;
        return Centre(place) + radial + radial.Normalized * Swell(place, angle);
    }
}
