/*
 * Describes the pistol, SMG and shotgun as data that GunTemplates.From turns into weapons.
 * Handling builds a new Weapon on each call, while the meshes are built once and shared. Point
 * takes z before y and returns metres; figures inside Model are centimetres. Magazines are
 * modelled around their own origin and placed by MagazineWell. Sight feet must match the top of
 * the body, and their depth below Eye picks the rear sight: the pistol's 9.3 - 8.2 = 1.1 cm is
 * under the 1.5 limit and gives a notch, while the SMG's 2.6 and the shotgun's 2.4 give rings.
 */
using Engine.Rendering;
using Game.Content.Characters;
using Game.Content.Sounds;
using Game.Items;
using static Game.Content.Weapons.Gunsmithing;

namespace Game.Content.Weapons;

/// <summary>The guns for close quarters.</summary>
internal static class LightGuns
{
    /// <summary>Four shots to the body or two to the head, as fast as the finger goes.</summary>
    public static GunDesign Pistol { get; } = new("Wren Pistol")
    {
        Handling = () => new Weapon
        {
            fireRate = 450,
            roundsInMag = 12,
            reloadTime = 1.25f,
            damageAmount = 26,
            muzzleVelocity = 420,
            recoilAmount = new Vector3(3.2f, 0.7f, 2),
            defaultAimFov = 60,
            defaultAimSpeed = 20,
            movementMultiplier = 1.08f,
        },
        Sounds = GunSounds.Pistol,
        Style = HoldStyle.Pistol,
        Hip = new Vector3(0.11f, -0.165f, 0.36f),
        Eye = Point(-36, 9.3f),
        IronSights = (Point(-2.4f, 8.2f), Point(14.6f, 8.2f)),
        Support = Point(0.5f, -1.5f, -1),
        Muzzle = Point(17, 6.7f),
        MagazineWell = Point(-1.6f, -5.4f),
        Kick = 1.1f,
        Body = Model("Pistol", b => b
            .PistolGrip(Sand)
            .Plate(Sand, 2.9f, (-4.6f, 4.2f), (-3.4f, 5.3f), (15, 5.3f), (15, 3.9f), (8, 3.6f), (-1.6f, 3.4f))
            .Plate(Steel, 2.8f, (-3.8f, 5.2f), (-3.2f, 8.2f), (15.2f, 8.2f), (16, 7.2f), (16, 5.2f))
            .Ribs(Blued, 2.95f, (-2.6f, 1.2f), (5.7f, 7.6f), 5)
            .Ribs(Blued, 2.95f, (11.5f, 14), (5.7f, 7.6f), 3)
            .Block(Bright, 1.7f, (4.4f, 8), (7.2f, 8.3f), x: 0.6f)
            .Block(Polymer, 3.3f, (1.8f, 4.6f), (4.4f, 5))
            .Block(Polymer, 0.8f, (-4.5f, -3.4f), (6, 7.2f))
            .Plate(Polymer, 3.3f, (-0.9f, 2), (1.9f, 2), (0.3f, -4.4f), (-2.9f, -4.1f))
            .Muzzle(Bright, 0.8f, (15, 16.8f), 6.7f)),
        Magazine = Model("Pistol magazine", b => b
            .Plate(Blued, 2.2f, (-1.7f, 0), (1.8f, 0), (4, 8), (0.8f, 8))
            .Plate(Polymer, 3.2f, (-2.6f, 0.4f), (2.6f, -0.2f), (2.8f, -1.1f), (-2.6f, -0.6f))),
    };

    /// <summary>A suppressed hose: quick on its feet, loose at range.</summary>
    public static GunDesign Smg { get; } = new("Hornet SMG")
    {
        Handling = () => new Weapon
        {
            fireMode = FireMode.Auto,
            fireRate = 900,
            roundsInMag = 32,
            reloadTime = 1.6f,
            damageAmount = 14,
            hitForceMultiplier = 0.7f,
            muzzleVelocity = 380,
            multiBullet = true,
            multiBulletSpreadAngle = 1.2f,
            recoilAmount = new Vector3(1.1f, 0.75f, 1),
            defaultAimFov = 58,
            defaultAimSpeed = 18,
            movementMultiplier = 1.06f,
        },
        Sounds = GunSounds.Smg,
        Eye = Point(-21, 13.6f),
        IronSights = (Point(-4, 11), Point(25, 11)),
        OpticMount = Point(5, 11),
        Support = Point(21, 4.6f),
        Muzzle = Point(45, 7.6f),
        MagazineWell = Point(12, 1),
        Kick = 0.6f,
        Fit = GunFittings.SuppressorAndLaser,
        Body = Model("SMG", b => b
            .PistolGrip(Polymer)
            .Plate(Blued, 4.4f, (-7, 4), (-7, 9), (-5.5f, 10.3f), (27, 10.3f), (28.5f, 8.6f), (28.5f, 5), (16, 4))
            .Plate(Amber, 4.9f, (16.5f, 3.4f), (15, 8.6f), (26.6f, 8.6f), (27.8f, 7), (27.8f, 4.2f), (26, 3.4f))
            .Ribs(Polymer, 5.05f, (18, 26), (6, 7.6f), 4)
            .Plate(Polymer, 3.8f, (9, 4.4f), (15.4f, 4.4f), (14.6f, 0.4f), (9.4f, 0.4f))
            .Block(Amber, 4.55f, (-5.5f, 1), (5.4f, 6.2f))
            .Block(Bore, 4.5f, (5, 12), (7.4f, 8.8f))
            .Block(Bright, 1.8f, (10.4f, 11.8f), (7.6f, 8.6f), x: -2.9f)
            .Rail((-5.5f, 26.5f), 11)
            .Block(Steel, 0.8f, (-22, -6), (7, 8), x: 1.7f)
            .Block(Steel, 0.8f, (-22, -6), (7, 8), x: -1.7f)
            .Plate(Polymer, 4.2f, (-21, 8.8f), (-23.5f, 8.8f), (-23.5f, -1), (-22, -1))
            .Rod(Steel, 1.2f, (28, 30), 7.6f)
            .Muzzle(Polymer, 2, (30, 44.5f), 7.6f)
            .Rod(Steel, 2.1f, (31.5f, 32.5f), 7.6f)),
        Magazine = Model("SMG magazine", b => b
            .Plate(Steel, 2.4f, (-1.8f, 2), (1.9f, 2), (2.6f, -14), (-1.1f, -14))
            .Block(Amber, 2.9f, (-1.5f, 3), (-15, -13.6f))),
    };

    /// <summary>One shell settles it within a few steps; beyond that it only stings.</summary>
    public static GunDesign Shotgun { get; } = new("Boar Shotgun")
    {
        Handling = () => new Weapon
        {
            fireRate = 80,
            roundsInMag = 6,
            reloadTime = 2.3f,
            damageAmount = 14,
            hitForceMultiplier = 1.5f,
            muzzleVelocity = 340,
            multiBullet = true,
            bulletCount = 9,
            multiBulletSpreadAngle = 4.2f,
            recoilAmount = new Vector3(8, 1.6f, 4),
            defaultAimFov = 62,
            defaultAimSpeed = 15,
        },
        Sounds = GunSounds.Shotgun,
        Eye = Point(-19, 12.7f),
        IronSights = (Point(0, 10.3f), Point(55, 10.3f)),
        Support = Point(29, 4.6f),
        Muzzle = Point(61, 8.4f),
        MagazineWell = Point(13, 3.4f),
        Kick = 2.2f,
        Body = Model("Shotgun", b => b
            .PistolGrip(Walnut)
            .Plate(Blued, 4.2f, (-5, 3.8f), (-5, 7.6f), (-1.5f, 10.3f), (20, 10.3f), (20, 3), (9, 3))
            .Block(Bright, 4.3f, (8, 16), (7, 9), x: 0.05f)
            .Plate(Walnut, 3.9f, (-4.6f, 7.6f), (-12, 6.4f), (-27, 6.6f), (-27, -4.5f), (-12, 2), (-4.6f, 3.8f))
            .Block(Polymer, 4.2f, (-28.6f, -26.8f), (-4.8f, 6.9f))
            .Muzzle(Steel, 1.5f, (20, 60.5f), 8.4f)
            .Block(Blued, 1, (20, 57), (9.7f, 10.3f))
            .Rod(Blued, 1.35f, (20, 54), 5)
            .Rod(Bright, 1.5f, (53, 55.5f), 5)
            .Block(Polymer, 3.3f, (49, 51), (3.4f, 9.9f))
            .Plate(Walnut, 5.2f, (22, 7.6f), (41, 7.6f), (42, 5), (40.5f, 2.4f), (23, 2.2f))
            .Ribs(Walnut * 0.65f, 5.35f, (25, 39), (3, 6.8f), 8)
            .Block(Polymer, 0.6f, (-1, 9.4f), (5, 8), x: -2.3f)
            .At(new Vector3(-3.2f, 0, 0), shells =>
            {
                // Places four spare shells, at z 0.4, 2.9, 5.4 and 7.9; the next step, 10.4, fails
                // the test. The limit lies well away from both values, so float rounding can't
                // change the count. With bases of radius 1.1 the row covers -0.7 to 9, inside the
                // carrier plate's -1 to 9.4, and the 2.5 step leaves 0.3 cm between bases. The
                // enclosing offset puts their centres at x -3.2, so they sink slightly into the
                // plate, whose outer face is at -2.6. They are part of the body mesh, so their
                // number doesn't follow the rounds left.
                for (var z = 0.4f; z < 9; z += 2.5f)
                {
                    // Paint colours whatever is added after it, so each cylinder needs its own
                    // call just before it. The shell stands upright with its base down: the red
                    // case runs from y 4.6 to 9 and the amber base from 3.4 to 4.6, meeting
                    // without a gap. The plate covers only 5 to 8, so both ends show. The loose
                    // shell in Magazine repeats the radii 1 and 1.1 and the base length of 1.2 but
                    // lies along z, so a change of calibre has to be made in both places, and the
                    // step of the loop must stay above 2.2 to keep the bases apart.
                    shells.Paint(Signal).Cylinder(new Vector3(0, 4.6f, z), new Vector3(0, 9, z), 1, 8)
                        .Paint(Amber).Cylinder(new Vector3(0, 3.4f, z), new Vector3(0, 4.6f, z), 1.1f, 8);
                }
            })),
        Magazine = Model("Shell", b => b.Rod(Signal, 1, (-2, 3), 0.4f).Rod(Amber, 1.1f, (-3.2f, -2), 0.4f)),
    };
}
