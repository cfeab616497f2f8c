/*
 * Wires a body so that animation ends up in its bones. The constructor builds the bones, a tree of
 * named objects for the clips to move, an animator, and a second set of targets that the pose
 * stack fills. Arms and Legs are solvers aimed at those targets, and the motion layers add
 * breathing and weight shift. Nothing bends the bones through a rig until AddRig lists the
 * constraints, torso first, then limbs, then fingers.
 */
using Engine.Animation;
using Engine.Animation.Rigging;
using Game.Content.Characters.Anatomy;
using Game.Motion;

namespace Game.Content.Characters.Posing;

/// <summary>
/// A skeleton with all that poses it. Clips move the base pose layer; the pose stack blends it with the other layers into one set
/// of targets; the rig's constraints bend the bones to those.
/// </summary>
internal sealed class PosedSkeleton
{
    private readonly SceneObject body;
    private readonly SceneObject targets;

    /// <summary>
    /// The steps depend on each other: the indexer needs Bones, BuildStack needs BasePose, Animator
    /// and targets, the limbs need Stack, and the pelvis motion needs Legs.
    /// </summary>
    public PosedSkeleton(SceneObject body, AnimatorController clips)
    {
        this.body = body;
        Bones = Skeleton.Build(body);
        // A child is placed relative to its parent, hence the subtraction of the head bone's own
        // position.
        HeadCentre = this[Skeleton.Head].SceneObject.CreateChild("Face", Skeleton.HeadCentre - Skeleton.Head.Position);

        var pose = body.CreateChild("Animated pose");
        var breathing = BuildBasePose(pose);
        BasePose = pose.Add(new PlayerIKRigSettings { headLookTarget = pose.Transform.Find("Gaze") });
        BasePose.AssignRefsByName();
        Animator = pose.Add(new Animator { Controller = clips });

        targets = body.CreateChild("Targets");
        Stack = BuildStack();
        // Must be in the order of Skeleton.Sides, because AddRig zips the two to give each hand's
        // fingers their wrist target.
        Arms =
        [
            Arm(Skeleton.Left, Stack.leftHand!, Stack.leftElbow!),
            Arm(Skeleton.Right, Stack.rightHand!, Stack.rightElbow!),
        ];
        Legs = body.Add(new LegAnimator
        {
            Pelvis = this[Skeleton.Pelvis],
            LeftLeg = Leg(Skeleton.Left, Stack.leftFoot!, Stack.leftKnee!),
            RightLeg = Leg(Skeleton.Right, Stack.rightFoot!, Stack.rightKnee!),
            Ground = Layers.Scenery,
        });
        MotionLayers =
        [
            body.Add(new ProceduralMotion { baseMotions = [MotionPresets.Breathing] }),
            body.Add(new ProceduralMotionPelvis { baseMotions = [MotionPresets.WeightShift], legs = Legs }),
        ];
        // The pivot lies between waist and chest, so moving it carries the chest, neck, gaze and
        // arm targets but leaves the hips and feet alone.
        body.Add(new LayerStack { MasterPivot = breathing, Layers = [.. MotionLayers] });
    }

    public Transform[] Bones { get; }
    public SceneObject HeadCentre { get; }
    public Animator Animator { get; }
    public PlayerIKRigSettings BasePose { get; }
    public PlayerAnimator Stack { get; }
    public TwoBoneIK[] Arms { get; }
    public LegAnimator Legs { get; }
    public ProceduralMotionLayer[] MotionLayers { get; }

    /// <summary>
    /// Relies on Skeleton.Build returning the transforms in the order of Bone.Index.
    /// </summary>
    public Transform this[Bone bone] => Bones[bone.Index];

    /// <summary>Adds the rig. The constraints given run once the torso is posed and before the limbs are.</summary>
    public Rig AddRig(params IRigConstraint[] beforeLimbs) => body.Add(new Rig
    {
        Bones = Bones,
        Constraints =
        [
            new FollowConstraint(this[Skeleton.Pelvis], Stack.pevlis!, withPosition: true),
            new FollowConstraint(this[Skeleton.Waist], Stack.spine1!),
            new FollowConstraint(this[Skeleton.Chest], Stack.spine2!),
            new FollowConstraint(this[Skeleton.Neck], Stack.neck!),
            new LookConstraint(this[Skeleton.Head], Stack.headLook!, maxAngle: 55),
            new FollowConstraint(this[Skeleton.Left.Shoulder], Stack.leftShoulder!),
            new FollowConstraint(this[Skeleton.Right.Shoulder], Stack.rightShoulder!),
            .. beforeLimbs,
            Legs,
            .. Arms,
            .. Skeleton.Sides.Zip(Arms).SelectMany(arm => Hand(arm.First, arm.Second.Target)),
        ],
    });

    // The upper body's targets hang from each other as its bones do, so that free arms and the gaze follow the chest.
    private static Transform BuildBasePose(SceneObject pose)
    {
        // The names are a contract: Gait's tracks and AssignRefsByName find these objects by them.
        // Each position is the bone's minus its parent's, so the tree starts out in the skeleton's
        // own stance.
        var pelvis = pose.CreateChild("pelvis", Skeleton.Pelvis.Position);
        var waist = pelvis.CreateChild("spine1", Skeleton.Waist.Position - Skeleton.Pelvis.Position);
        // Stands at the chest's position with spine2 at zero offset inside it. Clips can thus
        // write to spine2 while the motion layers move this object, and neither overwrites the
        // other.
        var breathing = waist.CreateChild("Breathing", Skeleton.Chest.Position - Skeleton.Waist.Position);
        var chest = breathing.CreateChild("spine2");
        chest.CreateChild("neck", Skeleton.Neck.Position - Skeleton.Chest.Position).CreateChild("Gaze", new(0, 0.1f, 3));
        foreach (var side in Skeleton.Sides)
        {
            // Relaxed has no hollow, so the wrist itself lands on the given point: 24.5 cm to the
            // side of the chest and 36 cm below it.
            HandPose.Relaxed.Place(
                chest, side, side.Mirror(new(0.245f, -0.36f, 0.055f)), side.Mirror(new(0.02f, -1, 0.22f)), side.Mirror(new(1, 0, 0.35f)));
            chest.CreateChild(side.Prefix + "Shoulder");
            chest.CreateChild(side.Prefix + "Elbow", side.Mirror(new(0.4f, -0.1f, -0.5f)));
            // Feet and knees hang from the pose root and not from the pelvis, so the hips can bob
            // and turn without dragging a planted foot along.
            pose.CreateChild(side.Prefix + "Foot", side.Foot.Position);
            pose.CreateChild(side.Prefix + "Knee", side.Mirror(new(0.15f, 0.6f, 1.2f)));
        }

        return breathing.Transform;
    }

    private PlayerAnimator BuildStack()
    {
        // Starts each target as an empty object under the shared parent, apart from the base pose
        // that the clips move.
        Transform Target(string name) => targets.CreateChild(name + " target").Transform;
        var stack = body.Add(new PlayerAnimator
        {
            anim = Animator,
            allIk = [BasePose],
            pevlis = Target("Pelvis"),
            spine1 = Target("Waist"),
            spine2 = Target("Chest"),
            neck = Target("Neck"),
            headLook = Target("Gaze"),
            leftShoulder = Target("Left shoulder"),
            leftHand = Target("Left hand"),
            leftElbow = Target("Left elbow"),
            leftFoot = Target("Left foot"),
            leftKnee = Target("Left knee"),
            rightShoulder = Target("Right shoulder"),
            rightHand = Target("Right hand"),
            rightElbow = Target("Right elbow"),
            rightFoot = Target("Right foot"),
            rightKnee = Target("Right knee"),
        });
        foreach (var side in Skeleton.Sides)
        {
            // Finger returns a reference to the joint's slot, which is filled here. Every joint
            // name needs its slot filled, since Hand reads them when the rig is built.
            foreach (var (joint, name) in FingerJoints.JointNames.Index())
                stack.Finger(side.IsLeft, joint) = Target(side.Prefix + name);
        }

        return stack;
    }

    private TwoBoneIK Arm(Side side, Transform target, Transform hint) => new(this[side.Arm], this[side.Forearm], this[side.Hand])
    {
        Target = target,
        Hint = hint,
        JointDirection = side.Mirror(Vector3.UnitX),
        Give = 0.09f,
    };

    /// <summary>
    /// Straight ahead has no sideways part, so both knees share it, while the elbows' direction in
    /// Arm has to be mirrored.
    /// </summary>
    private TwoBoneIK Leg(Side side, Transform target, Transform hint) =>
        new(this[side.Thigh], this[side.Shin], this[side.Foot]) { Target = target, Hint = hint, JointDirection = Vector3.UnitZ };

    /// <summary>
    /// Each finger has two targets in a row, so finger 2 takes joints 4 and 5. That is the
    /// numbering HandPose.Place uses for its names, so side.Fingers must keep the order of
    /// Finger.All.
    /// </summary>
    private IEnumerable<IRigConstraint> Hand(Side side, Transform target) =>
    [
        new TwistConstraint(this[side.Twist], this[side.Hand], share: 0.75f),
        .. side.Fingers.Select((bones, finger) => new FingerConstraint(
            [.. bones.Select(bone => this[bone])], target,
            Stack.Finger(side.IsLeft, 2 * finger)!, Stack.Finger(side.IsLeft, 2 * finger + 1)!)),
    ];
}
