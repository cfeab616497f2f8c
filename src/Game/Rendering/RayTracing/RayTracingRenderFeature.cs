using Engine.Rendering;

namespace Game.Rendering.RayTracing;

/// <summary>Offers every camera the ray-tracing pass; a volume decides whether it runs.</summary>
public sealed class RayTracingRenderFeature : RenderFeature
{
    private readonly RayTracingPass rayTracingPass = new(RenderPassEvent.BeforeRenderingPostProcessing);

    public override void AddPasses(Camera camera, List<RenderPass> queue) => queue.Add(rayTracingPass);

    public override void SetUpPasses(Camera camera, RenderTexture colorTarget) => rayTracingPass.Setup(colorTarget);

    public override void Dispose() => rayTracingPass.ReleaseTargets();
}
