/*
 * Checks that mesh builders make closed solids facing outward, and that a camera's two screen
 * conversions undo each other. Each solid is a build action with its volume worked out by hand,
 * and the theory takes only the names and looks the rest up in solids.
 */
using Engine.Rendering;
using TestKit;

namespace Engine.Tests.Rendering;

public sealed class GeometryTests
{
    /// <summary>
    /// A 2 by 2 square without its upper right quarter: area 3, so a volume of 6 when extruded by
    /// 2.
    /// </summary>
    private static readonly Vector2[] ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Volumes follow from the arguments: the cone is 3 long, giving π * 3 / 3; the capsule is a
    /// cylinder of π plus a sphere of 4π/3; the ellipsoid is 8π and its mirror image doubles it.
    /// Round shapes use 128 sides so that their flat facets stay within the tolerance of 0.3
    /// percent.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> solids = new()
    {
        ["box"] = (b => b.Box(Vector3.One, new(1, 2, 3)), 6),
        ["bevelled box"] = (b => b.Box(Vector3.One, new(2), bevel: 0.1f), 7.885f),
        ["wedge"] = (b => b.Wedge(Vector3.Zero, new(1, 2, 3)), 3),
        ["cone"] = (b => b.Cone(Vector3.One, new(1, 1, 4), 1, sides: 128), MathF.PI),
        ["tube"] = (b => b.Tube(Vector3.Zero, Vector3.Down, 2, 1, sides: 128), 3 * MathF.PI),
        ["smooth capsule"] = (b => b.Smooth().Capsule(Vector3.Zero, Vector3.UnitX, 1, sides: 128), 7 * MathF.PI / 3),
        ["concave outline"] = (b => b.ExtrudeX(ell, 2), 6),
        ["mirrored and stretched"] = (b => b.MirrorX(half => half.Ellipsoid(new(5, 0, 0), new(1, 2, 3), sides: 128)), 16 * MathF.PI),
    };

    public static TheoryData<string> SolidNames => [.. solids.Keys];

    /// <summary>A hole or a triangle wound the wrong way changes the signed volume.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidIsClosedAndFacesOutward(string name)
    {
        var mesh = Mesh.Build(name, solids[name].Build).Data;
        var volume = 0f;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            var facing = Vector3.Cross(b - a, c - a);
            // Signed volume of the tetrahedron from the origin to this triangle. Over a closed
            // surface the parts outside the solid cancel, wherever the origin is.
            volume += Vector3.Dot(a, facing) / 6;
            // Sharp edges need separate vertices for each face: a normal shared by three sides of
            // a box would give only 0.58.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], Vector3.Normalize(facing)) > 0.9f));
        }

        Assert.Equal(solids[name].Volume, volume, solids[name].Volume * 0.003f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRayThroughAScreenPointLeadsBackToIt(bool isOrthographic)
    {
        using var world = new TestWorld();
        world.AddEngine();
        // Offset and turned about all three axes, so a conversion that leaves out part of the pose
        // cannot pass.
        var camera = new SceneObject("Rig").CreateChild("Camera", new(1, 2, 3), new(20, 130, 5)).Add(
            new Camera { IsOrthographic = isOrthographic });

        var ray = camera.ScreenPointToRay(new Vector2(1000, 600));
        var seen = camera.WorldToScreenPoint(ray.At(7));

        Assert.True(Vector2.Distance(new(1000, 600), new(seen.X, seen.Y)) < 0.05f);
        // The round trip alone would also pass if both conversions flipped the same axis, so the
        // point must lie to the right, above and in front.
        Assert.True(camera.Transform.InverseTransformPoint(ray.At(7)) is { X: > 0, Y: > 0, Z: > 0 });
    }
}
