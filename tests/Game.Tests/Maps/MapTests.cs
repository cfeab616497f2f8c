/*
 * Checks every map in the catalogue for fair spawns, closed borders, reachable places and a varied
 * picture. Load opens the map in a fresh engine and returns its spawn data, and AddWalker puts a
 * player-sized capsule into it. The tests then move that walker directly with fixed time steps,
 * mostly without stepping the world. Load has to come first, because the walker needs the engine
 * and layers that it sets up.
 */
using Engine.Physics;
using Engine.Rendering;
using Game.Content;
using Game.Content.Maps;
using Game.Players;
using TestKit;

namespace Game.Tests.Maps;

public sealed class MapTests : IDisposable
{
    private static readonly Vector3 Eyes = Vector3.Up * 1.64f;
    private static readonly MoveRates Sprint = new(7, 40, 40, 8, new Vector3(0, -9.81f, 0));

    private readonly TestWorld world = new();

    /// <summary>
    /// Taken from the catalogue, so a map added there is covered by each theory here.
    /// </summary>
    public static TheoryData<string> Maps => [.. MapCatalog.Names];

    public void Dispose() => world.Dispose();

    [Theory]
    [MemberData(nameof(Maps))]
    public void OpposingSpawnsAreOutOfSightAndAWalkApart(string name)
    {
        var map = Load(name);
        foreach (var (ours, theirs) in map.team1Spawns.SelectMany(ours =>
            map.team2Spawns.Select(theirs => (ours.Position, theirs.Position))))
        {
            // Both ends are raised by the same eye height, so the direction between the spawns
            // holds for the eyes too. The walker is added only afterwards, so it can't be what
            // blocks the view.
            Assert.True(
                PhysicsWorld.Current.Raycast(ours + Eyes, (theirs - ours).Normalized, out _, Vector3.Distance(ours, theirs)),
                $"{ours} sees {theirs}");
        }

        var walker = AddWalker(map.team1Spawns[0].Position);
        foreach (var waypoint in MapRoutes.Find(walker.Position, map.team2Spawns[0].Position))
        {
            world.RunUntil(() =>
            {
                // Height is ignored, so a waypoint on a slope or step counts as reached once the
                // walker is within 0.3 of it on the ground plan. At a speed of 4, the three
                // seconds allow a leg of about 12 units.
                var ahead = (waypoint - walker.Position).Flat;
                walker.SimpleMove(ahead.Normalized * 4, Sprint, Time.FixedDelta);
                return ahead.Length() < 0.3f;
            }, seconds: 3, $"the walker gets to {waypoint}");
        }
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void RunningAndJumpingBlindlyNeverLeavesTheArena(string name)
    {
        var map = Load(name);
        // The size is a ground plan, so its Y is compared with the world's Z.
        var half = MapCatalog.All.Single(definition => definition.Name == name).Size / 2;
        foreach (var start in map.team1Spawns.Concat(map.grenadeSpawns))
        {
            var walker = AddWalker(start.Position);
            var heading = Vector3.Zero;
            // A new random heading every 150 steps gives ten per start, long enough to run into
            // walls and slide along them.
            for (var step = 0; step < 1500; step++)
            {
                if (step % 150 == 0)
                    heading = Rng.OnUnitSphere.Flat.Normalized;
                if (step % 40 == 0 && walker.IsGrounded)
                {
                    walker.PauseGroundConstraint(0);
                    walker.AddImpulse(Vector3.Up * 6);
                }

                walker.SimpleMove(heading * 7, Sprint, Time.FixedDelta);
                var at = walker.Position;
                Assert.True(at.Y > -0.1f && MathF.Abs(at.X) < half.X && MathF.Abs(at.Z) < half.Y, $"Out at {at}");
            }
        }
    }

    /// <summary>
    /// Searches outward from one spawn: from each known place the walker tries four directions, and
    /// each new place joins the list to be tried in turn. The list grows during the loop, which is
    /// why it is read by index.
    /// </summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void EveryGrenadeAndSpawnCanBeReachedWithoutAJump(string name)
    {
        var map = Load(name);
        var walker = AddWalker(map.team1Spawns[0].Position);
        List<Vector3> reached = [walker.Position];
        HashSet<Vector3> cells = [];
        for (var next = 0; next < reached.Count; next++)
        {
            foreach (var heading in (Vector3[])[Vector3.Forward, Vector3.Right, -Vector3.Forward, -Vector3.Right])
            {
                walker.Position = reached[next];
                // Position and velocity are both set anew, so nothing carries over from the
                // previous try.
                walker.Velocity = heading * 4;
                // Walks at least ten steps and then on until it lands, so only places where it can
                // stand are recorded.
                for (var step = 0; step < 10 || !walker.IsGrounded; step++)
                    walker.SimpleMove(heading * 4, Sprint, Time.FixedDelta);
                // Keeps one place per cell of 0.8 units, which keeps the search finite. An x of
                // 1.0 gives cell 1 and 1.3 gives cell 2.
                if (cells.Add(Vector3.Round(walker.Position / 0.8f)))
                    reached.Add(walker.Position);
            }
        }

        Assert.All(
            [.. map.grenadeSpawns, .. map.team1Spawns, .. map.team2Spawns],
            (Transform goal) => Assert.Contains(reached, place => Vector3.Distance(place, goal.Position) < 0.8f));
    }

    /// <summary>
    /// Throws the walker from high above a spawn towards the corner where X and Z are lowest,
    /// steering that way throughout. That is why only the two negative borders are checked. The
    /// heading isn't normalised, so the steering speed is about 9.9 and not 7.
    /// </summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void NoBlastThrowsAPlayerOverTheEdge(string name)
    {
        var walker = AddWalker(Load(name).team1Spawns[0].Position + Vector3.Up * 15);
        var heading = new Vector3(-1, 0, -1);
        walker.AddImpulse(Vector3.Up * 40 + heading * 15);
        // Falling below -1 ends the flight too, or a walker that missed the arena would fall
        // forever.
        while (!walker.IsGrounded && walker.Position.Y > -1)
            walker.SimpleMove(heading * 7, Sprint, Time.FixedDelta);

        var half = MapCatalog.All.Single(definition => definition.Name == name).Size / 2;
        Assert.True(walker.Position.X > -half.X && walker.Position.Z > -half.Y, $"Out at {walker.Position}");
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void AMapIsLitAndVariedFromASpawnTheMiddleAndAbove(string name)
    {
        var spawn = Load(name).team1Spawns[0];
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 65 });
        Shoot("spawn", spawn.Position + Eyes, spawn.Position + spawn.Forward * 10 + Eyes);
        Shoot("middle", new Vector3(12.5f, 4.2f, -8), new Vector3(0, 2.5f, 0));
        Shoot("above", new Vector3(-20, 34, -32), new Vector3(0, 0, -2));

        void Shoot(string view, Vector3 from, Vector3 toward)
        {
            camera.Transform.Position = from;
            camera.Transform.LookAt(toward);
            world.Step();
            var picture = Screenshots.Save(EngineInstance.Current, $"map-{name.ToLowerInvariant()}-{view}");
            // Samples a grid of 10 by 10 pixels, 128 apart across and 72 down: i = 37 reads x =
            // 896, y = 216. More than 40 different colours rule out a black or flat picture.
            Assert.True(Enumerable.Range(0, 100).Select(i => picture[i % 10 * 128, i / 10 * 72]).Distinct().Count() > 40, view);
        }
    }

    /// <summary>
    /// The capsule's centre is at half its height, so the transform marks the feet. The walker
    /// starts 0.1 higher, clear of the floor.
    /// </summary>
    private static CharacterMover AddWalker(Vector3 position)
    {
        var walker = new SceneObject("Walker") { Layer = Layers.Player };
        walker.Transform.Position = position + Vector3.Up * 0.1f;
        var capsule = walker.Add(
            new CapsuleCollider { Radius = 0.35f, Height = 1.8f, Center = Vector3.Up * 0.9f, FollowsTransform = true });
        return walker.Add(new CharacterMover { Capsule = capsule });
    }

    /// <summary>
    /// Content and layers are installed before the scene loads, and the two steps let it settle
    /// before its data is read.
    /// </summary>
    private SceneGameplayData Load(string name)
    {
        world.AddEngine();
        GameContent.Install();
        Layers.Install();
        SceneLoader.LoadNow(name);
        world.Step(2);
        return SceneGameplayData.instance!;
    }
}
