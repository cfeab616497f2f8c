using Engine.Rendering;
using Game.Items;
using static Game.Content.Weapons.Gunsmithing;

namespace Game.Content.Weapons;

/// <summary>A notch and a post, made to measure: their tips lie on the eye's line, and they look the same size on every gun.</summary>
internal sealed class IronSights(Vector3 eye, Vector3 rear, Vector3 front)
{
    private readonly Mesh notch = Model("Rear sight", b =>
    {
        var (height, gap) = ((eye.Y - rear.Y) / Centimetre, MathF.Max((rear.Z - eye.Z) * 1.5f, 0.3f));
        var depth = MathF.Min(gap * 1.5f, height * 0.7f);
        b.Paint(Polymer).ExtrudeZ(
            [new(-1.2f, 0), new(1.2f, 0), new(gap + 0.45f, height), new(gap, height), new(gap, height - depth),
                new(-gap, height - depth), new(-gap, height), new(-gap - 0.45f, height)], 0.5f, 0.06f);
    });

    private readonly Mesh post = Model("Front sight", b =>
    {
        var (height, half) = ((eye.Y - front.Y) / Centimetre, (front.Z - eye.Z) * 0.36f);
        b.Paint(Polymer).ExtrudeZ(
            [new(-0.8f, 0), new(0.8f, 0), new(half, height * 0.4f), new(half, height), new(-half, height), new(-half, height * 0.4f)], 0.6f);
    });

    private readonly Mesh bead = Model("Sight bead", b =>
    {
        var (height, half) = ((eye.Y - front.Y) / Centimetre, (front.Z - eye.Z) * 0.3f);
        b.Paint(Color.Hex(0x8CFF6B)).Box(new Vector3(0, height - half, -0.32f), new Vector3(2 * half, 2 * half, 0.05f));
    });

    public void Fit(Weapon gun, SceneObject model)
    {
        gun.rearIronSite = model.AddMesh(notch, Finish, rear).Transform;
        gun.frontIronSite = model.AddMesh(post, Finish, front).Transform;
        gun.frontIronSite.SceneObject.AddMesh(bead, Luminous);
    }
}
