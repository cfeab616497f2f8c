using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>Static ground from a grid of heights, indexed [x, z], that spreads from the object's origin along +x and +z.</summary>
public sealed class HeightMapCollider : Collider
{
    public required float[,] Heights { get; init; }

    public float CellSize { get; init; } = 1;

    internal override IEnumerable<RigidBodyShape> CreateShapes(Vector3 scale)
    {
        var (columns, rows) = (Heights.GetLength(0), Heights.GetLength(1));
        List<Vector3> vertices = [];
        List<int> indices = [];
        for (var x = 0; x < columns; x++)
        {
            for (var z = 0; z < rows; z++)
            {
                var corner = vertices.Count;
                vertices.Add(new Vector3(x * CellSize, Heights[x, z], z * CellSize));
                if (x + 1 < columns && z + 1 < rows)
                    indices.AddRange([corner, corner + 1, corner + rows + 1, corner, corner + rows + 1, corner + rows]);
            }
        }

        return MeshCollider.CreateTriangles(vertices, indices, scale);
    }
}
