/*
 * Supplies the finishes and ready-made parts that a port scene is assembled from, as extension
 * members on MapBuilder that build in whatever frame its At has set. Parts laid with Block get a
 * collider, while Trim and Detail only draw, so the ship, the bollards and the ground markings
 * stop nobody. Gantry hangs a Container from its hook, and Container puts a ShippingMark on both
 * long sides. Varied choices, such as liveries and stack heights, come from Dice with an explicit
 * index and seed.
 */
using Engine.Rendering;
using static Game.Content.Maps.CommonPieces;

namespace Game.Content.Maps;

/// <summary>The container port's palette and machinery.</summary>
internal static class HarbourPieces
{
    public static readonly Vector3 ContainerSize = new(2.5f, 2.6f, 6.2f);

    public static readonly Finish Rust = Surface.Corrugated.In(0xC4523C);
    public static readonly Finish Navy = Surface.Corrugated.In(0x3A6FA6);
    public static readonly Finish Mint = Surface.Corrugated.In(0x3E9C8E);
    public static readonly Finish Chalk = Surface.Corrugated.In(0xD8D6CE);
    public static readonly Finish Hazard = Surface.Steel.In(0xF2B632);
    public static readonly Finish Iron = Surface.Steel.In(0x39404C);
    public static readonly Finish Lamp = Surface.Glow.In(0xFFE2A8);

    /// <summary>
    /// Has to stay below the finishes it lists: static initialisers run in textual order, and it
    /// would otherwise copy unset values. Rust and Navy each fill two of the six slots.
    /// </summary>
    private static readonly Finish[] Liveries = [Rust, Navy, Mint, Chalk, Navy, Rust];

    /// <summary>
    /// The remainder folds a roll of exactly 1 back to the first entry: 1 * 6 gives 6, and 6 % 6 is
    /// 0.
    /// </summary>
    public static Finish Livery(int index, int seed) => Liveries[(int)(Dice(index, seed) * Liveries.Length) % Liveries.Length];

    extension(MapBuilder map)
    {
        /// <summary>A container along z. An open one can be walked through.</summary>
        public void Container(Finish paint, Vector3 position, float yaw, bool open = false) => map.At(position, yaw, () =>
        {
            var width = ContainerSize.X;
            var height = ContainerSize.Y;
            var length = ContainerSize.Z;
            var frame = paint.As(Surface.Steel).Shade(0.72f);
            if (open)
            {
                // Floor and roof are separate slabs and the side walls come from the loop below,
                // so both ends stay open.
                map.Block(Surface.Planks.In(0x8A6A48), default, new(width - 0.2f, 0.08f, length), bevel: 0);
                map.Block(paint, Vector3.Up * (height - 0.12f), new(width - 0.08f, 0.1f, length - 0.08f), bevel: 0);
                map.Trim(Lamp, Vector3.Up * (height - 0.17f), new(0.14f, 0.05f, 2));
            }
            else
            {
                // Inset by 0.04 at the sides and ends so that the frame, which reaches the full
                // container size, stands out from the panels.
                map.Block(paint, Vector3.Up * 0.02f, ContainerSize - new Vector3(0.08f, 0.04f, 0.08f), bevel: 0);
            }

            for (var half = 0; half < 2; half++)
            {
                // Each pass builds one long side and one end, and the half turn supplies the
                // opposite pair.
                map.At(0, 0, half * 180, () =>
                {
                    float x = width / 2 - 0.08f, z = length / 2 - 0.08f;
                    map.Trim(frame, new(x, 0, z), new(0.16f, height, 0.16f));
                    map.Trim(frame, new(-x, 0, z), new(0.16f, height, 0.16f));
                    map.Trim(frame, new(x, 0, 0), new(0.16f, 0.16f, length - 0.32f));
                    map.Trim(frame, new(x, height - 0.16f, 0), new(0.16f, 0.16f, length - 0.32f));
                    // Only the top of an end gets a rail, which keeps the way through an open
                    // container clear at floor level.
                    map.Trim(frame, new(0, height - 0.16f, z), new(width - 0.32f, 0.16f, 0.16f));
                    // A chalk mark would vanish on a chalk container, hence the swap to navy.
                    map.At(new Vector3(x + 0.05f, 1.75f, 1.7f), 0, () => map.ShippingMark(paint == Chalk ? Navy : Chalk));
                    if (open)
                    {
                        map.Block(paint, new(x - 0.01f, 0, 0), new(0.1f, height - 0.1f, length - 0.1f), bevel: 0);
                        // Leaves the lambda for this half only. The loop still builds the other
                        // half, and neither gets door bars.
                        return;
                    }

                    foreach (var bar in (float[])[-0.75f, -0.25f, 0.25f, 0.75f])
                        map.Trim(Surface.Steel.In(0xB8BCC0), new(bar, 0.1f, z + 0.06f), new(0.05f, height - 0.3f, 0.05f));
                });
            }
        });

        /// <summary>A gantry that straddles the origin along x, with a container on its hook.</summary>
        public void Gantry(float span, float height)
        {
            // Each pass lays both legs at +x and the beam at z = 2.6; the half turn adds the legs
            // at -x and the beam at z = -2.6. The height argument is the beam's underside, so the
            // railing starts 1.1 above it, on the beam's top.
            map.BothSides(() =>
            {
                foreach (var z in (float[])[-2.6f, 2.6f])
                {
                    map.Block(Hazard, new(span / 2, 0.9f, z), new(0.8f, height - 0.9f, 0.8f), bevel: 0.06f);
                    map.Block(Iron, new(span / 2, 0, z), new(1.1f, 0.9f, 1.7f), bevel: 0.08f);
                }

                map.Block(Hazard, new(0, height, 2.6f), new(span + 7, 1.1f, 0.9f), bevel: 0.06f);
                map.Block(Hazard, new(span / 2, 4.4f, 0), new(0.5f, 0.5f, 4.6f));
                map.Railing(Iron, new(-span / 2, height + 1.1f, 2.6f), new(span / 2, height + 1.1f, 2.6f));
                map.Detail(Hazard, mesh => mesh
                    .Cylinder(new(span / 2, 4.8f, -2.4f), new(span / 2, height, 2.4f), 0.16f, 4)
                    .Cylinder(new(span / 2, height - 3, 2.6f), new(span / 2 - 3, height + 0.2f, 2.6f), 0.18f, 4)
                    .Cylinder(new(span / 2, height - 3, -2.6f), new(span / 2 - 3, height + 0.2f, -2.6f), 0.18f, 4));
                // The cables end at 9.2, inside the spreader, whose level is fixed, so the
                // gantry's height has to be well above that.
                map.Detail(Iron, mesh => mesh.MirrorX(cables => cables.Cylinder(new(1, height, 1.6f), new(2.4f, 9.2f, 0.9f), 0.03f, 3)));
            });
            // Its length of 4.3 exactly fills the gap between the beams, whose inner faces are at
            // 2.6 - 0.45 = 2.15 either way.
            map.Block(Chalk, new(0, height + 0.2f, 0), new(3.6f, 2.2f, 4.3f), bevel: 0.1f);
            map.Block(Hazard, Vector3.Up * 9, new(5.6f, 0.25f, 2));
            // Its top is at 6.4 + 2.6 = 9, the spreader's underside. The quarter turn lays its
            // length along x, as the spreader's is.
            map.Container(Rust, Vector3.Up * 6.4f, 90);
        }

        /// <summary>A freighter moored along z, with its waterline at the origin.</summary>
        public void Ship()
        {
            Vector2[] plan = [new(-7, -38), new(7, -38), new(7, 22), new(4.5f, 34), new(0, 42), new(-4.5f, 34), new(-7, 22)];
            var white = Surface.Distant.In(0xE8E4DA);
            map.Detail(Surface.Distant.In(0x9A3A30), mesh => mesh.ExtrudeY(plan, 2.4f));
            // The deck is at 3.4 + 4.4 / 2 = 5.6, the level from which the superstructure and the
            // first tier of cargo start.
            map.Detail(Surface.Distant.In(0x27364E), mesh => mesh.At(Vector3.Up * 3.4f, hull => hull.ExtrudeY(plan, 4.4f, 0.1f)));
            map.Trim(white, new(0, 5.6f, -30), new(11, 9, 9), bevel: 0.2f);
            map.Trim(white, new(0, 14.6f, -29), new(15, 2.4f, 6), bevel: 0.2f);
            map.Trim(Lamp, new(0, 15.5f, -29), new(15.1f, 0.7f, 6.1f));
            map.Trim(Rust.As(Surface.Distant), new(0, 14.6f, -34), new(3, 6, 3), bevel: 0.4f);
            // Integer division picks the row and the remainder the column: i = 6 gives row 1 and
            // column 2, so y = 9.7 and z = -29. The strips are 0.1 wider than the block they pass
            // through and so show on both flanks.
            for (var i = 0; i < 12; i++)
                map.Trim(Lamp, new(0, 7.4f + i / 4 * 2.3f, -33 + i % 4 * 2), new(11.1f, 0.6f, 0.7f));
            for (var bay = 0; bay < 7; bay++)
            {
                // A roll below 1 gives one to three tiers: 0.5 makes 1 + 1 = 2. The condition
                // rolls again on each pass, so it relies on Dice repeating its answer for the same
                // arguments.
                for (var tier = 0; tier < 1 + (int)(Dice(bay, 4) * 3); tier++)
                {
                    // Steps of 2.6 and 6.6 against boxes 2.55 high and 6.2 long leave the seams
                    // that tell them apart.
                    var place = new Vector3(0, 5.6f + tier * 2.6f, bay * 6.6f - 20);
                    map.Trim(Livery(bay, tier).As(Surface.Distant), place, new(12, 2.55f, 6.2f), bevel: 0.08f);
                }
            }
        }

        /// <summary>A brick shed whose doors face +z.</summary>
        public void Warehouse(float width)
        {
            // The front wall lies at z = 0 and the body runs back to z = -12.
            const float Depth = 12, Eaves = 7;
            map.Block(Surface.Bricks.In(0xB0705A), new(0, 0, -Depth / 2), new(width, Eaves, Depth), bevel: 0);
            // Half a metre longer than the body, so it overhangs each gable by 0.25. It is only
            // drawn; the solid part ends at the eaves.
            map.Detail(Chalk.Shade(0.8f), mesh => mesh.At(new Vector3(0, Eaves, -Depth / 2), roof => roof
                .ExtrudeZ([new(-width / 2, 0), new(width / 2, 0), new(0, 2.8f)], Depth + 0.5f)));
            map.Trim(Iron, new(0, Eaves - 0.15f, 0), new(width + 0.02f, 0.3f, 0.7f));
            map.Trim(Surface.Concrete.In(0xA8A49E), new(width / 2, 0, 0), new(0.7f, Eaves - 0.15f, 0.3f));
            // The door is a stack of boxes on the wall, not a way in. The mint one is smaller but
            // thicker, so its face at 0.08 clears the iron one's at 0.05.
            map.Trim(Iron, default, new(5, 4.2f, 0.1f));
            map.Trim(Mint, default, new(4.5f, 3.95f, 0.16f));
            map.Trim(Lamp, new(0, 4.45f, 0.1f), new(1.2f, 0.14f, 0.2f));
            // The row is 4 * 2.1 + 1.7 = 10.1 wide whatever the shed's width, which therefore has
            // to be larger.
            for (var i = -2; i <= 2; i++)
            {
                map.Trim(Iron, new(i * 2.1f, 5.1f, 0), new(1.7f, 1.2f, 0.08f));
                map.Trim(Lamp.Shade(0.55f + 0.4f * Dice(i, 7)), new(i * 2.1f, 5.2f, 0), new(1.5f, 1, 0.12f));
            }
        }

        public void Bollard(float x, float z) =>
            map.Detail(Iron, mesh => mesh.Lathe(new(x, 0, z), Vector3.Up,
                [new(0.3f, 0), new(0.2f, 0.1f), new(0.18f, 0.5f), new(0.32f, 0.6f), new(0, 0.72f)], 8));

        /// <summary>A shipping line's three chevrons over a bar, on a wall that faces +x.</summary>
        private void ShippingMark(Finish paint) => map.Detail(paint.As(Surface.Distant), mesh =>
        {
            // From back to tip is 0.5. Steps of 0.4 put the first back at -0.65 and the last tip
            // at 0.65, level with the ends of the 1.3 bar.
            Vector2[] chevron = [new(0, -0.26f), new(0.24f, -0.26f), new(0.5f, 0), new(0.24f, 0.26f), new(0, 0.26f), new(0.26f, 0)];
            for (var i = 0; i < 3; i++)
                mesh.At(Vector3.Forward * (i * 0.4f - 0.65f), mark => mark.ExtrudeX(chevron, width: 0.02f));
            mesh.Box(Vector3.Down * 0.4f, new(0.02f, 0.08f, 1.3f));
        });

        /// <summary>A line painted on the ground.</summary>
        public void Marking(uint paint, Vector3 centre, float width, float length) =>
            map.Trim(Surface.Distant.In(paint), centre, new(width, 0.012f, length));
    }
}
