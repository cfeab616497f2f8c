/*
 * Allocates its textures in OnStart and, while enabled, dispatches the kernel each time the render
 * settings announce that drawing has started. The kernel gets the input texture and the noise, and
 * writes to resultTexture, which is then put on the output material. DownsampleTexture stands
 * apart from that path and serves callers who want a copy.
 */
using Engine.Rendering;

namespace Game.Rendering.Occlusion;

/// <summary>Runs an occlusion kernel over a render texture in every drawn frame and shows the result on a material.</summary>
public sealed class UvoProcessor : Component
{
    private const int TileSize = 8;

    public required ComputeShader computeShader;
    public required RenderTexture inputTexture;
    public required Texture normalNoise;
    public required Material output;
    public RenderTexture? resultTexture;
    public Camera? cam;

    private RenderTexture? smallerTexture;

    public RenderTexture DownsampleTexture(IGraphics graphics, Texture source)
    {
        // The returned texture belongs to this component: the next call overwrites it and
        // OnDestroy releases it.
        var smaller = smallerTexture ?? throw new InvalidOperationException("The processor has not started.");
        graphics.Blit(source, smaller);
        return smaller;
    }

    protected override void OnStart()
    {
        resultTexture = new RenderTexture("Occlusion", inputTexture.Width, inputTexture.Height, RenderFormat.Half);
        smallerTexture = new RenderTexture("Downsampled", inputTexture.Width, inputTexture.Height);
        cam = SceneObject.Get<Camera>();
    }

    protected override void OnEnable() => RenderSettings.Current.DrawingStarted += Process;

    protected override void OnDisable() => RenderSettings.Current.DrawingStarted -= Process;

    protected override void OnDestroy()
    {
        resultTexture?.Release();
        smallerTexture?.Release();
    }

    private void Process(IGraphics graphics)
    {
        // Drawing can be announced before OnStart has made the texture.
        if (resultTexture is null)
            return;

        computeShader.SetTexture("InputTexture", inputTexture);
        computeShader.SetTexture("ResultTexture", resultTexture);
        computeShader.SetTexture("InputNormalNoise", normalNoise);
        // Counts groups, not pixels: a 1920 by 1080 input gives 240 by 135.
        graphics.Dispatch(computeShader, inputTexture.Width / TileSize, inputTexture.Height / TileSize, 1);
        output.SetTexture(Material.TextureProperty, resultTexture);
    }
}
