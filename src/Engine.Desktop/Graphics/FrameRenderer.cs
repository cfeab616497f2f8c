using Silk.NET.OpenGL;

namespace Engine.Desktop.Graphics;

/// <summary>Draws whole frames of the current engine instance: the main camera, post effects, then the UI.</summary>
internal sealed class FrameRenderer : IDisposable
{
    /// <summary>Without a graphics card, a view that is only the dim backdrop of a window is drawn once in this many frames.</summary>
    private const int BackdropInterval = 5;

    private readonly SceneRenderer scene;
    private readonly UiLayer ui;
    private readonly Material viewPost = GlDevice.ScreenMaterial("Post effects", ShaderLibrary.Read("post.glsl"));
    private readonly Material backdropPost = GlDevice.ScreenMaterial("Backdrop", "#define UNSMOOTHED\n" + ShaderLibrary.Read("post.glsl"));
    private readonly Material black = GlDevice.ScreenMaterial("Black", "vec4 fragment(vec2 uv) { return vec4(0.0, 0.0, 0.0, 1.0); }");
    private RenderTexture? mainView;
    private (Camera Camera, RenderTexture Target, int HiddenHash)? lastView;
    private int framesSinceView;
    private int scenesHash;

    public FrameRenderer(GL gl)
    {
        Device = new GlDevice(gl);
        scene = new SceneRenderer(Device);
        ui = new UiLayer(Device);
    }

    public GlDevice Device { get; }

    /// <summary>Forgets what earlier frames left, for when the next is of another engine instance or another moment.</summary>
    public void Invalidate()
    {
        ui.Invalidate();
        lastView = null;
    }

    /// <summary>Draws into <paramref name="target"/>, which is a whole multiple of the screen's size, or else into the window.</summary>
    public void Draw(RenderTexture? target = null)
    {
        var scale = target is null ? 1 : target.Width / Screen.Width;
        scene.BeginFrame();
        RenderSettings.Current.StartDrawing(scene);
        ui.Update();

        var picture = !ui.HidesEverything && Camera.Main is { } camera ? DrawView(camera, scale) : black;
        if (target is null)
            Device.Gl.Target(0, Screen.Width, Screen.Height);
        else
            Device.Resources.Texture(target).DrawInto();
        ui.CoverWhereVisible(picture, scale);
        ui.Draw(scale);
        Device.Resources.EndFrame(HaveScenesChanged());
    }

    /// <summary>Draws a frame at <paramref name="scale"/> times the screen's size and reads it back.</summary>
    public Picture Capture(int scale)
    {
        var target = new RenderTexture("Screenshot", Screen.Width * scale, Screen.Height * scale);
        Draw(target);
        var pixels = new byte[target.Width * target.Height * Texture.BytesPerPixel];
        Device.Gl.Read(target.Width, target.Height, pixels);
        target.Release();
        return new Picture(target.Width, target.Height, pixels);
    }

    public void Dispose()
    {
        ui.Dispose();
        scene.Dispose();
        Device.Dispose();
    }

    /// <summary>Answers the material that puts the view on the screen.</summary>
    private Material DrawView(Camera camera, int scale)
    {
        var size = Vector2.Max(Vector2.Round(Screen.Size * Screen.RenderScale * scale), Vector2.One);
        var view = RenderTexture.Reallocate(ref mainView, "View", (int)size.X, (int)size.Y, RenderFormat.Display);
        var isSpared = Device.IsSoftware && ui.IsViewBackdrop;
        var canWait = isSpared && lastView == (camera, view, ui.HiddenHash);
        if (!canWait || ++framesSinceView >= BackdropInterval)
        {
            scene.DrawWorld(camera, view, ui.Hidden);
            lastView = (camera, view, ui.HiddenHash);
            framesSinceView = 0;
        }

        var post = isSpared ? backdropPost : viewPost;
        var vignette = camera.HasPostProcessing ? Volume.Find<Vignette>() : null;
        var grading = camera.HasPostProcessing ? Volume.Find<ColorAdjustments>() : null;
        post.SetColor("_Vignette", vignette?.Color.WithAlpha(MathX.Clamp01(vignette.Intensity)) ?? Color.Clear);

        // The picture is already in gamma 2, where a stop is a factor of the square root of 2.
        var gain = MathF.Pow(2, (grading?.PostExposure ?? 0) / 2);
        post.SetVector("_Grading", new Vector4(gain, MathF.Max(0, 1 + (grading?.Saturation ?? 0) / 100), 0, 0));
        post.SetVector("_TexelSize", new Vector4(Vector2.One / size, 0, 0));
        Device.Resources.Texture(view).Bind(TextureUnits.BlitSource);
        return post;
    }

    private bool HaveScenesChanged()
    {
        var hash = 0;
        for (var i = 0; i < SceneLoader.LoadedScenes.Count; i++)
            hash = HashCode.Combine(hash, SceneLoader.LoadedScenes[i]);
        var changed = hash != scenesHash;
        scenesHash = hash;
        return changed;
    }
}
