using Engine.Desktop;

namespace TestKit;

/// <summary>Pictures of what an engine's window would show, 3D and UI. They need no display.</summary>
public static class Screenshots
{
    public static string Folder { get; } = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "screens"));

    public static Picture Take(EngineInstance engine) => OffscreenRenderer.Shared.Capture(engine);

    /// <summary>Writes artifacts/screens/NAME.png.</summary>
    public static Picture Save(EngineInstance engine, string name)
    {
        var picture = Take(engine);
        picture.SavePng(Path.Combine(Folder, $"{name}.png"));
        return picture;
    }
}
