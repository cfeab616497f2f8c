/*
 * Defines the animator that moves the player's body between standing, running, sprinting,
 * crouching, jumping and five deaths. The states hold clips of offsets and turns for named
 * targets, with those for running and sprinting supplied by Gait. Transitions pick a state by name
 * from the animator's parameters: a death by Dead and DeathType, and otherwise whichever state
 * LivingState returns.
 */
using Engine.Animation;
using Game.Motion;

namespace Game.Content.Characters.Posing;

/// <summary>The body's animator. Its clips move the targets of the base pose layer, which the rig then follows.</summary>
internal static class BodyClips
{
    /// <summary>How far the hips sink in a crouch, in metres.</summary>
    private const float CrouchDepth = 0.43f;

    /// <summary>
    /// The position in this array is the DeathType that selects the death, so it must agree with
    /// the number passed first, which picks the foot that lifts. Keep the field above Player, whose
    /// initialiser reads it: static fields initialise in textual order.
    /// </summary>
    private static readonly AnimatorState[] Deaths =
    [
        Death(0, "Crumple", bend: 35, twist: 0, drop: 0.55f, hands: new(0, 0.1f, 0.2f)),
        Death(1, "Thrown back", bend: -25, twist: 0, drop: 0.2f, hands: new(0.25f, 0.75f, 0.1f)),
        Death(2, "Spin left", bend: 10, twist: -45, drop: 0.35f, hands: new(0.3f, 0.3f, 0)),
        Death(3, "Spin right", bend: 10, twist: 45, drop: 0.35f, hands: new(0.3f, 0.3f, 0)),
        Death(4, "Clutch", bend: 22, twist: 12, drop: 0.4f, hands: new(-0.17f, 0.4f, 0.17f)),
    ];

    /// <summary>
    /// At most one condition holds at a time: LivingState is null for a dead body, which matches no
    /// living state, and otherwise names just one. A DeathType outside 0 to 4 matches no
    /// transition. The names must equal those of the states, including the two that Gait makes.
    /// </summary>
    public static AnimatorController Player { get; } = new(new AnimatorLayer(
        [
            new("Stand", Pose(
                "Stand",
                Held("pelvis", new(0, -0.025f, 0), new(3, 10, 0)),
                Held("spine1", turn: new(0, -10, 0)),
                Held("rightKnee", new(0.7f, 0, 0)))),
            Gait.Run.State(),
            Gait.Sprint.State(),
            new("Crouch", Pose(
                "Crouch",
                Held("pelvis", new(0, -CrouchDepth, 0), new(24, 8, 0)),
                Held("spine1", turn: new(4, -8, 0)),
                Held("neck", turn: new(-14, 0, 0)),
                Held("leftKnee", new(-0.3f, 0.3f, 0)),
                Held("rightKnee", new(0.45f, 0.3f, 0)))),
            new("Jump", new AnimationClip("Jump", 0.9f)
            {
                Tracks =
                [
                    new("pelvis", Rotation: new((0, default), (0.4f, new(8, 0, 0)), (1, new(3, 0, 0)))),
                    new("leftFoot", new((0, default), (0.4f, new(0, 0.36f, 0.14f)), (1, new(0, 0.1f, 0.1f))),
                        Keyframes.Constant(new(20, 0, 0))),
                    new("rightFoot", new((0, default), (0.5f, new(0, 0.26f, -0.3f)), (1, new(0, 0.1f, -0.2f))),
                        Keyframes.Constant(new(42, 0, 0))),
                ],
            }),
            .. Deaths,
        ],
        [
            .. Deaths.Select((death, type) =>
                new AnimatorTransition(death.Name, 0.1f) { When = body => body.GetBool("Dead") && body.GetInteger("DeathType") == type }),
            .. new[] { "Stand", "Run", "Sprint", "Crouch", "Jump" }.Select(state =>
                new AnimatorTransition(state, 0.18f) { When = body => LivingState(body) == state }),
        ]));

    /// <summary>
    /// The first match wins, so the order sets priority. A body crouching in the air gets Crouch,
    /// not Jump, and one with Sprint set but slower than StillSpeed gets Stand.
    /// </summary>
    private static string? LivingState(Animator body) =>
        body.GetBool("Dead") ? null
        : body.GetBool("Crouching") ? "Crouch"
        : body.GetBool("InAir") ? "Jump"
        : body.GetFloat(BodyMotion.Speed) < FootPlanting.StillSpeed ? "Stand"
        : body.GetBool("Sprint") ? "Sprint"
        : "Run";

    /// <summary>
    /// The clip's length of 1 has no effect on the pose, since the tracks passed in come from Held
    /// and are constant.
    /// </summary>
    private static AnimationClip Pose(string name, params AnimationTrack[] tracks) => new(name, 1) { Loops = true, Tracks = tracks };

    /// <summary>
    /// An omitted offset or turn becomes a constant zero, not a missing track.
    /// </summary>
    private static AnimationTrack Held(string target, Vector3 offset = default, Vector3 turn = default) =>
        new(target, Keyframes.Constant(offset), Keyframes.Constant(turn));

    // What the muscles try to do while the ragdoll falls.
    private static AnimatorState Death(int type, string name, float bend, float twist, float drop, Vector3 hands)
    {
        // Starts from zero, so the effort builds up over the clip instead of snapping to its full
        // value.
        static Keyframes To(Vector3 value) => new((0, default), (1, value));
        // Half goes to each of spine1, spine2 and neck, so the three turns add up to one and a
        // half times the arguments. Crumple's bend of 35 gives 17.5 apiece, 52.5 in all.
        var turn = new Vector3(bend, twist, 0) / 2;
        // The hands move in opposite directions along x: Clutch sends the right by -0.17 and the
        // left by 0.17. Even types lift the left foot, odd ones the right.
        return new(name, new AnimationClip(name, 0.5f)
        {
            Tracks =
            [
                new("pelvis", To(new(0, -drop, -0.1f))),
                new("spine1", Rotation: To(turn)),
                new("spine2", Rotation: To(turn)),
                new("neck", Rotation: To(turn)),
                new("rightHand", To(hands)),
                new("leftHand", To(hands with { X = -hands.X })),
                new(type % 2 == 0 ? "leftFoot" : "rightFoot", To(new(0, 0.1f, 0.2f))),
            ],
        });
    }
}
