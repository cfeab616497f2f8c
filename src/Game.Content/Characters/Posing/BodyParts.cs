/*
 * Gives a posed skeleton its physical shape from one table of capsules, each running from its
 * bone's origin to an end point in that bone's space. AddHitParts puts a collider and a hit marker
 * on the living body's bones. RagdollBones turns the same rows into a jointed chain with masses
 * and limits. Both reach the bones through PosedSkeleton's indexer, so a changed row alters hits
 * and falls together.
 */
using Engine.Animation.Ragdolls;
using Engine.Physics;
using Game.Content.Characters.Anatomy;
using Game.Items;

namespace Game.Content.Characters.Posing;

/// <summary>The body as capsules on its bones: what bullets hit, and what falls as a ragdoll.</summary>
internal static class BodyParts
{
    /// <summary>
    /// Order matters twice. A row must come after the one it is joined to, because RagdollBones
    /// looks the parent up while it builds, and a row's place is the bodyPartIndex that hits
    /// report: pelvis 0, head 3, then the limbs side by side.
    /// </summary>
    private static readonly Part[] All =
    [
        new(Skeleton.Pelvis, null, new(0, 0.06f, 0), Radius: 0.15f, Mass: 12),
        new(Skeleton.Waist, Skeleton.Pelvis, new(0, 0.14f, 0), 0.14f, 9, Upright(swing: 22, twist: 18)),
        new(Skeleton.Chest, Skeleton.Waist, new(0, 0.19f, 0), 0.16f, 14, Upright(swing: 22, twist: 22)),
        new(Skeleton.Head, Skeleton.Chest, new(0, 0.125f, 0.025f), 0.11f, 5, Upright(swing: 38, twist: 50)),
        .. Skeleton.Sides.SelectMany(side => new Part[]
        {
            new(side.Arm, Skeleton.Chest, new(0, 0, Side.UpperArmLength), 0.06f, 3,
                new BallLimits(Vector3.UnitZ, side.Mirror(new(-0.6f, 0.2f, 0.8f)), Swing: 85, Twist: 70)),
            new(side.Forearm, side.Arm, new(0, 0, Side.ForearmLength), 0.05f, 2, new HingeLimits(side.Sign * -Vector3.UnitY, 0, 135)),
            new(side.Hand, side.Forearm, new(0, 0, 0.12f), 0.045f, 1, new BallLimits(Vector3.UnitZ, Vector3.UnitZ, 45, 80)),
            new(side.Thigh, Skeleton.Pelvis, new(0, -0.42f, 0), 0.09f, 8,
                new BallLimits(Vector3.Down, side.Mirror(new(0.2f, -0.8f, 0.6f)), Swing: 58, Twist: 30)),
            new(side.Shin, side.Thigh, new(0, -0.4f, 0), 0.065f, 4, new HingeLimits(Vector3.UnitX, 0, 135)),
            new(side.Foot, side.Shin, new(0, -0.045f, 0.16f), 0.05f, 1.5f, new BallLimits(Vector3.UnitZ, new(0, -0.3f, 1), 35, 15)),
        }),
    ];

    public static void AddHitParts(PosedSkeleton skeleton, Template? hitEffect)
    {
        foreach (var (index, part) in All.Index())
        {
            var bone = skeleton[part.Bone].SceneObject;
            bone.Layer = Layers.HitPart;
            // The capsule is centred halfway along the bone and 1.3 radii longer than it. For a
            // shin that is 0.4 + 1.3 * 0.065 = 0.4845.
            bone.Add(new CapsuleCollider
            {
                FollowsTransform = true,
                Center = part.End / 2,
                Axis = part.End,
                Radius = part.Radius,
                Height = part.End.Length() + 1.3f * part.Radius,
            });
            bone.Add(new HittableBodyPart { bodyPartIndex = index, hitEffect = hitEffect });
        }
    }

    /// <summary>The ragdoll's capsules are slimmer than the hit parts, so that a fallen body lies on the ground, not above it.</summary>
    public static List<RagdollBone> RagdollBones(PosedSkeleton skeleton)
    {
        var bones = new OrderedDictionary<Bone, RagdollBone>();
        foreach (var part in All)
        {
            // Throws if JoinedTo has no entry yet. The pelvis, joined to nothing, becomes the
            // root.
            bones[part.Bone] = new RagdollBone
            {
                Source = skeleton[part.Bone],
                Parent = part.JoinedTo is null ? null : bones[part.JoinedTo],
                Limits = part.Limits,
                End = part.End,
                Radius = part.Radius * 0.82f,
                Mass = part.Mass,
            };
        }

        return [.. bones.Values];
    }

    private static BallLimits Upright(float swing, float twist) => new(Vector3.Up, new(0, 1, 0.1f), swing, twist);

    private sealed record Part(Bone Bone, Bone? JoinedTo, Vector3 End, float Radius, float Mass, JointLimits? Limits = null);
}
