/*
 * Stores the joints as named fields and maps a hand and a number onto them, so that the rig
 * classes built on it can loop over fingers. Finger and JointNames must number the joints alike,
 * because PlayerIKRigSettings pairs them when it fills the fields by name.
 */
namespace Game.Motion;

/// <summary>A component with the twenty finger joints of a pair of hands, which can also be reached by number.</summary>
public abstract class FingerJoints : Component
{
    /// <summary>
    /// Bounds the loops over joints and sizes PlayerAnimator's finger arrays, so it has to equal
    /// the length of JointNames.
    /// </summary>
    public const int JointsPerHand = 10;

    public Transform? leftThumb1, leftThumb2;
    public Transform? leftIndex1, leftIndex2;
    public Transform? leftMiddle1, leftMiddle2;
    public Transform? leftRing1, leftRing2;
    public Transform? leftPinky1, leftPinky2;
    public Transform? rightThumb1, rightThumb2;
    public Transform? rightIndex1, rightIndex2;
    public Transform? rightMiddle1, rightMiddle2;
    public Transform? rightRing1, rightRing2;
    public Transform? rightPinky1, rightPinky2;

    /// <summary>The joints' names after "left" or "right", in the order they are numbered.</summary>
    public static IReadOnlyList<string> JointNames { get; } =
        ["Thumb1", "Thumb2", "Index1", "Index2", "Middle1", "Middle2", "Ring1", "Ring2", "Pinky1", "Pinky2"];

    /// <summary>
    /// Returns the field itself by reference, which lets AssignRefsByName assign through it. Joint
    /// 4 of the left hand is leftMiddle1.
    /// </summary>
    public ref Transform? Finger(bool left, int joint)
    {
        switch (joint)
        {
            case 0:
                return ref left ? ref leftThumb1 : ref rightThumb1;
            case 1:
                return ref left ? ref leftThumb2 : ref rightThumb2;
            case 2:
                return ref left ? ref leftIndex1 : ref rightIndex1;
            case 3:
                return ref left ? ref leftIndex2 : ref rightIndex2;
            case 4:
                return ref left ? ref leftMiddle1 : ref rightMiddle1;
            case 5:
                return ref left ? ref leftMiddle2 : ref rightMiddle2;
            case 6:
                return ref left ? ref leftRing1 : ref rightRing1;
            case 7:
                return ref left ? ref leftRing2 : ref rightRing2;
            case 8:
                return ref left ? ref leftPinky1 : ref rightPinky1;
            // Serves joint 9, but also any number outside 0 to 8, which therefore reaches Pinky2
            // and raises no exception.
            default:
                return ref left ? ref leftPinky2 : ref rightPinky2;
        }
    }
}
