/*
 * Assembles whole characters out of a skeleton, looks and the components that move them.
 * `AddToPlayer` makes the body of a player and returns the parts others need, while `AddOnShow`
 * makes one that only stands and glances about. Both start from a `PosedSkeleton`, which the later
 * steps read and extend, so it has to come first. `AddAiming` and `AddFootwork` add pose layers to
 * the skeleton's stack through `AddLayer`, and the order of those calls is the order of the
 * layers.
 */
using Engine.Animation;
using Engine.Animation.Ragdolls;
using Engine.Audio;
using Game.Characters;
using Game.Content.Characters.Anatomy;
using Game.Content.Characters.Posing;
using Game.Content.Sounds;
using Game.Content.Weapons;
using Game.Motion;
using Game.Players;
using Jovik;

namespace Game.Content.Characters;

/// <summary>What a player's other components need of its body.</summary>
/// <param name="HeadObjects">Switched off for the player who looks out of this head.</param>
public sealed record CharacterRig(
    Animator Animator, CharacterCustomization Customization, PlayerAnimator Layers, RagdollAnimator Ragdoll, List<SceneObject> HeadObjects);

/// <summary>Builds the people of the game.</summary>
public static class CharacterBody
{
    /// <summary>
    /// Gives a player a body that moves, aims, is hit and falls. A dedicated server gets only the components, without a skeleton.
    /// </summary>
    /// <param name="player">Its origin is at the feet.</param>
    /// <param name="look">At the eyes, turned by the player's aim.</param>
    /// <param name="controller">Absent for a body that nobody plays.</param>
    /// <param name="landed">Raised when the player comes down from a fall: the body takes it in the knees, and it is heard.</param>
    public static CharacterRig AddToPlayer(SceneObject player, Transform look, PlayerControllerTovrin? controller, GameEvent? landed = null)
    {
        // Both children are made before the headless branch, because the ragdoll there needs the
        // dummy's transform as well.
        var body = player.CreateChild("Body");
        body.Layer = Layers.Default;
        var dummy = player.CreateChild("Ragdoll");
        dummy.Layer = Layers.Ragdoll;
        if (player.Engine.Options.IsHeadless)
        {
            // The ragdoll has no bones and is switched off, and the list of head objects is empty.
            // Callers still get a rig without nulls, so they need no case of their own for a
            // server.
            var limp = body.Add(new RagdollAnimator { Bones = [], DummyContainer = dummy.Transform, Enabled = false });
            return new CharacterRig(body.Add(new Animator()), CharacterLooks.AddUnseen(body), body.Add(new PlayerAnimator()), limp, []);
        }

        // The order matters: looks and aiming need the skeleton, and `AddRig` needs both the
        // motion and the ragdoll's `Flinching`, so these come before it. The ragdoll itself joins
        // the constraints after `AddRig` has returned, and so stands behind those already there.
        var skeleton = new PosedSkeleton(body, BodyClips.Player);
        var looks = CharacterLooks.Add(body, skeleton, StartingLooks.Recruit);
        var motion = AddAiming(body, skeleton, look);
        var ragdoll = body.Add(new RagdollAnimator { Bones = BodyParts.RagdollBones(skeleton), DummyContainer = dummy.Transform });
        skeleton.AddRig(motion, ragdoll.Flinching).Constraints.Add(ragdoll);
        BodyParts.AddHitParts(skeleton, Impacts.Body);
        var footsteps = AddFootwork(body, skeleton);

        foreach (var layer in skeleton.MotionLayers)
        {
            // `controller` may be null here, for a body that nobody plays.
            layer.controller = controller;
            if (landed is not null)
            {
                // A landing moves each layer in its own way: the pelvis crouches and any other
                // layer bows. Each gets a motion of its own, made from the same event.
                var kick = layer is ProceduralMotionPelvis ? MotionPresets.LandingCrouch(landed) : MotionPresets.LandingBow(landed);
                layer.baseMotions.Add(kick);
            }
        }

        // The same event that bends the body also plays a footstep, which is why `AddFootwork`
        // returns its footsteps component.
        if (landed is not null)
            body.Add(new GameEventListener { gameEvent = landed, response = footsteps.PlayFootstep });

        // Every body with a skeleton gets the third-person hold, but only one with a controller
        // gets the first-person part.
        body.Add(new ThirdPersonHold { Motion = motion });
        if (controller is not null)
            body.Add(new FirstPersonBody { Controller = controller, Appearance = looks, Motion = motion, Arms = skeleton.Arms });
        return new CharacterRig(
            skeleton.Animator, looks, skeleton.Stack, ragdoll, [looks.eyeLeft, looks.eyeRight, looks.browMesh.SceneObject]);
    }

    /// <summary>A character on show, who stands at ease facing +z, breathes, blinks and glances about.</summary>
    /// <param name="appearance">Worn until another is loaded; the recruit's when absent.</param>
    public static CharacterCustomization AddOnShow(SceneObject parent, CharacterOnlySaveData? appearance = null)
    {
        // Unlike a player's body, this one gets a rig without added constraints, and no ragdoll,
        // hit parts or footwork.
        var body = parent.CreateChild("Character");
        var skeleton = new PosedSkeleton(body, AtEase.Controller);
        skeleton.AddRig();
        var looks = CharacterLooks.Add(body, skeleton, appearance ?? StartingLooks.Recruit);

        // The base pose must already have its look target; without one the next statements fail on
        // null.
        var gaze = skeleton.BasePose.headLookTarget!;
        // The curve rests at 0, goes out to 1, returns, goes to -0.8 on the other side and ends at
        // 0. Since it starts and ends at the same value, it can repeat without a jump.
        var glances = Curve.Through(
            (0, 0), (0.2f, 0), (0.28f, 1), (0.4f, 1), (0.48f, 0), (0.7f, 0), (0.77f, -0.8f), (0.92f, -0.8f), (1, 0));
        // The movement is laid around the place where the gaze rests now. The random offset keeps
        // several characters from glancing in step.
        var wandering = new MotionTransform { transform = gaze, startPos = gaze.LocalPosition, offset = Rng.Range(0, 4f) };
        wandering.motions.Add(new() { curve = glances, speed = 0.07f, amplitude = 0.7f });
        body.Add(new AnimationBehaviour { motionTransforms = [wandering] });

        // The eyes turn against the head, and so stay on the onlooker.
        looks.eyeLeft.Add(new CopyRotation { target = skeleton[Skeleton.Head] });
        looks.eyeRight.Add(new CopyRotation { target = skeleton[Skeleton.Head] });
        body.Add(new Blinking { Head = looks.headMesh });
        return looks;
    }

    private static BodyMotion AddAiming(SceneObject body, PosedSkeleton skeleton, Transform look)
    {
        // `AddLayer` finds the spine and neck by name. The shoulders and the gaze are made after
        // that search, so they are assigned by hand. The shoulders hang under `spine2` and so turn
        // with it, the left one 12 degrees further about the vertical.
        var pose = AddLayer(body, skeleton, "Aimed pose", "spine1", "spine2", "neck");
        pose.leftShoulder = pose.spine2!.SceneObject.CreateChild("leftShoulder", localEulerAngles: new(0, 12, 0)).Transform;
        pose.rightShoulder = pose.spine2.SceneObject.CreateChild("rightShoulder").Transform;
        pose.headLookTarget = pose.SceneObject.CreateChild("Gaze").Transform;
        return body.Add(new BodyMotion
        {
            Animator = skeleton.Animator,
            Legs = skeleton.Legs,
            Look = look,
            AnimatedPose = skeleton.BasePose,
            AimedPose = pose,
            Head = skeleton.HeadCentre.Transform,
        });
    }

    /// <summary>
    /// Prepares two ways of placing the feet, a pair of solvers and a `ProceduralLocomotion`, and
    /// gives `FootPlanting` both, each with a pose layer of its own. The two solvers refer to each
    /// other, so they are linked only once both exist.
    /// </summary>
    private static ProceduralFootsteps AddFootwork(SceneObject body, PosedSkeleton skeleton)
    {
        Transform Point(string name, Vector3 position = default) => body.CreateChild(name, position).Transform;

        // The sideways distance goes to the sole alone. For the left foot the sole is at (-0.13,
        // 0, 0.05) and its foothold at (0, 0.5, 0.05), on the body's middle line and half a metre
        // up.
        IKFootSolver Solver(string name, float x, float z) => body.CreateChild(name + " sole", new(x, 0, z)).Add(new IKFootSolver
        {
            body = Point(name + " foothold", new(0, 0.5f, z)),
            terrainLayer = Layers.Scenery,
            speed = 6,
            stepDistance = 0.1f,
            stepLength = 0,
            stepHeight = 0.06f,
        });

        // A shooter's stance: the left foot leads and the right one is turned out.
        var (left, right) = (Solver("Left", -0.13f, 0.05f), Solver("Right", 0.15f, -0.21f));
        (left.otherFoot, right.otherFoot) = (right, left);
        var standing = AddLayer(body, skeleton, "Standing feet", "leftFoot", "rightFoot");
        // The foot can't be null, as "rightFoot" is among the names just passed to `AddLayer`.
        standing.rightFoot!.LocalEulerAngles = new(0, 32, 0);

        // The arc of a creeping step is 0 at both ends, so the foot leaves and meets the ground
        // without a jump; it is highest at 0.4, a little before halfway.
        body.Add(new FootPlanting
        {
            Animator = skeleton.Animator,
            AnkleHeight = Skeleton.AnkleHeight,
            LeftSolver = left,
            RightSolver = right,
            StandingPose = standing,
            CreepingPose = AddLayer(body, skeleton, "Creeping feet", "leftFoot", "rightFoot"),
            Creep = body.Add(new ProceduralLocomotion
            {
                terrainLayer = Layers.Scenery,
                leftLegRaycastPoint = Point("Left hip", new(-0.15f, 0.5f, -0.14f)),
                rightLegRaycastPoint = Point("Right hip", new(0.15f, 0.5f, -0.14f)),
                leftFootTarget = Point("Left step"),
                rightFootTarget = Point("Right step"),
                pelvisTarget = Point("Step dip"),
                minSpeed = 5,
                stepHeight = 0.08f,
                footArcHeight = Curve.Through((0, 0), (0.4f, 1), (1, 0)),
            }),
        });
        return body.Add(new ProceduralFootsteps
        {
            hitLayers = Layers.Scenery,
            controller = skeleton.Animator,
            footsteps = body.Add(new AudioSource { MinDistance = 5, MaxDistance = 45 }),
            clips = SoundBank.StepsConcrete,
            foleyClips = SoundBank.Cloth,
        });
    }

    /// <summary>
    /// The children must exist, under the names that `AssignRefsByName` looks for, before it is
    /// called. A layer starts with weight 0, so it has no say until something raises it. For a
    /// player the layers are added as aimed pose, standing feet, creeping feet.
    /// </summary>
    private static PlayerIKRigSettings AddLayer(SceneObject body, PosedSkeleton skeleton, string name, params string[] targets)
    {
        var holder = body.CreateChild(name);
        foreach (var target in targets)
            holder.CreateChild(target);

        var layer = holder.Add(new PlayerIKRigSettings { globalWeight = 0 });
        layer.AssignRefsByName();
        skeleton.Stack.allIk.Add(layer);
        return layer;
    }
}
