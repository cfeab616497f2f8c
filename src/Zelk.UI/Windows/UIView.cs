namespace Zelk.UI.Windows;

/// <summary>The window manager: one live window per template and scene, made on first use and then only shown and hidden.</summary>
public sealed class UIView : Component
{
    public const string InstanceName = "UIView(Object)";
    public const string CanvasPath = "UI/CanvasMain";

    private static readonly InstanceLocal<UIView?> current = new();

    private readonly Dictionary<int, SceneObject> WindowsDictionary = [];
    private Transform? rootWindow;

    public static SceneObject RootCanvas => instance.FindRoot().SceneObject;

    private static UIView instance =>
        current.Value.Exists() ? current.Value : current.Value = new SceneObject(InstanceName).Add(new UIView());

    /// <summary>Shows the template's window above all others.</summary>
    public static SceneObject ShowWindow(Template template)
    {
        var view = instance;
        if (view.WindowsDictionary.TryGetValue(template.Id, out var window))
        {
            window.Transform.SetAsLastSibling();
            window.SetActive(true);
            return window;
        }

        // Registered before it wakes, since waking may already show or hide windows.
        return template.Create(view.FindRoot(), created => view.WindowsDictionary[template.Id] = created);
    }

    /// <summary>Shows the template's window and returns its component.</summary>
    public static T ShowWindow<T>(Template template) where T : class => ShowWindow(template).Require<T>();

    public static void HideWindow(Template template)
    {
        if (GetInstance(template) is { } window)
            window.SetActive(false);
        else
            Log.Info("Window not found");
    }

    public static void HideAll()
    {
        foreach (var window in instance.WindowsDictionary.Values.ToArray())
            window.SetActive(false);
    }

    public static SceneObject? GetInstance(Template template) => instance.WindowsDictionary.GetValueOrDefault(template.Id);

    private Transform FindRoot()
    {
        if (!rootWindow.Exists())
        {
            var root = SceneObject.FindComponent<CanvasRoot>(includeInactive: true)?.SceneObject
                ?? (Assets.Find<Template>(CanvasPath) ?? ZelkScriptable.Get<CommonPrefabs>().Canvas).Instantiate();
            rootWindow = root.Transform;
        }

        return rootWindow;
    }
}
