/*
 * Describes the body's skin as lofts: sections strung along a centre line, with functions for
 * girth, swelling and bone weights. Cut runs one description on a neutral, a male and a female
 * figure and joins the results into a single mesh with two blend shapes. Torso, arms and legs vary
 * with the build and are cached per figure, while feet, palms and fingers are the same for all
 * builds. Where torso and limbs meet, each gets a junction with the plain form of the other. Chain
 * turns a place along a loft into weights for the skeleton's bones.
 */
using Engine.Rendering;
using Game.Content.Characters.Modelling;
using static Game.Content.Characters.Modelling.Falloff;

namespace Game.Content.Characters.Anatomy;

/// <summary>
/// The lofts of a body. Torso and legs are measured by height, arms from the shoulder, feet and hands along their length.
/// </summary>
/// <param name="build">1 is male, -1 female; the mesh itself lies halfway.</param>
internal sealed class Figure(float build)
{
    /// <summary>
    /// Measured from the shoulder and derived from the bone lengths: the elbow lies at 0.29 and the
    /// wrist at 0.55.
    /// </summary>
    public const float Elbow = Side.UpperArmLength;
    public const float Wrist = Elbow + Side.ForearmLength;

    /// <summary>The indexes of the two blend shapes that every mesh cut from a figure has.</summary>
    public const int MaleShape = 0, FemaleShape = 1;

    private static readonly Figure Neutral = new(0), Male = new(1), Female = new(-1);

    /// <summary>
    /// Junctions refer to the lone limbs, because the joined limbs refer back to the torso and the
    /// two would build each other without end.
    /// </summary>
    public Loft Torso => field ??= LoneTorso with
    {
        Junctions = [.. Skeleton.Sides.SelectMany(side => new[] { AtShoulder(LoneArm(side), side), AtHip(LoneLeg(side), side) })],
    };

    /// <summary>
    /// In the order of Skeleton.Sides, left before right, which the indexes in Arm and Leg rely on.
    /// </summary>
    private Loft[] Arms => field ??= [.. Skeleton.Sides.Select(side => LoneArm(side) with { Junctions = [AtShoulder(LoneTorso, side)] })];

    private Loft[] Legs => field ??= [.. Skeleton.Sides.Select(side => LoneLeg(side) with { Junctions = [AtHip(LoneTorso, side)] })];

    /// <summary>
    /// Girth and Swell are linear in build, which puts the neutral values halfway between male and
    /// female. The factor 1 - build makes the swelling 0 on a man, single on the neutral figure and
    /// double on a woman; the absolute angle makes it equal on both sides of the front.
    /// </summary>
    private Loft LoneTorso => field ??= new(
        new(0.825f, 0.010f, 0.010f, 0.010f),
        new(0.845f, 0.080f, 0.060f, 0.080f),
        new(0.920f, 0.160f, 0.080f, 0.114f),
        new(0.990f, 0.156f, 0.092f, 0.102f),
        new(1.075f, 0.130f, 0.090f, 0.082f),
        new(1.170f, 0.137f, 0.096f, 0.090f),
        new(1.235f, 0.147f, 0.104f, 0.100f),
        new(1.290f, 0.152f, 0.108f, 0.106f),
        new(1.350f, 0.158f, 0.100f, 0.108f),
        new(1.400f, 0.166f, 0.080f, 0.099f),
        new(1.432f, 0.150f, 0.061f, 0.086f),
        new(1.466f, 0.097f, 0.046f, 0.073f),
        new(1.492f, 0.058f, 0.038f, 0.062f),
        new(1.530f, 0.048f, 0.037f, 0.056f),
        new(1.610f, 0.050f, 0.040f, 0.058f))
    {
        Centre = height => new(0, height, 0),
        Side = Vector3.UnitX,
        Front = Vector3.UnitZ,
        Squareness = 2.2f,
        Girth = height => 1 + build * (0.085f * Bump(height, 1.34f, 0.25f) + 0.10f * Bump(height, 1.1f, 0.15f)
            - 0.04f * Bump(height, 0.92f, 0.1f) + 0.12f * Bump(height, 1.55f, 0.14f)),
        Swell = (height, angle) =>
            (1 - build) * 0.021f * Bump(height, 1.283f, 0.095f) * Bump(MathF.Abs(MathX.DeltaAngle(0, angle)), 24, 48),
        Weigh = WeighTorso,
    };

    /// <summary>A mesh bound to the skeleton, with a male and a female shape.</summary>
    public static Mesh Cut(string name, Action<Sculpt, Figure> describe) => new(name, () =>
    {
        // The description runs once per figure and must add the same pieces with the same side
        // counts each time, since a blend shape needs a position for each vertex of the neutral
        // mesh.
        Sculpt For(Figure figure) => Sculpt.Of(sculpt => describe(sculpt, figure));
        // The order of the shapes has to match MaleShape and FemaleShape.
        return For(Neutral).ToMesh([("Male", For(Male).Positions), ("Female", For(Female).Positions)], Skeleton.BindPoses);
    });

    /// <summary>90 degrees is the outside of the arm.</summary>
    public Loft Arm(Side side) => Arms[side.IsLeft ? 0 : 1];

    public Loft Leg(Side side) => Legs[side.IsLeft ? 0 : 1];

    /// <summary>From heel to toe; its front is the instep.</summary>
    public static Loft Foot(Side side) => new(
        new(-0.058f, 0.001f, 0.001f, 0.001f),
        new(-0.052f, 0.022f, 0.045f, 0.012f),
        new(-0.025f, 0.032f, 0.070f, 0.014f),
        new(0.025f, 0.035f, 0.070f, 0.014f),
        new(0.070f, 0.039f, 0.045f, 0.014f),
        new(0.125f, 0.043f, 0.026f, 0.014f),
        new(0.170f, 0.034f, 0.019f, 0.012f),
        new(0.190f, 0.018f, 0.011f, 0.009f),
        new(0.195f, 0.001f, 0.001f, 0.001f))
    {
        Centre = along => side.Foot.Position with { Y = 0.028f, Z = along },
        Side = side.Mirror(Vector3.UnitX),
        Front = Vector3.UnitY,
        Squareness = 2.6f,
        Weigh = (_, _) => new(side.Foot.Index),
    };

    /// <summary>From wrist to knuckles; its front is the back of the hand.</summary>
    public static Loft Palm(Side side) => new(
        new(-0.012f, 0.024f, 0.017f, 0.017f),
        new(0.012f, 0.030f, 0.017f, 0.020f),
        new(0.045f, 0.039f, 0.016f, 0.019f),
        new(0.078f, 0.041f, 0.014f, 0.014f),
        new(0.094f, 0.037f, 0.010f, 0.010f),
        new(0.099f, 0.001f, 0.001f, 0.001f))
    {
        Centre = along => side.Hand.ToBody(new(0, 0, along)),
        Side = side.Hand.Rotation * side.Mirror(Vector3.UnitX),
        Front = side.Hand.Rotation * Vector3.UnitY,
        Squareness = 2.6f,
        Weigh = (along, _) => Chain(along, side.Twist, (side.Hand, -0.025f, 0.02f)),
    };

    /// <summary>Each finger from its knuckle to its tip.</summary>
    public static IEnumerable<Loft> Fingers(Side side) => Finger.All.Zip(side.Fingers, (finger, bones) =>
    {
        // Half the stretch over which one finger bone hands over to the next.
        const float Joint = 0.008f;
        // Distances from the knuckle. For the index finger they are 0.041, 0.066 and 0.089.
        var (middle, last, tip) = (finger.Lengths[0], finger.Lengths[0] + finger.Lengths[1], finger.Lengths.Sum());
        var root = finger.Radius * (finger.IsThumb ? 1.6f : 1.1f);
        return new Loft(
            Section.Round(-0.012f, root * 0.8f),
            Section.Round(0.008f, root),
            Section.Round(middle, finger.Radius * (finger.IsThumb ? 1.15f : 1.05f)),
            Section.Round(last, finger.Radius * 0.95f),
            Section.Round(tip - 0.006f, finger.Radius * 0.78f),
            Section.Round(tip, 0.0001f))
        {
            // One bone can place the whole finger, because its three bones lie on a straight line
            // in the bind pose.
            Centre = along => bones[0].ToBody(new(0, 0, along)),
            Side = bones[0].Rotation * Vector3.UnitX,
            Front = bones[0].Rotation * Vector3.UnitY,
            Weigh = (along, _) => Chain(along, side.Hand,
                (bones[0], -0.012f, 0.012f), (bones[1], middle - Joint, middle + Joint), (bones[2], last - Joint, last + Joint)),
        };
    });

    private static Junction AtShoulder(Loft other, Side side) => new(other, side.Arm.Position, reach: 0.16f);

    /// <summary>
    /// The legs meet the torso a little below the thigh joint, at height 0.92 - 0.06 = 0.86.
    /// </summary>
    private static Junction AtHip(Loft other, Side side) => new(other, side.Thigh.Position + Vector3.Down * 0.06f, reach: 0.17f);

    /// <summary>
    /// The build's effect on girth is 12% up to 0.35, 6% at 0.45 and nothing from the wrist on, so
    /// that the arm meets a palm that is the same for every build.
    /// </summary>
    private Loft LoneArm(Side side) => new(
        Section.Round(-0.056f, 0.001f),
        new(-0.040f, 0.024f, 0.036f, 0.040f),
        new(-0.010f, 0.039f, 0.051f, 0.056f),
        new(0.026f, 0.044f, 0.054f, 0.057f),
        new(0.066f, 0.048f, 0.053f, 0.054f),
        new(0.125f, 0.044f, 0.048f, 0.049f),
        new(0.190f, 0.041f, 0.048f, 0.045f),
        new(0.255f, 0.037f, 0.038f, 0.039f),
        new(Elbow, 0.036f, 0.035f, 0.040f),
        new(0.335f, 0.038f, 0.042f, 0.041f),
        new(0.400f, 0.033f, 0.038f, 0.037f),
        new(0.480f, 0.024f, 0.030f, 0.030f),
        new(0.530f, 0.020f, 0.027f, 0.027f),
        new(0.565f, 0.017f, 0.026f, 0.026f))
    {
        // The root curves in under the slope of the shoulder, and is slimmer on a woman.
        Centre = along => side.Arm.ToBody(
            new(0, (build - 1) * 0.005f * MathX.SmoothStep(0.25f, 0, along) - 0.005f * MathX.SmoothStep(0.05f, -0.06f, along), along)),
        Side = side.Arm.Rotation * Vector3.UnitY,
        Front = Vector3.UnitZ,
        Girth = along => 1 + build * 0.12f * MathX.SmoothStep(Wrist, 0.35f, along),
        Weigh = (along, _) => Chain(along, side.Shoulder,
            (side.Arm, -0.09f, 0.02f), (side.Forearm, 0.25f, 0.33f), (side.Twist, 0.33f, 0.52f), (side.Hand, 0.525f, 0.57f)),
    };

    /// <summary>
    /// Sections run upwards from the ankle, so the weights pass from foot to pelvis, against the
    /// order of the bones. The centre line moves inwards near the top, from 0.09 off the middle at
    /// height 0.8 to 0.082 at 0.9.
    /// </summary>
    private Loft LoneLeg(Side side) => new(
        new(0.060f, 0.028f, 0.032f, 0.034f),
        new(0.150f, 0.031f, 0.032f, 0.036f),
        new(0.270f, 0.043f, 0.040f, 0.052f),
        new(0.380f, 0.053f, 0.046f, 0.066f),
        new(0.450f, 0.049f, 0.049f, 0.054f),
        new(0.500f, 0.051f, 0.056f, 0.050f),
        new(0.560f, 0.057f, 0.060f, 0.056f),
        new(0.680f, 0.072f, 0.076f, 0.072f),
        new(0.800f, 0.081f, 0.085f, 0.086f),
        new(0.880f, 0.081f, 0.083f, 0.098f),
        new(0.940f, 0.072f, 0.078f, 0.094f),
        new(0.990f, 0.056f, 0.064f, 0.072f))
    {
        Centre = height => side.Mirror(new(Skeleton.Right.Thigh.Position.X - 0.016f * MathX.SmoothStep(0.8f, 1, height), height, 0)),
        Side = side.Mirror(Vector3.UnitX),
        Front = Vector3.UnitZ,
        Girth = height => 1 + build * (0.05f * Bump(height, 0.35f, 0.3f) - 0.035f * Bump(height, 0.86f, 0.2f)),
        Weigh = (height, _) =>
            Chain(height, side.Foot, (side.Shin, 0.07f, 0.15f), (side.Thigh, 0.44f, 0.56f), (Skeleton.Pelvis, 0.84f, 1f)),
    };

    // Along a limb each bone takes over from the one before it, across a stretch around their joint.
    private static BoneWeight Chain(float place, Bone first, params ReadOnlySpan<(Bone Bone, float From, float To)> joints)
    {
        // Joints must be listed in ascending order with stretches that don't overlap, because a
        // result blends two bones at most. On an arm at 0.29 the upper arm has fully taken over
        // from the shoulder, and the forearm's stretch from 0.25 to 0.33 is half done, so upper
        // arm and forearm get 0.5 each.
        foreach (var (bone, from, to) in joints)
        {
            var share = MathX.SmoothStep(from, to, place);
            if (share < 1)
                return new BoneWeight(first.Index, 1 - share, bone.Index, share);
            first = bone;
        }

        // Past the last stretch the final bone carries the full weight.
        return new BoneWeight(first.Index);
    }

    /// <summary>
    /// Blends up to two bones of the spine with the nearest shoulder or thigh, so that the torso
    /// follows raised arms and legs.
    /// </summary>
    private static BoneWeight WeighTorso(float height, Vector3 point)
    {
        var spine = Chain(height, Skeleton.Pelvis,
            (Skeleton.Waist, 0.97f, 1.12f), (Skeleton.Chest, 1.12f, 1.3f), (Skeleton.Neck, 1.46f, 1.52f), (Skeleton.Head, 1.52f, 1.6f));
        var side = point.X < 0 ? Skeleton.Left : Skeleton.Right;
        // Neither switch leaves a seam. At height 1.2 the shoulder's share is still 0 and the
        // thigh's has already faded out, and on the middle line, where left changes to right, both
        // shares are 0.
        var (limb, share) = height > 1.2f
            ? (side.Shoulder, MathX.SmoothStep(0.06f, 0.17f, MathF.Abs(point.X)) * MathX.SmoothStep(1.26f, 1.4f, height))
            : (side.Thigh, 0.6f * MathX.SmoothStep(0, 0.08f, MathF.Abs(point.X)) * MathX.SmoothStep(0.99f, 0.85f, height));
        // The spine gives up what the limb takes, which keeps the sum at 1. At height 0.85 and
        // 0.08 off the middle, the thigh gets 0.6 and the pelvis 0.4.
        return new BoneWeight(spine.Bone0, spine.Weight0 * (1 - share), spine.Bone1, spine.Weight1 * (1 - share), limb.Index, share);
    }
}
