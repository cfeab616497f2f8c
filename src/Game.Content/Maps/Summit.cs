using Engine.Rendering;
using Game.Content.Props;
using Game.Content.Scenery;
using Game.Content.Sounds;
using static Game.Content.Maps.CommonPieces;
using static Game.Content.Maps.SummitPieces;

namespace Game.Content.Maps;

/// <summary>A radar station in the snow: long sight lines between rocks, and a deck in the middle to fight on and under.</summary>
internal static class Summit
{
    private const float DeckHeight = 2.8f;

    public static MapDefinition Map { get; } = new("Summit", new Vector2(36, 48), Lay)
    {
        Sky = SkyStyle.Winter with { FogDensity = 0.004f },
        Accent = Color.Hex(0x8FD0FF),
        Ambience = SoundBank.Wind,
    };

    private static void Lay(MapBuilder map)
    {
        map.Ground(Surface.Snow.In(0xE2E9F4), new Vector2(60, 72), seen: new Vector2(700));
        map.Skyline(0x66748E, distance: 120, height: 52, count: 11, cap: Drift.Color);
        map.Skyline(0x7484A2, distance: 230, height: 125, count: 10, cap: Drift.Color);

        map.Block(Surface.Concrete.In(0x9AA0AA), default, new(11, 0.06f, 11), bevel: 0);
        map.Block(Deck, Vector3.Up * (DeckHeight - 0.25f), new(9, 0.25f, 9));
        map.Column(Shell, default, 1.5f, 5.6f, sides: 8);
        map.Turned(Signal, Vector3.Up * 5.6f, [new(0, 0), new(1.7f, 0), new(1.7f, 0.4f), new(0.6f, 1)], sides: 8);
        map.Turned(Signal, Vector3.Up * 6.6f, [new(0.6f, 0), new(0.4f, 1.4f), new(0, 1.4f)], sides: 8);
        map.Detail(Beacon, mesh => mesh
            .Cylinder(Vector3.Up * 2.1f, Vector3.Up * 2.2f, 1.53f, 8)
            .Cylinder(Vector3.Up * 5, Vector3.Up * 5.15f, 1.53f, 8));
        map.Radar(Vector3.Up * 8);
        map.BothSides(() =>
        {
            Cliffs(map);
            DeckHalf(map);
            Camp(map);
        });

        if (!EngineInstance.Current.Options.IsHeadless)
            Snowfall(map.Marker("Snowfall", Vector3.Up * 9));
    }

    private static void Cliffs(MapBuilder map)
    {
        var side = map.BySide(0, 40);
        for (var i = 0; i < 14; i++)
        {
            // Along the end of the arena and then up its flank.
            var place = i < 6 ? new Vector3(i * 7 - 17, 0, -27) : new Vector3(21, 0, (i - 6) * 6.8f - 23);
            map.Boulder(Granite, place, new(10, 3.6f + 4 * Dice(i, side), 10), seed: i, Drift.Color);

            var beyond = place + place.Normalized * (6 + 7 * Dice(i, side + 1));
            map.Pine(beyond.X, beyond.Z, 9 + 5 * Dice(i, side + 2), solid: false);
        }
    }

    private static void DeckHalf(MapBuilder map)
    {
        map.Block(Frame, new(4.1f, 0, -4.1f), new(0.5f, DeckHeight - 0.25f, 0.5f));
        map.Block(Frame, new(-4.1f, 0, -4.1f), new(0.5f, DeckHeight - 0.25f, 0.5f));
        map.Ramp(Deck, new(3.1f, 0, -8), new(2.8f, DeckHeight, 7));
        map.Railing(Signal, new(4.45f, 0, -11.5f), new(4.45f, DeckHeight, -4.5f));
        map.Railing(Signal, new(1.75f, 0, -11.5f), new(1.75f, DeckHeight, -4.5f));
        map.Railing(Signal, new(4.45f, DeckHeight, -4.5f), new(4.45f, DeckHeight, -0.5f));
        map.Block(map.Livery.As(Surface.Panels), new(-2.2f, DeckHeight, -4.35f), new(4.6f, 1.05f, 0.25f));
        map.Block(map.Livery.As(Surface.Panels), new(-4.35f, DeckHeight, -3.1f), new(0.25f, 1.05f, 2.2f));
        map.Grenade(new(-2.8f, DeckHeight, -2.8f));
    }

    private static void Camp(MapBuilder map)
    {
        map.Spawn(-7.4f, -20, 12);
        map.Spawn(3.4f, -20.4f, 42);
        map.Spawn(-1.5f, -20.4f, -50);
        map.Module(0, -15.6f, 0, length: 9);
        map.Module(-12.4f, -8.5f, 78, length: 7);
        map.Tank(11.5f, -14);
        map.Tank(13.8f, -12.2f);
        map.Boulder(Granite, new(10.4f, 0, -3.6f), new(4.6f, 3, 3.6f), seed: 21, Drift.Color);
        map.Boulder(Granite, new(-4.2f, 0, -9.4f), new(3.4f, 2.5f, 2.8f), seed: 22, Drift.Color);
        map.Boulder(Granite, new(12.6f, 0, -2), new(2, 1.2f, 2), seed: 23, Drift.Color);
        map.Locker(new(7.6f, 0, -9.4f), -14);
        map.Locker(new(-7.6f, 0, -3.2f), 70);
        map.Barrier(-10.6f, -15.6f, 14, map.Livery);
        map.CaseStack(8.4f, -20.4f, -12);
        map.Pine(-14, -18.6f, 8);
        map.Pine(14.6f, -7.4f, 8.6f);
        map.Floodlight(6, -14, -20, Beacon);
        map.Grenade(new(13.4f, 0, 2.4f));
        map.Place(PropTemplates.Crate, new(-1, 0.07f, -4.4f), 30);
        map.Place(PropTemplates.Barrel, new(9.2f, 0, -13));
    }

    private static void Snowfall(SceneObject sky)
    {
        sky.Transform.LookAt(new Vector3(3, 0, 1));
        sky.Add(new ParticleEmitter
        {
            Rate = 70,
            Area = new(36, 44, 6),
            Lifetime = new(6, 8),
            Speed = new(1, 1.6f),
            Size = new(0.05f, 0.09f),
            EndColor = Color.White,
        });
    }
}
