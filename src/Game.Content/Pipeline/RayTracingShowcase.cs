using Engine.Inputs;
using Engine.Rendering;
using Game.Rendering.RayTracing;
using Game.Scenery;

namespace Game.Content.Pipeline;

/// <summary>
/// A scene that shows the ray tracer: the sphere field before a mirror and a pane of glass. The arrow keys walk round it.
/// </summary>
public static class RayTracingShowcase
{
    public const string SceneName = "RayTracing";

    private static readonly Texture skybox = new("Evening sky", 256, 128, uv =>
    {
        var gradient = Color.Lerp(Color.Hex(0xF2C9A4), Color.Hex(0x4C74B8), MathF.Sqrt(MathX.Clamp01(1 - uv.Y * 2)) * 1.3f);
        return Color.Lerp(gradient, Color.Hex(0xFBEBDD), MathX.SmoothStep(0.55f, 0.8f, Noise.Value(uv, 12, 28)) * 0.4f);
    })
    { Wrap = TextureWrap.Repeat };

    public static void Build()
    {
        var sun = new SceneObject("Sun");
        sun.Transform.EulerAngles = new Vector3(32, 55, 0);
        sun.Add(new Light { Type = LightType.Directional, Intensity = 1.6f });

        var settings = new MyRayTracing
        {
            RayTracingShader = RenderPipeline.NewRayTracingKernel(),
            Enable = true,
            SkyboxTexture = skybox,
            AccSample = true,
            rayBounce = 4,
            CreateTestScene = true,
            SceneSeed = 16,
        };
        var stage = new SceneObject("Stage");
        stage.Add(new Volume { Profile = new(settings, new Vignette { Intensity = 0.25f }) });
        stage.Add(new ScreenshotMaker());
        var brass = new RayTracingMat { albedo = Color.Black, specular = new(0.95f, 0.75f, 0.45f), smoothness = 1 };
        AddSlab(stage, new(-3.5f, 2, 7), -25, brass);
        AddSlab(stage, new(3.5f, 2, 7), 25, new RayTracingMat { albedo = new(0.7f, 0.95f, 0.9f), smoothness = 1, IOR = 1.5f });

        var pivot = new SceneObject("Camera pivot");
        pivot.Add(new Turntable());
        pivot.CreateChild("Camera", new Vector3(0, 4.4f, -11.5f), new Vector3(18, 0, 0)).Add(new Camera { FieldOfView = 40 });
    }

    private static void AddSlab(SceneObject stage, Vector3 position, float yaw, RayTracingMat look)
    {
        var slab = stage.AddMesh(Mesh.Cube, localPosition: position).SceneObject;
        slab.Tag = MyRayTracing.Tag;
        slab.Transform.LocalScale = new Vector3(5, 4, 0.3f);
        slab.Transform.EulerAngles = new Vector3(0, yaw, 0);
        slab.Add(look);
    }

    private sealed class Turntable : Component
    {
        private const float DegreesPerSecond = 40;

        /// <summary>Without a graphics card about half the pixels is all that can be traced in good time.</summary>
        private const float SoftwareScale = 0.75f;

        protected override void OnEnable() => RenderSettings.Current.DrawingStarted += FitResolution;

        protected override void OnDisable() => RenderSettings.Current.DrawingStarted -= FitResolution;

        protected override void OnUpdate()
        {
            var turn = (InputDevices.Current.IsHeld(Key.Left) ? 1 : 0) - (InputDevices.Current.IsHeld(Key.Right) ? 1 : 0);
            if (turn != 0)
                Transform.RotateAbout(Vector3.Up, turn * DegreesPerSecond * Time.Delta);
        }

        private static void FitResolution(IGraphics graphics) => Screen.RenderScale = graphics.IsSoftware ? SoftwareScale : 1;
    }
}
