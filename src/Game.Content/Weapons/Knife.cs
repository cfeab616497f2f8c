/*
 * Defines the knife as a single template: a Melee item that swings on Fire, held through the same
 * aim and hands frame as the other items. Its mesh serves both as the held model and as the source
 * of the icon.
 */
using Engine.Rendering;
using Game.Content.Characters;
using Game.Events;
using Game.Inputs;
using Game.Items;
using static Game.Content.Weapons.Gunsmithing;

namespace Game.Content.Weapons;

/// <summary>Two cuts, or one to the head.</summary>
internal static class Knife
{
    private static readonly Mesh Shape = Model("Knife", b => b
        .Plate(Polymer, 2.3f, (-5.5f, 1.3f), (5.5f, 1.5f), (5.5f, -1.5f), (3, -1.1f), (0, -1.6f), (-4, -1.2f), (-5.5f, -1.8f))
        .Ribs(Olive, 2.5f, (-4, 4.4f), (-1, 1.2f), 6)
        .Block(Steel, 2.4f, (-6.8f, -5.4f), (-1.8f, 1.4f))
        .Block(Steel, 1.8f, (5.4f, 6.3f), (-2.9f, 2.5f))
        .Plate(Blued, 0.55f, (6.2f, 1.6f), (17.5f, 1.6f), (23.4f, 0.5f), (19.5f, -0.6f), (6.2f, -0.6f))
        .Plate(Bright, 0.3f, (7.4f, -0.4f), (19.5f, -0.4f), (24.4f, 0.6f), (21.6f, -1.1f), (18, -1.9f), (7.4f, -1.9f))
        .Ribs(Blued, 0.45f, (8, 14), (1.5f, 2), 7));

    /// <summary>
    /// Must stay below Shape, because static initialisers run in textual order and this one reads
    /// the mesh.
    /// </summary>
    private static readonly Sprite Icon = ItemIcons.Of(Shape);

    public static Template<Melee> Template { get; } = new("Knife", root =>
    {
        var knife = new Melee
        {
            icon = Icon,
            damageAmount = 60,
            hitForceMultiplier = 1.5f,
            swingRate = 1.9f,
            hitMask = Layers.Shootable,
            localHitEvent = MatchChannels.Current.LocalHit,
        };
        // AddAim attaches the knife to the root, which AddHands relies on, so the two calls can't
        // be swapped.
        var aim = HeldItemFrame.AddAim(root, knife, new ActionEventBinding(PlayerControls.Fire, knife.OnAttack));
        // The hands hang straight from the aim, with no recoil or aim solver between as on a gun.
        var rig = HeldItemFrame.AddHands(knife, aim, new Vector3(0.19f, -0.19f, 0.36f), new ItemHold(HoldStyle.Knife));
        rig.Model.SceneObject.AddMesh(Shape, Finish);
    });
}
