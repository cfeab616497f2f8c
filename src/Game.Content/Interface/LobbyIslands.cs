/*
 * Models the lobby's floating islands and assembles them into scene objects. Each row of Islands
 * joins a window, a title, a place and a landmark method; the Island record turns these into a
 * mesh, with the landmark added to the common Ground, and a sign with the title. Build then makes
 * one child per row, holding the tilted model, the sign, the window to open and an idle motion.
 * LobbyScene calls Build and passes the root on to ClearView.
 */
using Engine.Rendering;
using Engine.UI;
using Zelk.UI.Lobby;
using Zelk.UI.Theming;

namespace Game.Content.Interface;

/// <summary>Six floating islands either side of the lobby's character; each opens a window.</summary>
public static class LobbyIslands
{
    /// <summary>
    /// The islands are modelled about one unit in radius and shrunk as a whole, sign included: the
    /// sign's width of 2.1 comes out at about 0.88. The places in the table are not scaled, as they
    /// position the scaled object itself.
    /// </summary>
    private const float Scale = 0.42f;

    /// <summary>
    /// Static fields are initialised from top to bottom, so these colours and the material must
    /// stay above Islands, whose records start building their meshes from them.
    /// </summary>
    private static readonly Color Wood = Color.Hex(0x9A6A42);
    private static readonly Color Stone = Color.Hex(0x8C93A8);
    private static readonly Color Iron = Color.Hex(0x454C62);
    private static readonly Color Cloth = Color.Hex(0xF4EEDF);
    /// <summary>
    /// One white material serves all the islands, because their colours come from the Paint calls
    /// in the meshes.
    /// </summary>
    private static readonly Material Painted = Material.Lit(Color.White);

    /// <summary>
    /// A negative x puts an island on the left, which also decides the way Build turns it. The
    /// row's index sets its speed and direction of motion, so reordering the rows changes how they
    /// move.
    /// </summary>
    private static readonly Island[] Islands =
    [
        new(WindowID.SHOP, "Store", new(-1.5f, 2.42f), Stall),
        new(WindowID.FORGE, "Forge", new(-1.9f, 1.25f), Anvil),
        new(WindowID.EVENTS, "Events", new(-1.55f, 0.1f), Tent),
        new(WindowID.CLAN, "Clan", new(1.3f, 2.42f), Tower),
        new(WindowID.FRIENDS, "Friends", new(1.7f, 1.25f), Campfire),
        new(WindowID.MATCHMAKING, "Matchmaking", new(1.35f, 0.1f), Target),
    ];

    /// <summary>Places them in the plane z = 0, to be seen along +z.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("Islands");
        foreach (var (index, island) in Islands.Index())
        {
            var body = root.CreateChild(island.Title, new Vector3(island.Place, 0));
            body.Transform.LocalScale = new Vector3(Scale);
            // Only the model is tilted and turned, by 20 degrees one way on the left and the other
            // way on the right. The sign is its sibling rather than its child, so it stays square
            // to the viewer.
            body.CreateChild("Model", localEulerAngles: new Vector3(-12, island.Place.X < 0 ? -20 : 20, 0)).AddMesh(island.Mesh, Painted);
            // At z = -1 the sign stands in front of the model for a viewer looking along +z. Its
            // size keeps the 4 : 1 shape of the 128 by 32 drawing, so the lettering is not
            // stretched.
            body.CreateChild("Sign", new Vector3(0, -0.55f, -1)).Add(new SpriteRenderer
            {
                Sprite = island.Sign, Size = new Vector2(2.1f, 0.525f),
            });
            body.Add(new LobbyIsland { Window = island.Window, Radius = 1.1f });
            // Speeds run from 0.55 for the first island to 0.9 for the sixth, and the direction
            // alternates, so that neighbours do not move in step.
            body.Add(new IslandAnimation { Speed = 0.55f + 0.07f * index, Amount = 0.2f, Up = index % 2 == 0 });
        }

        return root;
    }

    private static Vector3 Up(float height) => new(0, height, 0);

    /// <summary>
    /// Three seven-sided cones stacked downwards: grass, earth, and rock that narrows almost to a
    /// point slightly off the axis. The grass ends at y = 0, the level the landmarks stand on, with
    /// a radius of 0.92 there. The builder is returned so that the landmark goes into the same
    /// mesh.
    /// </summary>
    private static MeshBuilder Ground(MeshBuilder mesh) => mesh
        .Paint(Color.Hex(0x6FB35A)).Cone(Up(-0.12f), Up(0), 1, 0.92f, sides: 7)
        .Paint(Color.Hex(0x7A5C4A)).Cone(Up(-0.12f), Up(-0.42f), 0.96f, 0.7f, sides: 7)
        .Paint(Color.Hex(0x5E5568)).Cone(Up(-0.42f), new(0.08f, -1.1f, 0), 0.7f, 0.06f, sides: 7);

    private static void Stall(MeshBuilder mesh)
    {
        // The front of a landmark is its negative z side. The front posts are 0.84 high and the
        // rear ones 1, which matches the slope of the awning; MirrorX repeats the posts at x =
        // -0.48.
        mesh.Paint(Wood).Box(new(0, 0.18f, -0.15f), new(1, 0.36f, 0.4f), 0.02f)
            .MirrorX(side => side.Box(new(0.48f, 0.42f, -0.3f), new(0.06f, 0.84f, 0.06f)).Box(new(0.48f, 0.5f, 0.3f), new(0.06f, 1, 0.06f)))
            .Paint(Theme.Gold).Sphere(new(-0.22f, 0.45f, -0.2f), 0.1f, 6)
            .Paint(Theme.Info).Box(new(0.18f, 0.45f, -0.2f), new(0.24f, 0.18f, 0.18f), 0.02f);
        // Five stripes, each 0.24 wide, cover x from -0.6 to 0.6 and so overhang the posts. The
        // remainder of -1 is -1 in C#, so testing for 0 colours both sides alike.
        for (var stripe = -2; stripe <= 2; stripe++)
        {
            mesh.Paint(stripe % 2 == 0 ? Theme.Accent : Cloth)
                .At(new(stripe * 0.24f, 0.94f, 0), new Vector3(-24, 0, 0), awning => awning.Box(default, new(0.24f, 0.06f, 0.9f)));
        }
    }

    /// <summary>
    /// The parts are stacked by their centres: the stump ends at 0.26, the anvil's foot fills 0.26
    /// to 0.46, and its top starts at 0.44 so that no gap shows. The furnace mouth protrudes 0.015
    /// from the stone's front face at z = -0.075, or it would be buried in it.
    /// </summary>
    private static void Anvil(MeshBuilder mesh) => mesh
        .Paint(Wood).Cylinder(new(-0.2f, 0, -0.2f), new(-0.2f, 0.26f, -0.2f), 0.28f, 8)
        .Paint(Iron).Box(new(-0.2f, 0.36f, -0.2f), new(0.24f, 0.2f, 0.18f)).Box(new(-0.2f, 0.52f, -0.2f), new(0.5f, 0.16f, 0.26f), 0.02f)
        .Cone(new(-0.45f, 0.53f, -0.2f), new(-0.75f, 0.57f, -0.2f), 0.08f, sides: 6)
        .Paint(Stone).Box(new(0.4f, 0.3f, 0.2f), new(0.6f, 0.6f, 0.55f), 0.05f)
        .Cone(new(0.4f, 0.6f, 0.2f), new(0.4f, 1.1f, 0.2f), 0.26f, 0.15f, 6)
        .Paint(Theme.Accent).Box(new(0.4f, 0.28f, -0.07f), new(0.32f, 0.28f, 0.04f));

    private static void Tent(MeshBuilder mesh) => mesh
        .Paint(Cloth).Cylinder(Up(0), Up(0.42f), 0.56f, 8)
        .Paint(Theme.Danger).Cone(Up(0.42f), Up(0.92f), 0.7f, sides: 8)
        .Paint(Iron).Cylinder(Up(0.9f), Up(1.2f), 0.015f, 4).Box(new(0, 0.17f, -0.53f), new(0.24f, 0.34f, 0.08f))
        .Paint(Theme.Gold).Box(new(0.13f, 1.12f, 0), new(0.26f, 0.14f, 0.02f));

    private static void Tower(MeshBuilder mesh)
    {
        // The rim ends at 0.94, and the six blocks, set 60 degrees apart, start at 0.93 so that
        // they sink into it slightly.
        mesh.Paint(Stone).Cone(Up(0), Up(0.8f), 0.44f, 0.35f, 8).Cylinder(Up(0.8f), Up(0.94f), 0.46f, 8);
        for (var merlon = 0; merlon < 6; merlon++)
            mesh.At(default, new Vector3(0, merlon * 60, 0), turned => turned.Box(new(0, 1.01f, 0.37f), new(0.2f, 0.16f, 0.1f)));

        mesh.Paint(Theme.Info).Box(new(0, 0.52f, -0.42f), new(0.3f, 0.52f, 0.03f)).Paint(Theme.Gold)
            .Sphere(new(0, 0.56f, -0.43f), 0.08f, 6);
    }

    /// <summary>
    /// The two bodies differ in colour and are written out one by one; the heads share a colour, so
    /// MirrorX can make the pair.
    /// </summary>
    private static void Campfire(MeshBuilder mesh) => mesh
        .Paint(Wood).Cylinder(new(-0.22f, 0.05f, -0.2f), new(0.22f, 0.05f, -0.2f), 0.06f, 5)
        .Paint(Theme.Accent).Cone(new(0, 0.08f, -0.2f), new(0, 0.5f, -0.2f), 0.17f, sides: 5)
        .Paint(Color.Hex(0x3E8A55)).Cone(new(0, 0.3f, 0.5f), new(0, 0.85f, 0.5f), 0.36f, sides: 6)
        .Cone(new(0, 0.62f, 0.5f), new(0, 1.15f, 0.5f), 0.27f, sides: 6)
        .Paint(Theme.Info).Capsule(new(-0.52f, 0.15f, -0.1f), new(-0.52f, 0.3f, -0.1f), 0.15f, 8)
        .Paint(Theme.Premium).Capsule(new(0.52f, 0.15f, -0.1f), new(0.52f, 0.3f, -0.1f), 0.15f, 8)
        .Paint(Color.Hex(0xF2C29B)).MirrorX(side => side.Sphere(new(0.52f, 0.55f, -0.1f), 0.12f, 8));

    private static void Target(MeshBuilder mesh)
    {
        mesh.Paint(Wood).MirrorX(side => side.Cylinder(new(0.35f, 0, 0.05f), new(0.1f, 0.7f, 0.08f), 0.04f, 5));
        for (var ring = 0; ring < 4; ring++)
        {
            // The discs share a back but shrink from 0.46 to 0.345, 0.23 and 0.115 in radius. Each
            // front lies 0.015 nearer the viewer than the last, at z = -0.03 to -0.075; on one
            // plane the colours would fight for the same pixels.
            mesh.Paint(ring % 2 == 0 ? Cloth : Theme.Danger)
                .Cylinder(new(0, 0.62f, 0.04f), new(0, 0.62f, -0.03f - ring * 0.015f), 0.46f - ring * 0.115f, 14);
        }
    }

    /// <summary>
    /// The mesh and the sign are property initialisers, so they are created once with the record
    /// and not at each read.
    /// </summary>
    private sealed record Island(WindowID Window, string Title, Vector2 Place, Action<MeshBuilder> Landmark)
    {
        public Mesh Mesh { get; } = Mesh.Build(Title + " island", mesh => Landmark(Ground(mesh)));

        public VectorSprite Sign { get; } = new(Title + " sign", 128, 32, sketch =>
        {
            // The plate grows with the title: "Store" gives 71 units and "Matchmaking" 125, which
            // just fits the drawing's 128. A title of twelve letters would need 134 and run over
            // the edges.
            var width = 26 + Title.Length * 9;
            // A small g hangs below the line, so titles such as "Forge" are placed at 17.5 instead
            // of 16.
            sketch.Rect(64 - width / 2f, 2, width, 28, Theme.Glass, radius: 14)
                .Text(Title, 64, Title.Contains('g') ? 17.5f : 16, 15, Theme.Text, FontWeight.Bold);
        });
    }
}
