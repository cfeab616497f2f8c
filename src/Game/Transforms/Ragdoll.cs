/*
 * Hands an animated skeleton over to physics and back. GetTransforms must run before the switch,
 * since it fills the lists that SetLimp and the late update go through. While limp, each late
 * update writes the physical bones' poses to the animated ones.
 */
using Engine.Animation;
using Engine.Physics;

namespace Game.Transforms;

/// <summary>Copies a physical skeleton onto an animated one of exactly the same shape.</summary>
public sealed class Ragdoll : Component
{
    public required Animator targetAnimator;
    public required Transform ourRoot;
    public required Transform targetRoot;

    private List<Transform> ourTransforms = [];
    private List<RigidBody> ourRigidBodies = [];
    private List<Transform> targetTransforms = [];

    public bool enableRagdoll { get; private set; }

    public void GetTransforms()
    {
        ourRigidBodies = ourRoot.SceneObject.GetAllInChildren<RigidBody>();
        // Bones are paired by index alone, so both hierarchies must list them in the same order; a
        // target with fewer bones would end the copying with an exception.
        ourTransforms = [.. ourRoot.SceneObject.SelfAndDescendants().Select(bone => bone.Transform)];
        targetTransforms = [.. targetRoot.SceneObject.SelfAndDescendants().Select(bone => bone.Transform)];
    }

    public void EnableRagdoll() => SetLimp(true);

    public void DisableRagdoll() => SetLimp(false);

    protected override void OnLateUpdate()
    {
        for (var i = 0; enableRagdoll && i < ourTransforms.Count; i++)
            targetTransforms[i].SetPose(ourTransforms[i].Position, ourTransforms[i].Rotation);
    }

    private void SetLimp(bool limp)
    {
        enableRagdoll = limp;
        ourRigidBodies.ForEach(body => body.IsKinematic = !limp);
        // The animator is off while limp, or it would pose the same bones.
        targetAnimator.Enabled = !limp;
    }
}
