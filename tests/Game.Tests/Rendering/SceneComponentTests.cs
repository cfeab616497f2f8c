/*
 * Tests three scene components on one stage object: a post effect driven by a value, a scrolling
 * light cookie and a terrain copier. Each test adds the component with its inputs, steps the world
 * a known number of times and compares exact results, so the frame length fixed below matters to
 * the counts.
 */
using Engine.Rendering;
using Game.OldWorldBuildingSystems;
using Game.Rendering;
using Game.Scenery;
using TestKit;

namespace Game.Tests.Rendering;

public sealed class SceneComponentTests : IDisposable
{
    /// <summary>
    /// Slightly longer than the fixed step, so that rounding cannot leave a frame without one.
    /// </summary>
    private readonly TestWorld world = new() { FrameLength = Time.FixedDelta + 1e-6f };
    private readonly SceneObject stage;

    public SceneComponentTests()
    {
        world.AddEngine();
        stage = new SceneObject("Stage");
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void APostEffectAddsItsTargetAStepAtATimeOnTopOfWhatOthersSet()
    {
        var vignette = new Vignette { Intensity = 0.1f };
        var source = new FloatVariable { value = 0.305f };
        stage.Add(new Volume { Profile = new(vignette) });
        stage.Add(new PostEffectByValue { valueRef = source, valueCurve = Curve.Linear(0, 0, 1, 1) });

        // One step finds the volume, and one its vignette.
        world.Step(3);
        // Two of the three steps go on the search, so only one has added its 0.01 to the initial
        // 0.1.
        Assert.Equal(0.11f, vignette.Intensity, 1e-4f);
        world.Step(40);
        // 0.1 + 0.305. The target is no multiple of 0.01, so the last step must be a partial one
        // that does not overshoot.
        Assert.Equal(0.405f, vignette.Intensity, 1e-4f);

        // What another writer changed meanwhile stays when the addition is taken back.
        vignette.Intensity += 0.2f;
        // The addition shrinks from 0.305 to 0.005, which takes 0.3 off the present 0.605 and
        // leaves 0.305.
        source.value = 0.005f;
        world.Step(40);
        Assert.Equal(0.305f, vignette.Intensity, 1e-4f);
    }

    [Fact]
    public void ACookieScrollsAndWrapsBothWays()
    {
        var light = stage.Add(new Light { CookieSize = new(10, 10) });
        stage.Add(new CookieOffset { light = light, cookieSpeed = new(3, -5) });

        // Reaching or passing the cookie size of 10 in either direction resets that axis to 0 and
        // drops the remainder: X goes 9, 12, 0 and not 2, and Y goes -5, -10, 0.
        Assert.All<Vector2>([new(3, -5), new(6, 0), new(9, -5), new(0, 0)], expected =>
        {
            world.Step();
            Assert.Equal(expected, light.CookieOffset);
        });
    }

    [Fact]
    public void ATerrainIsCopiedOnce()
    {
        var source = new SceneObject("Source").Add(new Terrain { HeightmapResolution = 3, Size = new(20, 4, 10) });
        // With 3 samples a side, sample (2, 1) lies at x = 20 and z = 5, and half of the height 4
        // is 2. That is the peak expected at the end.
        source.SetHeights(2, 1, new float[,] { { 0.5f } });
        var copy = stage.Add(new Terrain());
        stage.Add(new PelkorTerrain { sourceTerrain = source, grabFromSource = true });

        world.Step();
        // A second copy would bring over this corner, at the full height of 4, and move the peak.
        source.SetHeights(0, 0, new float[,] { { 1 } });
        world.Step();

        Assert.Equal(new Vector3(20, 2, 5), copy.Mesh!.Data.Positions.MaxBy(point => point.Y));
    }
}
