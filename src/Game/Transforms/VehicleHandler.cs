/*
 * Parents a character to a seat and animates a steering wheel from the move action. EnterVehicle
 * is called from outside, once for each seating; the wheel runs by itself, from the action that
 * OnStart looks up. Each late update works out the new angle from the last one, so currentRotation
 * carries the state between frames.
 */
using Engine.Animation;
using Engine.Inputs;
using Game.Inputs;
using Game.Motion;

namespace Game.Transforms;

public sealed record AxleInfo(Component leftWheel, Component rightWheel, bool motor, bool steering);

/// <summary>Seats a character and turns a steering wheel. Axles, gears and engine are data only: nothing drives.</summary>
public sealed class VehicleHandler : Component
{
    private const float CentringRate = 10;

    public required PlayerAnimator player;
    public required Transform seatPosition;
    public AnimationClip? sitClip;
    public required PlayerIKRigSettings ikSettings;
    public required Transform steeringWheel;
    public List<AxleInfo> axleInfos = [];
    public float maxMotorTorque;
    public float maxSteeringAngle;
    public int totalGears = 5;
    public float[] gearRatios = [];
    public int currentGear;
    public float engineRPM;
    public float shiftRPM = 6000;
    public float maxRPM = 7000;
    public float minRPM = 1000;
    public float rotationSpeed = 100;
    public float maxRotation = 360;
    public float currentRotation;

    private InputAction move = null!;

    public void EnterVehicle()
    {
        var root = player.Transform.Root;
        root.SetParent(seatPosition);
        // The pose is local to the new parent, so it is set after SetParent; zero and identity put
        // the root exactly on the seat.
        root.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        player.UpdateIKSettings(ikSettings, new PlayerIKMask());
    }

    protected override void OnStart()
    {
        // This replaces whatever ratios were set before the start.
        gearRatios = [3.5f, 2.1f, 1.4f, 1.0f, 0.8f];
        move = PlayerControls.Action(PlayerControls.Move);
    }

    protected override void OnLateUpdate()
    {
        // The wheel eases back toward 0 while input pushes it away. From 0, with full input to the
        // right and a frame of 0.02 s, it goes to 0 - 100 * 1 * 0.02 = -2 degrees.
        var turned = MathX.Ease(currentRotation, 0, CentringRate) - rotationSpeed * move.Value.X * Time.Delta;
        currentRotation = Math.Clamp(turned, -maxRotation, maxRotation);
        steeringWheel.LocalEulerAngles = steeringWheel.LocalEulerAngles with { Z = currentRotation };
    }
}
