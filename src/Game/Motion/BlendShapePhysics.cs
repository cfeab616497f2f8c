/*
 * Two loops share velocityDifference. Fixed steps sample a velocity and store its clamped change
 * since the sample before. Each frame then scales that change into the bone's force, and turns the
 * origin's local pitch and yaw into weights for the two blend shapes on the listed renderers.
 */
using Engine.Animation;
using Engine.Rendering;

namespace Game.Motion;

/// <summary>Drives two blend shapes from a transform's pitch and yaw, and pushes a spring bone as a target's velocity changes.</summary>
public sealed class BlendShapePhysics : Component
{
    private const float ForcePerVelocityChange = 0.002f;
    /// <summary>
    /// Caps each axis on its own, so no component of the bone's force exceeds 10 * 0.002 = 0.02.
    /// </summary>
    private static readonly Vector3 LargestChange = new(10);

    public required Transform origin;
    public List<SkinnedMeshRenderer> renderMeshs = [];
    public int vertBlendShapeIndex, horizontalBlendShapeIndex;
    public bool invertHorizontal;
    public required SpringBone bone;
    public required Transform velocityTarget;

    /// <summary>Fixed steps from one velocity sample to the next.</summary>
    public int sampleRate = 1;

    private Vector3 previousPosition, currentVelocity, lastVelocity, velocityDifference;
    private int frameCounter;

    protected override void OnFixedStep()
    {
        // With a sampleRate of 3, two steps return here and the third takes the sample.
        if (++frameCounter < sampleRate)
            return;

        lastVelocity = currentVelocity;
        currentVelocity = (velocityTarget.Position - previousPosition) / (Time.FixedDelta * sampleRate);
        velocityDifference = Vector3.Clamp(currentVelocity - lastVelocity, -LargestChange, LargestChange);
        previousPosition = velocityTarget.Root.Position;
        frameCounter = 0;
    }

    protected override void OnUpdate()
    {
        bone.Force = ForcePerVelocityChange * velocityDifference;
        var angles = origin.LocalEulerAngles;
        var vertical = Weight(angles.X, negativeFactor: 0.8f);
        var horizontal = Weight(angles.Y, negativeFactor: 0.5f);
        foreach (var renderer in renderMeshs)
        {
            // Comparing a null count gives false, so the negation also skips renderers without a
            // mesh.
            if (!(renderer.Mesh?.BlendShapeCount > vertBlendShapeIndex))
                continue;

            renderer.SetBlendShapeWeight(vertBlendShapeIndex, vertical);
            renderer.SetBlendShapeWeight(horizontalBlendShapeIndex, invertHorizontal ? -horizontal : horizontal);
        }
    }

    private static float Weight(float degrees, float negativeFactor)
    {
        // DeltaAngle reads 330 degrees as -30. That gives -50, doubled to -100, and a
        // negativeFactor of 0.8 leaves -80; from 60 degrees upwards the weight stays at 200.
        var weight = 2 * Math.Clamp(MathX.DeltaAngle(0, degrees) / 60 * 100, -100, 100);
        return weight < 0 ? weight * negativeFactor : weight;
    }
}

/// <summary>Marks an object whose blend shape a slider controls.</summary>
public sealed class BlendShapeSliderValue : Component;
