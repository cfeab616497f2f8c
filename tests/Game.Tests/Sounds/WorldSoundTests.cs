/*
 * Plays sounds in simulated worlds and checks what reaches a listener. The first two tests share
 * the Oasis duel map: one moves an emitter around a listener and reads the low-pass filter, the
 * other records one player's speakers while the opponent acts. The third needs only a floor and a
 * box, and follows one audio source through impact, slide and rest. World time passes only when a
 * test runs the world, so each check comes after a run.
 */
using Engine.Audio;
using Engine.Inputs;
using Engine.Physics;
using Game.Content.Sounds;
using Game.Sounds;
using TestKit;
using TestKit.Matches;

namespace Game.Tests.Sounds;

public sealed class WorldSoundTests
{
    [Fact]
    public void ASoundGrowsDullBehindAHouseAndClearsInTheOpen()
    {
        using var rig = MatchRig.InDuel(map: "Oasis");
        var alice = rig.Players[0];
        rig.Teleport(alice, new Vector3(0, 0.1f, -19));
        alice.Engine.MakeCurrent();
        var emitter = new SceneObject("Emitter");
        var filter = emitter.Add<LowPassFilter>();
        emitter.Add(
            new SoundOcclusion { audioSource = emitter.Add<AudioSource>(), lowPassFilter = filter, radius = 0.2f, updateInterval = 0.05f });

        emitter.Transform.Position = new Vector3(0, 1.5f, -9);
        rig.World.Run(1);
        Assert.Equal(5000, filter.CutoffFrequency);

        emitter.Transform.Position = new Vector3(-8, 1.5f, -19);
        rig.World.Run(1);
        Assert.Equal(22000, filter.CutoffFrequency);
    }

    [Fact]
    public void AnOpponentIsHeardWalkingOverTheWindAndShootingOverBoth()
    {
        using var rig = MatchRig.InDuel(map: "Oasis");
        var (alice, bob) = (rig.Players[0], rig.Players[1]);
        var speakers = RecordingSpeakers.AttachTo(bob.Engine);
        rig.Teleport(alice, new Vector3(-10, 0.1f, -21));
        rig.Teleport(bob, new Vector3(-6, 0.1f, -23));
        rig.World.Run(2);

        var wind = Loudest();
        alice.Hold(Key.D);
        var steps = Loudest();
        alice.Hold(MouseButton.Left);
        // The third measurement is taken inside the assertion, while D and the mouse button are
        // both still held. With wind at 0.1, steps must reach 0.25, and with steps at 0.25, the
        // shooting must reach 0.625.
        Assert.InRange(steps, 2.5f * wind, Loudest() / 2.5f);

        float Loudest()
        {
            // Emptied first, so that the peak covers only the next 1.5 seconds and not an earlier,
            // louder stretch.
            speakers.Heard.Clear();
            rig.World.Run(1.5f);
            return speakers.Peak.Length();
        }
    }

    [Fact]
    public void AThrownBoxKnocksThenScrapesThenFallsSilent()
    {
        using var world = new TestWorld();
        world.AddEngine();
        // The box is 1 high and centred 0.5 below the origin, which puts its upper face at y = 0.
        new SceneObject("Floor").Add(new BoxCollider { Size = new Vector3(100, 1, 100), Center = Vector3.Down / 2 });
        var box = new Template("Box", root =>
        {
            root.Add(new BoxCollider { Friction = 0.3f });
            root.Add(new RigidBody());
            root.Add<AudioSource>();
            root.Add(new CollisionSound { hardHitSounds = SoundBank.WoodKnocks, slideSound = SoundBank.Slide });
        }).Instantiate(Vector3.Up, Quaternion.Identity);
        var source = box.Require<AudioSource>();
        box.Require<RigidBody>().Velocity = new Vector3(8, 0, 0);

        world.RunUntil(() => source.IsPlaying);
        Assert.Contains(source.Clip, SoundBank.WoodKnocks);
        world.RunUntil(() => source.IsPlaying && source.Clip == SoundBank.Slide);
        world.RunUntil(() => !source.IsPlaying);
    }
}
