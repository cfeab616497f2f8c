/*
 * Searches a half-metre grid on the plane Y = 0 and returns the centres of the cells to cross. The
 * frontier is ordered only by straight-line distance to the goal, so the route need not be the
 * shortest. Obstacles come from the current physics world, so the caller must have entered the
 * right engine.
 */
using Engine.Physics;
using Game;

namespace TestKit;

/// <summary>Finds a way on foot across the ground of the current engine's map, for scripted players.</summary>
public static class MapRoutes
{
    private const float Cell = 0.5f;
    private const float Clearance = 0.55f;

    /// <summary>Waypoints half a metre apart, the last of them at the goal.</summary>
    public static List<Vector3> Find(Vector3 from, Vector3 to)
    {
        var (start, goal) = (ToCell(from), ToCell(to));
        var cameFrom = new Dictionary<(int X, int Z), (int X, int Z)> { [start] = start };
        var frontier = new PriorityQueue<(int X, int Z), float>([(start, 0)]);
        var inTheWay = new List<Collider>();
        while (!cameFrom.ContainsKey(goal))
        {
            // Fails when the frontier runs dry, or once 20,000 cells (5,000 square metres) have
            // been reached.
            Assert.True(frontier.TryDequeue(out var cell, out _) && cameFrom.Count < 20_000, $"There is no way from {from} to {to}.");
            foreach (var next in ((int X, int Z)[])[(cell.X + 1, cell.Z), (cell.X - 1, cell.Z), (cell.X, cell.Z + 1), (cell.X, cell.Z - 1)])
            {
                if (cameFrom.ContainsKey(next))
                    continue;

                // The sphere spans 0.15 to 1.25 above the ground, so lower obstacles don't block.
                PhysicsWorld.Current.OverlapSphere(
                    ToPoint(next) + Vector3.Up * (Clearance + 0.15f), Clearance, inTheWay, Layers.Scenery.With(Layers.Boundary));
                // The goal cell counts even when blocked; otherwise a goal close to a wall would
                // have no route.
                if (inTheWay.Count > 0 && next != goal)
                    continue;

                cameFrom[next] = cell;
                frontier.Enqueue(next, Vector3.Distance(ToPoint(next), to));
            }
        }

        var route = new List<Vector3>();
        // Follows the links back from the goal. The start is left out, so equal cells give an
        // empty route.
        for (var cell = goal; cell != start; cell = cameFrom[cell])
            route.Insert(0, ToPoint(cell));
        return route;
    }

    private static (int X, int Z) ToCell(Vector3 point) => ((int)MathF.Round(point.X / Cell), (int)MathF.Round(point.Z / Cell));

    private static Vector3 ToPoint((int X, int Z) cell) => new(cell.X * Cell, 0, cell.Z * Cell);
}
