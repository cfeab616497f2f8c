/*
 * Runs voice chat from one client's microphone to another's speakers: clients sign in to the
 * backend, load the match scene and join a voice room. EnterMatch makes such a client, Talk moves
 * its key, and IsInRoom asks whether it has joined; the last two leave that client's engine the
 * current one. A synthetic microphone supplies a known sine, which ShareOfTone looks for in the
 * sound that the other client plays. Waits on the backend go through RunUntil, which gives real
 * time a chance to pass.
 */
using Engine.Audio;
using Engine.Inputs;
using Game.Content;
using Game.Session;
using Game.Settings;
using Services;
using Services.Voice;
using TestKit;

namespace Game.Tests.Matches;

/// <summary>Through the relay of a real backend process, so these frames keep pace with the wall clock.</summary>
public sealed class VoiceTests : IDisposable
{
    /// <summary>
    /// Phase relies on this being a whole number of cycles a second.
    /// </summary>
    private const float Pitch = 440;

    private readonly TestWorld world = new();
    private readonly BackendProcess backend;

    public VoiceTests() => backend = world.Own(new BackendProcess(world.Folder("backend")));

    public void Dispose() => world.Dispose();

    [Fact]
    public void AToneReachesTheOthersMixerOnlyWhileTheKeyIsHeldAndAtTheirVoiceVolume()
    {
        var microphone = new ToneMicrophone();
        var (alice, bob) = (EnterMatch("Alice"), EnterMatch("Bob"));
        alice.Provide<IMicrophone>(microphone);
        var (own, heard) = (RecordingSpeakers.AttachTo(alice), RecordingSpeakers.AttachTo(bob));
        RunUntil(() => IsInRoom(alice) && IsInRoom(bob));
        world.Run(0.5f);
        Assert.Equal((false, Vector2.Zero), (microphone.IsOpen, heard.Peak));

        Talk(alice, true);
        // Counts loud frames wherever they lie, half a second's worth in all, so a late start or a
        // gap in the relay does no harm.
        RunUntil(() => heard.Heard.Count(frame => MathF.Abs(frame.X) > 0.05f) > AudioClip.SampleRate / 2);
        Assert.True(ShareOfTone(heard.Heard) > 0.7f);
        Assert.Equal(Vector2.Zero, own.Peak);

        var loud = heard.Peak.X;
        bob.Service<AudioMixer>().SetFloat(SettingsSingleton.VoiceVolumeParameter, -20);
        // Sound already on its way at the old volume plays out before the record is cleared.
        // Twenty decibels down is a factor of 10^(-20/20) = 0.1, the middle of the range asserted
        // below.
        world.Run(0.2f);
        heard.Heard.Clear();
        RunUntil(() => heard.Heard.Count(frame => frame.X != 0) > AudioClip.SampleRate / 4);
        Assert.InRange(heard.Peak.X / loud, 0.05f, 0.15f);

        Talk(alice, false);
        RunUntil(() => heard.Heard.TakeLast(AudioClip.SampleRate / 2).All(frame => frame.X == 0));
        Assert.False(microphone.IsOpen);

        // Bob has no microphone.
        foreach (var isHeld in (bool[])[true, false, true])
            Talk(bob, isHeld);
        // Two presses, one message: the missing microphone is logged once, not at each press.
        Assert.Single(world.LogLines, line => line.Contains("no microphone"));
    }

    [Fact]
    public void ARoomTakesFourSignedInPlayers()
    {
        // Without a name there is no sign-in, so this client's attempt to join has to fail.
        EnterMatch(name: null);
        RunUntil(() => world.LogLines.Contains("OnDisconnected cause=CouldNotConnect"));

        var players = Enumerable.Range(1, 4).Select(number => EnterMatch($"Player{number}")).ToList();
        RunUntil(() => players.All(IsInRoom));
        var fifth = EnterMatch("Fifth");
        RunUntil(() => world.LogLines.Any(line => line.Contains("voice room is full")));
        Assert.False(IsInRoom(fifth));
    }

    private static bool IsInRoom(EngineInstance client)
    {
        client.MakeCurrent();
        return SceneObject.FindComponent<VoiceConnection>()!.IsInRoom;
    }

    /// <summary>How much of the sound lies at the tone's pitch, in the purest twentieth of a second.</summary>
    private static float ShareOfTone(List<Vector2> sound) => sound.Chunk(AudioClip.SampleRate / 20).Max(stretch =>
    {
        // Correlates the sound with a cosine and a sine, so the tone is found whatever its phase.
        // A pure tone of amplitude A over N frames gives a sum of length A*N/2 and an energy of
        // A*A*N/2, which makes the result 1. The floor of 1 under the energy keeps silence from
        // dividing by zero.
        var sum = stretch.Select((frame, i) => frame.X * new Vector2(MathF.Cos(Phase(i)), MathF.Sin(Phase(i)))).Aggregate(Vector2.Add);
        return 2 * sum.LengthSquared() / stretch.Length / MathF.Max(1, stretch.Sum(frame => frame.X * frame.X));
    });

    /// <summary>
    /// Wrapping after each second keeps the float argument small, and is seamless because a second
    /// holds 440 whole cycles.
    /// </summary>
    private static float Phase(int sample) => MathF.Tau * Pitch * (sample % AudioClip.SampleRate) / AudioClip.SampleRate;

    private EngineInstance EnterMatch(string? name)
    {
        var client = world.AddEngine(name ?? "stranger");
        client.Provide(backend.Settings.WithoutSecrets());
        GameContent.Install();
        if (name is not null)
        {
            var request = new LoginWithCustomIDRequest { CustomId = name, CreateAccount = true };
            // Waits for the sign-in's answer, so the scene starts with the player already signed
            // in.
            world.Await<LoginResult>(done => WebApi.Current.SignIn("LoginWithCustomID", request, done, null));
        }

        SceneLoader.LoadNow(MatchNetwork.SceneName);
        return client;
    }

    private void Talk(EngineInstance client, bool isHeld)
    {
        client.MakeCurrent();
        InputDevices.Current.SetKey(Key.V, isHeld);
        world.Step(2);
    }

    private void RunUntil(Func<bool> isDone) => world.RunUntil(() =>
    {
        Thread.Sleep(8);
        return isDone();
    }, seconds: 40);

    private sealed class ToneMicrophone : IMicrophone
    {
        private float openedAt;
        private int taken;

        public bool IsOpen { get; private set; }

        public bool Start()
        {
            (openedAt, taken) = (Time.RealNow, 0);
            return IsOpen = true;
        }

        public void Stop() => IsOpen = false;

        public int Read(Span<float> samples)
        {
            // Hands out as many samples as real time has produced since Start, less those already
            // taken, and no more than fit. The running count also carries the phase over, so the
            // tone has no break between reads.
            var count = Math.Min(samples.Length, (int)((Time.RealNow - openedAt) * AudioClip.SampleRate) - taken);
            for (var i = 0; i < count; i++)
                samples[i] = 0.4f * MathF.Sin(Phase(taken++));
            return count;
        }
    }
}
