/*
 * Traces the scene into a texture of its own and copies that over the camera's colour target.
 * Setup must supply the target before Execute, which then looks up the volume, fills in the
 * kernel's uniforms and dispatches it. With AccSample on, Accumulate blends the new frame into
 * cachingTexture and copies the average back, so the final copy is the same either way. The
 * running average depends on cachingTexture, cachingC2W and currentSample, which must be reset
 * together.
 */
using Engine.Rendering;

namespace Game.Rendering.RayTracing;

/// <summary>Replaces the camera's picture with a traced one, averaged over the frames for which the camera has stood still.</summary>
public sealed class RayTracingPass(RenderPassEvent passEvent) : RenderPass(k_RenderTag, passEvent)
{
    public const string ProgressiveShaderPath = "Hidden/RayTracing/ProgressiveSample";

    private const string k_RenderTag = "Ray Tracing";
    private const int TileSize = 8;

    // The kernel's uniforms.
    private const string CameraToWorldId = "_CameraToWorld";
    private const string CameraInverseProjectionId = "_CameraInverseProjection";
    private const string SkyboxTextureId = "_SkyboxTexture";
    private const string ResultTextureId = "Result";
    private const string PixelOffsetId = "_PixelOffset";
    private const string RayBounceId = "_RayBounce";
    private const string SeedId = "_Seed";
    private const string DirectionalLightId = "_DirectionalLight";

    private MyRayTracing? m_rayTracing;
    private RenderTexture? currentTarget;
    private RenderTexture? resultTexture;
    private RenderTexture? cachingTexture;
    private Material? progressiveSampleMat;
    private Matrix4x4 cachingC2W = Matrix4x4.Identity;
    private uint currentSample;

    public void Setup(RenderTexture colorTarget) => currentTarget = colorTarget;

    public override void Execute(IGraphics graphics, Camera camera)
    {
        m_rayTracing = camera.HasPostProcessing ? Volume.Find<MyRayTracing>() : null;
        // IsActive also prepares and binds the spheres, so it has to run before the dispatch.
        if (currentTarget is not { } target || m_rayTracing?.IsActive() != true)
            return;

        var result = RenderTexture.Reallocate(ref resultTexture, "Traced", target.Width, target.Height, RenderFormat.Half);
        Matrix4x4.Invert(camera.ViewMatrix, out var cameraToWorld);
        Matrix4x4.Invert(camera.ProjectionMatrix, out var inverseProjection);
        var kernel = m_rayTracing.RayTracingShader;
        kernel.SetMatrix(CameraToWorldId, cameraToWorld);
        kernel.SetMatrix(CameraInverseProjectionId, inverseProjection);
        kernel.SetTexture(SkyboxTextureId, m_rayTracing.SkyboxTexture);
        kernel.SetTexture(ResultTextureId, result);
        // Drawn anew each frame, so that the frames being averaged do not all get the same offset.
        kernel.SetVector(PixelOffsetId, new Vector4(Rng.Value, Rng.Value, 0, 0));
        kernel.SetFloat(RayBounceId, m_rayTracing.rayBounce);
        kernel.SetFloat(SeedId, Rng.Value);
        // The first three components are the direction and the fourth is the intensity. Without a
        // sun the intensity is 0.
        kernel.SetVector(DirectionalLightId, Light.Sun is { } sun ? new(sun.Transform.Forward, sun.Intensity) : new(Vector3.Down, 0));
        m_rayTracing.SetRayTracingObjectsParameters();
        // Rounds up so that a partial tile at the edge is still traced: a width of 1921 gives 241
        // groups, where plain division would give 240. If the dispatch reports failure, the camera
        // keeps its own picture.
        if (!graphics.Dispatch(kernel, (result.Width + TileSize - 1) / TileSize, (result.Height + TileSize - 1) / TileSize, 1))
            return;

        if (m_rayTracing.AccSample)
            Accumulate(graphics, result, cameraToWorld);
        graphics.Blit(result, target);
    }

    public void ReleaseTargets()
    {
        resultTexture?.Release();
        cachingTexture?.Release();
        resultTexture = cachingTexture = null;
    }

    private void Accumulate(IGraphics graphics, RenderTexture result, Matrix4x4 cameraToWorld)
    {
        var previous = cachingTexture;
        var average = RenderTexture.Reallocate(ref cachingTexture, "Average", result.Width, result.Height, RenderFormat.Half);
        // A different texture object means that the old average is gone, as on the first frame,
        // after a resize or after ReleaseTargets.
        if (cameraToWorld != cachingC2W || average != previous)
        {
            cachingC2W = cameraToWorld;
            // This frame's meshes are already bound, so the new gathering happens in the next
            // Execute.
            MyRayTracing.isSetObjects = false;
            currentSample = 0;
        }

        progressiveSampleMat ??= new Material(Assets.Load<Shader>(ProgressiveShaderPath)) { Blend = BlendMode.Alpha };
        // The first frame after a reset passes 0, the next 1, and so on.
        progressiveSampleMat.SetFloat("_Sample", currentSample++);
        graphics.Blit(result, average, progressiveSampleMat);
        graphics.Blit(average, result);
    }
}
