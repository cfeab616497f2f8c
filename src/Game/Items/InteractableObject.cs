/*
 * Ties input actions to callbacks, and offers operations that play a clip or pass IK settings to a
 * player's animator. On start each listed input is enabled and subscribed, and the animator that
 * the child search finds becomes the output of a playable graph. On destruction the inputs are
 * unsubscribed and disabled again. PlayAnimation feeds its clip through that output, so it shows
 * nothing until OnStart has found an animator.
 */
using Engine.Animation;
using Engine.Inputs;
using Game.Motion;

namespace Game.Items;

/// <summary>An input action of an interactable object, and what it sets off.</summary>
public sealed class InteractableInputs
{
    public required string name;
    public required InputAction inputAction;
    public Action? events;

    public void RegisterInput()
    {
        inputAction.Enable();
        inputAction.Performed += OnPerformed;
    }

    public void UnregisterInput()
    {
        inputAction.Disable();
        inputAction.Performed -= OnPerformed;
    }

    private void OnPerformed(InputContext context) => events?.Invoke();
}

/// <summary>A scene object that answers inputs, plays single clips and can pose a character. Scene events call its operations.</summary>
public sealed class InteractableObject : Component
{
    public List<InteractableInputs> inputs = [];
    public Animator? anim;
    public required PlayerIKRigSettings IKSettings;
    public required PlayerAnimator playerAnimator;
    public PlayerIKMask mask = new();

    private readonly PlayableGraph graph = new("AnimationPlayable");
    private AnimationOutput? output;

    public void PlayAnimation(AnimationClip clip)
    {
        anim?.Enabled = true;
        Log.Error("PLAYING ANIMATION!!!");
        graph.Stop();
        output?.Source = new ClipPlayable(clip);
        graph.Play();
    }

    public void UpdatePlayerIKSettings()
    {
        Log.Error("updating player ik ");
        playerAnimator.UpdateIKSettings(IKSettings, mask);
    }

    protected override void OnStart()
    {
        // Registers just the inputs listed at this moment; one added later has to be registered by
        // whoever adds it.
        foreach (var input in inputs)
            input.RegisterInput();

        // The search replaces whatever the field held before, even with null.
        anim = SceneObject.GetInChildren<Animator>();
        if (anim is null)
            return;
        output = graph.CreateOutput("Animation", anim);
        anim.Enabled = true;
    }

    protected override void OnDestroy() => inputs.ForEach(input => input.UnregisterInput());
}
