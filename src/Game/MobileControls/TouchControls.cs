/*
 * Collects the movable controls, applies their layout and stores the player's changes. OnStart
 * records the default layout and then loads the stored one; StartCustomization makes the controls
 * draggable, and EndCustomization either saves what is on the screen or loads the last saved
 * layout over it. Layouts are keyed by control id, and ApplyLayout pushes them to the controls.
 */
using Engine.Storage;
using Engine.UI;
using Game.Session;

namespace Game.MobileControls;

/// <summary>Owns the on-screen controls, and lets the player rearrange them for good.</summary>
public sealed class TouchControls : Component
{
    private const string LayoutKey = "customizedLayout";

    public Element mainControlsPanel = null!;
    public Element customizationBG = null!;
    public Element customzationHUD = null!;

    /// <summary>On the button that throws the rearrangement away.</summary>
    public UIButtonPress cancelCustomization = null!;

    private Dictionary<string, ControlLayout> defaultLayout = [];
    private Dictionary<string, ControlLayout> customizedLayout = [];
    private List<OnScreenControl> onScreenControls = [];

    public event Action? CustomizationEnded;

    public bool isCustomizing { get; private set; }

    public void InitializeControls()
    {
        onScreenControls = mainControlsPanel.SceneObject.GetAllInChildren<OnScreenControl>(includeInactive: true);
        onScreenControls.ForEach(control => control.InitControl());
        // Taken before LoadLayout moves anything, since these are the values that a reset returns
        // to.
        defaultLayout = ById(onScreenControls.Select(control => control.Layout));
    }

    public void LoadLayout()
    {
        // A missing, empty or unreadable text leads to the default layout.
        if (Preferences.GetString(LayoutKey) is { Length: > 0 } json && LayoutData.FromJson(json) is { } stored)
        {
            customizedLayout = ById(stored.items);
            Log.Info("LOADED LAYOUT");
            ApplyLayout(customizedLayout);
        }
        else
        {
            Log.Info("DEFAULT LAYOUT LOADED");
            ApplyLayout(defaultLayout);
        }
    }

    public void SaveLayout()
    {
        customizedLayout = ById(onScreenControls.Select(control => control.Layout));
        Preferences.SetString(LayoutKey, new LayoutData([.. customizedLayout.Values]).ToJson());
        Preferences.Save();
    }

    public void ApplyLayout(IReadOnlyDictionary<string, ControlLayout> layout)
    {
        foreach (var control in onScreenControls)
        {
            // A control absent from the layout takes its default entry, so it is not left where an
            // earlier layout put it; an id without a control is ignored.
            if ((layout.GetValueOrDefault(control.id) ?? defaultLayout.GetValueOrDefault(control.id)) is { } entry)
                control.UpdateProperties(new Vector3(entry.position.x, entry.position.y, entry.position.z), entry.scale, entry.opacity);
        }
    }

    /// <summary>
    /// Changes the screen only; the stored layout stays until SaveLayout runs.
    /// </summary>
    public void ResetToDefault() => ApplyLayout(defaultLayout);

    public void StartCustomization()
    {
        mainControlsPanel.Visible = true;
        SetCustomizing(true);
    }

    public void EndCustomization(bool saveChanges)
    {
        SetCustomizing(false);
        if (SceneLoader.ActiveScene.Name == MatchExit.LobbyScene)
            mainControlsPanel.Visible = false;

        if (saveChanges)
            SaveLayout();
        else
            LoadLayout();
        // Comes last, so that listeners find the layout settled and isCustomizing false.
        CustomizationEnded?.Invoke();
    }

    protected override void OnStart()
    {
        InitializeControls();
        LoadLayout();
        Log.Info("AWAKE ON MOBILE CONTROLS");
    }

    /// <summary>
    /// Stored text can repeat an id, on which a plain ToDictionary would throw; here the last entry
    /// wins.
    /// </summary>
    private static Dictionary<string, ControlLayout> ById(IEnumerable<ControlLayout> items) =>
        items.GroupBy(item => item.id).ToDictionary(group => group.Key, group => group.Last());

    private void SetCustomizing(bool on)
    {
        isCustomizing = customizationBG.Visible = customzationHUD.Visible = on;
        onScreenControls.ForEach(control => control.SetDraggable(on));
    }
}
