/*
 * Tests a player that a Spawner creates in a single engine with no match around it. The
 * constructor builds a floor and a spawner, waits for the player to land, and adds a bare fixture
 * object with rig settings. The tests then turn that fixture into an interactable or a vehicle and
 * check how it moves and poses the player.
 */
using Engine.Animation;
using Engine.Inputs;
using Engine.Physics;
using Game.Content;
using Game.Content.Players;
using Game.Inputs;
using Game.Items;
using Game.Motion;
using Game.Players;
using Game.Transforms;
using TestKit;

namespace Game.Tests.Players;

/// <summary>A player that a spawner made outside any session, and the scene objects that can pose one.</summary>
public sealed class OfflinePlayerTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly PlayerStateHandler player;
    private readonly SceneObject fixture;
    private readonly PlayerIKRigSettings pose;

    public OfflinePlayerTests()
    {
        world.AddEngine();
        GameContent.Install();
        // The box is 1 m thick and centred half a metre down, so its top is at y = 0, the height
        // at which the player must come to rest.
        new SceneObject("Floor").Add(new BoxCollider { Size = new Vector3(40, 1, 40), Center = Vector3.Down / 2 });
        new SceneObject("Spawner").Add(new Spawner { playerPrefab = PlayerTemplate.Player }).Transform.Position = new Vector3(6, 1, 0);
        // The player exists only after the spawner has run, so the search below has to come after
        // this. Two seconds also cover the fall from y = 1.
        world.Run(2);
        player = SceneObject.FindComponent<PlayerStateHandler>()!;
        fixture = new SceneObject("Fixture");
        pose = fixture.Add<PlayerIKRigSettings>();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void ASpawnedPlayerStaysWhereItLanded() =>
        Assert.InRange(Vector3.Distance(player.Transform.Position, new Vector3(6, 0, 0)), 0, 0.02f);

    [Fact]
    public void AnInteractableAnswersItsKeyWithAClipAndPosesThePlayerOnce()
    {
        var lever = fixture.CreateChild("Lever").Transform;
        var pull = new AnimationClip("Pull", 0.2f)
        {
            Tracks = [new AnimationTrack("Lever", Rotation: new Keyframes((0, Vector3.Zero), (1, new Vector3(40, 0, 0))))],
        };
        fixture.Add<Animator>();
        var interactable = fixture.Add(new InteractableObject { IKSettings = pose, playerAnimator = player.animatorLayers });
        var use = new InteractableInputs { name = "Use", inputAction = InputAction.Button("Use", "Keyboard/E") };
        // Both handlers hang on one event, so a single press plays the clip and applies the pose.
        use.events += () => interactable.PlayAnimation(pull);
        use.events += interactable.UpdatePlayerIKSettings;
        interactable.inputs.Add(use);

        for (var press = 0; press < 2; press++)
        {
            world.Step();
            // The key goes down and up with no step between, so the press must register although
            // the key is already up when the next frame runs.
            InputDevices.Current.SetKey(Key.E, true);
            InputDevices.Current.SetKey(Key.E, false);
            // Half a second outlasts the 0.2 second clip, so the second press comes after the
            // first playback has ended.
            world.Run(0.5f);
        }

        // The lever stays at the clip's last keyframe, 40 degrees about X, instead of springing
        // back.
        Assert.Equal(40, lever.LocalEulerAngles.X, 0.1f);
        // Two presses must leave one entry, so applying the same settings again may not add them
        // twice.
        Assert.Single(player.animatorLayers.allIk, pose);
    }

    [Fact]
    public void AVehicleSeatsThePlayerAndItsWheelSettlesAgainstTheSteering()
    {
        var vehicle = fixture.Add(new VehicleHandler
        {
            player = player.animatorLayers,
            ikSettings = pose,
            seatPosition = fixture.CreateChild("Seat").Transform,
            steeringWheel = fixture.CreateChild("Wheel").Transform,
        });
        vehicle.EnterVehicle();
        PlayerControls.Asset.Enable();
        InputDevices.Current.SetKey(Key.D, true);
        // Two seconds with D held give the wheel time to reach its limit and settle there.
        world.Run(2);

        Assert.Equal(vehicle.seatPosition, player.Transform.Parent);
        // Euler angles are read within 0 to 360, so 350 is a turn of -10 degrees.
        Assert.Equal(350, vehicle.steeringWheel.LocalEulerAngles.Z, 0.1f);
    }
}
