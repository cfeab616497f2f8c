/*
 * Eases the player's input into the host's fields on update and, when the stack calls Evaluate,
 * sums the presets and hands the resulting pose to the subclass's Apply. During the sum the host
 * asks Modulate for each oscillator's amount and clock rate. An oscillator with an event gets its
 * amount from FadeByEvent.
 */
using Engine.Animation;
using Engine.Animation.Rigging;
using static Game.Motion.ProceduralMotion;

namespace Game.Motion;

/// <summary>Procedural motion that runs as a layer of a character's layer stack. Only layers heed events and the stop velocity.</summary>
public abstract class ProceduralMotionLayer : ProceduralMotionHost, IStackLayer
{
    public LegAnimator? legs;

    protected ProceduralMotionLayer() => sprintMixSpeed = 6;

    public void Evaluate(LayerStack stack)
    {
        SumPresets();
        Apply(stack, startPos + targetPos, startRot + targetRot);
    }

    protected abstract void Apply(LayerStack stack, Vector3 position, Vector3 eulerAngles);

    protected override void OnUpdate() => ReadInput(rate: 4);

    protected override (float Amount, float Clock) Modulate(ProceduralMotionPreset preset, MotionData motion, SubRuntimeData state)
    {
        var amount = motion.onEvent is null ? 1 : FadeByEvent(motion, state);
        // Vertical input wins if both flags are set and keeps at least half rate: an input of 0.2
        // gives 0.5. Horizontal input has no floor, so at 0 the clock stops.
        var clock = motion.useVerticalInput ? Math.Clamp(MathF.Abs(inputVertical), 0.5f, 1)
            : motion.useHorizontalInput ? MathF.Abs(inputHorizontal)
            : 1;
        return motion.useVelocity
            ? (amount * MathX.Clamp01(state.stopVelocity), clock * Math.Clamp(state.stopVelocity, 0.3f, 1))
            : (amount, clock);
    }

    private static float FadeByEvent(MotionData motion, SubRuntimeData state)
    {
        // Expiry is tested before the trigger, so this same call already fades out, and the next
        // raise gets its full time.
        if (state.eventRanTime > motion.eventTime)
        {
            motion.eventResponse.triggered = false;
            state.eventRanTime = 0;
        }

        if (!motion.eventResponse.triggered)
            return state.eventAmount = MathX.Ease(state.eventAmount, 0, motion.outSpeed);

        state.eventRanTime += Time.Delta;
        return state.eventAmount = MathX.Ease(state.eventAmount, 1, motion.inSpeed);
    }
}
