/*
 * Builds two rail sights as attachment templates, each from a housing, a lens and a reticle mesh.
 * Reflex and Prism pass those meshes, a field of view and an eye relief to Optic, whose callback
 * hangs them on an inactive root and adds an aim point. Reticle and aim point share the height
 * Axis, so an eye placed there looks straight at the mark.
 */
using Engine.Rendering;
using Game.Items;
using static Game.Content.Weapons.Gunsmithing;

namespace Game.Content.Weapons;

/// <summary>The sights that go on a rail. Their origin is the top of the rail.</summary>
internal static class Optics
{
    /// <summary>
    /// Height of the sight line above the rail. The Reflex hood and lens have fixed heights
    /// instead, so they do not follow a change here.
    /// </summary>
    private const float Axis = 4.8f;

    /// <summary>
    /// Must stay above Reflex and Prism, because static initializers run in textual order.
    /// </summary>
    private static readonly Color Glow = Color.Hex(0xFF3A2A);
    private static readonly Material Lens = Material.Transparent(Color.Hex(0x7FD0E0, 0.08f));

    /// <summary>
    /// The hood's opening runs from 1.5 to 5.5 in its profile and is raised by 1.2, giving 2.7 to
    /// 6.7; the lens, 3.9 high around 4.7, just fits inside.
    /// </summary>
    public static Template<GunAttachment> Reflex { get; } = Optic("Reflex Sight", fieldOfView: 50, eyeRelief: 21,
        Model("Reflex sight", b => b
            .Block(Polymer, 2.4f, (-2.4f, 2.6f), (0, 1.4f))
            .Block(Blued, 3, (-2.8f, 3), (1.2f, 2.3f))
            .Block(Amber, 0.5f, (-1, 0.4f), (1.45f, 2.1f), x: -1.6f)
            .At(new Vector3(0, 1.2f, 2), hood => hood.MirrorX(side => side.Paint(Blued).ExtrudeZ(
                [new(0, 1), new(1.7f, 1), new(2.5f, 2), new(2.5f, 4.9f), new(1.6f, 5.8f), new(0, 5.8f),
                    new(0, 5.5f), new(1.45f, 5.5f), new(2.2f, 4.75f), new(2.2f, 2.2f), new(1.55f, 1.5f), new(0, 1.5f)], 1.4f)))),
        Model("Reflex lens", b => b.Box(new Vector3(0, 4.7f, 2), new Vector3(4.3f, 3.9f, 0.02f))),
        Model("Reflex dot", b => b.Paint(Glow)
            .Sphere(new Vector3(0, Axis, 1.9f), 0.07f, 8)
            .Tube(new Vector3(0, Axis, 1.9f), new Vector3(0, Axis, 1.91f), 0.62f, 0.57f, 24)));

    /// <summary>
    /// The tube's bore widens from radius 1.55 to 3.1 over a length of 8.4. At the lens, 8.2 along,
    /// it is about 3.06, so the lens radius of 3.05 just fits.
    /// </summary>
    public static Template<GunAttachment> Prism { get; } = Optic("Prism Scope", fieldOfView: 34, eyeRelief: 12,
        Model("Prism scope", b => b
            .Block(Polymer, 2.4f, (-2.6f, 1.6f), (0, 2.35f))
            .Paint(Blued).Lathe(new Vector3(0, Axis, -4), Vector3.UnitZ,
                [new(1.55f, 0), new(1.75f, 0), new(1.85f, 1.6f), new(2.5f, 3.4f), new(2.7f, 5), new(3.3f, 7),
                    new(3.3f, 8.4f), new(3.1f, 8.4f), new(1.55f, 0)], 24)
            .Paint(Steel).Cylinder(new Vector3(0, Axis + 2.4f, 0), new Vector3(0, Axis + 3.4f, 0), 0.8f, 10)
            .Cylinder(new Vector3(2.4f, Axis, 0), new Vector3(3.4f, Axis, 0), 0.8f, 10)),
        Model("Prism lens", b => b.Rod(Color.White, 3.05f, (4.2f, 4.22f), Axis, 24)),
        Model("Prism chevron", b => b.At(new Vector3(0, Axis, 3), mark => mark.MirrorX(side => side
            .Paint(Glow).ExtrudeZ([new(0, 0), new(0.13f, -0.17f), new(0.085f, -0.17f), new(0, -0.06f)], 0.01f)
            .Paint(Color.Black).Box(Vector3.UnitX * 1.65f, new Vector3(2.3f, 0.018f, 0.01f))
            .Box(-Vector3.UnitY * 1.6f, new Vector3(0.018f, 2.4f, 0.01f))))));

    private static Template<GunAttachment> Optic(string name, float fieldOfView, float eyeRelief, Mesh body, Mesh lens, Mesh reticle) =>
        new(name, root =>
        {
            // Mounting wakes it: given to a player whose gun has no rail, it must not lie about on the map.
            root.SetActive(false);
            root.AddMesh(body, Finish);
            root.AddMesh(lens, Lens).Shadows = ShadowCasting.Off;
            root.AddMesh(reticle, Luminous).Shadows = ShadowCasting.Off;
            // Negative because the eye sits behind the origin: Prism's 12 puts it 8 behind the
            // tube's rear end at -4.
            var eye = root.CreateChild("Aim point", Point(-eyeRelief, Axis));
            root.Add(new OpticAttachment { aimFov = fieldOfView, aimPoint = eye.Transform });
        });
}
