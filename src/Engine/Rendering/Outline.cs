/*
 * Prepares a polygon for extrusion: Anticlockwise settles the winding that Inset and Triangulate
 * rely on. Inset keeps the count and order of the points, so the index triples from Triangulate
 * fit both the rim and its inset copy.
 */
namespace Engine.Rendering;

/// <summary>Operations on a simple polygon in the plane.</summary>
internal static class Outline
{
    public static Vector2[] Anticlockwise(Vector2[] points)
    {
        // Twice the signed area, positive when anticlockwise: (0, 0), (1, 0), (0, 1) gives 0 + 1 +
        // 0 = 1.
        var area = points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum();
        return area >= 0 ? points : [.. Enumerable.Reverse(points)];
    }

    /// <summary>Moves every edge of an anticlockwise outline inward.</summary>
    public static Vector2[] Inset(Vector2[] points, float distance) => distance == 0 ? points : [.. points.Select((point, i) =>
    {
        var before = Vector2.Normalize(point - points[(i + points.Length - 1) % points.Length]);
        var after = Vector2.Normalize(points[(i + 1) % points.Length] - point);
        // The division keeps each edge moving by the full distance; the floor of 0.3 stops sharp
        // corners from shooting far out.
        var mitre = (before + after) / MathF.Max(0.3f, 1 + Vector2.Dot(before, after));
        return point + new Vector2(-mitre.Y, mitre.X) * distance;
    })];

    /// <summary>Cuts an anticlockwise outline into triangles by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        (int, int, int) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            bool IsLeftOf(int from, int to, int point) => Cross(points[to] - points[from], points[point] - points[from]) >= 0;
            return IsLeftOf(a, b, c) && !left.Except([a, b, c]).Any(p => IsLeftOf(a, b, p) && IsLeftOf(b, c, p) && IsLeftOf(c, a, p));
        }

        while (left.Count >= 3)
        {
            // When no corner passes, this falls back to index 0, so a point still goes each round
            // and the loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
