using Engine.Rendering;
using Game.Rendering.Occlusion;
using Game.Rendering.RayTracing;

namespace Game.Content.Pipeline;

/// <summary>The game's render features and the shaders they run.</summary>
public static class RenderPipeline
{
    private static readonly Shader occlusionBlur = new("Occlusion blur", Read("occlusion-blur.glsl"), ShaderKind.Screen);
    private static readonly Shader occlusionOutput = new("Occlusion output", Read("occlusion-output.glsl"), ShaderKind.Screen);

    /// <summary>
    /// Blended over the running average, sample n weighs 1 / (n + 1), but never so little that 16-bit rounding would outweigh it.
    /// </summary>
    private static readonly Shader progressiveSample = new(
        RayTracingPass.ProgressiveShaderPath,
        """
        uniform float _Sample;
        vec4 fragment(vec2 uv) { return vec4(texture(_BlitTexture, uv).rgb, 1.0) / min(_Sample + 1.0, 256.0); }
        """,
        ShaderKind.Screen);

    /// <summary>Random directions, for the occlusion kernel to turn its taps by.</summary>
    public static Texture NormalNoise { get; } = new("Normal noise", 16, 16, uv =>
    {
        var (x, y) = ((int)(uv.X * 16), (int)(uv.Y * 16));
        return new Color(Noise.Hash(x, y, 1), Noise.Hash(x, y, 2), Noise.Hash(x, y, 3));
    })
    { Wrap = TextureWrap.Repeat };

    public static ComputeShader NewOcclusionKernel() => new("Occlusion kernel", Read("occlusion-kernel.glsl"));

    public static ComputeShader NewRayTracingKernel() => new("Ray tracing", Read("ray-tracing.glsl"));

    public static void Register()
    {
        Assets.Register(RayTracingPass.ProgressiveShaderPath, () => progressiveSample);
        SceneLoader.Register(RayTracingShowcase.SceneName, RayTracingShowcase.Build);
        RenderSettings.Current.Features.Add(new ColorBlitRendererFeature
        {
            blurMaterial = new Material(occlusionBlur),
            outputMaterial = new Material(occlusionOutput) { Blend = BlendMode.Multiply },
            normalNoise = NormalNoise,
            uvoCompute = NewOcclusionKernel(),
        });
        RenderSettings.Current.Features.Add(new RayTracingRenderFeature());
    }

    private static string Read(string fileName)
    {
        using var reader = new StreamReader(typeof(RenderPipeline).Assembly.GetManifestResourceStream(fileName)!);
        return reader.ReadToEnd();
    }
}
