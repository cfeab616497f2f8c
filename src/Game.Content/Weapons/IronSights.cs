using Engine.Rendering;
using Game.Items;
using static Game.Content.Weapons.Gunsmithing;

namespace Game.Content.Weapons;

/// <summary>
/// A post, and behind it a ring or, where there is no room for one, a notch. They are made to measure: the tip of the post lies on
/// the eye's line, and they look the same size on every gun.
/// </summary>
internal sealed class IronSights(Vector3 eye, Vector3 rear, Vector3 front)
{
    private const float LeastRingHeight = 1.5f;

    private readonly Mesh rearSight = Model("Rear sight", b => ShapeRear(b.Paint(Polymer), Measure(eye, rear)));
    private readonly Mesh post = Model("Front sight", b => ShapePost(b.Paint(Polymer), Measure(eye, front)));
    private readonly Mesh bead = Model("Sight bead", b => ShapeBead(b.Paint(Color.Hex(0x7DFF5A)), Measure(eye, front)));

    public void Fit(Weapon gun, SceneObject model)
    {
        gun.rearIronSite = model.AddMesh(rearSight, Finish, rear).Transform;
        gun.frontIronSite = model.AddMesh(post, Finish, front).Transform;
        gun.frontIronSite.SceneObject.AddMesh(bead, Luminous);
    }

    private static Sizing Measure(Vector3 eye, Vector3 foot) => new((eye.Y - foot.Y) / Centimetre, foot.Z - eye.Z);

    private static void ShapeRear(MeshBuilder b, Sizing size)
    {
        var height = size.Height;
        if (height < LeastRingHeight)
        {
            var gap = size.Unit * 1.1f;
            b.MirrorX(side => side.ExtrudeZ(
                [new(0, 0), new(1.2f, 0), new(1, height), new(gap, height), new(gap, 0.3f), new(0, 0.3f)], 0.6f));
            return;
        }

        var radius = size.Unit * 5.5f;
        b.Tube(new Vector3(0, height, -0.12f), new Vector3(0, height, 0.12f), radius + 0.14f, radius, 20)
            .ExtrudeZ([new(-0.9f, 0), new(0.9f, 0), new(0.3f, height - radius), new(-0.3f, height - radius)], 0.3f)
            .Block(Blued, 2.2f, (-0.8f, 0.8f), (0, 0.45f));
    }

    private static void ShapePost(MeshBuilder b, Sizing size)
    {
        var (height, half) = (size.Height, size.Unit * 0.45f);
        b.MirrorX(side => side.ExtrudeZ([new(0, 0), new(0.8f, 0), new(half, height * 0.35f), new(half, height), new(0, height)], 0.6f));
    }

    private static void ShapeBead(MeshBuilder b, Sizing size) =>
        b.Box(new Vector3(0, size.Height - size.Unit * 0.4f, -0.32f), new Vector3(size.Unit * 0.7f, size.Unit * 0.7f, 0.05f));

    /// <summary>In centimetres: how far below the eye's line a sight stands, and one hundredth of its distance from the eye.</summary>
    private readonly record struct Sizing(float Height, float Unit);
}
