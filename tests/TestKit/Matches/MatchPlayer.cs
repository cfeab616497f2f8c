/*
 * Drives one client through its input devices, and reads the outcome from that client's own copy
 * of the match. Engine state is reached through Read and Do, which enter this client's engine for
 * the length of one call. WalkTo takes waypoints from MapRoutes and steers by turning the view
 * while the forward key is held; Kill walks until a shot is clear, then aims and fires. Both
 * advance the shared world, so the other engines' time passes too. Connect needs a loaded lobby,
 * such as the one UseBareLobby makes.
 */
using Engine.Inputs;
using Engine.Networking;
using Engine.Physics;
using Game.Items;
using Game.Players;
using Game.Session;
using Game.Settings;

namespace TestKit.Matches;

/// <summary>One client of a match, played as a person plays it: by keys and mouse.</summary>
public sealed class MatchPlayer(TestWorld world, EngineInstance engine)
{
    private const float DegreesPerMouseCount = 0.05f;
    /// <summary>
    /// Measured from the shooter's eye to the point aimed at, not between the feet.
    /// </summary>
    private const float FightingDistance = 8;

    public EngineInstance Engine => engine;

    public UiDriver Ui { get; } = new(world, engine);

    public InputDevices Devices => engine.Service<InputDevices>();

    /// <summary>
    /// Gives -1 while there is no connection.
    /// </summary>
    public int ClientId => Read(() => NetworkManager.Current?.Client.Connection?.ClientId ?? -1);

    public string SceneName => Read(() => SceneLoader.ActiveScene.Name);

    /// <summary>This client's own copy of its player.</summary>
    public PlayerStateHandler Hub => ViewOf(this) ?? throw new InvalidOperationException($"{engine.Options.Name} has no character.");

    public Vector3 Position => Hub.playerController.characterMovement.Position;

    /// <summary>
    /// False, not an exception, while the character doesn't exist, because the pattern fails on
    /// null.
    /// </summary>
    public bool CanFight =>
        ViewOf(this) is { dead: false, playerController.freezeInput: false, ActiveItem: HeldItem { equipped: true } };

    /// <summary>This client's copy of a player.</summary>
    public PlayerStateHandler? ViewOf(MatchPlayer other) => Read(() => MultiplayerHandler.instance?.GetPlayer(other.ClientId)?.Hub);

    /// <summary>Replaces the lobby with an empty scene, which keeps tests of the match quick, and loads it.</summary>
    public void UseBareLobby() => Do(() =>
    {
        // The scene holds just the component that Connect later reaches through its Instance.
        SceneLoader.Register(MatchExit.LobbyScene, () => new SceneObject("Match join").Add<ClientMultiplayerInitalize>());
        SceneLoader.LoadNow(MatchExit.LobbyScene);
    });

    /// <summary>
    /// The scope closes on return, so a lazy sequence must be enumerated inside the delegate.
    /// </summary>
    public T Read<T>(Func<T> read)
    {
        using var scope = engine.Enter();
        return read();
    }

    public void Do(Action action)
    {
        using var scope = engine.Enter();
        action();
    }

    /// <summary>Leaves the lobby for the server on that port.</summary>
    public void Connect(int port) =>
        Do(() => ClientMultiplayerInitalize.Instance!.BeginMultiplayerMatchEdgegap(MatchNetwork.SceneName, $"127.0.0.1:{port}"));

    public void Hold(Key key, bool isDown = true) => Do(() => Devices.SetKey(key, isDown));

    public void Hold(MouseButton button, bool isDown = true) => Do(() => Devices.SetMouseButton(button, isDown));

    /// <summary>Moves the mouse so that the next frame looks at the point.</summary>
    public void LookAt(Vector3 point) => Do(() =>
    {
        var eye = Hub.firstPersonCamera.Transform;
        // The turn is measured from where the camera really points now, so repeated calls correct
        // what earlier ones left over.
        var (wanted, now) = (Rotations.Look(point - eye.Position).ToEuler(), Rotations.Look(eye.Forward).ToEuler());
        var degrees = new Vector2(MathX.DeltaAngle(now.Y, wanted.Y), -MathX.DeltaAngle(now.X, wanted.X));
        // Dividing by the degrees per count cancels the player's settings: at sensitivity 1 and
        // multiplier 1, a turn of 10 degrees takes 200 counts.
        var perCount = DegreesPerMouseCount * StaticGameplaySettings.gameSettings.sensitivity * Hub.mouseLook.intensityMultiplier;
        Devices.MoveMouse(Devices.MousePosition, degrees / perCount);
    });

    /// <summary>Walks round the map's obstacles to a place, or until it is near enough.</summary>
    public void WalkTo(Vector3 goal, Func<bool>? isNearEnough = null)
    {
        // Height is ignored, so a goal on the ground matches a character at any height.
        bool HasArrived() => (goal - Position).Flat.Length() < 0.7f || isNearEnough?.Invoke() == true;

        Hold(Key.W);
        for (var attempt = 0; !HasArrived(); attempt++)
        {
            // Each attempt plans a new route from the present position, so a walker pushed off its
            // path recovers; twelve without arriving fail the test.
            Assert.True(attempt < 12, $"{engine.Options.Name} is stuck at {Position} on {SceneName}.");
            foreach (var waypoint in Read(() => MapRoutes.Find(Position, goal)))
            {
                if (!StepTo(waypoint) || HasArrived())
                    break;
            }
        }

        Hold(Key.W, isDown: false);
    }

    public void Kill(MatchPlayer victim) => Kill(ViewOf(victim)!);

    /// <summary>Finds another player, and shoots until they are dead.</summary>
    public void Kill(PlayerStateHandler target)
    {
        // The goal is fixed at the target's first position, but the clear-shot test follows the
        // target as it moves.
        WalkTo(target.Transform.Position, () => Read(() => HasClearShot(target.Transform.Position)));
        var frame = 0;
        world.RunUntil(() =>
        {
            LookAt(target.Transform.Position + Vector3.Up * 1.2f);
            // The button is up for four frames and down for four, so each cycle of eight is a new
            // press.
            Hold(MouseButton.Left, ++frame % 8 >= 4);
            // Reload is pressed only with an empty magazine, and in the half of the cycle when the
            // trigger is up.
            Hold(Key.R, Hub.ActiveItem is Weapon { currentAmmo: 0 } && frame % 8 < 4);
            return target.dead;
        }, seconds: 20, $"{engine.Options.Name} kills player {target.OwnerId}");
        Hold(MouseButton.Left, isDown: false);
        Hold(Key.R, isDown: false);
    }

    /// <summary>
    /// Uses the current physics world, so it must be called inside Read.
    /// </summary>
    private bool HasClearShot(Vector3 targetFeet)
    {
        var eye = Hub.firstPersonCamera.Transform.Position;
        var way = targetFeet + Vector3.Up * 1.2f - eye;
        // Only scenery blocks the cast, so characters in between don't. Its 0.3 radius also
        // rejects shots that would graze a corner.
        return way.Length() < FightingDistance
            && !PhysicsWorld.Current.SphereCast(eye, 0.3f, way, out _, way.Length(), Game.Layers.Scenery);
    }

    private bool StepTo(Vector3 waypoint)
    {
        // Allows one second of world time per waypoint, 60 steps at a frame length of 1/60;
        // running out makes WalkTo plan again.
        for (float walked = 0; walked < 1; walked += world.FrameLength)
        {
            if ((waypoint - Position).Flat.Length() < 0.3f)
                return true;
            // Aiming at eye height keeps the view level, as waypoints lie on the ground.
            LookAt(waypoint with { Y = Hub.firstPersonCamera.Transform.Position.Y });
            world.Step();
        }

        return false;
    }
}
