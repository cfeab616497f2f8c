/*
 * Keeps the player's sensitivity, voice volume and resolution scale in memory and moves them to
 * and from the stored preferences. The setters change the values in memory, SaveSettings writes
 * them out, and LoadSettings overwrites them with what is stored. The display size is kept beside
 * them but not saved; a component records it when it starts.
 */
using Engine.Storage;

namespace Game.Settings;

public sealed class GameSettings
{
    /// <summary>
    /// These initial values are the defaults: they hold for each setting that has no stored key.
    /// </summary>
    public float sensitivity = 3;
    public float voiceVolume = 1;
    public float resolutionScale = 1;
}

/// <summary>The player's settings, and their way to and from the preferences.</summary>
public static class StaticGameplaySettings
{
    private const string SensitivityKey = "sensitivity";
    private const string VoiceVolumeKey = "voiceVolume";
    private const string ResolutionScaleKey = "resolutionScale";

    private static readonly InstanceLocal<GameSettings> settings = new(() => new GameSettings());
    /// <summary>
    /// Width and height read 1920 by 1080 until SetInitialStaticVariables has started, so code that
    /// runs earlier calculates with that size.
    /// </summary>
    private static readonly InstanceLocal<float> width = new(() => 1920);
    private static readonly InstanceLocal<float> height = new(() => 1080);

    public static GameSettings gameSettings => settings.Value;

    public static float originalResWidth
    {
        get => width.Value;
        set => width.Value = value;
    }

    public static float originalResHeight
    {
        get => height.Value;
        set => height.Value = value;
    }

    public static void LoadSettings()
    {
        // Passing the field by reference lets Load write straight into the shared object. Changes
        // that were not saved are lost here if their key exists.
        Load(SensitivityKey, ref gameSettings.sensitivity, "Loaded settings from PlayerPrefs");
        Load(VoiceVolumeKey, ref gameSettings.voiceVolume, "Loaded voice volume from PlayerPrefs");
        if (!Load(ResolutionScaleKey, ref gameSettings.resolutionScale, "Loaded resolution scale from PlayerPrefs"))
            Log.Info("No settings found, using default");
    }

    public static void SaveSettings()
    {
        Preferences.SetFloat(SensitivityKey, gameSettings.sensitivity);
        Preferences.SetFloat(VoiceVolumeKey, gameSettings.voiceVolume);
        Preferences.SetFloat(ResolutionScaleKey, gameSettings.resolutionScale);
        Preferences.Save();
        Log.Info("Saved settings to PlayerPrefs");
    }

    /// <summary>
    /// Takes the value as it is, without a range check, and leaves storing it to SaveSettings.
    /// </summary>
    public static void SetSensitivity(float value) => gameSettings.sensitivity = value;

    public static void SetVoiceVolume(float value) => gameSettings.voiceVolume = value;

    public static void SetResolutionScale(float value) => gameSettings.resolutionScale = value;

    /// <summary>
    /// Without a stored key it leaves the setting untouched and returns false, so a missing
    /// preference never resets a value to zero.
    /// </summary>
    private static bool Load(string key, ref float setting, string message)
    {
        if (!Preferences.HasKey(key))
            return false;

        setting = Preferences.GetFloat(key, setting);
        Log.Info(message);
        return true;
    }
}

/// <summary>Records the display's resolution, which the resolution scale applies to.</summary>
public sealed class SetInitialStaticVariables : Component
{
    protected override void OnStart()
    {
        StaticGameplaySettings.originalResWidth = Screen.DisplaySize.X;
        StaticGameplaySettings.originalResHeight = Screen.DisplaySize.Y;
    }
}
