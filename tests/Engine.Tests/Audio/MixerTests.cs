/*
 * Plays clips through an engine whose output is recorded, then checks the loudest sample heard on
 * each side. xUnit builds a new instance for each test, so the constructor attaches the recording
 * speakers and a listener at the origin, and Dispose ends that world. X of a peak is the left
 * channel and Y the right.
 */
using Engine.Audio;
using Game.Content.Sounds;
using TestKit;

namespace Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private static readonly AudioClip Whistle = new("Whistle", 0.1f, samples =>
    {
        // One cycle takes six samples, so the largest sample is 0.5 * sin 60°, about 0.43.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = 0.5f * MathF.Sin(MathF.Tau * i / 6);
    });

    private readonly TestWorld world = new();
    private readonly RecordingSpeakers speakers;

    public MixerTests()
    {
        speakers = RecordingSpeakers.AttachTo(world.AddEngine());
        new SceneObject("Ears").Add<AudioListener>();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void ASoundComesFromItsSideAndFadesWithDistanceFilterAndMixerLevel()
    {
        var emitter = new SceneObject("Emitter");
        var filter = emitter.Add<LowPassFilter>();
        var source = emitter.Add(new AudioSource { Clip = Whistle, MixerParameter = "Level" });

        var near = Listen(new Vector3(3, 0, 0));
        Assert.True(near.Y > near.X * 4);
        // Four times the distance must give a quarter of the level.
        Assert.Equal(near.Y / 4, Listen(new Vector3(12, 0, 0)).Y, 0.005f);

        AudioMixer.Current.SetFloat("Level", -20);
        // Minus 20 decibels is a factor of 10^(-20/20), a tenth.
        Assert.Equal(near.Y / 10, Listen(new Vector3(3, 0, 0)).Y, 0.005f);

        filter.CutoffFrequency = 1000;
        // The level is still at -20, so the filter itself has to take away only the second factor
        // of ten.
        Assert.InRange(Listen(new Vector3(3, 0, 0)).Y, 0, near.Y / 100);

        Vector2 Listen(Vector3 position)
        {
            emitter.Transform.Position = position;
            // Without this the peak would still include the earlier, louder plays.
            speakers.Heard.Clear();
            source.Play();
            world.RunUntil(() => !source.IsPlaying, 1);
            return speakers.Peak;
        }
    }

    [Fact]
    public void EverySoundOfTheGameIsAudibleAndAllOfThemAtOnceDoNotClip()
    {
        foreach (var clip in SoundBank.All)
        {
            Assert.True(clip.Samples.ToArray().Max(MathF.Abs) is > 0.02f and <= 1, clip.Name);
            AudioSource.PlayFlat(clip);
        }

        world.Run(0.5f);
        Assert.InRange(speakers.Peak.X, 0.9f, 1);
    }
}
