/*
 * Builds the settings canvas and connects its controls to SettingsSingleton, which holds the state
 * and does the work. The template's builder stores each label, slider and window in the
 * singleton's fields as it creates them, so the singleton can reach them later. Input goes the
 * other way: sliders, buttons and the settings key call the singleton's methods, and its
 * panelActivation shows or hides the window. Ensure is the entry point for a client and can be
 * called repeatedly.
 */
using Engine.UI;
using Game.Content.Inputs;
using Game.Events;
using Game.Inputs;
using Game.MobileControls;
using Game.Session;
using Game.Settings;
using Jovik;
using Zelk.UI.Theming;

namespace Game.Content.Settings;

/// <summary>The canvas that stays over every scene of a client: the touch controls and the settings window.</summary>
public static class SettingsPanel
{
    private const int AboveEveryScreen = 50;

    /// <summary>
    /// The order of the children matters: touchControls is assigned in the first, and
    /// SettingsWindow subscribes to its event while building the second. The show and hide handlers
    /// look up panel.mainPanel when they run, not when they are made.
    /// </summary>
    public static Template<SettingsSingleton> Template { get; } = Ui.Template<SettingsSingleton>("Settings", panel => new Canvas
    {
        SortOrder = AboveEveryScreen,
        Children =
        [
            Ui.Part(panel.touchControls = new TouchControls(), TouchPanel.Tree),
            panel.mainPanel = SettingsWindow(panel),
        ],
    }.With(
        panel.panelActivation = new SetActiveByEvent
        {
            OnEnableEvent = () => panel.mainPanel.Visible = true,
            OnDisableEvent = () => panel.mainPanel.Visible = false,
        },
        new PlayerInputBinding
        {
            actionAsset = PlayerControls.MenuAsset,
            bindings = [new(PlayerControls.ToggleSettings, panel.SettingsButtonInput)],
        },
        new SetInitialStaticVariables()));

    /// <summary>Adds the panel to a client that doesn't have it yet.</summary>
    public static void Ensure()
    {
        // The static instance makes repeated calls harmless, and a headless instance has no screen
        // for the canvas.
        if (SettingsSingleton.instance is null && !EngineInstance.Current.Options.IsHeadless)
            Template.Instantiate();
    }

    private static Window SettingsWindow(SettingsSingleton panel)
    {
        // Arranging hides the window without closing the settings. When it ends, saved or
        // cancelled, the window comes back only if the settings still count as open.
        panel.touchControls.CustomizationEnded += () => panel.mainPanel.Visible = panel.isOpen;
        return new Window("Settings", Glyphs.Settings, panel.OnCloseSettings)
        {
            Visible = false, FrameWidth = Length.Fit, FrameHeight = Length.Fit,
            // The action that opened it closes it, and talking goes on meanwhile.
            OnEscape = null,
            Children =
            [
                new Row { Spacing = Theme.GapLarge, Align = Align.Stretch, Children = [Choices(panel), panel.pcControlsMenu = Legend()] },
            ],
        };
    }

    /// <summary>
    /// The sliders' callbacks ignore the value they are given and call setters without parameters.
    /// Those depend on the slider and label fields assigned here, so a new setting needs its fields
    /// as well as its row.
    /// </summary>
    private static Column Choices(SettingsSingleton panel)
    {
        // Declared ahead of the column because the handler attached at the end captures it. It is
        // assigned while the children are built, before that handler can run. The check is made
        // each time the column is enabled, since the panel outlives a match and is also used
        // outside one.
        Button leave;
        return new Column
        {
            Width = 340, Spacing = Theme.Gap,
            Children =
            [
                Setting("Look sensitivity", panel.sensitivityValue = new Strong(""), panel.sensitivitySlider = new ThemedSlider
                {
                    Minimum = 0.2f, Maximum = 10, OnChanged = _ => panel.SetSensitivity(),
                }),
                Setting("Voice volume", panel.voiceVolumeValue = new Strong(""), panel.voiceVolumeSlider = new ThemedSlider
                {
                    Maximum = 2, OnChanged = _ => panel.SetVoiceVolume(),
                }),
                Setting("3D resolution", panel.resolutionValue = new Strong(""), panel.resolutionSlider = new ThemedSlider
                {
                    Minimum = 3, Maximum = 10, WholeNumbers = true, OnChanged = _ => panel.SetResolutionScale(),
                }),
                panel.editTouchControlsButton =
                    new SecondaryButton("Arrange touch controls", Arrange) { Icon = Glyphs.Edit, Visible = false },
                new Spacer(),
                leave = new DangerButton("Leave match", Leave) { Icon = Glyphs.SignOut },
                new PrimaryButton("Done", panel.OnCloseSettings),
            ],
        }.With(new EventOnEnable { OnEnableEvent = () => leave.Visible = MatchExit.IsInMatch });

        void Arrange()
        {
            // Only hides the window. Calling OnCloseSettings here would end the open state that
            // the CustomizationEnded handler checks to bring the window back.
            panel.mainPanel.Visible = false;
            panel.touchControls.StartCustomization();
        }

        void Leave()
        {
            // The canvas stays over every scene, so without this the window would still be open in
            // the lobby.
            panel.OnCloseSettings();
            MatchExit.ToLobby();
        }
    }

    /// <summary>
    /// The name fills the row and pushes the value to its right edge. The value label is the
    /// caller's own object, so the text that the panel writes to it later shows up here.
    /// </summary>
    private static Card Setting(string name, Label value, Slider slider)
    {
        slider.Width = Length.Fill;
        value.Color = Theme.AccentLight;
        return new Card { Children = [new Row { Children = [new Strong(name) { Width = Length.Fill }, value] }, slider] };
    }

    /// <summary>
    /// The heading goes through the same LegendRow as the lines below it, which keeps the three
    /// columns aligned. A new entry in ControlScheme.Legend gets its row without a change here.
    /// </summary>
    private static Panel Legend() => new()
    {
        Width = 460, Spacing = 10,
        Children =
        [
            LegendRow(new Overline("Action"), new Overline("Keyboard and mouse"), new Overline("Gamepad")),
            .. ControlScheme.Legend.Select(line => LegendRow(new Strong(line.Action), new Body(line.Keyboard), new Body(line.Gamepad))),
        ],
    };

    private static Row LegendRow(Label action, Label keyboard, Label gamepad)
    {
        // Shares of 3, 4 and 3 give the columns 30, 40 and 30 per cent of the row, whatever its
        // width.
        action.Width = Length.Share(3);
        keyboard.Width = Length.Share(4);
        gamepad.Width = Length.Share(3);
        return new Row { Children = [action, keyboard, gamepad] };
    }
}
