namespace Engine.Rendering;

/// <summary>An extension of the pipeline: it adds passes of its own to the cameras it cares about.</summary>
public abstract class RenderFeature : IDisposable
{
    public abstract void AddPasses(Camera camera, List<RenderPass> queue);

    /// <summary>Called for each camera after <see cref="AddPasses"/>, with the target that the camera draws into.</summary>
    public abstract void SetUpPasses(Camera camera, RenderTexture colorTarget);

    public abstract void Dispose();
}

public abstract class RenderPass(string name, RenderPassEvent passEvent)
{
    /// <summary>Labels its work in a graphics profiler.</summary>
    public string Name { get; } = name;

    public RenderPassEvent Event { get; } = passEvent;

    public abstract void Execute(IGraphics graphics, Camera camera);
}

public enum RenderPassEvent
{
    AfterRenderingOpaques = 300,
    BeforeRenderingPostProcessing = 550,
}
