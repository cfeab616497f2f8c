/*
 * Defines a crate and a barrel as networked physics props, with meshes built in code from the same
 * size constants as their colliders. Each template calls AddBody for what both share, then adds
 * its own collider and its own way of syncing. The meshes are static, so the props of one kind
 * share one, and only instances that draw get the mesh and sounds.
 */
using Engine.Audio;
using Engine.Networking;
using Engine.Physics;
using Engine.Rendering;
using Game.Content.Sounds;
using Game.Content.Weapons;
using Game.Items;
using Game.Props;
using Game.Sounds;

namespace Game.Content.Props;

/// <summary>Things that players can push around. A map places them as it builds; their origin is at the base.</summary>
public static class PropTemplates
{
    private const float CrateSize = 0.9f;
    private const float BarrelHeight = 1;
    private const float BarrelRadius = 0.34f;

    private static readonly Mesh CrateMesh = Mesh.Build("Crate", crate =>
    {
        const float Batten = 0.11f;
        // Centre line of the battens: (0.9 - 0.11) / 2 = 0.395. Adding half a batten, 0.055, gives
        // 0.45, so their outer faces lie flush with the sides of the collider.
        const float Edge = (CrateSize - Batten) / 2;
        // Raises the drawing origin to the middle of the crate, so the parts can be placed
        // symmetrically while the base stays at height 0.
        crate.At(Vector3.Up * CrateSize / 2, centred =>
        {
            // The inner box is 0.85 wide, so its faces lie at 0.425, which is 0.025 behind the
            // battens.
            centred.Paint(Color.Hex(0xC99A5B)).Box(Vector3.Zero, new Vector3(CrateSize - 0.05f));
            centred.Paint(Color.Hex(0x8C6236));
            // Each quarter turn draws one upright, a top and a bottom batten and a diagonal brace.
            // One upright per side is enough, as four turns fill the four corners.
            for (var turn = 0; turn < 4; turn++)
            {
                // The horizontal battens are shortened by two batten widths, to 0.68, to fit
                // between the uprights without overlapping. The brace reaches out to 0.44, in
                // front of the inner box at 0.425 but behind the battens at 0.45.
                centred.At(Vector3.Zero, new Vector3(0, 90 * turn, 0), side => side
                    .Box(new(Edge, 0, Edge), new(Batten, CrateSize, Batten), 0.01f)
                    .Box(new(0, Edge, Edge), new(CrateSize - 2 * Batten, Batten, Batten), 0.01f)
                    .Box(new(0, -Edge, Edge), new(CrateSize - 2 * Batten, Batten, Batten), 0.01f)
                    .At(new(0, 0, Edge + 0.02f), new Vector3(0, 0, 45), brace => brace.Box(Vector3.Zero, new(1, 0.1f, 0.05f))));
            }
        });
    });

    private static readonly Mesh BarrelMesh = Mesh.Build("Barrel", barrel =>
    {
        // The radii step outward, 0.325 for the body, 0.33 for the band and 0.34 for the hoops, so
        // that no two surfaces coincide and flicker.
        barrel.Paint(Color.Hex(0x2F7FB8)).Cylinder(Vector3.Up * 0.01f, Vector3.Up * (BarrelHeight - 0.02f), BarrelRadius - 0.015f);
        barrel.Paint(Color.Hex(0xE9E4D4)).Cylinder(Vector3.Up * 0.4f, Vector3.Up * 0.6f, BarrelRadius - 0.01f);
        barrel.Paint(Color.Hex(0x23465F));
        // The lowest hoop starts at 0 and the highest ends at 0.96 + 0.04 = 1, the full height of
        // the collider, so the hoops also cover the ends of the slightly shorter body.
        foreach (var hoop in (float[])[0, 0.3f, 0.66f, 0.96f])
            barrel.Cylinder(Vector3.Up * hoop, Vector3.Up * (hoop + 0.04f), BarrelRadius);
    });

    /// <summary>Predicted on the clients.</summary>
    public static Template Crate { get; } = new("Crate", root =>
    {
        AddBody(root, CrateMesh, new RigidBody { Mass = 30 }, SoundBank.WoodKnocks);
        root.Add(new BoxCollider { Size = new Vector3(CrateSize), Center = Vector3.Up * CrateSize / 2 });
        root.Add(new RigidbodySync());
    });

    /// <summary>Eased toward the server's. It is damped so that, once tipped over, it soon stops rolling and sending.</summary>
    public static Template Barrel { get; } = new("Barrel", root =>
    {
        AddBody(root, BarrelMesh, new RigidBody { Mass = 35, LinearDamping = 0.5f, AngularDamping = 0.9f }, SoundBank.MetalKnocks);
        root.Add(new CylinderCollider { Radius = BarrelRadius, Height = BarrelHeight, Center = Vector3.Up * BarrelHeight / 2 });
        root.Add(new TovrinRigidBodyNetworked { syncSpeed = 8, positionUpdateThreshold = 0.03f, rotationUpdateThreshold = 2 });
    });

    /// <summary>
    /// Adds no collider and no sync component; each template must do that itself. The caller passes
    /// in a new RigidBody each time, because a component belongs to one object.
    /// </summary>
    private static void AddBody(SceneObject root, Mesh mesh, RigidBody body, AudioClip[] knocks)
    {
        root.Layer = Layers.Prop;
        root.Add(new NetworkObject());
        root.Add(body);
        root.Add(new Hittable { hitEffect = Impacts.Surface });
        // A headless instance still simulates the prop and lets it be hit, but needs neither its
        // mesh nor its sounds.
        if (root.Engine.Options.IsHeadless)
            return;

        root.AddMesh(mesh);
        root.Add(new AudioSource());
        root.Add(new CollisionSound { hardHitSounds = knocks, softHitSounds = knocks, slideSound = SoundBank.Slide });
    }
}
