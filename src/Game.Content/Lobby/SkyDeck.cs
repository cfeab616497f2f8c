/*
 * Builds the scenery behind the lobby character. The meshes are static fields, modelled around the
 * point where the feet stand, and Build places them all under one object at `stand`. Scattered
 * shapes take their positions from Noise.Hash, with a different second argument for each property,
 * so that distance, size and bearing vary independently and the view is the same on each run. The
 * pad, the deck and the lamps share the size constants below, so these can be changed in one
 * place.
 */
using Engine.Rendering;
using Game.Content.Scenery;
using Game.Transforms;

namespace Game.Content.Lobby;

/// <summary>The lobby's backdrop: a landing deck among mountain peaks, at the hour when its lamps come on.</summary>
internal static class SkyDeck
{
    private const float DeckRadius = 2.1f;
    private const float PadRadius = 0.72f;
    /// <summary>
    /// The pad's top is at zero, level with the feet, and the deck around it lies this much lower.
    /// </summary>
    private const float PadHeight = 0.07f;
    private const float CloudLevel = -16;

    /// <summary>
    /// The colours stay above the meshes: static fields initialise in textual order, and the mesh
    /// builders read them.
    /// </summary>
    private static readonly Color Steel = Color.Hex(0x3B4462);
    private static readonly Color DarkSteel = Color.Hex(0x232941);
    private static readonly Color Rock = Color.Hex(0x3A3666);
    private static readonly Color Snow = Color.Hex(0xC9B8DC);
    private static readonly Color Mist = Color.Hex(0xB58CB4);
    private static readonly Color Lamp = Color.Hex(0xFF9440);

    private static readonly SkyStyle Sky = SkyStyle.Dusk with
    {
        Zenith = Color.Hex(0x101A46),
        Horizon = Color.Hex(0xB8708A),
        Clouds = Color.Hex(0xD98F8F),
        CloudCover = 0.3f,
        FogDensity = 0.0045f,
        SunIntensity = 1.3f,
    };

    private static readonly Mesh Deck = Mesh.Build(nameof(Deck), mesh =>
    {
        mesh.Paint(Steel).Cylinder(new(0, -0.25f, 0), new(0, -PadHeight, 0), DeckRadius, 12);
        mesh.Paint(DarkSteel).Tube(new(0, -0.3f, 0), new(0, -0.03f, 0), DeckRadius + 0.14f, DeckRadius - 0.06f, 12);
        // No Paint call here, so the pad keeps the dark steel of the rim; so do the seams that
        // follow.
        mesh.Cone(new(0, -PadHeight, 0), Vector3.Zero, PadRadius + 0.08f, PadRadius, 32);
        Around(mesh, 12, 0, seam => seam.Box(new(0, -PadHeight, 1.5f), new(0.025f, 0.006f, 1.1f)));
    });

    private static readonly Mesh DeckLamps = Mesh.Build(nameof(DeckLamps), mesh =>
    {
        mesh.Paint(Lamp).Tube(new(0, -0.01f, 0), new(0, 0.004f, 0), PadRadius - 0.03f, PadRadius - 0.06f, 48);
        // The strips are 30 degrees apart like the seams of the deck, and the start at 15 puts
        // each midway between two seams.
        Around(mesh, 12, 15, strip => strip.Box(new(0, -0.03f, DeckRadius - 0.03f), new(0.6f, 0.012f, 0.04f)));
    });

    /// <summary>
    /// A mesh of its own, because it turns while the deck stands still. The 36 marks are 10 degrees
    /// apart on a circle of radius 0.92, outside the foot of the pad at 0.8.
    /// </summary>
    private static readonly Mesh PadMarks = Mesh.Build(nameof(PadMarks), mesh =>
        Around(mesh.Paint(Color.Hex(0x5DB2FF)), 36, 0, mark => mark.Box(new(0, -PadHeight, PadRadius + 0.2f), new(0.08f, 0.008f, 0.02f))));

    private static readonly Mesh Peaks = Mesh.Build(nameof(Peaks), mesh =>
    {
        for (var i = 0; i < 46; i++)
        {
            var distance = 70 + (Noise.Hash(i, 1) * 260);
            // `i % 23 / 11f - 1` runs from -1 to 1 in 23 steps, so the 46 peaks cross the view
            // twice. Scaling by distance turns that into a bearing, and the noise shifts it by up
            // to 0.05 either way.
            var across = ((i % 23 / 11f) - 1 + ((Noise.Hash(i, 2) - 0.5f) * 0.1f)) * distance * 0.85f;

            // Low in the middle, so that the character stands against the sky.
            var height = 12 + (distance * (0.01f + (0.09f * MathF.Abs(across / distance)) + (0.035f * Noise.Hash(i, 3))));
            // At a distance of 200, a peak in the middle is 14 to 21 high and one at the side,
            // where across / distance is 0.85, about 29 to 36. The feet of all of them are at
            // cloud level.
            mesh.At(new(across, CloudLevel, distance), new Vector3(0, Noise.Hash(i, 4) * 360, 0), peak => Peak(peak, height));
        }
    });

    private static readonly Mesh CloudSea = Mesh.Build(nameof(CloudSea), mesh =>
    {
        mesh.Paint(Mist).Box(new(0, CloudLevel, 200), new(900, 1, 400));
        for (var i = 0; i < 70; i++)
        {
            var distance = 42 + (Noise.Hash(i, 5) * 70);
            var size = 2.5f + (Noise.Hash(i, 6) * 4);
            // Sideways reach grows with distance, to fill a constant angle. The puffs also rise
            // slightly with it: from about -14.7 at 42 to -13.3 at 112, just above the flat sheet.
            var centre = new Vector3(((Noise.Hash(i, 7) * 2) - 1) * distance * 0.8f, CloudLevel + 0.5f + (distance * 0.02f), distance);
            mesh.Ellipsoid(centre, new Vector3(size * 1.7f, size * 0.5f, size), 8);
        }
    });

    private static readonly Mesh Planet = Mesh.Build(nameof(Planet), mesh =>
    {
        mesh.Smooth().Paint(Color.Hex(0x8FA6FF)).Sphere(Vector3.Zero, 3.2f, 40);
        // Both rings are built inside one tilted frame, so they stay in the same plane. Their
        // radii leave a gap of 0.25 between them and 1 to the sphere.
        mesh.At(Vector3.Zero, new Vector3(-14, 0, 22), rings => rings
            .Paint(Color.Hex(0xFFD9C2)).Tube(new(0, -0.01f, 0), new(0, 0.01f, 0), 5.2f, 4.2f, 64)
            .Paint(Color.Hex(0xC9A6C9)).Tube(new(0, -0.01f, 0), new(0, 0.01f, 0), 6.1f, 5.45f, 64));
    });

    /// <param name="stand">Where the character's feet are.</param>
    public static void Build(Vector3 stand)
    {
        // These bounds take in the deck, whose rim is 4.48 across, but not the peaks, which begin
        // 70 away.
        Outdoors.Build(Sky, new Bounds(stand + Vector3.Up, new Vector3(5, 4, 5)));
        var deck = new SceneObject(nameof(SkyDeck));
        deck.Transform.Position = stand;
        deck.AddMesh(Deck, Material.Lit(Color.White, gloss: 0.45f)).IsStatic = true;
        // The lamps are unlit, so they keep their full colour at dusk. White leaves the painted
        // colours as they are.
        deck.AddMesh(DeckLamps, Material.Unlit(Color.White)).Shadows = ShadowCasting.Off;
        deck.AddMesh(Peaks).Shadows = ShadowCasting.Off;
        deck.AddMesh(CloudSea).Shadows = ShadowCasting.Off;
        deck.AddMesh(Planet, null, new Vector3(4.6f, 21, 115)).Shadows = ShadowCasting.Off;

        var marks = deck.AddMesh(PadMarks, Material.Unlit(Color.White));
        marks.Shadows = ShadowCasting.Off;
        // The rotator goes on the object that carries the marks, not on `deck`, whose other meshes
        // must stay still.
        marks.SceneObject.Add(new Rotator { duration = 60 });

        deck.CreateChild("Rim light", new Vector3(1.1f, 1.7f, 0.9f)).Add(
            new Light { Type = LightType.Point, Color = Lamp, Intensity = 2, Range = 4 });
        // The end colour is the start colour at zero alpha, so the embers fade out without
        // changing hue.
        deck.CreateChild("Embers", new Vector3(0, 0, 1), new Vector3(-90, 0, 0)).Add(new ParticleEmitter
        {
            Material = EffectMaterials.Glow, Rate = 5, Area = new(6, 3, 0.2f), Spread = 25, Lifetime = new(4, 8), Speed = new(0.15f, 0.4f),
            Size = new(0.02f, 0.05f), StartColor = Lamp, EndColor = Lamp.WithAlpha(0),
        });
    }

    /// <summary>
    /// Repeats a part at equal angles around the vertical axis. The part is modelled once, out
    /// along +z, and `firstYaw` turns the whole set.
    /// </summary>
    private static void Around(MeshBuilder mesh, int count, float firstYaw, Action<MeshBuilder> part)
    {
        for (var i = 0; i < count; i++)
            mesh.At(Vector3.Zero, new Vector3(0, firstYaw + (360f * i / count), 0), part);
    }

    private static void Peak(MeshBuilder mesh, float height)
    {
        const float SnowLine = 0.78f;
        var summit = new Vector3(height * 0.06f, height, 0);
        var radius = height * 1.15f;
        // The rock stops at 78% of the height, where a straight cone has 22% of its radius left.
        // The snow starts with that same radius, so the slope runs on unbroken: a peak of 20 turns
        // white at 15.6, where the radius is 5.06.
        mesh.Paint(Rock).Cone(Vector3.Zero, summit * SnowLine, radius, radius * (1 - SnowLine), 5);
        // A lower shoulder beside the summit. It has to come before Paint(Snow), since a paint
        // colour holds for all that follows.
        mesh.Cone(new(radius * 0.5f, 0, 0), new(radius * 0.55f, height * 0.7f, 0), radius * 0.7f, 0, 5);
        mesh.Paint(Snow).Cone(summit * SnowLine, summit, radius * (1 - SnowLine), 0, 5);
    }
}
