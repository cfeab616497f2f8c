/*
 * Draws small scenes with the real renderer and checks single pixels, or statistics over many, in
 * the result. The constructor adds an engine and then puts a stage and a camera in it; xUnit makes
 * a new instance for each test, so scene changes stay within one test. Many tests alter the scene,
 * call Take, which steps the world and then captures, and read the picture through Middle or At.
 * Two occlusion tests draw with and without a renderer feature and compare. The last two tests
 * drive OffscreenRenderer directly to watch its resources and allocations.
 */
using Engine.Desktop;
using Engine.Physics;
using Engine.Rendering;
using Engine.UI;
using Game.Content;
using Game.Content.Characters;
using Game.Content.Effects;
using Game.Content.Maps;
using Game.Content.Pipeline;
using Game.Content.Scenery;
using Game.Rendering.Occlusion;
using TestKit;

namespace App.Tests.Rendering;

/// <summary>What the real renderer draws.</summary>
public sealed class PictureTests : IDisposable
{
    private static readonly Color red = new(1, 0, 0), green = new(0, 1, 0), blue = new(0, 0, 1);

    private readonly TestWorld world = new();
    private readonly EngineInstance engine;
    private readonly SceneObject stage;
    private readonly Camera camera;

    public PictureTests()
    {
        engine = world.AddEngine();
        GameContent.Install();
        // Middle reads pixel (320, 180), which is the centre only at this size. Tests that choose
        // another size don't use it.
        Screen.Size = new Vector2(640, 360);
        stage = new SceneObject("Stage");
        camera = new SceneObject("Camera").Add(new Camera());
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void LayersDepthAndTheUiDecideWhatIsSeen()
    {
        camera.Background = Color.Black;
        stage.AddMesh(Mesh.Cube, Material.Unlit(red), new(0, 0, 3));
        // Both cubes lie on the view axis, so depth alone lets the red one at 3 hide the green one
        // at 6.
        var behind = stage.AddMesh(Mesh.Cube, Material.Unlit(green), new(0, 0, 6));
        AssertColor(red, Middle());

        behind.DrawsInFront = true;
        AssertColor(green, Middle());

        // Taking layer 5 out of the mask hides the green cube although it still draws in front.
        // The render scale halves at the same time, yet the same pixel is read, so the picture
        // must keep its full size.
        behind.SceneObject.Layer = 5;
        camera.CullingMask = LayerMask.All.Without(5);
        Screen.RenderScale = 0.5f;
        AssertColor(red, Middle());

        var veil = new Element { Fill = blue.WithAlpha(0.5f), Size = 400, Anchor = Anchor.Center };
        new Canvas { Children = [veil] }.Mount();
        // Half-transparent blue over red mixes to 0.5 of each. The opaque fill below must then
        // hide the red completely.
        AssertColor(new Color(0.5f, 0, 0.5f), Middle());
        veil.Fill = blue;
        AssertColor(blue, Middle());
    }

    [Fact]
    public void AVolumeGreysBlindsAndDarkensTheCorners()
    {
        camera.Background = new Color(0.6f, 0.2f, 0);
        var (vignette, grading) = (new Vignette { Intensity = 1 }, new ColorAdjustments { Saturation = -100 });
        stage.Add(new Volume { Profile = new(vignette, grading) });

        // The grey agrees with 0.299 × 0.6 + 0.587 × 0.2 = 0.297, the common luma weights applied
        // to the background. Blue adds nothing because it is 0.
        AssertColor(Color.White * 0.297f, Middle());
        AssertColor(Color.Black, Take()[2, 2]);
        (grading.Saturation, grading.PostExposure) = (0, 17);
        // The background has no blue, so scaling each channel by itself would leave blue at 0.
        // Expecting white demands that extreme exposure also drives the missing channel to full.
        AssertColor(Color.White, Middle());
    }

    [Fact]
    public void AShadowFollowsItsCasterAndLeavesTheScenerysOwn()
    {
        BuildYard();
        var (fixedSpot, here, there) = (new Vector3(-4, 0, 0), new Vector3(0, 0, 0), new Vector3(4, 0, 0));
        // This offset leads 4 units from a spot toward the sun, so a cube placed there casts its
        // shadow onto that spot. It needs the sun, hence BuildYard comes first.
        var overhead = -Light.Sun!.Transform.Forward * 4;
        stage.AddMesh(Mesh.Cube, localPosition: fixedSpot + overhead).IsStatic = true;
        // At 1.4 times the offset the mover stands behind the static cube on the same ray, and
        // both shadows fall on one spot. When it leaves, the first spot must stay dark through the
        // static cube alone.
        var mover = stage.AddMesh(Mesh.Cube, localPosition: fixedSpot + overhead * 1.4f).Transform;
        bool[] Shaded(Picture picture) => [.. new[] { fixedSpot, here, there }.Select(spot => At(picture, spot).R < 0.7f)];

        Assert.Equal([true, false, false], Shaded(Take()));
        mover.Position = here + overhead;
        Assert.Equal([true, true, false], Shaded(Take()));
        mover.Position = there + overhead;
        Assert.Equal([true, false, true], Shaded(Take()));
    }

    [Fact]
    public void OcclusionDarkensACreaseAndLeavesOpenGround()
    {
        BuildYard();
        stage.AddMesh(Mesh.Build("Wall", b => b.Box(new(0, 1, 2), new(6, 2, 2)).Box(new(2, 0.5f, 0.5f), Vector3.One))).IsStatic = true;
        // The long wall's front face is at z = 1, so the crease point lies 0.08 before it, while
        // the open point is 3 units away.
        var (crease, open) = (new Vector3(0, 0, 0.92f), new Vector3(-2, 0, -2));

        var occluded = Take();
        RenderSettings.Current.Features.RemoveAll(feature => feature is ColorBlitRendererFeature);
        var plain = Take();

        // Dividing the two pictures at the same pixel cancels lighting and ground colour, leaving
        // only the occlusion factor: 8 to 45 percent darker in the crease, at most 5 percent in
        // the open.
        Assert.InRange(At(occluded, crease).R / At(plain, crease).R, 0.55f, 0.92f);
        Assert.InRange(At(occluded, open).R / At(plain, open).R, 0.95f, 1);
    }

    [Fact]
    public void OcclusionIsOnInAMap()
    {
        Screen.Size = new Vector2(1280, 720);
        SceneLoader.LoadNow(MapCatalog.Names[0]);
        new SceneObject("Rig").CreateChild("Camera", new(-4, 1.7f, -11), new(4, 25, 0)).Add(new Camera());
        world.Step();

        var occluded = Screenshots.Save(engine, "occlusion-on");
        RenderSettings.Current.Features.RemoveAll(feature => feature is ColorBlitRendererFeature);
        var plain = Screenshots.Save(engine, "occlusion-off");

        // The index i unrolls to a column and a row, so 1280 has to match the width set above. A
        // pixel counts once it loses over 5 percent of its red; between 18,432 and 460,800 of the
        // 921,600 pixels may do so.
        var darkened = Enumerable.Range(0, 1280 * 720).Count(i => occluded[i % 1280, i / 1280].R < 0.95f * plain[i % 1280, i / 1280].R);
        Assert.InRange(darkened / (1280 * 720f), 0.02f, 0.5f);
    }

    [Fact]
    public void TheOcclusionKernelDarkensWhatLiesBesideSomethingNearer()
    {
        var input = new RenderTexture("Nearness", 64, 64);
        var shown = Material.Unlit(Color.White, Texture.White);
        // The input has to be filled before the frame uses it, hence the hook. Red is 1 on the
        // left half and 0 on the right, and the left acts as the nearer side: the darkening is
        // expected just right of the step.
        RenderSettings.Current.DrawingStarted += graphics =>
            graphics.Blit(new Texture("Step", 64, 64, uv => uv.X < 0.5f ? red : blue), input);
        camera.SceneObject.Add(new UvoProcessor
        {
            computeShader = RenderPipeline.NewOcclusionKernel(),
            inputTexture = input,
            normalNoise = RenderPipeline.NormalNoise,
            output = shown,
        });
        // The board wears the material that receives the kernel's output, which makes the result
        // visible to the camera. It runs from x = -1 to 1, so the step between the halves appears
        // at x = 0.
        stage.AddMesh(Mesh.Build("Board", b => b.Face(new(-1, 1, 2), new(1, 1, 2), new(1, -1, 2), new(-1, -1, 2))), shown);

        var picture = Take();

        AssertColor(Color.White, At(picture, new(-0.1f, 0, 2)));
        Assert.True(At(picture, new(0.05f, 0, 2)).R < 0.85f);
        AssertColor(Color.White, At(picture, new(0.8f, 0, 2)));
    }

    [Fact]
    public void RayTracingGrowsLessNoisyAsSamplesAddUp()
    {
        SceneLoader.LoadNow(RayTracingShowcase.SceneName);
        Screen.Size = new Vector2(400, 225);
        world.Step();

        var first = Screenshots.Save(engine, "ray-tracing-1");
        // Samples 2 to 63 are drawn and dropped, which makes the saved picture the 64th. The world
        // isn't stepped here, so the scene stands still while samples gather.
        for (var sample = 2; sample < 64; sample++)
            Screenshots.Take(engine);
        var last = Screenshots.Save(engine, "ray-tracing-64");

        // Random noise falls with the square root of the sample count, to about an eighth after
        // 64, so half leaves room for real detail. The lower bound rejects a blank picture, whose
        // roughness would be 0.
        Assert.InRange(Roughness(last), 0.001f, Roughness(first) / 2);
    }

    [Fact]
    public void EffectsShowAndThenClearThemselvesAway()
    {
        BuildYard();
        // Counted before any effect exists, so the final comparison finds every object that an
        // effect leaves behind.
        var before = SceneObject.All().Count();
        Template[] effects = [EffectTemplates.Explosion, EffectTemplates.Impact, EffectTemplates.BodyHit, EffectTemplates.Impulse];
        Vector3[] spots = [new(-4, 0.2f, 2), new(-1, 0, -3), new(1, 1, -3), new(4.5f, 0.5f, 3)];
        var calm = Take();
        foreach (var (effect, spot) in effects.Zip(spots))
            effect.Instantiate(spot, Rotations.Look(Vector3.Up));
        world.Step(5);

        var lively = Screenshots.Save(engine, "effects");

        Assert.All(spots, spot => Assert.NotEqual(At(calm, spot), At(lively, spot)));
        world.Run(9);
        Assert.Equal(before, SceneObject.All().Count());
    }

    [Fact]
    public void NothingOfAMapIsHeldAfterTwentyMapSwitches()
    {
        Screen.Size = new Vector2(160, 90);
        var counts = new List<int>();
        var scenery = new List<WeakReference>();
        OffscreenRenderer.Shared.Use(engine, () =>
        {
            for (var i = 0; i <= 20; i++)
            {
                SceneLoader.LoadNow(MapCatalog.All[i % 3].Name);
                new SceneObject("Rig").CreateChild("Camera", new(0, 30, -30), new(45, 0, 0)).Add(new Camera());
                world.Step();
                OffscreenRenderer.Shared.DrawFrame();
                counts.Add(OffscreenRenderer.Shared.ResourceCount);
                // A weak reference lets the collector take the renderer, where a plain one in this
                // list would itself keep it alive.
                scenery.Add(new WeakReference(SceneObject.FindComponent<MeshRenderer>()));
            }
        });

        // Three maps take turns over 21 loads, so entries 3 to 5 and 18 to 20 belong to the same
        // maps in the same order. The first round is left out of the comparison.
        Assert.Equal(counts[3..6], counts[18..]);
        GC.Collect();
        // The last two pieces are exempt, the final one because its map is still loaded. The other
        // 19 must be gone.
        Assert.DoesNotContain(scenery[..^2], piece => piece.IsAlive);
    }

    [Fact]
    public void DrawingAllocatesNothingOnceEverythingIsUploaded()
    {
        BuildYard();
        EffectTemplates.Explosion.Instantiate();
        var head = CharacterBody.AddOnShow(stage).headMesh;
        world.Step(2);
        OffscreenRenderer.Shared.Use(engine, () =>
        {
            // The first draw of a shader uses another variant than the later ones.
            OffscreenRenderer.Shared.DrawFrame();
            OffscreenRenderer.Shared.DrawFrame();
            // The changed weight makes the measured frame deal with a new head shape too. It is
            // set before the counter is read, so the setter's own cost stays out.
            head.SetBlendShapeWeight(0, 50);
            var before = GC.GetAllocatedBytesForCurrentThread();
            OffscreenRenderer.Shared.DrawFrame();
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        });
    }

    /// <summary>
    /// The limit applies to the distance over all three channels, and alpha is ignored. An error of
    /// 0.02 in one channel passes, but 0.02 in all three gives 0.035 and fails.
    /// </summary>
    private static void AssertColor(Color expected, Color actual) =>
        Assert.True(Vector3.Distance(expected.Rgb, actual.Rgb) < 0.03f, $"Expected {expected.ToHex()}, saw {actual.ToHex()}.");

    /// <summary>How much neighbouring pixels of the ground at the bottom differ, on average.</summary>
    private static float Roughness(Picture picture) =>
        (from x in Enumerable.Range(0, picture.Width - 2)
         from y in Enumerable.Range(0, 30)
         select MathF.Abs(picture[x, y].G - picture[x + 2, y].G)).Average();

    private void BuildYard()
    {
        var volume = Outdoors.Build(SkyStyle.Noon, Bounds.FromCenter(Vector3.Zero, new(20)), new(0, 2, -5), new(5, 2, -5));
        // An active volume could regrade the colours, and the tests compare brightness.
        volume.Enabled = false;
        // The box is 2 high and centred at y = -1, which puts the ground's surface at y = 0, where
        // the tests place their spots.
        stage.AddMesh(Mesh.Build("Ground", b => b.Box(Vector3.Down, new(200, 2, 200))), Material.Lit(Color.White * 0.8f)).IsStatic = true;
        camera.Transform.Position = new Vector3(0, 3, -8);
        camera.Transform.LookAt(Vector3.Zero);
    }

    /// <summary>
    /// The step comes first so that changes made by the test reach the picture. It also moves time
    /// on by a frame per call.
    /// </summary>
    private Picture Take()
    {
        world.Step();
        return Screenshots.Take(engine);
    }

    private Color Middle() => Take()[320, 180];

    /// <summary>
    /// Projects with the camera's present pose, so the camera must not have moved since the picture
    /// was taken, and the position has to be in view.
    /// </summary>
    private Color At(Picture picture, Vector3 position)
    {
        var point = camera.WorldToScreenPoint(position);
        return picture[(int)point.X, (int)point.Y];
    }
}
