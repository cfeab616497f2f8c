using Engine.Rendering;

namespace Game.Rendering.RayTracing;

/// <summary>Replaces the camera's picture with a traced one, averaged over the frames for which the camera has stood still.</summary>
public sealed class RayTracingPass(RenderPassEvent passEvent) : RenderPass(k_RenderTag, passEvent)
{
    public const string ProgressiveShaderPath = "Hidden/RayTracing/ProgressiveSample";

    private const string k_RenderTag = "Ray Tracing";
    private const int TileSize = 8;

    private RenderTexture? currentTarget;
    private RenderTexture? resultTexture;
    private RenderTexture? cachingTexture;
    private Material? progressiveSampleMat;
    private Matrix4x4 cachingC2W = Matrix4x4.Identity;
    private uint currentSample;

    public void Setup(RenderTexture colorTarget) => currentTarget = colorTarget;

    public override void Execute(IGraphics graphics, Camera camera)
    {
        if (!camera.HasPostProcessing || currentTarget is not { } target || Volume.Find<MyRayTracing>() is not { } settings)
            return;
        if (!settings.IsActive())
            return;

        var result = RenderTexture.Reallocate(ref resultTexture, "Traced", target.Width, target.Height, RenderFormat.Half);
        Matrix4x4.Invert(camera.ViewMatrix, out var cameraToWorld);
        Matrix4x4.Invert(camera.ProjectionMatrix, out var inverseProjection);
        var kernel = settings.RayTracingShader;
        kernel.SetMatrix("_CameraToWorld", cameraToWorld);
        kernel.SetMatrix("_CameraInverseProjection", inverseProjection);
        kernel.SetTexture("_SkyboxTexture", settings.SkyboxTexture);
        kernel.SetTexture("Result", result);
        kernel.SetVector("_PixelOffset", new Vector4(Rng.Value, Rng.Value, 0, 0));
        kernel.SetFloat("_RayBounce", settings.rayBounce);
        kernel.SetFloat("_Seed", Rng.Value);
        kernel.SetVector("_DirectionalLight", Light.Sun is { } sun ? new(sun.Transform.Forward, sun.Intensity) : new(Vector3.Down, 0));
        settings.SetRayTracingObjectsParameters();
        if (!graphics.Dispatch(kernel, (result.Width + TileSize - 1) / TileSize, (result.Height + TileSize - 1) / TileSize, 1))
            return;

        if (settings.AccSample)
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
        if (cameraToWorld != cachingC2W || average != previous)
        {
            cachingC2W = cameraToWorld;
            MyRayTracing.isSetObjects = false;
            currentSample = 0;
        }

        progressiveSampleMat ??= new Material(Assets.Load<Shader>(ProgressiveShaderPath)) { Blend = BlendMode.Alpha };
        progressiveSampleMat.SetFloat("_Sample", currentSample++);
        graphics.Blit(result, average, progressiveSampleMat);
        graphics.Blit(average, result);
    }
}
