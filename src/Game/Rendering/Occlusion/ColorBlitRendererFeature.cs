/*
 * Queues a single pass for game cameras and gives it the colour target they draw to. Both steps
 * test the camera type, so other cameras never reach the pass. The game cameras share that pass
 * and its targets.
 */
using Engine.Rendering;

namespace Game.Rendering.Occlusion;

/// <summary>Adds ambient occlusion to game cameras.</summary>
public sealed class ColorBlitRendererFeature : RenderFeature
{
    public required Material blurMaterial;
    public required Material outputMaterial;
    public RenderPassEvent passEvent = RenderPassEvent.AfterRenderingOpaques;

    // Authored with the feature; the pass does its work without them.
    public Material? inputMaterial;
    public Texture? normalNoise;
    public ComputeShader? uvoCompute;
    public RenderTexture? lastTextureCache;

    private ColorBlitPass? m_RenderPass;

    /// <summary>
    /// Built on first use, so it takes the materials and event as they are then.
    /// </summary>
    private ColorBlitPass Pass => m_RenderPass ??= new ColorBlitPass(blurMaterial, outputMaterial, passEvent);

    public override void AddPasses(Camera camera, List<RenderPass> queue)
    {
        if (camera.Type == CameraType.Game)
            queue.Add(Pass);
    }

    public override void SetUpPasses(Camera camera, RenderTexture colorTarget)
    {
        if (camera.Type == CameraType.Game)
            Pass.SetTarget(colorTarget);
    }

    /// <summary>
    /// Reads the field, since Pass would build a pass only to release it.
    /// </summary>
    public override void Dispose() => m_RenderPass?.ReleaseTargets();
}
