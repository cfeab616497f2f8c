using Engine.UI.Pointers;

namespace Engine.UI;

/// <summary>The canvases of an engine instance: it routes input to them and, when a host asks, paints them.</summary>
public sealed class UISystem : IDisposable
{
    private readonly List<Canvas> canvases = [];
    private readonly List<Element> hits = [];
    private readonly DamageList damage = new();
    private readonly PixelRect[] dirty = new PixelRect[DamageList.Capacity];
    private Surface? surface;

    public UISystem()
    {
        var engine = EngineInstance.Current;
        IsActive = !engine.Options.IsHeadless;
        engine.Schedule(FramePhase.Pointer, new InputRouter(this).Route);
    }

    /// <summary>Raised when the player clicks a button, a toggle or a drop-down: the hook for the click sound.</summary>
    public event Action<Control>? ControlOperated;

    public static UISystem Current => EngineInstance.Current.Service<UISystem>();

    /// <summary>
    /// Off on a dedicated server, where elements hold their values but no text is measured and no graphics library loads.
    /// </summary>
    public bool IsActive { get; set; }

    /// <summary>From back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    public List<IScenePicker> ScenePickers { get; } = [];

    /// <summary>The field that receives the keyboard.</summary>
    public InputField? Focused { get; internal set; }

    public bool IsEditingText => Focused is not null;

    /// <summary>Everything that stops the pointer at a screen point, front to back.</summary>
    public List<Element> CastAll(Vector2 screenPoint) => [.. Cast(screenPoint)];

    /// <summary>The frontmost element that stops the pointer at a screen point.</summary>
    public Element? ElementAt(Vector2 screenPoint) => Cast(screenPoint) is [var first, ..] ? first : null;

    /// <summary>Lays out and repaints whatever has changed since the last call.</summary>
    public UIFrame Paint()
    {
        var (width, height) = (Math.Max(1, Screen.Width), Math.Max(1, Screen.Height));
        var screen = new Box(0, 0, width, height);
        var resized = surface is null || surface.Width != width || surface.Height != height;
        if (resized)
        {
            surface?.Dispose();
            surface = new Surface(width, height);
            damage.Clear();
            damage.Add(screen);
        }

        var root = new Placement(Matrix3x2.CreateScale(Canvas.ScaleFactor), screen, 1);
        var covered = default(Box);
        foreach (var canvas in canvases)
        {
            canvas.UpdateLayout();
            canvas.Refresh(root, damage, resized);
            covered = covered.Union(canvas.TreePixels);
        }

        var count = 0;
        foreach (var region in damage.Regions)
        {
            surface!.Repaint(region, canvases);
            dirty[count++] = PixelRect.From(region);
        }

        damage.Clear();
        return new UIFrame
        {
            Pixels = surface!.Pixels,
            Width = width,
            Height = height,
            Dirty = dirty.AsSpan(0, count),
            Covered = PixelRect.From(covered),
        };
    }

    public void Dispose() => surface?.Dispose();

    internal SceneObject? Pick(Vector2 screenPoint)
    {
        var picked = ElementAt(screenPoint)?.SceneObject;
        for (var i = 0; picked is null && i < ScenePickers.Count; i++)
            picked = ScenePickers[i].Pick(screenPoint);

        return picked;
    }

    internal void ReportOperated(Control control) => ControlOperated?.Invoke(control);

    /// <summary>Inserts a canvas above those of the same order.</summary>
    internal void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    internal bool Remove(Canvas canvas) => canvases.Remove(canvas);

    private List<Element> Cast(Vector2 screenPoint)
    {
        hits.Clear();
        for (var i = canvases.Count - 1; IsActive && i >= 0; i--)
        {
            canvases[i].UpdateLayout();
            canvases[i].Cast(Element.FlipY(screenPoint) / Canvas.ScaleFactor, hits);
        }

        return hits;
    }
}
