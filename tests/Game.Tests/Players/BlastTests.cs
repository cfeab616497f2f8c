/*
 * Sets off each kind of grenade at a chosen point and checks its effect on the players around it.
 * Detonate spawns the grenade on the server as if the target had thrown it, and the tests then
 * read the server's hit reports, each client's exposure, or the shooter's velocity and position.
 * The constructor listens for hit reports on the server's own channels, so the flash and impulse
 * tests can also show that they report none.
 */
using Engine.Networking;
using Engine.Physics;
using Engine.Rendering;
using Game.Content.Weapons;
using Game.Events;
using Game.Items;

namespace Game.Tests.Players;

public sealed class BlastTests : FiringRange
{
    private readonly List<int> reported = [];

    public BlastTests()
    {
        // MatchChannels.Current belongs to the entered engine; outside this scope it would be the
        // shooter's.
        using var scope = Server.Enter();
        MatchChannels.Current.ServerHit.onEventRaised += hit => reported.Add(((ServerHitData)hit).hitPlayerId);
    }

    /// <summary>
    /// The grenade lies 0.4 high and the cover stands 1 from the player. From a distance of 5, the
    /// line to the feet crosses the cover at 0.08, below its top at 0.3, but a line to a waist 1
    /// high crosses at 0.88 and passes. Cover 2 high stops both.
    /// </summary>
    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(0, 0, true)]
    [InlineData(5, 0.3f, true)]
    [InlineData(5, 2, false)]
    [InlineData(8, 0, false)]
    public void AFragReportsAPlayerInRangeWhoseFeetOrWaistItSees(float distance, float coverHeight, bool isHit)
    {
        if (coverHeight > 0)
            OnEveryPeer(_ => AddWall(new Vector3(1, coverHeight / 2, 0), new Vector3(0.3f, coverHeight, 4)));
        Detonate(Arsenal.Frag, new Vector3(distance, 0.4f, 0));
        Assert.Equal(isHit ? [Me.OwnerId] : [], reported);
    }

    [Fact]
    public void AFlashBlindsByTheViewersOwnDistanceAndFadesToItsEndAfterTheGrenadeIsGone()
    {
        var grenade = Detonate(Arsenal.Flash, new Vector3(0, 0.06f, 2.2f));
        // Strength falls linearly to nothing at 11 metres: the shooter is 2.2 away, which leaves
        // 0.8 of 17, or 13.6, and the target 7.8 away, which leaves about 4.95.
        Assert.Equal(17 * 0.8f, Exposure(Shooter), 0.15f);
        Assert.Equal(17 * (1 - 7.8f / 11), Exposure(Target), 0.15f);

        World.Run(4);
        Assert.False(grenade.Exists());
        // Half is left after 4 seconds and nothing after 8.1, though the grenade itself has long
        // gone.
        Assert.Equal(17 * 0.8f / 2, Exposure(Shooter), 0.15f);

        World.Run(4.1f);
        Assert.Equal(0, Exposure(Shooter));
        Assert.Empty(reported);
    }

    [Theory]
    [InlineData(1.2f, 1)]
    [InlineData(4.25f, 0.5f)]
    [InlineData(7.1f, 0)]
    public void AnImpulseThrowsAPlayerAwayByDistanceAndThePeersAgreeWhereTo(float distance, float strength)
    {
        Detonate(Arsenal.Impulse, new Vector3(-distance, 0.06f, 0));
        // The push points from the grenade to a spot 1 above the ground (0.06 + 0.94), with a
        // fixed lift on top. At 1.2 metres, the X part is 15 * 1.2 / 1.52, about 11.8.
        var push = strength * (15 * new Vector3(distance, 0.94f, 0).Normalized + 3 * Vector3.Up);
        Assert.Equal(push.X, Me.playerController.characterMovement.Velocity.X, 0.5f);

        World.Run(3);
        Assert.InRange(Vector3.Distance(Me.Transform.Position, ShooterOn(Server).Transform.Position), 0, 0.1f);
        Assert.Empty(reported);
    }

    private static float Exposure(EngineInstance peer)
    {
        using var scope = peer.Enter();
        return Volume.Find<ColorAdjustments>()!.PostExposure;
    }

    /// <summary>Has the server set off the target's grenade at a point, and steps until the clients have seen it.</summary>
    private ThrowableInstance Detonate(Template<Throwable> kind, Vector3 point)
    {
        Give(kind, TargetOn);
        ThrowableInstance grenade;
        using (Server.Enter())
        {
            // Each test calls this once, so the grenade just given is the target's first item.
            var item = (Throwable)TargetOn(Server).playerItems[0];
            grenade = NetworkManager.Current!.Server.Spawn(item.throwObject!, point, Quaternion.Identity).Require<ThrowableInstance>();
            grenade.source = item;
            grenade.StartThrow(point, Vector3.Zero, Vector3.Zero);
            // Held in place, the grenade goes off at the given point instead of where it would
            // fall or roll.
            grenade.Require<RigidBody>().IsKinematic = true;
        }

        World.RunUntil(() => grenade.explode.IsActive);
        World.Step(2);
        return grenade;
    }
}
