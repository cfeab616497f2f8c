using Engine.Animation;

namespace Game.Motion;

/// <summary>The motion layer that shifts the pelvis over planted feet, by half as much vertically. It ignores rotation.</summary>
public sealed class ProceduralMotionPelvis : ProceduralMotionLayer
{
    protected override void Apply(LayerStack stack, Vector3 position, Vector3 eulerAngles) =>
        legs?.ExtraPelvisOffset = position with { Y = 0.5f * position.Y };
}
