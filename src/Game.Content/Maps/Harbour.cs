/*
 * Lays out the quay map from pieces of MapBuilder, CommonPieces and HarbourPieces. The definition
 * holds Lay as its builder, and Lay places what exists once: the ground, the water's edge, the
 * sheds, the gantry and the dock in the middle. Half describes one team's side at negative z, and
 * BothSides applies it to each side, with BySide choosing the values that differ. A change in Half
 * therefore changes both sides, while anything lopsided belongs in Lay or Waterfront.
 */
using Game.Content.Props;
using Game.Content.Scenery;
using Game.Content.Sounds;
using static Game.Content.Maps.HarbourPieces;

namespace Game.Content.Maps;

/// <summary>A container quay at sundown: close lanes and tunnels round a loading dock, and a container roof to hold on each side.</summary>
internal static class Harbour
{
    private static readonly Finish Quay = Surface.Concrete.In(0x96979C);

    public static MapDefinition Map { get; } = new("Harbour", new Vector2(33, 48), Lay)
    {
        Sky = SkyStyle.Sunset with { SunAngles = new(28, 62), FogDensity = 0.004f },
        Accent = Color.Hex(0xFF8A5C),
        Ambience = SoundBank.Surf,
    };

    private static void Lay(MapBuilder map)
    {
        // Centred at 23 with a width of 80, the ground ends at x = -17, flush with the outer side
        // of the kerb in Waterfront.
        map.At(23, 0, 0, () => map.Ground(Quay, new Vector2(80, 70), seen: new Vector2(80, 160)));
        Waterfront(map);
        // Four sheds of 13, centred at z = -19.5, -6.5, 6.5 and 19.5, close the landward side from
        // -26 to 26 without a gap.
        for (var shed = -2; shed < 2; shed++)
            map.At(16.6f, shed * 13 + 6.5f, -90, () => map.Warehouse(13));

        map.Gantry(span: 21, height: 12);
        // The dock's height of 1.1 and its edge at z = -4 are repeated by the container on it and
        // by the ramp and the stripe in Half.
        map.Block(Quay.Shade(1.2f), default, new(7, 1.1f, 8));
        map.Container(Chalk, Vector3.Up * 1.1f, 90);
        map.BothSides(() => Half(map));
    }

    private static void Waterfront(MapBuilder map)
    {
        // Trim is placed by its base, so the water's surface is at -2, the level at which the ship
        // is placed below.
        map.Trim(Surface.Water.In(0x2F5F82), Vector3.Down * 3, new(900, 1, 900));
        map.Block(Quay.Shade(1.2f), new(-16.75f, 0, 0), new(0.5f, 0.3f, 66));
        map.Railing(Hazard, new(-16.7f, 0.3f, -24), new(-16.7f, 0.3f, 24));
        for (var i = -2; i <= 2; i++)
            map.Bollard(-16.1f, i * 9 + 4);
        map.At(new Vector3(-48, -2, 26), 8, map.Ship);
        // The arc from -40 to 200 degrees leaves the seaward side, toward -x, open to the horizon.
        map.Skyline(0x5E6490, distance: 260, height: 60, count: 9, from: -40, to: 200);
    }

    private static void Half(MapBuilder map)
    {
        map.Spawn(-5.5f, -21.5f, -8);
        map.Spawn(1.5f, -21.5f, 40);
        map.Spawn(11.5f, -21.5f, -28);

        // The far wall of the yard.
        for (var column = 0; column < 5; column++)
        {
            // Columns 1 and 4 are three containers high and the others two, which gives the wall
            // an uneven top. BySide shifts the livery, so that the two walls are coloured
            // differently.
            for (var tier = 0; tier < (column % 3 == 1 ? 3 : 2); tier++)
                map.Container(Livery(column, tier + map.BySide(0, 5)), new((column - 2) * 6.5f, tier * ContainerSize.Y, -25.3f), 90);
        }

        var team = map.BySide(Navy, Rust);
        map.Container(team, new(0, 0, -15.5f), 90);
        // Turned 4 degrees from the container below, so that the stack looks set down by a crane.
        map.Container(Chalk, new(0.5f, ContainerSize.Y, -15.5f), 94);
        map.Container(Mint, new(-10.6f, 0, -13), 0, open: true);
        map.Container(team, new(-13.15f, 0, -12), 0);
        map.Container(map.BySide(Rust, Navy), new(-7.2f, 0, -4.4f), 22);

        // The roof that overlooks the dock.
        map.Container(team, new(9.6f, 0, -9), 0);
        // 2.55 from its neighbour, the same spacing as the pair on the other flank, so the two
        // stand side by side and their roofs form one platform.
        map.Container(Chalk, new(12.15f, 0, -9), 0, open: true);
        map.Stairs(Iron.Shade(1.7f), new(9.6f, 0, -14.6f), new(2, ContainerSize.Y, 5));
        // Follows the stairs: the flight is 5 deep around z = -14.6, so it runs from -17.1 to
        // -12.1 and climbs one container. Move the stairs and both railings together.
        map.Railing(Hazard, new(8.65f, 0, -17.1f), new(8.65f, ContainerSize.Y, -12.1f));
        map.Railing(Hazard, new(10.55f, 0, -17.1f), new(10.55f, ContainerSize.Y, -12.1f));
        map.Case(new(9.4f, ContainerSize.Y, -6.7f), 8, 1.1f);
        map.Grenade(new(12, ContainerSize.Y, -8));

        // Meets the dock at z = -5.6 + 1.6 = -4 and rises to its height of 1.1. The stripe on the
        // next line marks the rest of that edge, beside the ramp.
        map.Ramp(Surface.Panels.In(0x7C848E), new(-1.6f, 0, -5.6f), new(3.2f, 1.1f, 3.2f));
        map.Trim(Hazard, new(1.8f, 0.85f, -4), new(3.3f, 0.2f, 0.06f));
        map.Barrier(3.6f, -9.4f, 10, Hazard);
        map.CaseStack(-3.6f, -11, -8);
        map.CaseStack(14.6f, -17.5f, 80);
        map.Floodlight(-15, -20, 60, Lamp);
        // Lies inside the open mint container, so a player has to enter the tunnel to get it.
        map.Grenade(new(-10.6f, 0.08f, -13));
        map.Place(PropTemplates.Crate, new(6, 0, -4.4f), 15);
        map.Place(PropTemplates.Barrel, new(-13, 0, -6.4f));

        map.Marking(0xE0B23C, new(0, 0, -18.6f), 30, 0.16f);
        map.Marking(0x4A4E58, new(10.5f, 0, 0), 0.22f, 11);
        // Seven dashes of 1.6, one every 3, from z = -17 to z = 1.
        for (var dash = 0; dash < 7; dash++)
            map.Marking(0xDAD8D2, new(6.2f, 0, dash * 3 - 17), 0.16f, 1.6f);
    }
}
