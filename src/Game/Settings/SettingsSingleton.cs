/*
 * Drives the settings panel and decides when the touch controls are visible. Opening it disables
 * the game's input, reloads the stored settings and fills the sliders; each slider then changes
 * its value in memory, and closing the panel saves all of them and enables the input again. The
 * voice volume goes to the audio mixer and the resolution scale to the screen as soon as their
 * sliders move. Touch visibility depends on the platform, on the scene and on whether the player
 * is rearranging the controls.
 */
using System.Globalization;
using Engine.Audio;
using Engine.Inputs;
using Engine.UI;
using Game.Events;
using Game.Inputs;
using Game.MobileControls;
using Jovik;
using static Game.Settings.StaticGameplaySettings;

namespace Game.Settings;

/// <summary>The settings panel. It outlives scenes, and owns the touch controls.</summary>
public sealed class SettingsSingleton : Component
{
    public const string VoiceVolumeParameter = "VoiceVolume";

    /// <summary>The resolution slider counts in tenths.</summary>
    private const float ResolutionSteps = 10;

    private static readonly InstanceLocal<SettingsSingleton?> current = new();

    public InputActionAsset inputs = PlayerControls.Asset;
    public MultiuseGameEvent onOpenSettings = MatchChannels.Current.OpenSettings;
    public AudioMixer audioMixer = AudioMixer.Current;
    public SetActiveByEvent panelActivation = null!;
    public TouchControls touchControls = null!;
    public Element mainPanel = null!;
    public Element editTouchControlsButton = null!;
    public Element pcControlsMenu = null!;
    public Slider sensitivitySlider = null!;
    public Label sensitivityValue = null!;
    public Slider voiceVolumeSlider = null!;
    public Label voiceVolumeValue = null!;
    public Slider resolutionSlider = null!;
    public Label resolutionValue = null!;

    private readonly InputDevices devices = InputDevices.Current;
    /// <summary>
    /// Turns true on a mobile platform or at the first touch, and nothing here sets it back.
    /// </summary>
    private bool playsByTouch;
    /// <summary>
    /// The last visibility asked for, kept even while it cannot be applied, so that SwitchToTouch
    /// and the end of customizing can apply it later.
    /// </summary>
    private bool touchInputWanted;

    public static SettingsSingleton? instance => current.Value.Exists() ? current.Value : null;

    public bool isOpen { get; private set; }

    public void OnOpenSettings()
    {
        inputs.Disable();
        isOpen = true;
        panelActivation.SetEnabled(true);
        LoadSettings();

        // The sliders are set silently, since these values come from the settings and need no
        // handling as input from the player. They must be set before ShowValues, which reads the
        // sliders and not the settings.
        sensitivitySlider.SetValueSilently(gameSettings.sensitivity);
        voiceVolumeSlider.SetValueSilently(gameSettings.voiceVolume);
        // A stored scale of 0.7 puts the slider at 7; SetResolutionScale divides by the same
        // constant to get back to 0.7.
        resolutionSlider.SetValueSilently(gameSettings.resolutionScale * ResolutionSteps);
        ShowValues();
        ApplyVoiceVolume();
        Cursor.IsLocked = false;
    }

    public void OnCloseSettings()
    {
        inputs.Enable();
        panelActivation.SetEnabled(false);
        isOpen = false;
        // Slider moves change memory alone, so this is where they reach the preferences.
        SaveSettings();

        // Not merely outside the lobby: the sign-in screen and the wait for an opponent need their cursor too.
        Cursor.IsLocked = Session.MagicalAlwaysPersistentData.activePlayerCamera is not null;
    }

    public void SettingsButtonInput(InputContext context)
    {
        // While the controls are being arranged, the on-screen settings button is only there to be dragged.
        if (!context.Performed || (touchControls.isCustomizing && context.Device == DeviceKind.Virtual))
            return;

        // Escape, or Start on a gamepad, presses the Cancel button on the screen.
        if (touchControls.isCustomizing)
            touchControls.cancelCustomization.PressButton();
        else if (isOpen)
            OnCloseSettings();
        else
            OnOpenSettings();
    }

    public void SetSensitivity()
    {
        StaticGameplaySettings.SetSensitivity(sensitivitySlider.Value);
        ShowValues();
    }

    public void SetVoiceVolume()
    {
        StaticGameplaySettings.SetVoiceVolume(voiceVolumeSlider.Value);
        ShowValues();
        ApplyVoiceVolume();
    }

    public void SetResolutionScale()
    {
        StaticGameplaySettings.SetResolutionScale(resolutionSlider.Value / ResolutionSteps);
        ShowValues();
        // The scale is rounded to whole rows of the display: at a height of 1080, a scale of 0.7
        // gives 756 rows and stays 0.7, while 0.333 gives 359.64, is rounded to 360 and becomes
        // 0.3333.
        SetResActual(gameSettings.resolutionScale);
    }

    /// <summary>Shows or hides the touch controls, where the game is played by touch.</summary>
    public void SetTouchInputByPlatform(bool enabled)
    {
        // Stored before the test, so a request made during customizing or before the first touch
        // is postponed and not lost.
        touchInputWanted = enabled;
        if (playsByTouch && !touchControls.isCustomizing)
            touchControls.mainControlsPanel.Visible = enabled;
    }

    /// <summary>Sizes the 3D view; the window and the UI stay as they are.</summary>
    public void SetResActual(float scale) => Screen.RenderScale = MathF.Round(originalResHeight * scale) / originalResHeight;

    protected override void OnCreate()
    {
        // Must come before the next line: once current holds this object, instance would return it
        // and the panel would destroy itself. An older panel that survived a scene change gives
        // way to the new one.
        instance?.SceneObject.Destroy();
        current.Value = this;
        SceneObject.KeepAcrossScenes();
        if (SceneObject.Engine.Options.IsMobile)
            SwitchToTouch();

        LoadSettings();
        SetResActual(gameSettings.resolutionScale);
        ApplyVoiceVolume();
        // Applies the latest request again, because a scene may have loaded while customizing held
        // the visibility fixed.
        touchControls.CustomizationEnded += () => SetTouchInputByPlatform(touchInputWanted);
    }

    protected override void OnEnable()
    {
        onOpenSettings.onEventRaised += OnOpenRequested;
        SceneLoader.Loaded += OnSceneLoaded;
    }

    protected override void OnDisable()
    {
        onOpenSettings.onEventRaised -= OnOpenRequested;
        SceneLoader.Loaded -= OnSceneLoaded;
    }

    protected override void OnUpdate()
    {
        // Repeated every frame while the panel is open, so that other code which locks the cursor
        // cannot take it from the player for long.
        if (isOpen)
            Cursor.IsLocked = false;

        // A desktop with a touch screen becomes a touch platform when a finger first lands on it.
        if (!playsByTouch && devices.Touches.Count > 0)
            SwitchToTouch();
    }

    private void OnOpenRequested(EventData _) => OnOpenSettings();

    private void OnSceneLoaded(Scene scene)
    {
        // A scene that loads without becoming the active one leaves the touch controls as they
        // are.
        if (scene == SceneLoader.ActiveScene)
            SetTouchInputByPlatform(scene.Name == Session.MatchNetwork.SceneName);
    }

    private void SwitchToTouch()
    {
        playsByTouch = true;
        editTouchControlsButton.Visible = true;
        pcControlsMenu.Visible = false;
        SetTouchInputByPlatform(touchInputWanted);
    }

    /// <summary>
    /// Converts a linear volume to decibels: 1 gives 0, 0.5 gives about -6 and 0 gives negative
    /// infinity. Max stops a negative volume from turning the logarithm into NaN.
    /// </summary>
    private void ApplyVoiceVolume() => audioMixer.SetFloat(VoiceVolumeParameter, 20 * MathF.Log10(MathF.Max(0, gameSettings.voiceVolume)));

    private void ShowValues()
    {
        // Shows at most two decimals and drops trailing zeros, so 2.5 stays "2.5" and 3 is "3".
        // The invariant culture keeps the decimal point the same in every language.
        sensitivityValue.Text = sensitivitySlider.Value.ToString("0.##", CultureInfo.InvariantCulture);
        voiceVolumeValue.Text = voiceVolumeSlider.Value.ToString("0.##", CultureInfo.InvariantCulture);
        // The slider counts tenths, so multiplying by ten gives per cent: 7 is shown as "70%".
        resolutionValue.Text = string.Create(CultureInfo.InvariantCulture, $"{resolutionSlider.Value * ResolutionSteps:F0}%");
    }
}
