/*
 * Supplies extras for single guns through the Fit hook of GunDesign, which GunTemplates calls with
 * the gun and its model once the gun is assembled. The methods attach parts and also write to the
 * Weapon or read from it, so they depend on that assembly having set its recoil transform.
 */
using Engine.Rendering;
using Game.Items;
using static Game.Content.Weapons.Gunsmithing;

namespace Game.Content.Weapons;

/// <summary>Parts that single guns carry from the factory.</summary>
internal static class GunFittings
{
    private static readonly Color Beam = Color.Hex(0xFF3B2E);
    private static readonly Sprite LaserDot = new(EffectMaterials.SoftDot);

    private static readonly Mesh LaserBox = Model("Laser", b => b
        .Block(Polymer, 1.8f, (-5, 0), (-1.1f, 1.1f))
        .Rod(Signal, 0.5f, (0, 0.2f), 0));

    /// <summary>What the eye sees in the scope, 6 cm away: a black surround with a fine cross and four posts.</summary>
    private static readonly Mesh Reticle = Model("Scope reticle", b =>
    {
        b.Paint(Color.Black).Tube(Vector3.Zero, Vector3.UnitZ * 0.01f, 14, 1, 48)
            .Paint(Signal).Box(-Vector3.UnitZ * 0.01f, new Vector3(0.014f, 0.014f, 0.001f));
        // Draws one arm along +x and repeats it at 0, 90, 180 and 270 degrees.
        for (var arm = 0; arm < 4; arm++)
        {
            // The fine line runs from 0.03 to 1.03 cm: it leaves the centre open for the dot,
            // 0.014 wide, and ends under the surround, whose hole has a radius of 1. The post
            // covers 0.55 to 1.05, and two ticks cross the line at 0.18 and 0.36.
            b.At(Vector3.Zero, new Vector3(0, 0, arm * 90), line => line.Paint(Color.Black)
                .Box(Vector3.UnitX * 0.53f, new Vector3(1, 0.0045f, 0.001f))
                .Box(Vector3.UnitX * 0.8f, new Vector3(0.5f, 0.024f, 0.001f))
                .Box(Vector3.UnitX * 0.18f, new Vector3(0.0045f, 0.04f, 0.001f))
                .Box(Vector3.UnitX * 0.36f, new Vector3(0.0045f, 0.04f, 0.001f)));
        }
    });

    public static void SuppressorAndLaser(Weapon gun, SceneObject model)
    {
        // Besides quietening the shot, a barrel set here makes GunTemplates leave out the wall
        // occlusion.
        gun.currentBarrel = model.CreateChild("Suppressor").Add(
            new BarrelAttachment { hideFlash = true, audioBaseMultiplier = 0.55f, audioTailMultiplier = 0.3f, audioMechMultiplier = 1.5f });

        var laser = model.AddMesh(LaserBox, Finish, Point(28, 9, -3.1f)).SceneObject;
        var dot = laser.CreateChild("Dot");
        dot.Add(new SpriteRenderer { Sprite = LaserDot, Color = Beam, Size = new Vector2(0.2f), FacesCamera = true });
        laser.Add(new LaserAttachment
        {
            startPoint = laser,
            endDecal = dot.Transform,
            laserLine = laser.Add(new LineRenderer { Material = EffectMaterials.Glow, Color = Beam.WithAlpha(0.35f), Width = 0.004f }),
        });
    }

    public static void Eyepiece(Weapon gun, SceneObject model)
    {
        // Hung on the recoil transform, which is the eye, instead of the model, so it stays 6 cm
        // ahead of the eye however the gun moves in the hands.
        var reticle = gun.recoil.SceneObject.AddMesh(Reticle, Luminous, Point(6, 0));
        reticle.Enabled = false;
        reticle.Shadows = ShadowCasting.Off;
        model.Add(new ScopeEyepiece { weapon = gun, reticle = reticle });
    }
}
