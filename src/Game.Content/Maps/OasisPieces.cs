/*
 * Builds the desert town's houses, arches, domes, stalls and plants as extension members on
 * MapBuilder, each in the frame that At has set. House is the largest: it lays a solid body, then
 * calls Facade for each face to be decorated, which in turn calls Door and Window; those only
 * draw. Shapes passed to Detail are callbacks that run later, when the builder makes its meshes,
 * so side-dependent colours and loop values have to be settled before the call. Curved outlines
 * come from Arc, and where a visible shape is hollow its collider is made of simpler solids.
 */
using Engine.Physics;
using Engine.Rendering;
using static Game.Content.Maps.CommonPieces;

namespace Game.Content.Maps;

/// <summary>The desert town's palette and buildings.</summary>
internal static class OasisPieces
{
    public static readonly Finish Sandstone = Surface.Blocks.In(0xD9B382);
    public static readonly Finish Coping = Surface.Plain.In(0xEFDDBB);
    public static readonly Finish Cream = Surface.Plaster.In(0xF0DFC0);
    public static readonly Finish Ochre = Surface.Plaster.In(0xE2B273);
    public static readonly Finish Clay = Surface.Plaster.In(0xD08A62);
    public static readonly Finish Teal = Surface.Plain.In(0x2B9AA0);
    public static readonly Finish Madder = Surface.Plain.In(0xC2483C);

    private static readonly Finish Wood = Surface.Plain.In(0x7A5436);
    private static readonly Finish Dark = Surface.Plain.In(0x3A2C2A);
    private static readonly Finish Leaf = Surface.Plain.In(0x5C9440);

    extension(MapBuilder map)
    {
        /// <summary>Teal on the first side and red on the second.</summary>
        public Finish Accent => map.BySide(Teal, Madder);

        /// <summary>A flat-roofed house whose door faces +z.</summary>
        public void House(Finish wall, Vector3 size, bool domed = false, bool freeStanding = false, bool hasDoors = true)
        {
            map.Block(wall, default, size, bevel: 0.06f);
            map.Trim(Sandstone.Shade(0.9f), default, new(size.X + 0.1f, 0.8f, size.Z + 0.1f));
            map.Block(Coping, Vector3.Up * size.Y, new(size.X + 0.3f, 0.22f, size.Z + 0.3f), bevel: 0.04f);
            // The dome starts 0.02 below the top of the coping, which leaves no gap.
            if (domed)
                map.Dome(Vector3.Up * (size.Y + 0.2f), MathF.Min(size.X, size.Z) * 0.36f);

            // A house in a row shows only its front; a free-standing one is decorated all round.
            for (var side = 0; side < (freeStanding ? 4 : 1); side++)
            {
                // The odd sides swap the measurements: for a house of 9 by 5, side 1 is 5 wide and
                // lies 4.5 from the middle. Doors go on the even sides only, the front and the
                // back.
                var (width, depth) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
                var hasDoor = hasDoors && side % 2 == 0;
                map.At(0, 0, side * 90, () => map.At(0, depth / 2, 0, () => map.Facade(width, size.Y, hasDoor)));
            }
        }

        public void Dome(Vector3 position, float radius)
        {
            // Given for a radius of 1 as (radius, height) and scaled both ways below. It bulges
            // outward throughout, so the convex collider that Turned makes fits it.
            Vector2[] profile = [new(1, 0), new(1.06f, 0.3f), new(0.96f, 0.62f), new(0.7f, 0.92f), new(0.34f, 1.14f), new(0, 1.34f)];
            // The drum's 1.08 is wider than the dome's widest point, 1.06, so the dome sits within
            // its edge.
            map.Column(Coping, position, radius * 1.08f, 0.4f);
            map.Turned(map.Accent.As(Surface.Steel), position + Vector3.Up * 0.4f, [.. profile.Select(point => point * radius)]);
            // The cone starts inside the dome, whose top is at 0.4 + 1.34 * radius: with 2.5 that
            // is 3.75, and the cone runs from 3.25 to 5.
            map.Detail(Surface.Steel.In(0xF0C04A), finial =>
                finial.Cone(position + Vector3.Up * radius * 1.3f, position + Vector3.Up * (radius * 1.6f + 1), 0.14f, 0, 6));
        }

        /// <summary>A wall along x with an arch in its middle.</summary>
        public void Arch(float width, float height, float opening, float thickness)
        {
            const float Spring = 2.3f;
            // A width of 7.2 with an opening of 4.4 gives piers 1.4 wide, centred at 2.9, and a
            // radius of 2.2. The height has to exceed Spring + radius, here 4.5, to leave wall
            // above the curve.
            float pier = (width - opening) / 2, radius = opening / 2;
            map.Block(Sandstone, new(-(opening + pier) / 2, 0, 0), new(pier, Spring, thickness), bevel: 0);
            map.Block(Sandstone, new((opening + pier) / 2, 0, 0), new(pier, Spring, thickness), bevel: 0);
            foreach (var side in (int[])[-1, 1])
            {
                // Boxes stand in for the curve: one on each side from 0.85 of the radius outward,
                // and one across the top from 0.9 of the radius upward. Their inner corners only
                // approximate the drawn edge.
                var inner = radius * 0.85f;
                var haunch = new BoxCollider { Size = new(width / 2 - inner, height - Spring, thickness) };
                // These colliders have no Center offset, so the position is the middle of the box,
                // not of its underside as in Block.
                map.Solid(Surface.Blocks, new(side * (width / 2 + inner) / 2, (height + Spring) / 2, 0), haunch);
                map.Trim(Coping, new(side * (radius + 0.12f), Spring - 0.2f, 0), new(0.4f, 0.2f, thickness + 0.16f));
            }

            var crown = Spring + radius * 0.9f;
            map.Solid(Surface.Blocks, new(0, (height + crown) / 2, 0), new BoxCollider { Size = new(opening, height - crown, thickness) });
            Vector2[] outline = [new(-width / 2, Spring), new(-width / 2, height), new(width / 2, height), new(width / 2, Spring)];
            // The outer arc is reversed so that the outline runs along one curve and back along
            // the other without crossing itself.
            Vector2[] band = [.. Arc(radius - 0.02f, Spring), .. Arc(radius + 0.24f, Spring).Reverse()];
            // The outline ends at +x, where Arc begins, so the curve closes it from below.
            map.Detail(Sandstone, mesh => mesh.ExtrudeZ([.. outline, .. Arc(radius, Spring)], thickness));
            // Being 0.08 thicker than the wall, the band stands 0.04 proud of both faces.
            map.Detail(map.Accent, mesh => mesh.ExtrudeZ(band, thickness + 0.08f));
            map.Block(Coping, Vector3.Up * height, new(width + 0.1f, 0.2f, thickness + 0.24f), bevel: 0.04f);
        }

        /// <summary>A chest-high wall along x.</summary>
        public void Parapet(Vector3 position, float yaw, float length) => map.At(position, yaw, () =>
        {
            map.Block(Sandstone, default, new(length, 0.95f, 0.5f));
            map.Block(Coping, Vector3.Up * 0.95f, new(length + 0.1f, 0.14f, 0.62f));
        });

        /// <summary>A counter under a striped awning.</summary>
        public void Stall(float x, float z, float yaw) => map.At(x, z, yaw, () =>
        {
            map.Block(Surface.Planks.In(0xA8784A), default, new(3, 1, 1.1f));
            Vector3[] corners = [new(-1.55f, 0, -0.9f), new(1.55f, 0, -0.9f), new(-1.55f, 0, 0.9f), new(1.55f, 0, 0.9f)];
            // The posts follow the awning's 14 degree slope, which drops about 0.25 per metre: the
            // back ones are 2.825 high and the front ones 2.375. They are only drawn, so the
            // counter alone blocks a player.
            foreach (var corner in corners)
                map.Trim(Wood, corner, new(0.1f, 2.6f - corner.Z * 0.25f, 0.1f));
            map.Awning(new Vector3(0, 2.63f, 0), 3.5f, 2.4f);

            uint[] fruit = [0xE8892B, 0x9CB43C, 0xC93B34];
            for (var tray = 0; tray < fruit.Length; tray++)
            {
                var place = new Vector3((tray - 1) * 0.92f, 1, 0);
                map.Trim(Wood, place, new(0.8f, 0.08f, 0.7f));
                map.Detail(Surface.Plain.In(fruit[tray]), mesh =>
                {
                    // Two rows of three: i = 4 gives column 0 and row 1, so x = 0 and z = 0.13
                    // from the tray's middle.
                    for (var i = 0; i < 6; i++)
                        mesh.Sphere(place + new Vector3((i % 3 - 1) * 0.23f, 0.14f, i / 3 * 0.26f - 0.13f), 0.11f, 5);
                });
            }
        });

        public void Palm(float x, float z, float height, int seed) => map.At(x, z, seed * 67, () =>
        {
            const int Joints = 6, Fronds = 9;
            // Covers just the lowest 3 m of the trunk, whatever the palm's height, and ignores the
            // lean beyond a small shift.
            map.Solid(Surface.Planks, default, new CylinderCollider { Center = new(0, 1.5f, 0.05f), Radius = 0.24f, Height = 3 });
            map.Detail(Wood.Shade(1.25f), mesh =>
            {
                // Each joint flares from 0.2 to 0.26, less the taper, and the next starts narrower
                // again, which leaves a ridge at every joint.
                for (var i = 0; i < Joints; i++)
                    mesh.Cone(Trunk(i), Trunk(i + 1), 0.2f - i * 0.015f, 0.26f - i * 0.018f, 6);
            });
            for (var i = 0; i < Fronds; i++)
            {
                // Even fronds dip by up to 14 degrees and odd ones are raised by 18 to 32, in
                // steps of 40 degrees round the trunk. The turn is stored here because the
                // callback runs after the loop, when i has moved on.
                var turn = new Vector3(i % 2 * -32 + 14 * Dice(i, seed), i * 360f / Fronds, 0);
                map.Detail(Leaf.Shade(0.85f + 0.3f * Dice(i, seed + 1)), mesh => mesh.At(Trunk(Joints), turn, Frond));
            }

            // The lean grows with the square of the height: a palm of 6 is 0.24 out at half height
            // and 0.96 at the top. The cast is needed, as whole numbers would divide to 0 below
            // the top.
            Vector3 Trunk(int joint) => new(0, height * joint / Joints, MathF.Pow((float)joint / Joints, 2) * height * 0.16f);
        });

        public void Urn(float x, float z, float height = 1)
        {
            // The last point dips below the rim to hollow out the mouth, but the collider is
            // filled there.
            Vector2[] profile = [new(0.18f, 0), new(0.36f, 0.35f), new(0.38f, 0.6f), new(0.2f, 0.86f), new(0.26f, 1), new(0, 0.9f)];
            map.Turned(Clay.As(Surface.Plain).Shade(0.9f), new(x, 0, z), [.. profile.Select(point => point * height)], sides: 9);
        }

        /// <summary>A sagging line of pennants.</summary>
        public void Bunting(Vector3 from, Vector3 to)
        {
            Color[] colors = [Teal.Color, Coping.Color, Madder.Color, Color.Hex(0xF0B840)];
            // Ends less than 0.6 apart give 0, in which case the loop draws nothing and Point
            // never divides by it.
            var count = (int)(Vector3.Distance(from, to) / 0.6f);
            map.Detail(Dark, mesh =>
            {
                for (var i = 0; i < count; i++)
                {
                    mesh.Paint(Dark.Color).Cylinder(Point(i), Point(i + 1), 0.012f, 3);
                    var left = Point(i + 0.15f);
                    var right = Point(i + 0.85f);
                    var tip = Point(i + 0.5f) + Vector3.Down * 0.45f;
                    // The same triangle is added in both windings so that the pennant is seen from
                    // either side.
                    mesh.Paint(colors[i % colors.Length]).Face(left, right, tip).Face(right, left, tip);
                }
            });

            // Takes fractions because the pennants' corners fall between the joints of the line.
            // The sine is 0 at both ends and 1 halfway, where the line hangs 0.8 lower.
            Vector3 Point(float index) => Vector3.Lerp(from, to, index / count) + Vector3.Down * MathF.Sin(index / count * MathF.PI) * 0.8f;
        }

        private void Facade(float width, float height, bool hasDoor)
        {
            // At least one bay, however narrow the wall. A width of 9 gives 3 bays, centred at -3,
            // 0 and 3.
            var bays = Math.Max(1, (int)(width / 2.6f));
            for (var bay = 0; bay < bays; bay++)
            {
                var x = (bay + 0.5f) * width / bays - width / 2;
                // A row needs 2 m above its sill: a wall of 6.2 gets rows at 1.3 and 4, and one of
                // 3.3 or less gets none, nor a door.
                for (var sill = 1.3f; sill + 2 < height; sill += 2.7f)
                {
                    // The door replaces the ground-floor window of the middle bay. With two bays
                    // that is the one at +x, since 2 / 2 is 1.
                    if (hasDoor && bay == bays / 2 && sill < 2)
                        map.Door(x);
                    else
                        map.Window(new Vector3(x, sill, 0), shuttered: Dice(bay, (int)(sill * width)) > 0.4f);
                }
            }

            for (var x = 0.7f - width / 2; x < width / 2 - 0.4f; x += 1.1f)
                map.Trim(Wood, new(x, height - 0.55f, 0.15f), new(0.15f, 0.15f, 0.5f));
        }

        private void Door(float x)
        {
            // The surround and the leaf share a centre, and the leaf's extra depth of 0.04 brings
            // it forward of the surround.
            map.Opening(Coping, new(x, 0, 0.02f), 1.7f, 1.75f, 0.14f);
            map.Opening(map.Accent.As(Surface.Planks).Shade(0.85f), new(x, 0, 0.02f), 1.3f, 1.75f, 0.18f);
            map.Awning(new Vector3(x, 3, 0.55f), 2.4f, 1.2f);
        }

        private void Window(Vector3 sill, bool shuttered)
        {
            map.Opening(Dark, sill, 0.7f, 0.8f, 0.06f);
            map.Trim(Coping, sill + Vector3.Down * 0.12f, new(1, 0.12f, 0.28f));
            if (!shuttered)
                return;

            // The pane ends at 0.35 and each shutter starts at 0.56 - 0.18 = 0.38, so they hang
            // just beside it.
            map.Trim(map.Accent, sill + Vector3.Right * 0.56f, new(0.36f, 1, 0.12f));
            map.Trim(map.Accent, sill - Vector3.Right * 0.56f, new(0.36f, 1, 0.12f));
        }

        // Draws a raised, round-topped panel and cuts nothing out of the wall. Its full height is
        // spring + width / 2.
        private void Opening(Finish finish, Vector3 sill, float width, float spring, float depth) =>
            map.Detail(finish, mesh => mesh.At(sill, panel =>
                panel.ExtrudeZ([new(-width / 2, 0), new(width / 2, 0), .. Arc(width / 2, spring, 4)], depth)));

        private void Awning(Vector3 centre, float width, float depth)
        {
            // An odd count puts the accent colour on both outer stripes.
            const int Stripes = 7;
            for (var i = 0; i < Stripes; i++)
            {
                var x = (i + 0.5f) * width / Stripes - width / 2;
                // The tilt lowers the +z edge, from which the second box hangs as a flap. Only x
                // is used in the callback, because i will have changed by the time it runs.
                map.Detail(i % 2 == 0 ? map.Accent : Coping, mesh => mesh.At(centre, new Vector3(14, 0, 0), cloth => cloth
                    .Box(new(x, 0, 0), new(width / Stripes, 0.04f, depth))
                    .Box(new(x, -0.11f, depth / 2), new(width / Stripes, 0.22f, 0.03f))));
            }
        }
    }

    /// <summary>A half circle from +x over the top to -x.</summary>
    private static IEnumerable<Vector2> Arc(float radius, float spring, int segments = 8) =>
        Enumerable.Range(0, segments + 1)
            .Select(i => MathF.SinCos(i * MathF.PI / segments))
            .Select(at => new Vector2(at.Cos * radius, spring + at.Sin * radius));

    /// <summary>
    /// Each rib is a point on the spine and a half width. The edge lies that far out and 0.45 of it
    /// lower, which folds the leaf along the spine; MirrorX adds the other half, and the double
    /// faces make it visible from below too.
    /// </summary>
    private static void Frond(MeshBuilder mesh)
    {
        (Vector3 Spine, float Width)[] ribs =
            [(default, 0.06f), (new(0, 0.4f, 0.9f), 0.42f), (new(0, 0.25f, 1.9f), 0.38f), (new(0, -0.5f, 2.8f), 0.01f)];
        mesh.MirrorX(half =>
        {
            for (var i = 1; i < ribs.Length; i++)
            {
                var (near, far) = (ribs[i - 1], ribs[i]);
                var droop = new Vector3(1, -0.45f, 0);
                var nearEdge = near.Spine + droop * near.Width;
                var farEdge = far.Spine + droop * far.Width;
                half.Face(near.Spine, far.Spine, farEdge, nearEdge).Face(nearEdge, farEdge, far.Spine, near.Spine);
            }
        });
    }
}
