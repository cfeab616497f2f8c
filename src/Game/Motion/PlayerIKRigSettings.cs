namespace Game.Motion;

/// <summary>
/// One layer of a character's IK stack: posed transforms with a weight for each body part. An absent transform adds nothing.
/// </summary>
public sealed class PlayerIKRigSettings : FingerJoints
{
    /// <summary>Multiplies every part's weight.</summary>
    public float globalWeight = 1;

    public Transform? pelvis, spine1, spine2, neck, headLookTarget;
    public float pelvisWeight = 1, spine1Weight = 1, spine2Weight = 1, neckWeight = 1, headLookWeight = 1;
    public float spine1Weight_allign, spine2Weight_allign;

    // A hand's weight also covers its elbow and fingers, a foot's its knee.
    public Transform? leftShoulder, leftHand, leftElbow;
    public Transform? rightShoulder, rightHand, rightElbow;
    public float leftShoulderWeight = 1, leftHandWeight = 1, rightShoulderWeight = 1, rightHandWeight = 1;

    public Transform? leftFoot, leftKnee, rightFoot, rightKnee;
    public float leftFootWeight = 1, rightFootWeight = 1;

    /// <summary>Fills the transform fields from the descendants that are named after them; the last of a name wins.</summary>
    public void AssignRefsByName()
    {
        var named = new Dictionary<string, Transform>();
        foreach (var descendant in SceneObject.SelfAndDescendants().Skip(1))
            named[descendant.Name] = descendant.Transform;

        void Assign(ref Transform? field, string name) => field = named.GetValueOrDefault(name, field!);

        Assign(ref pelvis, nameof(pelvis));
        Assign(ref spine1, nameof(spine1));
        Assign(ref spine2, nameof(spine2));
        Assign(ref neck, nameof(neck));
        Assign(ref leftShoulder, nameof(leftShoulder));
        Assign(ref leftHand, nameof(leftHand));
        Assign(ref leftElbow, nameof(leftElbow));
        Assign(ref rightShoulder, nameof(rightShoulder));
        Assign(ref rightHand, nameof(rightHand));
        Assign(ref rightElbow, nameof(rightElbow));
        Assign(ref leftFoot, nameof(leftFoot));
        Assign(ref leftKnee, nameof(leftKnee));
        Assign(ref rightFoot, nameof(rightFoot));
        Assign(ref rightKnee, nameof(rightKnee));
        for (var joint = 0; joint < JointsPerHand; joint++)
        {
            Assign(ref Finger(left: true, joint), "left" + JointNames[joint]);
            Assign(ref Finger(left: false, joint), "right" + JointNames[joint]);
        }
    }
}

/// <summary>The body parts a layer is meant for. It travels with the layer; the blend doesn't consult it.</summary>
public sealed class PlayerIKMask
{
    public bool includeLeftHand = true;
    public bool includeRightHand = true;
    public bool includeSpine = true;
    public bool includeFeet = true;
}
