using Engine.Physics;

namespace Game.Players;

// The fixed step, which is the same on every peer, and the corrections between the peers' positions.
public sealed partial class PlayerControllerTovrin
{
    /// <summary>How far the owner's and the server's positions may differ, in metres, before the server stops following.</summary>
    private const float TrustedDistance = 0.5f;
    private const float JumpGroundPause = 0.3f;

    // Errors against the server's position, in metres: too small to bother with, large enough to chase, and caught up with.
    private const float NegligibleDistance = 0.01f;
    private const float ChaseDistance = 2;
    private const float CaughtUpDistance = 0.1f;

    // Corrections, as shares of the error in one step: one that stops a rise or fall, and one that is made all at once.
    private const float HaltingWeight = 0.1f;
    private const float SnapWeight = 0.25f;

    /// <summary>1 on input, then falling to 0: corrections are gentler while the player is moving.</summary>
    private float clientMovedTimer;
    private bool completeLerp;
    private Vector3 lerpedServerPosition;

    protected override void OnFixedStep()
    {
        if (IsOwner)
            ClientPosition = characterMovement.Position;
        if (IsOwner || (IsClient && !IsServer))
            Reconcile();

        // The steps of a frame come before its update: left to that, a key would act a whole frame late.
        ReadMoveAction();
        UpdateGait();
        ExchangeMoveInput();
        Animate();
        Move();

        if (IsServer)
            serverPlayerPosition.Value = characterMovement.Position;
        if (!IsOwner)
            FollowReportedPosition();
    }

    private void UpdateGait()
    {
        if (SprintInput && !IsSprinting)
            SprintPressed();
        else if (!SprintInput && IsSprinting)
            SprintReleased();

        speed = (poseState, movementState) switch
        {
            (FPSPoseState.Crouching, _) => crouchSpeed,
            (_, FPSMovementState.Sprinting) => sprintSpeed,
            (_, FPSMovementState.Walking) => walkSpeed,
            _ => speed,
        };

        if (CrouchInput && poseState != FPSPoseState.Crouching)
            Crouch();
        else if (!CrouchInput && poseState == FPSPoseState.Crouching)
            Uncrouch();
    }

    private void SprintPressed()
    {
        if (IsOwner && inputVertical <= 0)
        {
            SprintInput = false;
            return;
        }

        if (poseState == FPSPoseState.Crouching)
            CrouchInput = false;
        movementState = FPSMovementState.Sprinting;
        speed = sprintSpeed;
        animator.SetBool("Sprint", true);
    }

    private void SprintReleased()
    {
        if (poseState == FPSPoseState.Crouching)
            return;
        movementState = FPSMovementState.Walking;
        speed = walkSpeed;
        animator.SetBool("Sprint", false);
    }

    private void Crouch()
    {
        if (IsSprinting)
            return;
        poseState = FPSPoseState.Crouching;
        speed = crouchSpeed;
        animator.SetBool("Crouching", true);
    }

    private void Uncrouch()
    {
        poseState = FPSPoseState.Standing;
        speed = walkSpeed;
        animator.SetBool("Crouching", false);
    }

    private void ExchangeMoveInput()
    {
        if (IsOwner)
        {
            MovementInput = new Vector2(inputHorizontal, inputVertical);
        }
        else
        {
            inputHorizontal = MovementInput.X;
            inputVertical = MovementInput.Y;
        }

        if (isDead || freezeInput)
            inputHorizontal = inputVertical = 0;

        var moved = inputHorizontal != 0 || inputVertical != 0 || (JumpInput && IsGrounded());
        clientMovedTimer = moved ? 1 : MathF.Max(clientMovedTimer - 2.5f * Time.FixedDelta, 0);
    }

    private void Animate()
    {
        var share = MathX.Clamp01(5 * Time.FixedDelta);
        animator.SetFloat("MoveX", float.Lerp(animator.GetFloat("MoveX"), MovementInput.X, share));
        animator.SetFloat("MoveY", float.Lerp(animator.GetFloat("MoveY"), MovementInput.Y, share));
        animator.SetBool("Moving", inputHorizontal > 0.1f || inputVertical > 0.1f);
        animator.SetBool("InAir", !IsGrounded());
    }

    private void Move()
    {
        var mover = characterMovement;
        var direction = lookTarget.Right * MovementInput.X + lookTarget.Forward.Flat.Normalized * MovementInput.Y;
        if (direction.LengthSquared() > 1)
            direction = Vector3.Normalize(direction);

        var topSpeed = speed * moveMultiplier;
        var rates = mover.IsGrounded
            ? new MoveRates(topSpeed, acceleration, deceleration, groundFriction, gravity)
            : new MoveRates(topSpeed, acceleration * airControl, 0, airFriction, gravity);

        mover.GroundBody?.AddForce(gravity * 0.6f * rb.Mass, mover.Position);

        if (JumpInput && mover.IsGrounded)
        {
            mover.PauseGroundConstraint(JumpGroundPause);
            mover.Velocity = mover.Velocity with { Y = MathF.Max(mover.Velocity.Y, jumpImpulse * jumpMultiplier) };
        }
        else if (JumpInput && mover.UnconstrainedTimer <= 0.01f)
        {
            JumpInput = false;
        }

        mover.SimpleMove(direction * topSpeed, rates, Time.FixedDelta);
    }

    private void FollowReportedPosition()
    {
        var mover = characterMovement;
        var distance = Vector3.Distance(ClientPosition, mover.Position);
        if (distance is > NegligibleDistance and < TrustedDistance && mover.UnconstrainedTimer < 0.1f)
            mover.Position = Vector3.Lerp(mover.Position, ClientPosition, MathX.Clamp01(6 * Time.FixedDelta));
    }

    /// <summary>Pulls toward the server's position with the fourth power of the error: unfelt over latency, a snap over metres.</summary>
    private void Reconcile()
    {
        var mover = characterMovement;
        var distance = Vector3.Distance(ServerPlayerPosition, mover.Position);
        if (distance < CaughtUpDistance)
            completeLerp = false;

        var isOffAtRest = distance is > NegligibleDistance and < TrustedDistance && clientMovedTimer < 0.3f;
        if (mover.UnconstrainedTimer > 0 || !(distance > TrustedDistance || completeLerp || isOffAtRest))
            return;
        if (distance > ChaseDistance)
            completeLerp = true;

        var error = (distance - 0.5f * clientMovedTimer) * (mover.IsGrounded ? 1 : 0.75f);
        var weight = MathX.Clamp01(rollingReconcileSpeed * Math.Clamp(MathF.Pow(2 * error, 4), 6, 1_000_000) * Time.FixedDelta);
        if (weight > HaltingWeight)
            mover.Velocity = mover.Velocity with { Y = 0 };
        if (weight > SnapWeight)
        {
            mover.Velocity = Vector3.Zero;
            mover.Position = ServerPlayerPosition;
        }

        // Only a moving owner is rightly ahead of the server. Any other gap would last for seconds, with shots aimed at the wrong place.
        if (distance > TrustedDistance && (!IsOwner || clientMovedTimer == 0))
            weight = MathF.Max(weight, settleSpeed * Time.FixedDelta);

        lerpedServerPosition = ServerPlayerPosition;
        mover.Position = Vector3.Lerp(mover.Position, lerpedServerPosition, weight);
    }
}
