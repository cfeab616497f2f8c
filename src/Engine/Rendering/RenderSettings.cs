namespace Engine.Rendering;

/// <summary>How this engine instance is drawn, whatever the scene.</summary>
public sealed class RenderSettings : IDisposable
{
    /// <summary>Raised at the start of each drawn frame: the moment for work on the graphics card that belongs to no camera.</summary>
    public event Action<IGraphics>? DrawingStarted;

    public static RenderSettings Current => EngineInstance.Current.Service<RenderSettings>();

    public List<RenderFeature> Features { get; } = [];

    /// <summary>Screenshots that the host takes once the frame is drawn.</summary>
    public Queue<ScreenshotRequest> Screenshots { get; } = new();

    public void StartDrawing(IGraphics graphics) => DrawingStarted?.Invoke(graphics);

    public void Dispose() => Features.ForEach(feature => feature.Dispose());
}

/// <summary>A PNG file to write, at <paramref name="Scale"/> times the screen's resolution.</summary>
public readonly record struct ScreenshotRequest(string Path, int Scale);
