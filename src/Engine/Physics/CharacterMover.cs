namespace Engine.Physics;

/// <summary>How a character gains and loses speed in one move.</summary>
public readonly record struct MoveRates(float MaxSpeed, float Acceleration, float Deceleration, float Friction, Vector3 Gravity);

/// <summary>
/// Walks an upright capsule, whose feet are its object's origin, through the world: it slides along walls, climbs steps and slopes,
/// keeps to the ground and pushes rigid bodies. Move it in fixed steps; its transform is drawn between the last two.
/// </summary>
public sealed class CharacterMover : Component
{
    private readonly CapsuleWalk walk = new();
    private PhysicsWorld world = null!;
    private Vector3 position;
    private Vector3 previous;
    private Vector3? shown;

    /// <summary>Ahead of whatever moves it, to note where the step began.</summary>
    public override int ExecutionOrder => -1000;

    public required CapsuleCollider Capsule { get; init; }

    /// <summary>The highest ledge that is walked over, in metres.</summary>
    public float StepHeight { get; init; } = 0.45f;

    /// <summary>The steepest slope that counts as ground, in degrees.</summary>
    public float SlopeLimit { get; init; } = 50;

    /// <summary>The force with which the character leans on rigid bodies in its way, in newtons.</summary>
    public float PushForce { get; init; } = 600;

    public Vector3 Velocity { get; set; }

    public bool IsGrounded => Ground is not null;

    public Collider? Ground { get; private set; }

    public RigidBody? GroundBody => Ground?.Body;

    /// <summary>Seconds until the character may be held to the ground again.</summary>
    public float UnconstrainedTimer { get; private set; }

    /// <summary>The simulated position of the feet. A small change is drawn as part of the step's motion; a large one as a jump.</summary>
    public Vector3 Position
    {
        get
        {
            AdoptEditedTransform();
            return position;
        }
        set
        {
            if (Vector3.DistanceSquared(value, Position) > 1)
            {
                previous = value;
                Ground = null;
            }
            Show(position = value);
        }
    }

    /// <summary>Lets the character leave the ground, for a jump or a blast.</summary>
    public void PauseGroundConstraint(float seconds)
    {
        UnconstrainedTimer = seconds;
        Ground = null;
    }

    /// <summary>Changes the velocity at once, by metres a second.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse;

    /// <summary>Accelerates toward a horizontal velocity, or brakes when it is zero, and moves for one step.</summary>
    public void SimpleMove(Vector3 desiredVelocity, in MoveRates rates, float delta)
    {
        var horizontal = Steer(Velocity with { Y = 0 }, desiredVelocity with { Y = 0 }, rates, delta);
        var velocity = IsGrounded ? horizontal : horizontal with { Y = Velocity.Y } + rates.Gravity * delta;

        var (from, motion) = (Position, velocity * delta);
        walk.Begin(world, this, from, motion.Length());
        walk.Move(motion, ref velocity, IsGrounded);
        Ground = UnconstrainedTimer > 0 ? null : walk.SettleOnGround(IsGrounded, velocity.Y);
        UnconstrainedTimer = MathF.Max(UnconstrainedTimer - delta, 0);
        Velocity = IsGrounded ? velocity with { Y = 0 } : velocity;
        Show(position = walk.Feet);

        if (walk.Obstacle is { Collider.Body: { IsKinematic: false } body } obstacle)
            Push(body, obstacle, desiredVelocity, delta);
    }

    protected internal override void OnFixedStep() => previous = Position;

    protected override void OnEnable()
    {
        world = PhysicsWorld.Current;
        world.Movers.Add(this);
    }

    protected override void OnDisable() => world.Movers.Remove(this);

    internal void ShowBlend(float share)
    {
        var current = Position;
        Show(share < 1 ? Vector3.Lerp(previous, current, share) : current);
    }

    private static Vector3 Steer(Vector3 velocity, Vector3 desired, in MoveRates rates, float delta)
    {
        var speed = velocity.Length();
        var wanted = MathF.Min(desired.Length(), rates.MaxSpeed);
        var grip = MathF.Min(rates.Friction * delta, 1);
        if (speed > wanted)
        {
            var braked = MathF.Max(speed * (1 - grip) - rates.Deceleration * delta, wanted);
            velocity = velocity * (braked / speed);
            speed = braked;
        }

        if (wanted < 1e-4f)
            return velocity;

        // Friction turns the present velocity toward the wanted direction, which is what makes a change of direction crisp.
        var direction = Vector3.Normalize(desired);
        velocity = Vector3.Lerp(velocity, direction * speed, grip) + direction * (rates.Acceleration * delta);
        var limit = MathF.Max(speed, wanted);
        return velocity.Length() > limit ? Vector3.Normalize(velocity) * limit : velocity;
    }

    private void Push(RigidBody body, CastHit contact, Vector3 desiredVelocity, float delta)
    {
        var into = -contact.Normal with { Y = 0 };
        var closingSpeed = Vector3.Dot(desiredVelocity - body.Velocity, into);
        if (closingSpeed > 0)
            body.AddImpulse(into * MathF.Min(closingSpeed * body.Mass * 0.5f, PushForce * delta));
    }

    private void AdoptEditedTransform()
    {
        if (shown == Transform.LocalPosition)
            return;
        previous = position = Transform.Position;
        shown = Transform.LocalPosition;
        Ground = null;
    }

    private void Show(Vector3 point)
    {
        Transform.Position = point;
        shown = Transform.LocalPosition;
    }
}
