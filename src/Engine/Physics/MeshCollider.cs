using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>A static surface of triangles. Rays meet a triangle (a, b, c) from the side of (b − a) × (c − a) only.</summary>
public sealed class MeshCollider : Collider
{
    public required IReadOnlyList<Vector3> Vertices { get; init; }

    public required IReadOnlyList<int> Indices { get; init; }

    internal static IEnumerable<RigidBodyShape> CreateTriangles(IEnumerable<Vector3> vertices, IEnumerable<int> indices, Vector3 scale)
    {
        JVector[] scaled = [.. vertices.Select(vertex => (JVector)(vertex * scale))];
        return TriangleShape.CreateAllShapes(new TriangleMesh(scaled, indices.ToArray(), true));
    }

    internal override IEnumerable<RigidBodyShape> CreateShapes(Vector3 scale) => CreateTriangles(Vertices, Indices, scale);
}
