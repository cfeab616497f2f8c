using Engine.Rendering;
using Game.Rendering.Occlusion;
using Game.Scenery;

namespace Game.Content.Scenery;

/// <summary>Gives a scene its sky, sun, post-processing volume and ambient captures.</summary>
public static class Outdoors
{
    private static readonly Texture cloudShadows = new("Cloud shadows", 128, 128, uv =>
        Color.White * (1 - 0.3f * MathX.SmoothStep(0.5f, 0.7f, Noise.Fractal(uv, 3))))
    { Wrap = TextureWrap.Repeat };

    /// <param name="style">The time of day.</param>
    /// <param name="shadowArea">The box in which the sun casts shadows.</param>
    /// <param name="capturePoints">Points at head height in the open. With two or more the scene has ambient occlusion.</param>
    public static Volume Build(SkyStyle style, Bounds shadowArea, params Vector3[] capturePoints)
    {
        var root = new SceneObject("Outdoors");
        root.Add(new Atmosphere
        {
            Zenith = style.Zenith,
            Horizon = style.Horizon,
            CloudColor = style.Clouds,
            CloudCover = style.CloudCover,
            FogColor = style.Horizon,
            FogDensity = style.FogDensity,
            AmbientSky = style.AmbientSky,
            AmbientGround = style.AmbientGround,
        });

        var sun = root.CreateChild("Sun", localEulerAngles: new Vector3(style.SunAngles, 0)).Add(new Light
        {
            Type = LightType.Directional,
            Color = style.Sun,
            Intensity = style.SunIntensity,
            ShadowArea = shadowArea,
            Cookie = cloudShadows,
            CookieSize = new Vector2(120, 120),
        });
        sun.SceneObject.Add(new CookieOffset { light = sun, cookieSpeed = new Vector2(0.02f, 0.01f) });

        foreach (var point in capturePoints)
        {
            var spot = root.CreateChild("Ambient capture", point);
            spot.Add(new ReflectionProbe { Enabled = false });
            spot.Add(new AmbientCapture());
        }

        root.Add(new CaptureBaker(root.Add(new AmbientProbeManager())));
        return root.Add(new Volume { Profile = new(new Vignette { Intensity = 0.22f }, new ColorAdjustments { Saturation = 8 }) });
    }

    /// <summary>Maps are made by code, so their captures are taken when the map is first drawn.</summary>
    private sealed class CaptureBaker(AmbientProbeManager manager) : Component
    {
        protected override void OnEnable() => RenderSettings.Current.DrawingStarted += Bake;

        protected override void OnDisable() => RenderSettings.Current.DrawingStarted -= Bake;

        private void Bake(IGraphics graphics)
        {
            manager.Gather();
            foreach (var capture in manager.captures)
            {
                capture.Capture();
                capture.SceneObject.Require<ReflectionProbe>().Render(graphics);
                capture.EndCapture();
            }

            Enabled = false;
        }
    }
}
