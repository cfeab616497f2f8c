/*
 * Defines the desert map and lays it out when MapDefinition.BuildScene calls Lay. The ground,
 * skyline, dunes and central pavilion are laid once about the origin; the town wall, yard, terrace
 * and market are laid for the first side, at negative z, and repeated by BothSides after a half
 * turn. Coordinates in those four methods therefore describe one half only, and anything moved
 * there moves in both. The pieces depend on each other's measurements, so a wall, its neighbours
 * and whatever hangs from them have to be changed together.
 */
using Engine.Rendering;
using Game.Content.Props;
using Game.Content.Scenery;
using Game.Content.Sounds;
using static Game.Content.Maps.OasisPieces;

namespace Game.Content.Maps;

/// <summary>A desert market square: a fountain pavilion in the middle, and a terrace that overlooks it on either side.</summary>
internal static class Oasis
{
    /// <summary>
    /// The size puts the invisible walls at x = ±16 and z = ±24, where the house fronts of TownWall
    /// stand.
    /// </summary>
    public static MapDefinition Map { get; } = new("Oasis", new Vector2(32, 48), Lay)
    {
        Sky = SkyStyle.Desert with { FogDensity = 0.003f },
        Accent = Color.Hex(0xF0B060),
        Ambience = SoundBank.Wind,
    };

    private static void Lay(MapBuilder map)
    {
        map.Ground(Surface.Sand.In(0xE0C08E), new Vector2(50, 66), seen: new Vector2(600));
        // This paving is solid and 0.04 thick, so whatever stands on it, such as the market's
        // grenade, is placed at that height or just above.
        map.Block(Surface.Tiles.In(0xD8BFA0), default, new(16, 0.04f, 20), bevel: 0);
        map.Skyline(0xC98F66, distance: 170, height: 62, count: 14);
        Dunes(map);
        // Outside BothSides the accent is that of the first side, so the pavilion's trim and dome
        // are teal.
        Pavilion(map);
        map.BothSides(() =>
        {
            TownWall(map);
            Yard(map);
            Terrace(map);
            Market(map);
        });
    }

    /// <summary>They lie below the ground within the town, and rise toward the hills.</summary>
    private static void Dunes(MapBuilder map)
    {
        const int Samples = 25;
        const float Width = 300;
        var heights = new float[Samples, Samples];
        for (var x = 0; x < Samples; x++)
        {
            for (var z = 0; z < Samples; z++)
            {
                var place = new Vector2(x, z) / (Samples - 1);
                var fromTown = Vector2.Distance(place, new Vector2(0.5f)) * Width;
                // The first factor is 0 up to 55 m from the centre and 1 from 95 m, which keeps
                // the town flat. The second falls from 1 at 125 m to 0 at 150 m, so the sheet's
                // rim sinks back too: at 140 m it is about 0.35.
                var swell = MathX.SmoothStep(55, 95, fromTown) * MathX.SmoothStep(0, 25, Width / 2 - fromTown);
                heights[x, z] = Noise.Value(place, 7, 11) * swell;
            }
        }

        // The terrain is placed by its corner, hence the shift by half its width. Starting 1 m
        // down hides it under the ground wherever the swell is 0.
        map.Marker("Dunes", new Vector3(-Width / 2, -1, -Width / 2)).Add(new Terrain
        {
            HeightmapResolution = Samples,
            Size = new Vector3(Width, 20, Width),
            Material = Material.Lit(Color.Hex(0xE0C08E)),
            Shadows = ShadowCasting.Off,
        }).SetHeights(0, 0, heights);
    }

    private static void Pavilion(MapBuilder map)
    {
        map.Column(Sandstone, default, 1.9f, 0.6f, sides: 8);
        // Drawn 0.02 above the solid basin, or the two tops would coincide and the water wouldn't
        // show clearly.
        map.Detail(Surface.Water.In(0x3FB5C0), mesh => mesh.Cylinder(default, Vector3.Up * 0.62f, 1.6f, 8));
        map.Column(Teal.As(Surface.Tiles), default, 0.75f, 4.4f, sides: 8);
        map.Turned(Coping, default, [new(0.8f, 1.3f), new(1.2f, 1.6f), new(1.2f, 1.7f), new(0.7f, 1.7f)], sides: 8);
        for (var side = 0; side < 4; side++)
        {
            // Two of the walls span the corners, and the other two fit between them.
            var (width, height) = side % 2 == 0 ? (7.2f, 5f) : (6f, 4.98f);
            // The outer At turns and the inner one then moves out along the turned z. Walls 0.6
            // thick at 3.3 reach from 3 to 3.6, which gives the widths of 6 and 7.2.
            map.At(0, 0, side * 90, () => map.At(0, 3.3f, 0, () => map.Arch(width, height, opening: 4.4f, thickness: 0.6f)));
        }

        map.Block(Cream, Vector3.Up * 4.7f, new(6.4f, 0.6f, 6.4f));
        map.Dome(Vector3.Up * 5.3f, 2.5f);
    }

    private static void TownWall(MapBuilder map)
    {
        // The widths add up to 32, the full width of the map. Houses are 6 deep, so a centre line
        // at -27 puts the fronts at -24.
        map.At(-16, -27, 0, () => Street(map, new(Ochre, 9, 7), new(Cream, 7, 9), new(Clay, 8, 6.2f), new(Cream, 8, 7.4f)));

        // The terrace and its stairs stand against the middle of the flank.
        map.At(19, -24, -90, () => Street(map,
            new(Cream, 9, 6.4f),
            new(Clay, 7, 8.6f, HasDoor: false),
            new(Ochre, 8, 7, HasDoor: false),
            new(Cream, 8, 9.4f, HasDoor: false),
            new(Ochre, 7, 6.2f),
            new(Clay, 9, 7.2f)));

        map.At(20, -28, 0, () =>
        {
            map.Block(Sandstone, default, new(8, 8, 8));
            map.Detail(Cream, minaret => minaret.Lathe(default, Vector3.Up,
                [new(2, 8), new(1.7f, 15), new(2.4f, 15.6f), new(2.4f, 16.4f), new(1.3f, 16.4f), new(1.3f, 19)], 8));
            map.Dome(Vector3.Up * 19, 1.4f);
        });
        map.Block(Sandstone, new(-20, 0, -28), new(8, 7, 8));
    }

    private static void Street(MapBuilder map, params Front[] houses)
    {
        float along = 0;
        foreach (var (wall, width, height, hasDoor) in houses)
        {
            // House is placed by its middle, while the street's origin is the start of the row.
            map.At(along + width / 2, 0, 0, () => map.House(wall, new(width, height, 6), domed: height > 8.8f, hasDoors: hasDoor));
            along += width;
        }
    }

    private static void Yard(MapBuilder map)
    {
        // Each side needs at least one spawn, because BuildScene takes the first one's eye level
        // when it sets up the outdoors.
        map.Spawn(-10, -21.5f, 4);
        map.Spawn(2.5f, -21.5f, 35);
        map.Spawn(-3, -21.5f, -40);
        map.At(0, -14, 0, () => map.House(map.BySide(Cream, Ochre), new(9, 6.2f, 5), freeStanding: true));
        // Spans from the map's edge at -16 to the house's wall at -4.5, so this flank is passed
        // only through the arch.
        map.At(-10.25f, -14, 0, () => map.Arch(11.5f, 4.85f, opening: 3.6f, thickness: 0.94f));
        map.Palm(-14.2f, -17, 6, seed: 1);
        map.Palm(13.6f, -21.6f, 7, seed: 2);
        map.Urn(-6.2f, -15.1f);
        map.Urn(-7, -15, 0.75f);
        map.CaseStack(8, -22.8f, 4);
    }

    private static void Terrace(MapBuilder map)
    {
        const float Height = 2.4f;
        map.Block(Sandstone, new(13, 0, -4), new(6, Height - 0.06f, 10), bevel: 0);
        map.Block(Surface.Tiles.In(0xC98F6C), new(13, Height - 0.06f, -4), new(6.1f, 0.06f, 10), bevel: 0);
        map.Stairs(Coping.Shade(0.9f), new(14.4f, 0, -11.5f), new(3.2f, Height, 5));
        // Stairs rise toward +z, so the flight at the far end is turned to climb back to the
        // terrace.
        map.At(14.4f, 3.5f, 180, () => map.Stairs(Coping.Shade(0.9f), default, new(3.2f, Height, 5)));
        // The two parapets leave a gap from z = -5.4 to -2.6, and the case below stands in front
        // of it.
        map.Parapet(new(10.25f, Height, -7.2f), 90, 3.6f);
        map.Parapet(new(10.25f, Height, -0.8f), 90, 3.6f);
        map.Case(new(9.3f, 0, -4), 0, 1.15f);
        map.Grenade(new(13, Height, -4));
    }

    private static void Market(MapBuilder map)
    {
        map.Stall(-6.2f, -7.4f, 24);
        map.Parapet(new(4.6f, 0, -7.6f), 0, 3.6f);
        map.CaseStack(-11.6f, -9.4f, -20);
        map.Palm(8.4f, -10.6f, 6.4f, seed: 3);
        map.Urn(10.6f, -9.6f);
        map.Urn(3.7f, -11, 0.85f);
        // The near ends of both lines hang at the front corners of the yard's house, and the
        // second line's far end at a corner of the pavilion.
        map.Bunting(new(-4.4f, 6, -11.6f), new(-16, 6.2f, -4));
        map.Bunting(new(4.4f, 6, -11.6f), new(3.4f, 5.1f, -3.5f));
        map.Grenade(new(-0.5f, 0.04f, -8.5f));
        map.Place(PropTemplates.Crate, new(6.4f, 0.05f, -2.4f), 20);
        map.Place(PropTemplates.Barrel, new(-13.6f, 0, -12));
    }

    /// <summary>
    /// Street deconstructs this by position, so the order of the parameters matters.
    /// </summary>
    private readonly record struct Front(Finish Wall, float Width, float Height, bool HasDoor = true);
}
