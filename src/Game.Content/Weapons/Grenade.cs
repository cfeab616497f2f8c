/*
 * Builds a grenade kind as two templates that share one mesh and colour: Item, which can be held
 * or picked up, and Flying, which is thrown. BuildItem hands Flying to the Throwable, which links
 * the two. BuildFlying makes the common body, then the kind's arm method sets the fuse time and
 * the effect on the ThrowableInstance it returns. The blast hangs on an inactive child: activating
 * that child runs Detonate, which hides the casing, halts the body and spawns the effect. The held
 * view and the pickup both start inactive under the item's root, so other code has to switch on
 * the one it wants.
 */
using Engine.Audio;
using Engine.Networking;
using Engine.Physics;
using Engine.Rendering;
using Game.Content.Characters;
using Game.Content.Sounds;
using Game.Events;
using Game.Inputs;
using Game.Items;
using Game.Players;
using Game.Session;
using Game.Transforms;
using static Game.Content.Weapons.Gunsmithing;

namespace Game.Content.Weapons;

/// <summary>One kind of grenade, as the item that lies on the map and is held, and as the object that flies.</summary>
internal sealed class Grenade
{
    private static readonly Vector3 Hip = new(0.18f, -0.16f, 0.36f);
    /// <summary>
    /// Built with Mesh.Build rather than Model, so these figures are metres: a flat ring 1 cm tall
    /// and 5 cm wide, from radius 0.37 to 0.42.
    /// </summary>
    private static readonly Mesh Halo = Mesh.Build("Pickup halo", b => b.Tube(Vector3.Zero, Vector3.UnitY * 0.01f, 0.42f, 0.37f, 28));

    private readonly Mesh shape;
    private readonly Color color;

    /// <summary>
    /// The icon is drawn once here and captured by the item's builder. The arm callback receives
    /// the finished result of BuildFlying, so it can add children and override anything set there.
    /// </summary>
    private Grenade(string name, Color color, Mesh shape, Template blast, Action<ThrowableInstance> arm)
    {
        this.shape = shape;
        this.color = color;
        var icon = ItemIcons.Of(shape);
        Flying = new Template<ThrowableInstance>($"Flying {name}", root => arm(BuildFlying(root, blast)));
        Item = new Template<Throwable>(name, root => BuildItem(root, icon));
    }

    public static Grenade Frag { get; } = new("Frag Grenade", Color.Hex(0xFF8A3D),
        Model("Frag grenade", b => Fuse(b
            .Paint(Olive).Ellipsoid(Vector3.Zero, new Vector3(3.3f, 3.9f, 3.3f), 10)
            .Paint(Amber).Cylinder(Vector3.UnitY * 2.2f, Vector3.UnitY * 2.7f, 2.75f, 10), 3.6f)),
        Impacts.Explosion,
        ArmFrag);

    public static Grenade Flash { get; } = new("Flash Grenade", Color.Hex(0xFFF2B0),
        Model("Flash grenade", b => Fuse(b
            .Paint(Arctic).Cylinder(Vector3.UnitY * -4.6f, Vector3.UnitY * 4, 2.3f, 10)
            .Paint(Blued).Cylinder(Vector3.UnitY * -5.2f, Vector3.UnitY * -4, 2.7f, 6)
            .Cylinder(Vector3.UnitY * 3.2f, Vector3.UnitY * 4.4f, 2.7f, 6)
            .Paint(Amber).Cylinder(Vector3.UnitY * 1.4f, Vector3.UnitY * 2.2f, 2.36f, 10), 4.4f)),
        Impacts.Flash,
        ArmFlash);

    public static Grenade Impulse { get; } = new("Impulse Grenade", Color.Hex(0x4FD4FF),
        Model("Impulse grenade", b => b
            .Paint(Blued).Sphere(Vector3.Zero, 3.6f, 8)
            .Paint(Color.Hex(0x4FD4FF)).Cylinder(Vector3.UnitY * -0.6f, Vector3.UnitY * 0.6f, 4.2f, 12)
            .Cylinder(Vector3.UnitY * -4.3f, Vector3.UnitY * 4.3f, 0.9f, 8)
            .Paint(Bright).Cylinder(Vector3.UnitY * -3.8f, Vector3.UnitY * 3.8f, 1.6f, 8)),
        Impacts.Impulse,
        ArmImpulse);

    public Template<Throwable> Item { get; }

    public Template<ThrowableInstance> Flying { get; }

    /// <summary>
    /// Adds the striker head, lever and pull ring, all placed relative to y, the height in
    /// centimetres near the top of the body. With the frag's 3.6 the head spans 3.3 to 5.6, so its
    /// foot is sunk into an ellipsoid that ends at 3.9, and the lever hangs down to -2.
    /// </summary>
    private static void Fuse(MeshBuilder b, float y) => b
        .Block(Steel, 1.6f, (-1, 1), (y - 0.3f, y + 2))
        .Plate(Bright, 1.1f, (0.8f, y + 2.3f), (-2, y + 2.3f), (-3.9f, y - 1.6f), (-3.9f, y - 5.6f), (-3.5f, y - 5.6f), (-3.5f, y - 1.5f),
            (-1.7f, y + 1.8f), (0.8f, y + 1.8f))
        .Tube(new Vector3(-1.1f, y + 0.8f, 1.8f), new Vector3(-0.9f, y + 0.8f, 1.8f), 1.3f, 1.05f, 10);

    /// <summary>
    /// Of the three arm methods, this one alone sets damageAmount and hitForceMultiplier; the
    /// others leave them at the defaults of ThrowableInstance.
    /// </summary>
    private static void ArmFrag(ThrowableInstance grenade)
    {
        grenade.timer = 2.2f;
        grenade.damageRadius = 7;
        grenade.damageAmount = 150;
        grenade.hitForceMultiplier = 3;
    }

    private static void ArmImpulse(ThrowableInstance grenade)
    {
        grenade.timer = 1.1f;
        grenade.damageRadius = 7;
        grenade.isImpulse = true;
    }

    private static void ArmFlash(ThrowableInstance grenade)
    {
        grenade.timer = 1.5f;
        grenade.damageRadius = 11;
        grenade.isFlashbang = true;
        var dazzle = grenade.SceneObject.CreateChild("Dazzle");
        grenade.flashBangEffect = dazzle.Add(new CameraEffectsSettings { shakeIntensity = 1, shakeSpeed = 1 });
        var ring = dazzle.CreateChild("Ring");
        // Switched off before the source is added, because PlayOnEnable would otherwise start the
        // ringing while the grenade is being built. Activating the ring later is what plays it,
        // and a SpatialBlend of 0 makes it equally loud wherever the grenade lies.
        ring.SetActive(false);
        grenade.flashbangRing = ring.Add(new AudioSource { Clip = SoundBank.Ringing, PlayOnEnable = true, SpatialBlend = 0 });
    }

    private ThrowableInstance BuildFlying(SceneObject root, Template blast)
    {
        root.Layer = Layers.Grenade;
        root.Add(new NetworkObject());
        root.Add(new NetworkTransform());
        root.Add(new LockNetworkTransform());
        root.Add(new BounceSound { clips = SoundBank.GrenadeBounces });

        // A client's copy is moved by the network, and with a collider would shove props aside as if it weighed a ton.
        var shell = root.Add(new SphereCollider { Radius = 0.06f, Bounciness = 0.3f, Friction = 0.9f });
        root.Add(new GenericNetworkComponentToggler { serverComponents = [shell] });
        // Starts kinematic, so forces and gravity do nothing until IsKinematic is cleared.
        // Continuous collision keeps a ball of 6 cm radius from passing through thin walls at
        // speed.
        root.Add(new RigidBody { IsKinematic = true, IsContinuous = true, LinearDamping = 0.25f, AngularDamping = 22 });

        var casing = root.AddMesh(shape, Finish).SceneObject;
        // Enlarges the casing alone; the collider on the root keeps its size. The frag's half
        // height of 3.9 cm becomes about 5.5 cm, just inside the 6 cm sphere.
        casing.Transform.LocalScale = new Vector3(1.4f);
        casing.Add(new TrailRenderer { Material = EffectMaterials.Soft, Color = color.WithAlpha(0.7f), Width = 0.06f, Duration = 0.35f });

        var explosion = root.CreateChild("Explosion");
        // Must be inactive before EventOnEnable is added, or the grenade could detonate during
        // assembly.
        explosion.SetActive(false);
        explosion.Add(new EventOnEnable { OnEnableEvent = () => Detonate(root, casing, blast) });
        return root.Add(new ThrowableInstance
        {
            explode = explosion,
            serverHitEvent = MatchChannels.Current.ServerHit,
            playerMask = LayerMask.Of(Layers.Player),
        });
    }

    /// <summary>
    /// Leaves the root alive and only hides the casing, so components on the root can go on working
    /// after the blast. Making the body kinematic again holds it at the spot where it went off.
    /// </summary>
    private static void Detonate(SceneObject grenade, SceneObject casing, Template blast)
    {
        casing.SetActive(false);
        grenade.Require<RigidBody>().IsKinematic = true;
        // The blast is just sight and sound, so a headless server skips it; damage doesn't depend
        // on this call.
        if (!grenade.Engine.Options.IsHeadless)
            blast.Instantiate(grenade.Transform.Position, Quaternion.Identity);
    }

    private void BuildItem(SceneObject root, Sprite icon)
    {
        var grenade = new Throwable
        {
            icon = icon,
            throwableName = root.Name,
            throwObject = Flying,
            throwEvent = MatchChannels.Current.Throw,
            pickupSound = SoundBank.Pickup,
            delayThrow = 0.28f,
        };
        // AddAim also attaches the grenade to the root, and AddHands reads its SceneObject, so
        // this call has to come first. The aim object it returns becomes the parent of the whole
        // held view. Fire and Throw share one handler.
        grenade.gameplayObjects = HeldItemFrame.AddAim(root, grenade,
            new(PlayerControls.Fire, grenade.ThrowInputSystem), new(PlayerControls.Throw, grenade.ThrowInputSystem));
        var rig = HeldItemFrame.AddHands(grenade, grenade.gameplayObjects, Hip, new ItemHold(HoldStyle.Grenade));
        grenade.casing = rig.Model.SceneObject.AddMesh(shape, Finish).SceneObject;
        // Hides hands and casing together, while the Throwable and its input binding stay on the
        // root, outside this switch.
        grenade.gameplayObjects.SetActive(false);
        grenade.pickupPrefab = BuildPickup(root.CreateChild("Pickup"), grenade);
    }

    private ItemPickup BuildPickup(SceneObject pickup, Throwable grenade)
    {
        pickup.SetActive(false);
        pickup.Layer = Layers.Pickup;
        // A trigger reports overlap without blocking anyone. Raised by its own radius, the sphere
        // rests on the ground and reaches 1.2 m up.
        pickup.Add(new SphereCollider { IsTrigger = true, Radius = 0.6f, Center = Vector3.Up * 0.6f });

        // Lifted 2 cm so that the ring doesn't flicker against the floor.
        pickup.AddMesh(Halo, Material.Emissive(color, 1.5f), Vector3.Up * 0.02f).Shadows = ShadowCasting.Off;
        var turntable = pickup.CreateChild("Turntable", Vector3.Up * 0.75f);
        turntable.Add(new Rotator());
        var display = turntable.AddMesh(shape, Finish).Transform;
        // At 3.5 times its size a frag body 7.8 cm tall shows as about 27 cm. Size and tilt sit on
        // the mesh below the turntable, so turning the parent carries the lean around with it.
        display.LocalScale = new Vector3(3.5f);
        display.LocalEulerAngles = new Vector3(0, 0, 18);
        // The quarter turn about x lays the flat emission area level with the ground and points
        // its z axis up.
        pickup.CreateChild("Motes", default, new Vector3(-90, 0, 0)).Add(new ParticleEmitter
        {
            Material = EffectMaterials.Glow,
            Rate = 8,
            Area = new Vector3(0.6f, 0.6f, 0),
            Spread = 0,
            Lifetime = new Vector2(1, 1.6f),
            Speed = new Vector2(0.5f, 0.9f),
            Size = new Vector2(0.05f, 0.1f),
            StartColor = color,
            EndColor = color.WithAlpha(0),
        });
        return pickup.Add(new ItemPickup { itemReference = grenade, pickupItemEvent = MatchChannels.Current.Pickup });
    }
}
