/*
 * Draws the gathered scene items into a target in a fixed order: masks, static depth, solids, sky,
 * passes, things in front, see-through things, and passes again. BeginFrame has to run first,
 * since shadows and culling both read the item list it fills. DrawWorld prepares light, shadows,
 * lamps and feature passes for a camera before the shared Draw, while Capture runs the same Draw
 * six times without a camera. The sorted lists are scratch space that Cull refills for each view.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop.Graphics;

/// <summary>The forward pipeline: draws the current engine's scene for one camera, running the features' passes on the way.</summary>
internal sealed class SceneRenderer : IGraphics, IDisposable
{
    /// <summary>What is drawn in front is squeezed into this nearest slice of the depth range.</summary>
    private const double FrontDepth = 0.01;

    /// <summary>
    /// The order is +X, -X, +Y, -Y, +Z, -Z, and the index is also the face number handed to the
    /// cubemap. The two vertical faces take Z as up, because Y would be parallel to their forward
    /// direction.
    /// </summary>
    private static readonly (Vector3 Forward, Vector3 Up)[] cubeFaces =
    [
        (Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY), (Vector3.UnitY, -Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitZ), (Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY),
    ];

    private readonly GlDevice device;
    private readonly GL gl;
    private readonly ItemPainter painter;
    private readonly SunShadows shadows;
    private readonly Sky sky = new();
    private readonly List<DrawItem> items = [];
    private readonly List<DrawItem> solids = [];
    private readonly List<DrawItem> frontSolids = [];
    private readonly List<DrawItem> seeThrough = [];
    private readonly List<RenderPass> passes = [];

    private readonly Material toneMap = GlDevice.ScreenMaterial(
        "Tone map", "vec4 fragment(vec2 uv) { return vec4(toDisplay(texture(_BlitTexture, uv).rgb), 1.0); }");

    private readonly Material flip = GlDevice.ScreenMaterial(
        "Flip", "vec4 fragment(vec2 uv) { return texture(_BlitTexture, vec2(uv.x, 1.0 - uv.y)); }");

    private bool hasWarnedOfCompute;

    public SceneRenderer(GlDevice device)
    {
        this.device = device;
        gl = device.Gl;
        painter = new ItemPainter(device);
        shadows = new SunShadows(device, painter);
    }

    public bool IsSoftware => device.IsSoftware;

    /// <summary>Takes stock of the scene; call once a frame before drawing.</summary>
    public void BeginFrame()
    {
        DrawItem.Gather(items);
        passes.Clear();
    }

    /// <summary>Spends nothing on the <paramref name="hidden"/> parts of the target, given as shares of it.</summary>
    public void DrawWorld(Camera camera, RenderTexture target, ReadOnlySpan<Rect> hidden)
    {
        var sun = Light.Sun;
        var view = new ViewUniforms(camera);
        view.LightBy(Atmosphere.Current, sun);
        var seen = new Frustum(view.ViewProjection, hidden);
        // This has to follow LightBy, which resets the W of ToSun that the shadows fill in. With
        // no sun or no shadow area, the view keeps the NoShadows matrix from its constructor.
        if (sun?.ShadowArea is { } area)
            shadows.Draw(sun, area, items, camera, seen, ref view);
        painter.Lamps.Gather(seen, camera.Transform.Position);
        painter.HasCookie = sun?.Cookie is not null && !IsSoftware;
        if (sun?.Cookie is { } cookie)
            device.Resources.Texture(cookie).Bind(TextureUnits.Cookie);

        foreach (var feature in RenderSettings.Current.Features)
        {
            feature.AddPasses(camera, passes);
            feature.SetUpPasses(camera, target);
        }

        Draw(view, camera, target, camera.Background, hidden);
    }

    public void Capture(Vector3 position, Cubemap cubemap)
    {
        const float Near = 0.1f, Far = 100;
        // Each face is drawn at twice the width and height, then shrunk and turned upside down by
        // the flip material.
        var seen = new RenderTexture("Cube face", cubemap.Width * 2, cubemap.Width * 2);
        var face = new RenderTexture("Cube face", cubemap.Width, cubemap.Width);
        // Lamps gathered for an earlier camera must not light the cube faces.
        painter.Lamps.Clear();
        for (var i = 0; i < Cubemap.Faces; i++)
        {
            var look = Matrix4x4.CreateLookToLeftHanded(position, cubeFaces[i].Forward, cubeFaces[i].Up);
            var view = new ViewUniforms(look, Projections.Perspective(90, 1, Near, Far), Near, Far);
            view.LightBy(Atmosphere.Current, Light.Sun);
            Draw(view, null, seen, Atmosphere.Current.FogColor);
            device.Blit(seen, face, flip);
            // Read names no source, so it has to come straight after the blit into the face.
            gl.Read(face.Width, face.Height, cubemap.Face(i));
        }

        cubemap.MarkChanged();
        seen.Release();
        face.Release();
    }

    public void Blit(Texture source, RenderTexture destination, Material? material = null)
    {
        // Only a half-float source going to a display target needs its range brought down. A
        // material given by the caller takes precedence, and all other pairs are copied as they
        // are.
        var needsToneMap = source is RenderTexture { Format: RenderFormat.Half } && destination.Format == RenderFormat.Display;

        // A target cannot be read while it is drawn into.
        device.Blit(source == destination ? Texture.White : source, destination, material ?? (needsToneMap ? toneMap : device.Copy));
    }

    public bool Dispatch(ComputeShader shader, int groupsX, int groupsY, int groupsZ)
    {
        if (!device.SupportsCompute)
        {
            // The flag keeps a shader dispatched every frame from filling the log. Callers learn
            // of the skipped work from the false result.
            if (!hasWarnedOfCompute)
                Log.Warning($"\"{shader.Name}\" is switched off: compute shaders need OpenGL 4.3.");
            hasWarnedOfCompute = true;
            return false;
        }

        device.Shaders.Get(shader).Use(shader, device.Resources);
        gl.DispatchCompute((uint)groupsX, (uint)groupsY, (uint)groupsZ);
        // Without the barrier, later draws or dispatches could read buffers and images before the
        // shader's writes have reached them.
        gl.MemoryBarrier(MemoryBarrierMask.AllBarrierBits);
        return true;
    }

    public void Dispose()
    {
        shadows.Dispose();
        painter.Dispose();
    }

    /// <summary>Without a camera only static scenery is drawn.</summary>
    private void Draw(in ViewUniforms view, Camera? camera, RenderTexture target, Color? background, ReadOnlySpan<Rect> hidden = default)
    {
        Cull(view, camera, hidden);
        device.SetView(view);
        shadows.Bind();
        var surface = device.Resources.Texture(target);
        var depth = surface.DrawIntoWithDepth();
        var clear = background.GetValueOrDefault();
        gl.ClearColor(clear.R, clear.G, clear.B, 1);
        // Clearing obeys the depth mask, and the see-through items of the previous view left it
        // off.
        gl.DepthMask(true);
        // Colour is left alone when there is no background, as the sky then fills every pixel that
        // the solids leave uncovered.
        gl.Clear(ClearBufferMask.DepthBufferBit | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
        // Masks go in after the clear, which would wipe them, and before any drawing, so that the
        // depth test rejects what lies behind them.
        foreach (var part in hidden)
            Mask(part, new Vector2(target.Width, target.Height));

        DrawDepth(solids);
        DrawAll(solids, camera, writesDepth: true);
        if (background is null)
            sky.Draw(device, Atmosphere.Current);
        RunPasses(RenderPassEvent.AfterRenderingOpaques, camera, depth);

        // The passes may have drawn into targets of their own, so this one is bound again.
        surface.DrawIntoWithDepth();
        DrawAll(frontSolids, camera, writesDepth: true);
        DrawAll(seeThrough, camera, writesDepth: false);
        RunPasses(RenderPassEvent.BeforeRenderingPostProcessing, camera, depth);
    }

    /// <summary>Sets the depth nearer than anything can be, but for a margin that the post effects still read.</summary>
    private void Mask(Rect part, Vector2 size)
    {
        const int Margin = 4;
        var corner = part.Min * size + new Vector2(Margin);
        // A part from 0.25 to 0.75 of an 800 by 600 target is cleared from (204, 154) over 392 by
        // 292 pixels. The floor of zero keeps a part narrower than both margins from turning
        // negative before the unsigned cast.
        var extent = Vector2.Max(part.Size * size - new Vector2(2 * Margin), Vector2.Zero);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)extent.X, (uint)extent.Y);
        // The clear is confined by the scissor rectangle, so the margin around it keeps its
        // cleared depth.
        gl.ClearBuffer(BufferKind.Depth, 0, [0f]);
        gl.Disable(EnableCap.ScissorTest);
    }

    private void Cull(in ViewUniforms view, Camera? camera, ReadOnlySpan<Rect> hidden)
    {
        solids.Clear();
        frontSolids.Clear();
        seeThrough.Clear();
        var frustum = new Frustum(view.ViewProjection, hidden);
        var eye = view.Eye.AsVector3();
        foreach (var item in items)
        {
            var renderer = item.Renderer;
            // Sees gives null when there is no camera, and the choice then falls to static meshes.
            var isWanted = camera?.Sees(renderer) ?? renderer is MeshRenderer { IsStatic: true };
            if (!isWanted || renderer is MeshRenderer { Shadows: ShadowCasting.ShadowsOnly } || !frustum.Touches(item.Box))
                continue;

            // Solids go near to far, to spare hidden pixels; what is seen through goes far to near.
            if (renderer.Material.Blend != BlendMode.Opaque)
                seeThrough.Add(item with { Order = -Vector3.DistanceSquared(item.Box.Center, eye), Sequence = seeThrough.Count });
            else
                (renderer.DrawsInFront ? frontSolids : solids).Add(item with { Order = item.DistanceSquaredTo(eye) });
        }
    }

    /// <summary>Settles what is hidden before anything is shaded. Static scenery is where the overlap is.</summary>
    private void DrawDepth(List<DrawItem> list)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.ColorMask(false, false, false, false);
        // Drawing order does not matter for depth alone, so the list is still unsorted here;
        // DrawAll sorts it afterwards.
        foreach (var item in list)
        {
            if (item.Renderer is MeshRenderer { IsStatic: true } scenery)
                painter.DrawDepth(scenery);
        }

        gl.ColorMask(true, true, true, true);

        // A software renderer's threads start on the depth now, while this one sets up the solids.
        gl.Flush();
    }

    private void DrawAll(List<DrawItem> list, Camera? camera, bool writesDepth)
    {
        // List.Sort is not stable. Without the sequence as second key, items at equal distance
        // could swap between frames and flicker.
        list.Sort(static (a, b) => (a.Order, a.Sequence).CompareTo((b.Order, b.Sequence)));
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(writesDepth);
        foreach (var item in list)
        {
            // Items in front are mapped to depths 0 to 0.01, so they win over nearly all of the
            // scene yet still hide one another correctly.
            gl.DepthRange(0, item.Renderer.DrawsInFront ? FrontDepth : 1);
            painter.Draw(item, camera?.Transform);
        }

        gl.DepthRange(0d, 1d);
    }

    private void RunPasses(RenderPassEvent moment, Camera? camera, DepthBuffer depth)
    {
        // Passes can sample the scene's depth from this unit.
        depth.Bind(TextureUnits.CameraDepth);
        foreach (var pass in passes)
        {
            if (pass.Event != moment)
                continue;

            device.BeginLabel(pass.Name);
            // The static lambda captures nothing, so all it needs travels in the tuple.
            EngineInstance.Guard((pass, renderer: this, camera), static run => run.pass.Execute(run.renderer, run.camera!));
            device.EndLabel();
        }
    }
}
