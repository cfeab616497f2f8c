/*
 * Assembles a simple capsule body for a player, and the bare rig for an item held in the hands.
 * AddToPlayer makes a pelvis and a head through Part, adds a one-bone ragdoll, and fills the
 * customization's slots with shared spare objects. ItemHold describes how an item is held, and
 * HeldItemRig.Build turns it into a model with its magazine and motion components.
 */
using Engine.Animation;
using Engine.Animation.Ragdolls;
using Engine.Physics;
using Engine.Rendering;
using Game.Characters;
using Game.Items;
using Game.Motion;
using Game.Players;

namespace Game.Content.Characters;

// PENDING: the whole file gives way to the real body and hands.
public sealed record CharacterRig(Animator Animator, CharacterCustomization Customization, PlayerAnimator Layers, RagdollAnimator Ragdoll,
    IReadOnlyList<SceneObject> HeadObjects);

public static class CharacterBody
{
    public static CharacterRig AddToPlayer(SceneObject root, Transform lookTarget, PlayerControllerTovrin controller)
    {
        // Centred at 0.72 with height 1.44, the capsule reaches from the root's origin to 1.44
        // above it. Its upper tip, 0.72 - 0.22 = 0.5, matches the End of the ragdoll bone below.
        var pelvis = Part(root, "root.x", Vector3.Up * 0.72f, 0.22f, 1.44f);
        // Hangs from the look target rather than the root, so the head follows the view.
        var head = Part(lookTarget.SceneObject, "head.x", default, 0.12f, 0.26f);
        var ragdoll = root.Add(new RagdollAnimator
        {
            Bones = [new RagdollBone { Source = pelvis.Transform, End = Vector3.Up * 0.5f, Radius = 0.2f, Mass = 40 }],
            DummyContainer = root.CreateChild("Ragdoll").Transform,
        });
        var spare = root.CreateChild("Spare");
        // Disabled, so its cube is not drawn. One renderer fills the head, brow and body slots, so
        // a change made through one slot shows in the others.
        var skin = spare.Add(new SkinnedMeshRenderer { Mesh = Mesh.Cube, Enabled = false });
        var plain = Material.Default;
        var looks = root.Add(new CharacterCustomization
        {
            allCharacterElements = new(), hairHolder = spare.CreateChild("Hair"), headMesh = skin, browMesh = skin, bodyMesh = skin, eyeLeft = spare, eyeRight = spare,
            skinMaterial = plain, bodySkinMaterial = plain, hairMaterial = plain, browMaterial = plain, eyeMaterial = plain,
        });
        // Arguments evaluate left to right, so the Animator is on the root before the
        // PlayerAnimator is added. Children[0] needs the head to have a child by now, or the
        // indexer throws.
        return new(root.Add(new Animator()), looks, root.Add(new PlayerAnimator()), ragdoll, [head.Transform.Children[0].SceneObject]);
    }

    private static SceneObject Part(SceneObject parent, string name, Vector3 at, float radius, float height)
    {
        var part = parent.CreateChild(name, at);
        part.Layer = Game.Layers.HitPart;
        part.Add(new CapsuleCollider { Radius = radius, Height = height, FollowsTransform = true });
        part.Add(new HittableBodyPart { hitEffect = Weapons.Impacts.Body });
        // Distance from the middle to the centre of an end cap, so the height counts both caps and
        // must be at least twice the radius. For the head, 0.26 / 2 - 0.12 = 0.01, nearly a
        // sphere.
        var tip = Vector3.Up * (height / 2 - radius);
        // The drawn capsule keeps the collider's tips but 0.6 of its radius, so it lies inside the
        // hit shape.
        part.AddMesh(Mesh.Build(name, b => b.Capsule(-tip, tip, radius * 0.6f)));
        return part;
    }
}

public enum HoldStyle { Rifle, Pistol, Knife, Grenade }

public sealed record ItemHold(HoldStyle Style)
{
    public Vector3 Support { get; init; }
    public Vector3 MagazineWell { get; init; }
    public float ReloadTime { get; init; }
    public float Kick { get; init; }
}

public sealed record HeldItemRig(Transform Model, Transform Magazine, Animator Animator, PlayerIKRigSettings RigSettings, ProceduralMotionTransform Motion)
{
    /// <summary>
    /// The Animator goes on root, while the model, with its settings and motion, goes under parent.
    /// An unset MagazineWell is zero.
    /// </summary>
    public static HeldItemRig Build(SceneObject root, Transform parent, ItemHold hold)
    {
        var model = parent.SceneObject.CreateChild("Model");
        return new(model.Transform, model.CreateChild("Magazine", hold.MagazineWell).Transform, root.Add(new Animator()), model.Add(new PlayerIKRigSettings()),
            model.Add(new ProceduralMotionTransform { targetTransform = model.Transform, referenceTransform = model.Transform }));
    }
}
