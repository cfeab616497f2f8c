/*
 * Assembles the networked player in code and registers it as a template. Build runs in dependency
 * order: the look and camera objects, the controller, the body, the hub that ties them together,
 * then the health report and the owner's handler. The camera, listener, mouse look, camera effects
 * and input binding start disabled and are handed to that handler, so a copy of the player doesn't
 * take over the screen or input by being created. A headless instance stops there; others also get
 * the landing component and OwnerSenses.
 */
using Engine.Audio;
using Engine.Networking;
using Engine.Physics;
using Engine.Rendering;
using Game.Content.Characters;
using Game.Events;
using Game.Inputs;
using Game.Players;
using Jovik;

namespace Game.Content.Players;

/// <summary>The networked player object. Its origin is at the feet.</summary>
public static class PlayerTemplate
{
    /// <summary>
    /// The capsule takes both its height and its centre from this, so its bottom stays at the feet
    /// when the value changes.
    /// </summary>
    private const float Height = 1.8f;
    /// <summary>
    /// Used for the camera and for the hub's default, which must agree or the view would change
    /// width when the hub goes back to its default.
    /// </summary>
    private const float FieldOfView = 72;

    public static Template<PlayerControllerTovrin> Player { get; } = new("Player", Build);

    /// <summary>
    /// Layers are installed before the template is handed to networking, because building a player
    /// puts its root on Layers.Player.
    /// </summary>
    public static void Register()
    {
        Layers.Install();
        NetworkTemplates.Register(Player);
    }

    /// <summary>
    /// The steps feed each other: the controller needs the camera, the body needs the controller,
    /// and the hub needs both. Moving one up would pass on a reference that isn't set yet.
    /// </summary>
    private static void Build(SceneObject root)
    {
        root.Add(new NetworkObject());
        root.Add(new NetworkPlayerHandler());

        var look = root.CreateChild("Look", Vector3.Up * PlayerEyes.StandingHeight);
        var view = look.CreateChild("View");
        // Each level leaves one motion to itself, so they add up and don't overwrite each other:
        // hit animations turn "Jolt", the landing dip moves "Kick", and the sway acts on the
        // camera. OwnerSenses finds "Jolt" by name and "Kick" as the camera's parent, so names and
        // nesting both matter.
        var eye = view.CreateChild("Jolt").CreateChild("Kick").CreateChild("Camera");
        var camera = eye.Add(new Camera { Enabled = false, FieldOfView = FieldOfView, NearClip = 0.03f, Order = 10 });

        var controller = AddController(root, look.Transform, camera);
        look.Add(new PlayerEyes { controller = controller });
        // One event object is shared: the body gets it here, and further down OnLandRaiseEvent
        // gets it as the event to raise, from where OwnerSenses also drives the landing dip.
        var landed = new GameEvent();
        var body = CharacterBody.AddToPlayer(root, look.Transform, controller, landed);
        // Controller and body refer to each other. The body is built with the controller, so the
        // controller's side of the link can only be filled in now.
        controller.animator = body.Animator;
        controller.character = body.Customization;
        controller.headObjects = [.. body.HeadObjects];

        var hub = AddHub(root, controller, body);
        root.Add(new PlayerBaseNetworkBehaviour { playerStateHandler = hub });
        var health = root.Add(new HealthReport { player = hub, shared = new FloatVariable() });
        // The list opens with the parts that a headless instance has too. OwnerSenses appends to
        // the same list, so it must be assigned before that call.
        var owner = root.Add(new NetworkComponentHandler
        {
            cam = camera,
            audioListener = hub.audioListener,
            enableComponents = [hub.mouseLook, hub.cameraEffects, root.Add(Controls(hub))],
        });

        // Everything above exists on a server as well; the view, HUD and sounds below have no use
        // without a screen.
        if (root.Engine.Options.IsHeadless)
            return;

        var flight = root.Add(new OnLandRaiseEvent { controller = controller, targetEvent = landed, airSpeed = new FloatVariable() });
        OwnerSenses.Add(owner, view, hub, health, flight);
    }

    private static PlayerControllerTovrin AddController(SceneObject root, Transform look, Camera camera)
    {
        root.Layer = Layers.Player;
        root.Tag = "Player";
        root.Add(new RigidBody { IsKinematic = true, Mass = 75 });
        // With a height of 1.8 the centre lies at 0.9, so the capsule spans 0 to 1.8 above the
        // origin at the feet.
        var capsule = root.Add(new CapsuleCollider { Radius = 0.35f, Height = Height, Center = Vector3.Up * Height / 2 });
        return root.Add(new PlayerControllerTovrin
        {
            characterMovement = root.Add(new CharacterMover { Capsule = capsule }),
            lookTarget = look,
            actualCamera = camera,
            mainCamera = camera.Transform,
            walkSpeed = 4.4f,
            crouchSpeed = 2.2f,
            acceleration = 45,
            deceleration = 30,
            groundFriction = 10,
            settleSpeed = 4,

            // Twice the real pull: a jump of 1.2 m that is over in 0.7 s.
            gravity = new Vector3(0, -20, 0),
            jumpImpulse = 7.2f,
        });
    }

    /// <summary>
    /// Reads lookTarget and actualCamera back from the controller, so AddController must have set
    /// them. The weapon holder and aim target hang under the look object and follow its turns; the
    /// death aim hangs under the root and doesn't.
    /// </summary>
    private static PlayerStateHandler AddHub(SceneObject root, PlayerControllerTovrin controller, CharacterRig body)
    {
        var look = controller.lookTarget.SceneObject;
        var camera = controller.actualCamera;
        var deathAim = root.CreateChild("Death aim").Transform;
        var holder = look.CreateChild("Weapon holder").Transform;
        // The holder serves as both weaponHolder and holdTarget. The aim target sits 100 units
        // straight ahead of the eyes, so it swings with the look direction.
        return root.Add(new PlayerStateHandler
        {
            playerController = controller,
            firstPersonCamera = camera,
            defaultFirstPersonFov = FieldOfView,
            audioListener = camera.SceneObject.Add(new AudioListener { Enabled = false }),
            cameraEffects = camera.SceneObject.Add(new CameraEffectsAnimator { Enabled = false, ourCamera = camera }),
            mouseLook = look.Add(new SimpleMouseLook { Enabled = false, player = controller, targetPosition = deathAim }),
            playerIsHit = MatchChannels.Current.ConfirmedHit,
            playerIsDead = MatchChannels.Current.PlayerDead,
            ragdoll = body.Ragdoll,
            animatorLayers = body.Layers,
            weaponHolder = holder,
            holdTarget = holder,
            aimTarget = look.CreateChild("Aim target", Vector3.Forward * 100).Transform,
        });
    }

    /// <summary>
    /// SprintKeyHeldEarly listens to the same Move action as the binding after it and is listed
    /// first, because it has to compare the new input with the controller's previous inputVertical.
    /// Everything here stays silent until the owner's handler enables the component.
    /// </summary>
    private static PlayerInputBinding Controls(PlayerStateHandler hub) => new()
    {
        Enabled = false,
        bindings =
        [
            SprintKeyHeldEarly(hub.playerController),
            new(PlayerControls.Move, hub.playerController.UpdateMoveWithNewInputSystem),
            new(PlayerControls.Look, hub.mouseLook.UpdateMoveWithNewInputSystem),
            new(PlayerControls.Sprint, hub.playerController.SprintInputSystem),
            new(PlayerControls.Crouch, hub.playerController.CrouchInputSystem),
            new(PlayerControls.Jump, hub.playerController.JumpInputSystem),
            new(PlayerControls.Cycle, hub.CycleItemsInputSystem),
            new(PlayerControls.Throw, hub.ThrowInputSystem),
            .. Enumerable.Range(0, PlayerControls.HotbarSize).Select(position => SlotKey(hub, position)),
        ],
    };

    /// <summary>The controller refuses a sprint without forward input, so a key that is still held asks again when that comes.</summary>
    private static ActionEventBinding SprintKeyHeldEarly(PlayerControllerTovrin controller) => new(PlayerControls.Move, context =>
    {
        // Acts only on the change from no forward input to some. With sprint held, Y = 1 and
        // inputVertical = 0 ask for a sprint; the next event, with inputVertical already at 1,
        // leaves SprintInput alone.
        if (context.Value.Y > 0 && controller.inputVertical <= 0 && PlayerControls.Action(PlayerControls.Sprint).IsPressed)
            controller.SprintInput = true;
    });

    /// <summary>
    /// Positions count from 0 up to HotbarSize - 1. Each call captures its own position, so the
    /// handlers don't share one loop variable.
    /// </summary>
    private static ActionEventBinding SlotKey(PlayerStateHandler hub, int position) => new(PlayerControls.Slot(position), context =>
    {
        // The action reports other phases too; without this test one key press could select the
        // slot more than once.
        if (context.Performed)
            hub.SelectHotbarSlot(position);
    });
}
