using Engine.Rendering;
using Game.Content.Sounds;
using Game.Items;
using static Game.Content.Weapons.Gunsmithing;

namespace Game.Content.Weapons;

/// <summary>The guns that reach across a map.</summary>
internal static class LongGuns
{
    /// <summary>Good at everything: five shots, with a climb to pull against.</summary>
    public static GunDesign Rifle { get; } = new("Kestrel Rifle")
    {
        Handling = () => new Weapon
        {
            fireMode = FireMode.Auto,
            fireRate = 600,
            roundsInMag = 30,
            reloadTime = 1.9f,
            damageAmount = 21,
            muzzleVelocity = 620,
            recoilAmount = new Vector3(2, 0.7f, 1.2f),
            defaultAimFov = 54,
            defaultAimSpeed = 15,
        },
        Sounds = GunSounds.Rifle,
        Eye = Point(-19, 14.2f),
        IronSights = (Point(-3, 11.4f), Point(39, 11.4f)),
        OpticMount = Point(6, 11.4f),
        Support = Point(27, 5.6f),
        Muzzle = Point(57, 8),
        MagazineWell = Point(12.6f, 0.5f),
        Body = Model("Rifle", b => b
            .PistolGrip(Polymer)
            .Plate(Blued, 3.8f, (-4.5f, 4), (-4.5f, 7), (17, 7), (17, 3), (16.4f, 0), (9, 0.6f), (8.6f, 4))
            .Plate(Sand, 4.2f, (-5.5f, 6.4f), (-5.5f, 9.2f), (-4, 10.7f), (18, 10.7f), (18, 6.4f))
            .Block(Bore, 4.3f, (7, 14), (7.8f, 9.2f))
            .Block(Bright, 2, (12.4f, 13.6f), (8, 9), x: -2.8f)
            .Block(Steel, 4, (-0.5f, 2.2f), (5, 5.7f))
            .Plate(Sand, 4.8f, (18, 4.6f), (18, 10.7f), (41, 10.7f), (41.5f, 7.4f), (39, 5.2f))
            .Ribs(Polymer, 4.95f, (20.5f, 38.5f), (7.8f, 9.1f), 5)
            .Rail((-4.5f, 40.5f), 11.4f)
            .Rod(Steel, 0.95f, (41, 52), 8)
            .Block(Blued, 2, (43, 45.4f), (6.8f, 10))
            .Muzzle(Polymer, 1.4f, (51.5f, 56.6f), 8)
            .Rod(Steel, 1.5f, (-16, -5), 7.8f)
            .Plate(Sand, 4.1f, (-11, 9.7f), (-26, 9.7f), (-26, -2), (-23, -2), (-17, 4.6f), (-11, 5.8f))
            .Block(Polymer, 4.3f, (-27.4f, -25.8f), (-2.3f, 9.9f))),
        Magazine = Model("Rifle magazine", b => b
            .Plate(Polymer, 2.7f, (-3, 2), (3.2f, 2), (3.6f, -4), (6.2f, -12), (0.4f, -14), (-2.4f, -5.4f))
            .Plate(Sand, 3.1f, (0, -13), (6.1f, -11), (6.7f, -12.4f), (0.4f, -14.6f))),
    };

    /// <summary>Three measured shots, or two with one to the head.</summary>
    public static GunDesign Marksman { get; } = new("Heron Marksman")
    {
        Handling = () => new Weapon
        {
            fireRate = 240,
            roundsInMag = 10,
            reloadTime = 2.1f,
            damageAmount = 42,
            hitForceMultiplier = 1.5f,
            muzzleVelocity = 760,
            recoilAmount = new Vector3(4.2f, 0.8f, 2),
            defaultAimFov = 46,
            defaultAimSpeed = 13,
            movementMultiplier = 0.96f,
        },
        Sounds = GunSounds.Marksman,
        Eye = Point(-18, 13.2f),
        IronSights = (Point(-2, 10.8f), Point(62, 10.8f)),
        OpticMount = Point(7, 10.8f),
        Support = Point(28, 5),
        Muzzle = Point(73, 8),
        MagazineWell = Point(13.5f, 2.5f),
        Kick = 1.5f,
        Body = Model("Marksman rifle", b => b
            .PistolGrip(Walnut)
            .Plate(Steel, 3.9f, (-5, 3.8f), (-5, 8), (-3, 10.1f), (21, 10.1f), (21, 3), (9, 2.6f), (8.6f, 3.8f))
            .Block(Bore, 4, (8, 17), (7.6f, 8.8f))
            .Block(Bright, 2.2f, (15, 16.4f), (7.7f, 8.7f), x: -2.8f)
            .Rail((-3.4f, 19), 10.8f)
            .Plate(Walnut, 4.7f, (20.5f, 3.2f), (20.5f, 10.2f), (44, 10), (45.5f, 8.6f), (45.5f, 5.8f), (42, 4.6f))
            .Ribs(Bore, 4.8f, (25, 41), (8, 8.9f), 3)
            .Block(Steel, 4.2f, (45, 47), (5.6f, 10))
            .Rod(Blued, 0.65f, (47, 54), 9.6f)
            .Rod(Blued, 0.95f, (46, 68), 8)
            .Block(Steel, 1.7f, (60.4f, 63.6f), (6.8f, 10.8f))
            .Muzzle(Steel, 1.3f, (66, 72.6f), 8)
            .Plate(Walnut, 3.7f, (-4.6f, 7.8f), (-29, 7.4f), (-29, -4.6f), (-23.5f, -4.2f), (-22, 3.6f), (-4.6f, 4.2f))
            .Plate(Walnut, 3, (-3, -2.8f), (-3, -5), (-24, -4.2f), (-24, -1.8f))
            .Block(Polymer, 4.1f, (-24, -13), (6.6f, 9))
            .Block(Polymer, 4, (-30.4f, -28.8f), (-4.9f, 7.7f))),
        Magazine = Model("Marksman magazine", b => b
            .Plate(Blued, 2.8f, (-4, 1.5f), (4, 1.5f), (4.8f, -6.4f), (-3.2f, -7.8f))
            .Ribs(Steel, 2.95f, (-2.4f, 3.2f), (-5.6f, -0.5f), 3)),
    };

    /// <summary>One shot to the head, two anywhere else, and a long wait after a miss.</summary>
    public static GunDesign Sniper { get; } = new("Condor Sniper")
    {
        Handling = () => new Weapon
        {
            fireRate = 50,
            roundsInMag = 5,
            reloadTime = 2.6f,
            damageAmount = 85,
            hitForceMultiplier = 2.5f,
            muzzleVelocity = 950,
            recoilAmount = new Vector3(8, 1.2f, 3),
            recoilAimMultiplier = 0.5f,
            defaultAimFov = 20,
            defaultAimSpeed = 14,
            movementMultiplier = 0.9f,
        },
        Sounds = GunSounds.Sniper,
        Hip = new Vector3(0.14f, -0.225f, 0.29f),
        Eye = Point(-14, 14.4f),
        Support = Point(27, 5),
        Muzzle = Point(86, 8),
        MagazineWell = Point(14, 2.4f),
        Kick = 2.2f,
        Fit = GunFittings.Eyepiece,
        Body = Model("Sniper rifle", b => b
            .PistolGrip(Polymer)
            .Plate(Arctic, 4.8f, (-6, 3.8f), (-6, 7.8f), (46, 7.8f), (47, 5.8f), (43, 3.6f), (20, 2.4f), (9, 2.4f), (8.6f, 3.8f))
            .Ribs(Polymer, 4.95f, (29, 43), (5.2f, 6.4f), 4)
            .Rod(Blued, 2, (-5, 21), 8.2f, 8)
            .Rod(Bright, 1.2f, (-8, -5), 8.2f)
            .Paint(Bright).Cylinder(new Vector3(1, 8.6f, -2), new Vector3(5.4f, 6.4f, -2.6f), 0.4f, 6)
            .Paint(Polymer).Sphere(new Vector3(5.6f, 6.3f, -2.6f), 1.1f, 8)
            .Paint(Steel).Cone(new Vector3(0, 8, 21), new Vector3(0, 8, 78), 1.6f, 1.1f, 8)
            .Block(Polymer, 4.2f, (77, 85.5f), (6.5f, 9.5f))
            .Ribs(Bore, 4.3f, (78.4f, 84.4f), (7.2f, 8.8f), 3)
            .Block(Blued, 0.8f, (44, 62), (3.9f, 4.7f), x: 1.4f)
            .Block(Blued, 0.8f, (44, 62), (3.9f, 4.7f), x: -1.4f)
            .Plate(Arctic, 4.2f, (-5.6f, 6.8f), (-29, 6.8f), (-29, -4.4f), (-20, -4.4f), (-15, 2.6f), (-5.6f, 3.8f))
            .Block(Polymer, 4.4f, (-25, -13), (6.6f, 9.2f))
            .Block(Polymer, 4.5f, (-31, -28.8f), (-4.8f, 7.4f))
            .Block(Steel, 2.2f, (2, 4), (9.6f, 13.2f))
            .Block(Steel, 2.2f, (14, 16), (9.6f, 13.2f))
            .Paint(Polymer).Lathe(new Vector3(0, 14.4f, -8), Vector3.UnitZ,
                [new(0, 0.4f), new(1.8f, 0.4f), new(1.8f, 0), new(2.2f, 0), new(2.2f, 6), new(1.6f, 8), new(1.6f, 26), new(2.9f, 30),
                    new(2.9f, 37), new(2.5f, 37), new(2.5f, 36), new(0, 36)], 14)
            .Rod(Color.Hex(0x3C7FA6), 1.75f, (-7.75f, -7.5f), 14.4f, 14)
            .Rod(Color.Hex(0x3C7FA6), 2.45f, (28, 28.2f), 14.4f, 14)
            .Rod(Amber, 2.3f, (-4, -3.2f), 14.4f, 14)
            .Paint(Steel).Cylinder(new Vector3(0, 14.4f, 9), new Vector3(0, 17.8f, 9), 1.3f, 10)
            .Cylinder(new Vector3(-3.2f, 14.4f, 9), new Vector3(3.2f, 14.4f, 9), 1.2f, 10)),
        Magazine = Model("Sniper magazine", b => b.Plate(Blued, 3, (-4.4f, 1.5f), (4.4f, 1.5f), (4.4f, -3.6f), (-4.2f, -4.8f))),
    };
}
