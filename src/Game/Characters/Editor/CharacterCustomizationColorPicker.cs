using Engine.UI;

namespace Game.Characters.Editor;

/// <summary>
/// Three sliders that make a colour within a range: hue, then saturation, then brightness. Each step runs the ones after it.
/// </summary>
public sealed class CharacterCustomizationColorPicker : Component
{
    public required string pickerUniqueName;

    /// <summary>Swatches: the result, and the two ends of the range of hues.</summary>
    public Element finalColor = null!, hueLeft = null!, hueRight = null!;
    public Slider hueSlider = null!, brightnessSlider = null!, saturationSlider = null!;
    public Vector2 saturationMinMax, valueMinMax;
    public Action? myEvent;

    private Color hue, sat, val;

    /// <summary>The sliders as the stored document has them: x is the hue, y the brightness and z the saturation.</summary>
    public Vector3 Position
    {
        get => new(hueSlider.Value, brightnessSlider.Value, saturationSlider.Value);
        set
        {
            hueSlider.SetValueSilently(value.X);
            brightnessSlider.SetValueSilently(value.Y);
            saturationSlider.SetValueSilently(value.Z);
            UpdateHue();
        }
    }

    public void UpdateHue()
    {
        hue = Color.Lerp(hueLeft.Fill, hueRight.Fill, hueSlider.Value);
        UpdateSaturation();
    }

    public void UpdateSaturation()
    {
        sat = StaticConvertUISaveDataToCharacterOnly.Saturate(hue, saturationSlider.Value, saturationMinMax);
        UpdateBrightness();
    }

    public void UpdateBrightness()
    {
        val = StaticConvertUISaveDataToCharacterOnly.Brighten(sat, brightnessSlider.Value, valueMinMax);
        UpdateFinalColor();
    }

    public void UpdateFinalColor()
    {
        finalColor.Fill = val;
        myEvent?.Invoke();
    }

    protected override void OnStart() => UpdateHue();
}
