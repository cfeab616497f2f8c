using Engine.Rendering;

namespace Game.Motion;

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
            {
                continue;
            }

            main.LocalPosition -= reference.LocalPosition - animated.LocalPosition;
            main.LocalRotation = Quaternion.Inverse(animated.LocalRotation) * reference.LocalRotation * main.LocalRotation;
        }
    }
}
