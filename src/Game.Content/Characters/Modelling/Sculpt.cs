using Engine.Rendering;

namespace Game.Content.Characters.Modelling;

/// <param name="Shade">Darkens the surface: creases, roots of hair, lash lines.</param>
/// <param name="Lean">A normal to shade by, whose length is its share beside the surface's own.</param>
internal readonly record struct Vertex(
    Vector3 Position, BoneWeight Weights = default, Vector2 Uv = default, float Shade = 1, Vector3 Lean = default);

/// <summary>Which of a clothing skin's four colours a face takes.</summary>
internal enum Dye { Main, Trim, Dark, Light }

/// <summary>A smooth-shaded surface made of sheets of quads, from which a skinned mesh and its blend shapes are cut.</summary>
internal sealed class Sculpt
{
    private const float WeldsPerMetre = 50_000;

    private readonly List<Vertex> vertices = [];

    // For each vertex, the first one in the same place: they share a normal, which closes seams and poles.
    private readonly List<int> twins = [];
    private readonly Dictionary<Vector3, int> firstAt = [];
    private readonly List<(int A, int B, int C, Dye? Dye)> faces = [];

    public IEnumerable<Vector3> Positions => vertices.Select(vertex => vertex.Position);

    public static Sculpt Of(Action<Sculpt> describe)
    {
        var sculpt = new Sculpt();
        describe(sculpt);
        return sculpt;
    }

    /// <summary>Adds a sheet of quads, turned to face outward.</summary>
    /// <param name="rows">Quads down the sheet; there is one more row of vertices.</param>
    /// <param name="columns">Quads across the sheet.</param>
    /// <param name="at">The vertex at a row and a column.</param>
    /// <param name="dye">The colour of a quad. Dyed faces carry their colour in place of their uvs.</param>
    /// <param name="keep">Whether a quad is made at all.</param>
    /// <param name="inside">A point behind the sheet; its own centre when absent.</param>
    /// <param name="joined">Whether it continues the previous sheet without a crease.</param>
    public void Sheet(
        int rows, int columns, Func<int, int, Vertex> at,
        Func<int, int, Dye>? dye = null, Func<int, int, bool>? keep = null, Vector3? inside = null, bool joined = false)
    {
        if (!joined)
            firstAt.Clear();

        var first = vertices.Count;
        var centre = Vector3.Zero;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
                centre += Add(at(row, column));
        }

        var firstFace = faces.Count;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (keep?.Invoke(row, column) != false)
                    AddQuad(first + row * (columns + 1) + column, columns + 1, column < columns / 2, dye?.Invoke(row, column));
            }
        }

        FaceAwayFrom(inside ?? centre / (vertices.Count - first), firstFace);
    }

    /// <param name="shapes">Blend shapes, each as the positions of all vertices at full weight.</param>
    /// <param name="bindPoses">Absent for a mesh that follows its object.</param>
    public MeshData ToMesh(IEnumerable<(string Name, IEnumerable<Vector3> Positions)>? shapes = null, Matrix4x4[]? bindPoses = null)
    {
        var numbers = new OrderedDictionary<(int Vertex, Dye? Dye), int>();
        int Number(int vertex, Dye? dye) => numbers.TryAdd((vertex, dye), numbers.Count) ? numbers.Count - 1 : numbers[(vertex, dye)];
        int[] indices =
            [.. faces.SelectMany(face => new[] { Number(face.A, face.Dye), Number(face.B, face.Dye), Number(face.C, face.Dye) })];
        T[] Each<T>(Func<int, T> value) => [.. numbers.Keys.Select(corner => value(corner.Vertex))];

        int[] welded = [.. faces.SelectMany(face => new[] { twins[face.A], twins[face.B], twins[face.C] })];
        Vector3[] positions = [.. Positions];
        Vector3[] Normals(Vector3[] points) => [.. MeshData.SmoothNormals(points, welded).Zip(vertices, Leaning)];
        var normals = Normals(positions);

        BlendShape Shape(string name, Vector3[] moved)
        {
            var turned = Normals(moved);
            return new BlendShape(name, Each(i => moved[i] - positions[i]), Each(i => turned[twins[i]] - normals[twins[i]]));
        }

        return new MeshData
        {
            Indices = indices,
            Positions = Each(i => positions[i]),
            Normals = Each(i => normals[twins[i]]),
            Uvs = [.. numbers.Keys.Select(corner => corner.Dye is { } dye ? UvOf(dye) : vertices[corner.Vertex].Uv)],
            Colors = Each(i => Color.White * vertices[i].Shade),
            BoneWeights = bindPoses is null ? [] : Each(i => vertices[i].Weights),
            BindPoses = bindPoses ?? [],
            BlendShapes = [.. shapes?.Select(shape => Shape(shape.Name, [.. shape.Positions])) ?? []],
        };
    }

    private static Vector3 Leaning(Vector3 normal, Vertex vertex) => (normal * (1 - vertex.Lean.Length()) + vertex.Lean).Normalized;

    // The four dyes lie at the corners of the unit square.
    private static Vector2 UvOf(Dye dye) => new((int)dye % 2, (int)dye / 2);

    private Vector3 Add(Vertex vertex)
    {
        var place = Vector3.Round(vertex.Position * WeldsPerMetre) + Vector3.Zero;
        firstAt.TryAdd(place, vertices.Count);
        twins.Add(firstAt[place]);
        vertices.Add(vertex);
        return vertex.Position;
    }

    // The diagonals of the two halves mirror each other, so that a symmetric form shades symmetrically.
    private void AddQuad(int corner, int stride, bool leansLeft, Dye? dye)
    {
        var (a, b, c, d) = (corner, corner + 1, corner + stride + 1, corner + stride);
        if (leansLeft)
            (a, b, c, d) = (b, c, d, a);
        AddTriangle(a, b, c, dye);
        AddTriangle(a, c, d, dye);
    }

    private void AddTriangle(int a, int b, int c, Dye? dye)
    {
        if (twins[a] != twins[b] && twins[b] != twins[c] && twins[a] != twins[c])
            faces.Add((a, b, c, dye));
    }

    private void FaceAwayFrom(Vector3 point, int firstFace)
    {
        Vector3 From(int vertex) => vertices[vertex].Position - point;
        var volume = faces.Skip(firstFace).Sum(face => Vector3.Dot(From(face.A), Vector3.Cross(From(face.B), From(face.C))));
        for (var i = firstFace; volume < 0 && i < faces.Count; i++)
            faces[i] = faces[i] with { B = faces[i].C, C = faces[i].B };
    }
}
