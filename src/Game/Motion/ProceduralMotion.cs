using Engine.Animation;
using Jovik;

namespace Game.Motion;

/// <summary>The motion layer that moves and turns its layer stack's master pivot.</summary>
public sealed class ProceduralMotion : ProceduralMotionLayer
{
    protected override void Apply(LayerStack stack, Vector3 position, Vector3 eulerAngles)
    {
        stack.MovePivot(position);
        stack.RotatePivot(Rotations.Euler(eulerAngles));
    }

    /// <summary>One oscillator of a preset.</summary>
    public sealed class MotionData
    {
        /// <summary>When set, a layer plays the oscillator only for <see cref="eventTime"/> seconds after each raise.</summary>
        public GameEvent? onEvent;
        public GameEventListenerSimple eventResponse = new();
        public float eventTime;

        /// <summary>Rates of the event's fade, per second.</summary>
        public float inSpeed, outSpeed;

        public string name = "MotionDataLayer";
        public Waveform waveType;

        /// <summary>The wave when <see cref="waveType"/> names none.</summary>
        public Curve? curve;
        public MotionAxis axisType;
        public float speed = 1;

        /// <summary>Metres or degrees.</summary>
        public float amplitude = 0.1f;

        /// <summary>The least and the most, in degrees, that it adds to a rotation.</summary>
        public Vector2 clampRotationVector = new(-20, 20);
        public bool useHorizontalInput, useVerticalInput, useSprintInput, useVelocity;

        // Carried for authoring only.
        public Vector3 start;
        public bool useLookInput, worldVelocity;
        public float velocityMultiplier = 0.01f, stopVelocityThreshold = 0.01f;
        public float velocityChangeMultiplier = 10, changeThreshold = 1, velocityReturnSpeed = 15;

        public enum Waveform { none, sin, cos }

        public enum MotionAxis { xPos, yPos, zPos, xRot, yRot, zRot }

        internal float Wave(float time) => waveType switch
        {
            Waveform.sin => MathF.Sin(6 * time),
            Waveform.cos => MathF.Cos(6 * time),
            _ => curve?.Evaluate(time) ?? 0,
        };
    }

    /// <summary>The state of one preset on one host.</summary>
    public sealed class RuntimeMotionData
    {
        public Vector3 targetPosition, targetRotation;
        public List<SubRuntimeData> subRuntimeData = [];
    }

    /// <summary>The state of one oscillator on one host.</summary>
    public sealed class SubRuntimeData
    {
        public float stopVelocity;

        /// <summary>The oscillator's clock.</summary>
        public float subTime;

        /// <summary>The event's fade, 0..1, and the seconds since it began to fade in.</summary>
        public float eventAmount, eventRanTime;
    }
}
