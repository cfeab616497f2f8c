/*
 * Keeps two depth maps of equal size: one with static casters only, and a live one that shaders
 * read. Draw fits the maps to the lit area and redraws the static one when its hash changes. It
 * then copies static depth over the patches left by the last movers, and draws the current movers
 * while noting their patches for next time. That order matters, since restoring after drawing
 * would erase the new shadows.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop.Graphics;

/// <summary>
/// The sun's shadow map. Static scenery is drawn once into a map of its own; each frame only the patches that moving
/// things covered are copied back from it, so a frame's shadows cost what its characters cost.
/// </summary>
internal sealed class SunShadows(GlDevice device, ItemPainter painter) : IDisposable
{
    private const float TexelsPerMetre = 64;
    private const int LargestSize = 4096;

    /// <summary>How far toward the sun, outside the area, a caster may stand, in metres.</summary>
    private const float CasterReach = 30;

    /// <summary>Casters never touch the outermost texels, so whatever lies beyond the map reads as lit.</summary>
    private const int Border = 2;

    /// <summary>
    /// Clip coordinates from -1 to 1 become texture coordinates from 0 to 1.
    /// </summary>
    private static readonly Matrix4x4 clipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly GL gl = device.Gl;
    private readonly List<Patch> patches = [];
    private DepthBuffer scenery = new(device.Gl, 1, 1, isShadowMap: true);
    private DepthBuffer live = new(device.Gl, 1, 1, isShadowMap: true);
    private int size = 1;
    private int sceneryHash;

    public void Bind() => live.Bind(TextureUnits.ShadowMap);

    /// <summary>Brings the map up to date and tells <paramref name="view"/> how to read it.</summary>
    public void Draw(Light sun, Bounds area, List<DrawItem> items, Camera camera, in Frustum seen, ref ViewUniforms view)
    {
        // The conjugate of a unit rotation is its inverse, so this turns world directions into the
        // sun's own axes.
        var toLight = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun.Transform.Rotation));
        var box = area.Transformed(toLight);
        var span = new Vector2(box.Extents.X, box.Extents.Y) * 2;
        // The box is centred before projection, so its depth runs from minus to plus its extent.
        // The near plane moves further back to catch casters between the area and the sun.
        var projection = Projections.Orthographic(span, -box.Extents.Z - CasterReach, box.Extents.Z);
        var toClip = toLight * Matrix4x4.CreateTranslation(-box.Center) * projection;
        var longest = MathF.Max(span.X, span.Y);
        // An area 20 metres long needs 1280 texels and gets 2048; one of 40 metres needs 2560 and
        // gets 4096, the limit.
        Resize(Math.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)(longest * TexelsPerMetre)), 2048, LargestSize));

        device.SetView(new ViewUniforms { ViewProjection = toClip });
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        // A new size comes with a new span and thus a new matrix, so freshly made maps also change
        // the hash and get drawn.
        var hash = HashScenery(items, toClip);
        if (hash != sceneryHash)
        {
            sceneryHash = hash;
            scenery.DrawInto();
            gl.Clear(ClearBufferMask.DepthBufferBit);
            BeginCasting();
            foreach (var item in items)
            {
                if (CasterOf(item) is { IsStatic: true } caster)
                    painter.DrawDepth(caster);
            }

            EndCasting();
            patches.Clear();
            // The live map is now outdated everywhere, so one patch covers all of it.
            patches.Add(new Patch(0, 0, size, size));
        }

        live.DrawInto();
        RestorePatches();
        DrawMovers(items, camera, seen, sun.Transform.Forward, area.Min.Y, toClip);
        view.WorldToShadow = toClip * clipToTexture;
        // This is the width of a texel in metres, enlarged: 40 metres over 4096 texels is about
        // 0.01, doubled to 0.02.
        view.ToSun.W = longest / size * (device.IsSoftware ? 1.2f : 2f);
    }

    public void Dispose()
    {
        scenery.Dispose();
        live.Dispose();
    }

    private static MeshRenderer? CasterOf(in DrawItem item) =>
        item.Renderer is MeshRenderer { Shadows: not ShadowCasting.Off, Material.Blend: BlendMode.Opaque } caster ? caster : null;

    private static int HashScenery(List<DrawItem> items, in Matrix4x4 toClip)
    {
        var hash = toClip.GetHashCode();
        foreach (var item in items)
        {
            if (CasterOf(item) is { IsStatic: true } caster)
                hash += HashCode.Combine(caster.Mesh, item.Box);
        }

        // Adding the parts makes the hash independent of the order of items.
        return hash;
    }

    private void Resize(int wanted)
    {
        if (wanted == size)
            return;

        Dispose();
        size = wanted;
        scenery = new DepthBuffer(gl, size, size, isShadowMap: true);
        live = new DepthBuffer(gl, size, size, isShadowMap: true);
    }

    private void RestorePatches()
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, scenery.Framebuffer);
        // The copy lands in the live map, which Draw has just bound. Depth can only be copied with
        // nearest filtering.
        foreach (var (x0, y0, x1, y1) in patches)
            gl.BlitFramebuffer(x0, y0, x1, y1, x0, y0, x1, y1, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        patches.Clear();
    }

    private void DrawMovers(List<DrawItem> items, Camera camera, in Frustum seen, Vector3 sunlight, float ground, in Matrix4x4 toClip)
    {
        var lit = new Frustum(toClip);
        // Sunlight of (0.6, -0.8, 0) gives (0.75, -1, 0), so a top 2 metres above ground casts its
        // shadow 1.5 metres aside. The floor of 0.2 limits the length under a low sun.
        var fallPerMetre = sunlight / MathF.Max(-sunlight.Y, 0.2f);
        BeginCasting();
        foreach (var item in items)
        {
            var fall = fallPerMetre * MathF.Max(0, item.Box.Max.Y - ground);
            var withShadow = item.Box.Including(item.Box.Min + fall).Including(item.Box.Max + fall);
            // The box is tested together with its shadow, since a mover out of view may still cast
            // into it.
            if (CasterOf(item) is { IsStatic: false } caster && lit.Touches(item.Box) && seen.Touches(withShadow) && camera.Sees(caster))
            {
                painter.DrawDepth(caster);
                AddPatch(item.Box.Transformed(toClip * clipToTexture));
            }
        }

        EndCasting();
    }

    private void BeginCasting()
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(Border, Border, (uint)(size - 2 * Border), (uint)(size - 2 * Border));
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Casters are pushed slightly away from the sun so that surfaces do not shadow themselves.
        gl.PolygonOffset(1.2f, 2);
    }

    private void EndCasting()
    {
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Notes the texels under a box; overlapping patches, such as a body and its clothes, become one.</summary>
    private void AddPatch(Bounds box)
    {
        // The margin covers rounding and edge texels: a box from 0.5 to 0.51 of a 2048 map becomes
        // texels 1023 to 1046.
        var min = Vector3.Clamp(box.Min * size - Vector3.One, Vector3.Zero, new Vector3(size));
        var max = Vector3.Clamp(box.Max * size + new Vector3(2), Vector3.Zero, new Vector3(size));
        var patch = new Patch((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
        for (var i = 0; i < patches.Count; i++)
        {
            if (patches[i].Overlaps(patch))
            {
                // The grown patch may now overlap a later one, which only copies some texels
                // twice.
                patches[i] = patches[i].Union(patch);
                return;
            }
        }

        patches.Add(patch);
    }

    private readonly record struct Patch(int X0, int Y0, int X1, int Y1)
    {
        public bool Overlaps(Patch other) => X0 <= other.X1 && other.X0 <= X1 && Y0 <= other.Y1 && other.Y0 <= Y1;

        public Patch Union(Patch other) =>
            new(Math.Min(X0, other.X0), Math.Min(Y0, other.Y0), Math.Max(X1, other.X1), Math.Max(Y1, other.Y1));
    }
}
