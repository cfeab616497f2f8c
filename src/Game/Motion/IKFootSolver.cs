using Engine.Physics;

namespace Game.Motion;

/// <summary>
/// Keeps a foot's IK target planted, and steps it in an arc once the body has moved too far. Two feet never step at once.
/// </summary>
public sealed class IKFootSolver : Component
{
    private const float RayLength = 10;

    public LayerMask terrainLayer;

    /// <summary>Above the ground: the ray that finds the foothold starts level with it.</summary>
    public required Transform body;
    public IKFootSolver? otherFoot;

    /// <summary>Steps a second.</summary>
    public float speed = 1;
    public float stepDistance = 4, stepLength = 4, stepHeight = 1;
    public Vector3 footOffset;

    private float footSpacing;
    private Vector3 oldPosition, currentPosition, newPosition;
    private Vector3 oldNormal, currentNormal, newNormal;

    // The step's progress; 1 is planted.
    private float lerp = 1;

    /// <summary>The point beside the body under which the foot belongs.</summary>
    public Vector3 Foothold => body.Position + body.Right * footSpacing;

    public bool IsMoving() => lerp < 1;

    /// <summary>Plants the foot where its target now stands.</summary>
    public void Plant()
    {
        oldPosition = currentPosition = newPosition = Transform.Position;
        oldNormal = currentNormal = newNormal = Transform.Up;
        lerp = 1;
    }

    protected override void OnStart()
    {
        footSpacing = Transform.LocalPosition.X;
        Plant();
    }

    protected override void OnUpdate()
    {
        Transform.Position = currentPosition;
        Transform.Rotation = Rotations.FromTo(Transform.Up, currentNormal) * Transform.Rotation;
        if (!IsMoving() && otherFoot?.IsMoving() != true)
            StepIfLeftBehind();

        if (IsMoving())
        {
            currentPosition = Vector3.Lerp(oldPosition, newPosition, lerp) + Vector3.UnitY * (MathF.Sin(MathF.PI * lerp) * stepHeight);
            currentNormal = Vector3.Lerp(oldNormal, newNormal, lerp);
            lerp += speed * Time.Delta;
        }
        else
        {
            // The last frame of a step falls short of its end, which would leave the foot hovering.
            oldPosition = currentPosition = newPosition;
            oldNormal = currentNormal = newNormal;
        }
    }

    private void StepIfLeftBehind()
    {
        if (!PhysicsWorld.Current.Raycast(Foothold, -Vector3.UnitY, out var hit, RayLength, terrainLayer)
            || Vector3.Distance(hit.Point, newPosition) <= stepDistance)
        {
            return;
        }

        var direction = body.InverseTransformPoint(hit.Point).Z > body.InverseTransformPoint(newPosition).Z ? 1 : -1;
        (oldPosition, oldNormal) = (newPosition, newNormal);
        newPosition = hit.Point + body.Forward * (stepLength * direction) + footOffset;
        newNormal = hit.Normal;
        lerp = 0;
    }
}
