/*
 * Checks the occlusion and ray tracing features by what they ask of a RecordingGraphics, with no
 * real graphics card. A test loads a scene, calls Draw to step the world and run the features, and
 * then reads the recorded blits, dispatches, material values and shader buffers. Each draw clears
 * the previous record, so assertions see the last frame only. The one camera is shared by all the
 * scenes a test loads.
 */
using System.Runtime.InteropServices;
using Engine.Rendering;
using Game.Content;
using Game.Content.Pipeline;
using Game.Content.Scenery;
using Game.Rendering.RayTracing;
using TestKit;

namespace Game.Tests.Rendering;

public sealed class RenderFeatureTests : IDisposable
{
    /// <summary>
    /// West lies 20 m from east and north about 31.6 m from either, so the order of nearness is
    /// clear at each of the three points.
    /// </summary>
    private static readonly Vector3 east = new(10, 0, 0), west = new(-10, 0, 0), north = new(0, 0, 30);

    private readonly TestWorld world = new() { FrameLength = 0.1f };
    private readonly RecordingGraphics graphics = new();
    private readonly Camera camera;

    public RenderFeatureTests()
    {
        world.AddEngine();
        GameContent.Install();
        camera = new SceneObject("Camera").Add(new Camera());
        // Tests load scenes after this, and the camera has to outlive those loads.
        camera.SceneObject.KeepAcrossScenes();
        camera.Transform.Position = east;
    }

    /// <summary>
    /// Reads the blend from the first recorded blit, so a frame that blits nothing makes it throw.
    /// The share is rounded to let whole tuples be compared exactly.
    /// </summary>
    private (Vector3 From, Vector3 To, float Share) Fade
    {
        get
        {
            var blur = graphics.Blits[0].Material!;
            var (from, to) = (blur.GetVector("_CubemapPosition").AsVector3(), blur.GetVector("_Cubemap1Position").AsVector3());
            return (from, to, MathF.Round(blur.GetFloat("_ProbeLerpValue"), 3));
        }
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void OcclusionFadesToTheNearestCaptureAndHoldsWhenTheCameraTurnsBack()
    {
        LoadOutdoors(north, west, east);
        Draw(3);
        Assert.Equal((east, west, 0), Fade);
        Assert.Equal(SkyStyle.Noon.FogDensity, Atmosphere.Current.FogDensity);

        camera.Transform.Position = north;
        Draw(4);
        camera.Transform.Position = east;
        Draw(5);
        // Four frames at the north began the fade, and five back at the east must neither finish
        // it nor swap its ends.
        Assert.Equal((east, north, 0.3f), Fade);

        camera.Transform.Position = west;
        Draw(11);
        // The interrupted fade to the north has to end before the next begins, so north is now the
        // start and west the goal.
        Assert.Equal((north, west, 0), Fade);
    }

    [Fact]
    public void OcclusionTakesANewScenesCapturesAndDrawsNothingWithoutTwoOrForAPreview()
    {
        LoadOutdoors(east, west);
        Draw();
        LoadOutdoors(north, north * 2);
        Draw();
        // Both captures belong to the second scene and the share is 0, so nothing is blended in
        // from the first.
        Assert.Equal((north, north * 2, 0), Fade);

        camera.Type = CameraType.Preview;
        Draw();
        Assert.Empty(graphics.Blits);

        camera.Type = CameraType.Game;
        LoadOutdoors(north);
        Draw();
        Assert.Empty(graphics.Blits);
    }

    [Fact]
    public void TracingCountsSamplesUntilTheCameraMovesAndReleasesWhatItReplaces()
    {
        var kernel = LoadShowcase().RayTracingShader;
        Draw(3);
        var (average, sampler) = graphics.Blits[0];
        // Samples count from 0, so the third still frame carries 2.
        Assert.Equal(2, sampler!.GetFloat("_Sample"));
        Assert.Equal((2, 116), (kernel.GetBuffer("_MeshObjects")!.Count, kernel.GetBuffer("_MeshObjects")!.Stride));
        // Both meshes share one vertex list, so the second cube's indices are shifted by the
        // first's vertex count. The highest index is then the last vertex of the two together.
        Assert.Equal(2 * Mesh.Cube.Data.Positions.Length - 1, Records<int>(kernel, "_Indices").Max());

        camera.Transform.Position = west;
        Draw();
        Assert.Equal(0, sampler.GetFloat("_Sample"));

        SceneObject.FindWithTag(MyRayTracing.Tag).ToList().ForEach(slab => slab.DestroyNow());
        // The odd size tests rounding up: 1001 / 8 gives 126 groups and 601 / 8 gives 76. The
        // changed size also forces a new averaging texture, so the old one must be released.
        graphics.Draw(camera, 1001, 601);
        Assert.Equal([(126, 76, 1)], graphics.Dispatches);
        Assert.True(average.IsReleased);
        Assert.Null(kernel.GetBuffer("_MeshObjects"));
    }

    [Fact]
    public void TheSphereFieldRestsOnTheGroundAndComesBackTheSame()
    {
        var tracing = LoadShowcase();
        Draw();
        var spheres = Records<MyRayTracing.Sphere>(tracing.RayTracingShader, "_Spheres");
        Assert.Equal(56, tracing.RayTracingShader.GetBuffer("_Spheres")!.Stride);
        Assert.All(spheres, sphere =>
        {
            Assert.True(sphere.position.Y == sphere.radius && sphere.position.Flat.Length() <= 5);
            // A sphere always overlaps itself, at distance 0, so exactly one match means that it
            // touches no other.
            Assert.Single(spheres, other => Vector3.Distance(sphere.position, other.position) < sphere.radius + other.radius);
        });

        tracing.CreateTestScene = false;
        Draw();
        Assert.Null(tracing.RayTracingShader.GetBuffer("_Spheres"));
        tracing.CreateTestScene = true;
        Draw();
        // The field is built anew after being switched off, so equality shows that its placement
        // is repeatable.
        Assert.Equal(spheres, Records<MyRayTracing.Sphere>(tracing.RayTracingShader, "_Spheres"));

        camera.HasPostProcessing = false;
        Draw();
        Assert.Empty(graphics.Dispatches);
    }

    /// <summary>
    /// Views the buffer's raw bytes as records of T, whose layout must match the stride. ToArray
    /// copies them, so a result can be compared after the buffer is gone.
    /// </summary>
    private static T[] Records<T>(ComputeShader kernel, string name)
        where T : struct => MemoryMarshal.Cast<byte, T>(kernel.GetBuffer(name)!.Bytes).ToArray();

    private static void LoadOutdoors(params Vector3[] captures)
    {
        SceneLoader.Register("Field", () => Outdoors.Build(SkyStyle.Noon, default, captures));
        SceneLoader.LoadNow("Field");
    }

    private static MyRayTracing LoadShowcase()
    {
        SceneLoader.LoadNow(RayTracingShowcase.SceneName);
        return Volume.Find<MyRayTracing>()!;
    }

    /// <summary>
    /// The world steps before each draw so that fades and sample counts see time pass.
    /// </summary>
    private void Draw(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            world.Step();
            graphics.Draw(camera);
        }
    }
}
