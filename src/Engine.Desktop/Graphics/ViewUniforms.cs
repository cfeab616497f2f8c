/*
 * Gathers camera, light and fog values in the form that shaders read. The constructor sets the
 * camera part and turns shadows off; LightBy comes next, and SunShadows last overwrites
 * WorldToShadow and the W of ToSun.
 */
namespace Engine.Desktop.Graphics;

/// <summary>What every shader knows of the view being drawn. Laid out as the block in common.glsl.</summary>
internal struct ViewUniforms
{
    /// <summary>Puts every point in front of the shadow map, where it is lit.</summary>
    public static readonly Matrix4x4 NoShadows = default(Matrix4x4) with { M43 = -1, M44 = 1 };

    public Matrix4x4 ViewProjection;
    public Matrix4x4 ViewToWorld;
    public Matrix4x4 WorldToShadow;
    public Vector4 Eye;
    public Vector4 Lens;
    public Vector4 ToSun;
    public Vector4 SunLight;
    public Vector4 AmbientSky;
    public Vector4 AmbientGround;
    public Vector4 Fog;
    public Vector4 CookieMapping;

    public ViewUniforms(Matrix4x4 view, Matrix4x4 projection, float near, float far)
    {
        ViewProjection = view * projection;
        Matrix4x4.Invert(view, out ViewToWorld);
        WorldToShadow = NoShadows;
        // The inverted view matrix carries the eye's world position as its translation.
        Eye = new Vector4(ViewToWorld.Translation, 1);
        // The inverse scales are the half-width and half-height of the view at distance 1; a
        // square 90 degree view gives 1 and 1.
        Lens = new Vector4(1 / projection.M11, 1 / projection.M22, near, far);
    }

    public ViewUniforms(Camera camera)
        : this(camera.ViewMatrix, camera.ProjectionMatrix, camera.NearClip, camera.FarClip)
    {
    }

    /// <summary>
    /// Squaring approximates the step from display to linear colour: 0.5 becomes 0.25.
    /// </summary>
    public static Vector4 Linear(Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B, 0);

    public void LightBy(Atmosphere atmosphere, Light? sun)
    {
        AmbientSky = Linear(atmosphere.AmbientSky);
        AmbientGround = Linear(atmosphere.AmbientGround);
        Fog = new Vector4(atmosphere.FogColor.R, atmosphere.FogColor.G, atmosphere.FogColor.B, atmosphere.FogDensity);
        // Without a sun the direction is straight up, and the early return leaves SunLight at zero
        // in a new view.
        ToSun = new Vector4(sun is null ? Vector3.UnitY : -sun.Transform.Forward, 0);
        if (sun is null)
            return;

        SunLight = Linear(sun.Color) * sun.Intensity;
        // Dividing by the size turns distances into repeats: a size of 4 gives 0.25 repeats a
        // unit.
        var (repeats, offset) = (Vector2.One / sun.CookieSize, sun.CookieOffset / sun.CookieSize);
        CookieMapping = new Vector4(repeats.X, repeats.Y, offset.X, offset.Y);
    }
}
