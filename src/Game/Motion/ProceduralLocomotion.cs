using Engine.Physics;

namespace Game.Motion;

/// <summary>Plants the two foot targets in turn as the character travels, lifts each along an arc, and dips and rolls the pelvis.</summary>
public sealed class ProceduralLocomotion : Component
{
    private const float TravelPerStep = 0.5f;
    private const float ShortestStep = 0.05f;
    private const float RayLength = 10;

    // A step lands this many frames of travel ahead of the hip, and at most this many metres.
    private const float FramesAhead = 40, FurthestAhead = 0.6f;

    public LayerMask terrainLayer;
    public required Transform leftLegRaycastPoint, rightLegRaycastPoint;
    public required Transform leftFootTarget, rightFootTarget;
    public required Transform pelvisTarget;

    /// <summary>How fast a planted foot lines up with the ground, per second.</summary>
    public float rotationSpeed = 5;

    /// <summary>Steps a second for each metre of a step's length, kept between the two bounds.</summary>
    public float speedFactor = 1, minSpeed = 1, maxSpeed = 10;
    public float stepHeight = 0.15f;

    /// <summary>Degrees.</summary>
    public float maxPelvisTilt = 10;
    public float pelvisTiltSpeed = 2;

    /// <summary>The foot's lift over a step's progress, 0..1.</summary>
    public required Curve footArcHeight;

    // Where each foot's present step began and ends, and its progress from 0 to 1.
    private Vector3 lastLeftFootPosition, nextLeftFootPosition, lastRightFootPosition, nextRightFootPosition;
    private float leftLerpValue, rightLerpValue;
    private Vector3 lastPos;
    private float distanceTraveled;
    private Vector3 pelvisStart;
    private Quaternion pelvisStartRotation;
    private bool isLeftStep = true;

    /// <summary>Starts walking afresh from where the foot targets now stand: the first movement takes a step.</summary>
    public void Plant()
    {
        lastLeftFootPosition = nextLeftFootPosition = leftFootTarget.Position;
        lastRightFootPosition = nextRightFootPosition = rightFootTarget.Position;
        lastPos = Transform.Position;
        distanceTraveled = TravelPerStep;
    }

    protected override void OnStart()
    {
        pelvisStart = pelvisTarget.LocalPosition;
        pelvisStartRotation = pelvisTarget.LocalRotation;
        Plant();
        distanceTraveled = 0;
    }

    protected override void OnUpdate()
    {
        distanceTraveled += Vector3.Distance(Transform.Position, lastPos);
        if (distanceTraveled > TravelPerStep)
        {
            if (isLeftStep)
                TakeStep(out lastLeftFootPosition, ref nextLeftFootPosition, ref leftLerpValue, leftLegRaycastPoint, leftFootTarget);
            else
                TakeStep(out lastRightFootPosition, ref nextRightFootPosition, ref rightLerpValue, rightLegRaycastPoint, rightFootTarget);
            distanceTraveled = 0;
            isLeftStep = !isLeftStep;
        }

        MoveFoot(lastLeftFootPosition, nextLeftFootPosition, ref leftLerpValue, leftFootTarget);
        MoveFoot(lastRightFootPosition, nextRightFootPosition, ref rightLerpValue, rightFootTarget);
        MovePelvis(MathF.Max(leftLerpValue, rightLerpValue));
        lastPos = Transform.Position;
    }

    private void TakeStep(out Vector3 last, ref Vector3 next, ref float progress, Transform rayOrigin, Transform foot)
    {
        Log.Error("taking step");
        last = next;
        if (!PhysicsWorld.Current.Raycast(rayOrigin.Position, -Vector3.UnitY, out var hit, RayLength, terrainLayer))
            return;

        progress = 0;
        next = hit.Point + (FramesAhead * (Transform.Position - lastPos)).ClampLength(FurthestAhead);
        var flat = Rotations.FromTo(Vector3.UnitY, hit.Normal);
        foot.Rotation = Quaternion.Slerp(foot.Rotation, flat, MathX.Clamp01(rotationSpeed * Time.Delta));
    }

    private void MoveFoot(Vector3 last, Vector3 next, ref float progress, Transform foot)
    {
        var length = Vector3.Distance(last, next);
        progress += Time.Delta * Math.Clamp(length * speedFactor, minSpeed, maxSpeed);
        if (progress >= 1 || length < ShortestStep)
        {
            progress = 1;
            foot.Position = next;
            return;
        }

        foot.Position = Vector3.Lerp(last, next, progress) + Vector3.UnitY * (footArcHeight.Evaluate(progress) * stepHeight);
    }

    private void MovePelvis(float progress)
    {
        if (progress <= 0)
            return;

        pelvisTarget.LocalPosition = pelvisStart - Vector3.UnitY * (progress * MathF.Sin(progress) * stepHeight);
        var tilt = Rotations.Euler(new Vector3(0, 0, progress * (isLeftStep ? -maxPelvisTilt : maxPelvisTilt)));
        pelvisTarget.LocalRotation = Quaternion.Slerp(pelvisStartRotation, tilt, MathX.Clamp01(pelvisTiltSpeed * Time.Delta));
    }
}
