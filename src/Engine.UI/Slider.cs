namespace Engine.UI;

/// <summary>
/// A value between two limits on a horizontal track. Without a handle it is a progress bar, which the pointer passes through.
/// </summary>
public class Slider : Control, IDragHandler
{
    private float value;

    public Slider() => ShowsVeil = false;

    public float Minimum { get; set => SetLook(ref field, value); }

    public float Maximum { get; set => SetLook(ref field, value); } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Runs on every real change, by the player or by <see cref="Value"/>.</summary>
    public Action<float>? OnChanged { get; set; }

    public Color TrackColor { get; set => SetLook(ref field, value); } = new(1, 1, 1, 0.15f);

    public Color BarColor { get; set => SetLook(ref field, value); } = Color.White;

    /// <summary>The thickness of the track; the element's whole height when unset.</summary>
    public float? TrackHeight { get; set => SetLook(ref field, value); }

    public float HandleSize { get; set => SetLook(ref field, value); }

    /// <summary>Setting it before the slider is mounted declares the starting value and calls nobody.</summary>
    public float Value
    {
        get => Math.Clamp(value, Minimum, MathF.Max(Minimum, Maximum));
        set
        {
            var before = Value;
            SetValueSilently(value);
            if (IsMounted && Value != before)
                OnChanged?.Invoke(Value);
        }
    }

    public float NormalizedValue => Maximum > Minimum ? (Value - Minimum) / (Maximum - Minimum) : 0;

    private protected override bool HasContent => true;

    private protected override float Overhang => 4;

    private protected override float Dimming => HandleSize > 0 ? base.Dimming : 1;

    private Box Track => InnerBounds.Shrink((HandleSize / 2, (InnerBounds.Height - (TrackHeight ?? InnerBounds.Height)) / 2));

    public void SetValueSilently(float newValue) =>
        SetLook(ref value, float.IsNaN(newValue) ? Minimum : WholeNumbers ? MathF.Round(newValue) : newValue);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Interactable && HandleSize > 0)
            Value = float.Lerp(Minimum, Maximum, Math.Clamp((ScreenToBounds(pointer.Position).X - Track.Left) / Track.Width, 0, 1));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        IgnoresPointer |= HandleSize <= 0;
    }

    private protected override void Draw(Painter painter)
    {
        var track = Track;
        var end = track.Left + track.Width * NormalizedValue;
        painter.Fill(track, track.Height, TrackColor);
        painter.Fill(track with { Right = end }, track.Height, BarColor);
        if (HandleSize <= 0)
            return;

        var handle = Box.At(new Vector2(end, track.Center.Y), Vector2.Zero).Grow(HandleSize / 2);
        if (Interactable && (IsHovered || IsPressed))
            painter.Fill(handle.Grow(Overhang), float.MaxValue, BarColor with { A = IsPressed ? 0.5f : 0.25f });

        painter.Fill(handle, HandleSize, Color.White);
    }
}
