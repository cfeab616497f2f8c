using Engine.Rendering;

namespace Game.Motion;

/// <summary>Copies a hand target's position and local yaw onto a second target.</summary>
public sealed class HandTargetTwist : Component
{
    public Transform? handTarget;
    public Transform? handTargetTwist;

    /// <summary>Only the yaw counts.</summary>
    public Vector3 rotationOffset;

    protected override void OnLateUpdate()
    {
        if (handTarget is null || handTargetTwist is null)
            return;

        handTargetTwist.Position = handTarget.Position;
        handTargetTwist.LocalEulerAngles = new Vector3(0, handTarget.LocalEulerAngles.Y + rotationOffset.Y, 0);
    }
}

/// <summary>Mirrors another transform's local yaw.</summary>
public sealed class CopyRotation : Component
{
    public required Transform target;

    protected override void OnLateUpdate() =>
        Transform.LocalEulerAngles = Transform.LocalEulerAngles with { Y = -target.LocalEulerAngles.Y };
}

/// <summary>
/// Applies the difference between a reference pose and an animated skeleton to a third one. All list their bones in one order.
/// </summary>
public sealed class ManualAnimationPlayer : Component
{
    public required SkinnedMeshRenderer mainRenderer, animationPlay, referencePoseAnimator;

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < mainRenderer.Bones.Length; i++)
        {
            if (mainRenderer.Bones[i] is not { } main || animationPlay.Bones[i] is not { } animated
                || referencePoseAnimator.Bones[i] is not { } reference)
                continue;

            main.LocalPosition -= reference.LocalPosition - animated.LocalPosition;
            main.LocalRotation = Quaternion.Inverse(animated.LocalRotation) * reference.LocalRotation * main.LocalRotation;
        }
    }
}

/// <summary>An authoring tool that rebinds a skinned mesh to another skeleton with the same bone names.</summary>
public sealed class FixSkinnedMesh : Component
{
    public required SkinnedMeshRenderer workingRenderer;

    /// <summary>The root of the skeleton to bind to.</summary>
    public required Transform brokenRoot;

    /// <summary>A bone that the new skeleton lacks is bound to the match of its nearest ancestor.</summary>
    public void Repair()
    {
        var byName = new Dictionary<string, Transform>();
        foreach (var bone in brokenRoot.SceneObject.SelfAndDescendants().Skip(1))
            byName.TryAdd(bone.Name, bone.Transform);
        workingRenderer.Bones = Array.ConvertAll(workingRenderer.Bones, bone => Match(bone, byName));
    }

    private static Transform? Match(Transform? bone, Dictionary<string, Transform> byName)
    {
        for (var candidate = bone; candidate is not null; candidate = candidate.Parent)
        {
            if (byName.TryGetValue(candidate.Name, out var match))
                return match;
        }

        Log.Warning("No matching bone found for: " + bone?.Name);
        return null;
    }
}
