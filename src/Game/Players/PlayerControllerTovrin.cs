using Engine.Animation;
using Engine.Inputs;
using Engine.Networking;
using Engine.Physics;
using Engine.Rendering;
using Game.Characters;
using Game.Session;
using Game.Settings;

namespace Game.Players;

/// <summary>
/// Moves one player. The owner reports its input, aim and position; every peer simulates the player from that input, and the
/// server's position has the last word. This half holds the state and the input; the fixed step is in the other.
/// </summary>
public sealed partial class PlayerControllerTovrin : NetworkComponent
{
    /// <summary>Early, so that whatever hangs on the body or the aim sees this frame's.</summary>
    public const int Order = -100;

    private const float RemoteTurnRate = 15;

    public float walkSpeed = 4;
    public float crouchSpeed = 2;
    public float sprintSpeed = 7;
    public float acceleration = 20;
    public float deceleration = 20;
    public float groundFriction = 8;
    public float airFriction = 0.5f;
    public float jumpImpulse = 6.5f;
    public float airControl = 0.3f;
    public Vector3 gravity = new(0, -9.81f, 0);
    public float rollingReconcileSpeed = 0.01f;

    /// <summary>The least share a second by which a large error is closed, whenever latency can't be what explains it.</summary>
    public float settleSpeed;
    public float moveMultiplier = 1;
    public float jumpMultiplier = 1;

    public required CharacterMover characterMovement;
    public required Transform lookTarget;
    public required Camera actualCamera;
    public required Transform mainCamera;
    public Animator animator = null!;
    public CharacterCustomization character = null!;
    public List<SceneObject> headObjects = [];
    public RigidBody rb = null!;
    public MultiplayerHandler? multiplayerHandler;

    public bool freezeInput;
    public bool isDead;
    public bool aiming;
    public FPSMovementState movementState;
    public FPSPoseState poseState;
    public float speed;
    public float inputHorizontal;
    public float inputVertical;

    private readonly ReportedValue<Vector2> movementInput;
    private readonly ReportedValue<Vector3> clientPosition;
    private readonly Replicated<Vector3> serverPlayerPosition;
    private readonly ReportedValue<bool> sprintInput;
    private readonly ReportedValue<bool> crouchInput;
    private readonly ReportedValue<bool> jumpInput;
    private readonly ReportedValue<Vector3> aimDir;

    private InputAction? moveAction;

    // The order of registration is the wire format.
    public PlayerControllerTovrin()
    {
        movementInput = new(Replicate<Vector2>(ownerWrites: true), RegisterOwnerCall<Vector2>(CmdSetMoveInput));
        clientPosition = new(Replicate<Vector3>(ownerWrites: true), RegisterOwnerCall<Vector3>(CmdSetClientPosition));
        serverPlayerPosition = Replicate<Vector3>();
        sprintInput = new(Replicate<bool>(ownerWrites: true), RegisterOwnerCall<bool>(CmdSetSprint));
        crouchInput = new(Replicate<bool>(ownerWrites: true), RegisterOwnerCall<bool>(CmdSetCrouch));
        jumpInput = new(Replicate<bool>(ownerWrites: true), RegisterOwnerCall<bool>(CmdSetJump));
        aimDir = new(Replicate<Vector3>(ownerWrites: true), RegisterOwnerCall<Vector3>(CmdSetAimDir));
    }

    public override int ExecutionOrder => Order;

    /// <summary>Strafe and forward, each −1 to 1. Like the five below, it ignores writes on any peer but the owner.</summary>
    public Vector2 MovementInput { get => movementInput.Copy.Value; set => movementInput.Report.Send(value); }

    public Vector3 ClientPosition { get => clientPosition.Copy.Value; set => clientPosition.Report.Send(value); }

    public bool SprintInput { get => sprintInput.Copy.Value; set => sprintInput.Report.Send(value); }

    public bool CrouchInput { get => crouchInput.Copy.Value; set => crouchInput.Report.Send(value); }

    public bool JumpInput { get => jumpInput.Copy.Value; set => jumpInput.Report.Send(value); }

    /// <summary>The Euler angles of the owner's look target.</summary>
    public Vector3 AimDir { get => aimDir.Copy.Value; set => aimDir.Report.Send(value); }

    public Vector3 ServerPlayerPosition => serverPlayerPosition.Value;

    public bool IsSprinting => movementState == FPSMovementState.Sprinting;

    public static bool IsZero(float v) => MathF.Abs(v) < MathF.Max(1e-6f * MathF.Abs(v), 8 * float.Epsilon);

    public void SetPlayerPositionOnServer(Vector3 position) => serverPlayerPosition.Value = position;

    public void SetMovementMultipliers(float move, float jump)
    {
        moveMultiplier = move;
        jumpMultiplier = jump;
    }

    public void FreezeInput() => freezeInput = true;

    public void UnFreezeInput() => freezeInput = false;

    public void DisableAim() => aiming = false;

    public bool IsGrounded() => characterMovement.IsGrounded;

    public void SetAimDir(Vector3 eulerAngles) => lookTarget.EulerAngles = eulerAngles;

    /// <summary>Ends a sprint, for an item in use. Items ask every frame, so nothing is sent when there is none to end.</summary>
    public void StopSprinting()
    {
        if (SprintInput)
            SprintInput = false;
    }

    public void ResetInputs()
    {
        inputHorizontal = inputVertical = 0;
        Uncrouch();
        SprintReleased();
        movementState = FPSMovementState.Idle;
        aiming = false;
        mainCamera.LocalRotation = Quaternion.Identity;
    }

    public void UpdateActionInput()
    {
        if (freezeInput)
            movementState = FPSMovementState.Idle;
    }

    public void UpdateMoveWithNewInputSystem(InputContext context) => moveAction = context.Performed ? context.Action : null;

    public void SprintInputSystem(InputContext context) => SprintInput = context.Performed;

    public void CrouchInputSystem(InputContext context)
    {
        if (context.Performed)
            CrouchInput = !CrouchInput;
    }

    public void JumpInputSystem(InputContext context)
    {
        if (context.Performed && !JumpInput && !isDead && !freezeInput)
            JumpInput = true;
    }

    protected override void OnEnable()
    {
        Time.Scale = 1;
        Cursor.IsLocked = SettingsSingleton.instance is not { isOpen: true };
        speed = walkSpeed;
    }

    protected override void OnStart() => rb = SceneObject.Require<RigidBody>();

    protected override void OnClientStart()
    {
        multiplayerHandler = MultiplayerHandler.instance;
        if (!IsOwner)
            return;

        MagicalAlwaysPersistentData.activePlayerCamera = actualCamera;
        foreach (var part in headObjects)
            part.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (freezeInput || isDead)
            return;

        // The look target hangs under the body, and must not be carried along by the turn that follows it.
        var look = lookTarget.Rotation;
        var angles = Transform.EulerAngles;
        var yaw = lookTarget.EulerAngles.Y;
        Transform.EulerAngles = angles with { Y = IsOwner ? yaw : MathX.LerpAngle(angles.Y, yaw, RemoteTurnRate * Time.Delta) };
        lookTarget.Rotation = look;

        ReadMoveAction();
    }

    protected override void OnLateUpdate()
    {
        if (IsOwner)
            AimDir = lookTarget.EulerAngles;
        else
            SetAimDir(AimDir);
    }

    private void ReadMoveAction()
    {
        if (!IsOwner || freezeInput || isDead)
            return;

        var move = moveAction?.Value ?? Vector2.Zero;
        inputHorizontal = move.X;
        inputVertical = move.Y;
    }

    private void CmdSetMoveInput(Vector2 newDir) => movementInput.Copy.Value = Vector2.Clamp(newDir, -Vector2.One, Vector2.One);

    private void CmdSetClientPosition(Vector3 newDir) => clientPosition.Copy.Value = newDir;

    private void CmdSetSprint(bool sprint) => sprintInput.Copy.Value = sprint;

    private void CmdSetCrouch(bool crouch) => crouchInput.Copy.Value = crouch;

    private void CmdSetJump(bool jump) => jumpInput.Copy.Value = jump;

    private void CmdSetAimDir(Vector3 newDir) => aimDir.Copy.Value = newDir;

    /// <summary>A replicated value with the call by which the owner reports it.</summary>
    private readonly record struct ReportedValue<T>(Replicated<T> Copy, OwnerCall<T> Report);
}
