namespace Zelk.UI.Windows;

/// <summary>Marks the canvas under which a scene's windows are made.</summary>
public sealed class CanvasRoot : Component
{
    public static readonly Template Template =
        Ui.Template<CanvasRoot>("CanvasMain", _ => new Canvas { SortOrder = Theme.WindowOrder });
}
