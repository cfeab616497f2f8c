/*
 * Moves each listed transform every frame by summing its motions' curve values into one position
 * and one rotation offset. The pose is computed afresh from the clock and the stored base pose, so
 * nothing drifts and changes to the fields act at the next update.
 */
namespace Game.Motion;

/// <summary>Loops transforms through offsets read from curves.</summary>
public sealed class AnimationBehaviour : Component
{
    public float globalSpeed = 1;
    public float globalAmplitude = 1;
    public List<MotionTransform> motionTransforms = [];

    protected override void OnUpdate()
    {
        foreach (var moved in motionTransforms)
            moved.Apply(globalSpeed, globalAmplitude);
    }
}

/// <summary>A transform, its base pose and the motions added to it.</summary>
public sealed class MotionTransform
{
    public required Transform transform;
    public Vector3 startPos;
    public Vector3 startRotEuler;
    public float speedMultiplier = 1;
    public float amplitudeMultiplier = 1;

    /// <summary>Seconds that its loops run ahead.</summary>
    public float offset;
    public List<Motion> motions = [];

    internal void Apply(float globalSpeed, float globalAmplitude)
    {
        Vector3 position = default, rotation = default;
        foreach (var motion in motions)
        {
            var cycles = speedMultiplier * (Time.Now + offset) * motion.speed * globalSpeed;
            // The fraction of the cycle count picks the place on the curve: at speed 2 and 1.3
            // seconds, 2.6 cycles read the curve at 0.6. Floor keeps negative counts in range too,
            // as -0.25 becomes 0.75.
            var value = motion.curve.Evaluate(cycles - MathF.Floor(cycles)) * motion.amplitude * globalAmplitude * amplitudeMultiplier;
            if (motion.motionAxis is >= Motion.MotionAxis.xPos and <= Motion.MotionAxis.zPos)
                position[(int)motion.motionAxis] += value;
            else if (motion.motionAxis is >= Motion.MotionAxis.xRot and <= Motion.MotionAxis.zRot)
                rotation[motion.motionAxis - Motion.MotionAxis.xRot] += value;
        }

        transform.LocalPosition = startPos + position;
        transform.LocalRotation = Rotations.Euler(startRotEuler) * Rotations.Euler(rotation);
    }
}

/// <summary>A curve over 0..1 that loops on one axis.</summary>
public sealed class Motion
{
    public MotionAxis motionAxis;
    public Curve curve = Curve.Linear(0, 0, 1, 1);

    /// <summary>Loops a second.</summary>
    public float speed = 1;

    /// <summary>Metres or degrees.</summary>
    public float amplitude = 0.1f;

    /// <summary>
    /// The order matters: Apply uses the values as vector indexes, so yRot, 4 - 3 = 1, turns about
    /// y.
    /// </summary>
    public enum MotionAxis { xPos, yPos, zPos, xRot, yRot, zRot }
}
