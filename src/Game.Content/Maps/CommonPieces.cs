/*
 * Adds reusable pieces to MapBuilder as extension methods. Most set up a local frame with At and
 * build inside it, and many pair simple collision with finer shapes that are only seen. Variation
 * comes from Dice, never from a running random generator, so each machine builds the same shapes
 * and the same colliders. Skyline builds its hills from Boulder, which leaves out the collider for
 * the distant surface.
 */
using Engine.Physics;
using Engine.Rendering;

namespace Game.Content.Maps;

/// <summary>Pieces that suit any map.</summary>
internal static class CommonPieces
{
    private static readonly Finish Timber = Surface.Planks.In(0xB98A55);

    /// <summary>The same number from 0 to 1 for the same arguments, on every machine.</summary>
    public static float Dice(int index, int seed) => Noise.Hash(index, seed);

    extension(MapBuilder map)
    {
        /// <summary>Level ground with its top at zero. It is solid over <paramref name="size"/>, and seen further.</summary>
        public void Ground(Finish finish, Vector2 size, Vector2 seen)
        {
            // The collider is placed by its centre, the trim below by its base: -2 with a height
            // of 4 and -4 with a height of 4 both end at zero.
            map.Solid(finish.Surface, Vector3.Down * 2, new BoxCollider { Size = new Vector3(size.X, 4, size.Y) });
            map.Trim(finish, Vector3.Down * 4, new Vector3(seen.X, 4, seen.Y));
        }

        /// <summary>A packing case too heavy to move.</summary>
        public void Case(Vector3 position, float yaw, float size = 1.2f) => map.At(position, yaw, () =>
        {
            const float Batten = 0.13f;
            // Sets the battens 0.02 proud of the faces. For a size of 1.2 this is 0.555, so a
            // batten's outer side is at 0.62 while the face is at 0.6.
            var edge = size / 2 - Batten / 2 + 0.02f;
            var frame = Timber.As(Surface.Plain).Shade(0.72f);
            map.Block(Timber, Vector3.Up * 0.01f, new Vector3(size), bevel: 0);
            for (var side = 0; side < 4; side++)
            {
                // Each quarter turn adds one face and one corner post, so four turns give four
                // posts and none is doubled.
                map.At(0, 0, side * 90, () =>
                {
                    map.Trim(frame, new(edge, 0, edge), new(Batten, size + 0.02f, Batten));
                    map.Trim(frame, new(0, 0, edge), new(edge * 2 - Batten, Batten, Batten));
                    // Its top is level with that of the posts, at size + 0.02. The rails are cut
                    // to fit between the posts, 0.98 for a size of 1.2.
                    map.Trim(frame, new(0, size - Batten + 0.02f, edge), new(edge * 2 - Batten, Batten, Batten));
                    // The brace is 1.44 long for a size of 1.2, against an opening about 1.37
                    // across the diagonal, so its ends vanish in the frame.
                    map.Detail(frame, mesh => mesh.At(new Vector3(0, size / 2, size / 2), new Vector3(0, 0, 45), brace =>
                        brace.Box(default, new Vector3(size * 1.2f, Batten, 0.025f))));
                });
            }
        });

        /// <summary>Two cases side by side with a smaller one on top: cover to crouch or stand behind.</summary>
        public void CaseStack(float x, float z, float yaw) => map.At(x, z, yaw, () =>
        {
            map.Case(new(-0.62f, 0, 0), 0, 1.1f);
            map.Case(new(0.62f, 0, 0.08f), 6, 1.1f);
            // Stands on the lower cases at 1.1 and brings the stack to 2, tall enough to stand
            // behind.
            map.Case(new(-0.5f, 1.1f, 0), -14, 0.9f);
        });

        /// <summary>A waist-high road barrier along x.</summary>
        public void Barrier(float x, float z, float yaw, Finish stripe) => map.At(x, z, yaw, () =>
        {
            // Collision is a plain box; the sloping profile below is only seen.
            map.Solid(Surface.Concrete, default, new BoxCollider { Center = new(0, 0.55f, 0), Size = new(3, 1.1f, 0.4f) });
            Vector2[] flank = [new(0.36f, 0), new(0.36f, 0.18f), new(0.17f, 0.45f), new(0.15f, 1.1f)];
            // Goes up one flank and down its mirror image. The reversal keeps the eight points in
            // order around the outline; without it the outline would cross itself.
            Vector2[] section = [.. flank, .. flank.Reverse().Select(point => point with { X = -point.X })];
            map.Detail(Surface.Plaster.In(0xC9C6C0), mesh => mesh.ExtrudeX(section, width: 3, bevel: 0.02f));
            // Five stripes, 0.335 deep where the concrete is at most about 0.32, so they show on
            // both sides and don't flicker against it.
            for (var i = -2; i <= 2; i++)
                map.Trim(stripe, new(i * 0.58f, 0.74f, 0), new(0.3f, 0.22f, 0.335f));
        });

        /// <summary>A handrail between two points of a floor. It stops players, and lets shots through.</summary>
        public void Railing(Finish finish, Vector3 from, Vector3 to)
        {
            // Horizontal and square to the run, half the thickness of the collider. The two points
            // must be apart horizontally, because a vertical run has no cross product with up.
            var across = Vector3.Cross(Vector3.Up, to - from).Normalized * 0.04f;
            Vector3[] panel = [from, to, from + Vector3.Up, to + Vector3.Up];
            // A hull of eight corners instead of a box, so that the rail can also follow a slope,
            // such as a flight of stairs.
            Vector3[] hull = [.. panel.Select(corner => corner + across), .. panel.Select(corner => corner - across)];
            map.Boundary(default, new ConvexCollider { Points = hull });
            map.Detail(finish, mesh =>
            {
                // Rounding up keeps the posts at most 1.6 apart. A rail of 5 gives 4 spans of
                // 1.25, and the inclusive loop sets 5 posts.
                var spans = (int)MathF.Ceiling(Vector3.Distance(from, to) / 1.6f);
                for (var i = 0; i <= spans; i++)
                {
                    var foot = Vector3.Lerp(from, to, (float)i / spans);
                    mesh.Cylinder(foot, foot + Vector3.Up, 0.035f, 5);
                }

                mesh.Cylinder(from + Vector3.Up, to + Vector3.Up, 0.04f, 5).Cylinder(from + Vector3.Up / 2, to + Vector3.Up / 2, 0.025f, 5);
            });
        }

        /// <summary>A mast with a lamp that hangs toward +z.</summary>
        public void Floodlight(float x, float z, float yaw, Finish lamp) => map.At(x, z, yaw, () =>
        {
            var mast = Surface.Steel.In(0x3C4450);
            map.Column(mast, default, 0.11f, 6.5f, sides: 6);
            map.Trim(mast, default, new(0.45f, 0.5f, 0.45f), bevel: 0.05f);
            map.Trim(mast, new(0, 6.4f, 0.55f), new(0.5f, 0.18f, 1.4f), bevel: 0.04f);
            // The lamp's top is at 6.41, which sinks it 0.01 into the underside of the arm at 6.4.
            map.Trim(lamp, new(0, 6.33f, 0.8f), new(0.38f, 0.08f, 0.75f));
        });

        /// <summary>A faceted boulder, or a distant hill that isn't solid. Its crown takes <paramref name="cap"/>.</summary>
        public void Boulder(Finish finish, Vector3 position, Vector3 size, int seed, Color? cap = null)
        {
            // Radius and height are fractions of `size`, from the foot up. The first tier is below
            // zero, so the foot is sunk into the ground.
            const int Sides = 7;
            (float Radius, float Height)[] tiers = [(0.5f, -0.05f), (0.46f, 0.42f), (0.3f, 0.82f)];
            if (finish.Surface == Surface.Distant)
                tiers = [(0.5f, -0.05f), (0.3f, 0.36f), (0.14f, 0.68f)];

            // Gives three rings of seven points, indexed by level and then by side. ToArray fixes
            // the points once for both the collider and the mesh.
            var rings = tiers.Select((tier, level) => Enumerable.Range(0, Sides).Select(i =>
            {
                // The shift is at most 0.45 of a step, so neighbours never change places and the
                // faces can't cross.
                var around = Rotations.Euler(0, (i + 0.45f * Dice(i + level * 9, seed)) * 360 / Sides + seed * 37, 0) * Vector3.Forward;
                // Heights vary by up to 15% either way. Even the top tier, at 0.82 * 1.15 = 0.943,
                // stays below the peak.
                var height = tier.Height * (0.85f + 0.3f * Dice(i + level * 9, seed + 1));
                return (around * tier.Radius * (0.9f + 0.2f * Dice(i, seed + 2)) + Vector3.Up * height) * size;
            }).ToArray()).ToArray();
            var peak = Vector3.Up * size.Y;

            if (finish.Surface != Surface.Distant)
                map.Solid(finish.Surface, position, new ConvexCollider { Points = [.. rings.SelectMany(ring => ring), peak] });
            map.Detail(finish, mesh => mesh.At(position, rock =>
            {
                // A point within the rock, by which each triangle is turned to face outward.
                var inside = peak * 0.3f;
                // `next` wraps to 0 at the last side, which closes the ring.
                for (int i = 0, next = 1; i < Sides; i++, next = (i + 1) % Sides)
                {
                    for (var level = 0; level < 2; level++)
                    {
                        var low = rings[level];
                        var high = rings[level + 1];
                        // In the upper band the cap covers one triangle on some of the sides,
                        // which gives it a ragged lower edge. The facets at the peak always take
                        // it.
                        var isCapped = cap is not null && level == 1 && Dice(i, seed + 3) > 0.45f;
                        rock.Paint(finish.Color).FaceAwayFrom(inside, low[i], low[next], high[next]);
                        rock.Paint(isCapped ? cap!.Value : finish.Color * 1.06f).FaceAwayFrom(inside, low[i], high[next], high[i]);
                    }

                    rock.Paint(cap ?? finish.Color * 1.1f).FaceAwayFrom(inside, rings[2][i], rings[2][next], peak);
                }
            }));
        }

        /// <summary>Hills across the horizon, between two bearings in degrees.</summary>
        public void Skyline(uint rock, float distance, float height, int count, Color? cap = null, float from = 0, float to = 360)
        {
            for (var i = 0; i < count; i++)
            {
                // Includes the distance, so that two ranges at different distances get different
                // hills.
                var seed = i + (int)distance;
                // Each hill stays in the first 60% of its own slice of the arc, so the hills keep
                // their order and none passes `to`.
                var place = Rotations.Euler(0, float.Lerp(from, to, (i + Dice(seed, 1) * 0.6f) / count), 0) * Vector3.Forward;
                var width = distance * (0.6f + 0.35f * Dice(seed, 2));
                var size = new Vector3(width, height * (0.6f + 0.6f * Dice(seed, 3)), width);
                map.Boulder(Surface.Distant.In(rock), place * distance + Vector3.Down * 3, size, seed, cap);
            }
        }
    }
}
