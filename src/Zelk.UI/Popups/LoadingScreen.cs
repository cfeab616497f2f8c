/*
 * Covers the screen with a scrim and turns a spinner on it.
 */
namespace Zelk.UI.Popups;

/// <summary>Blocks the screen while an answer is awaited.</summary>
public sealed class LoadingScreen : Component
{
    public static readonly Template<LoadingScreen> Template = Ui.Template<LoadingScreen>("LoadingPopup", screen => new Element
    {
        Fill = Theme.Scrim,
        Children = [screen.CircleTransform = new Image(Glyphs.Spinner, 56) { Color = Theme.AccentLight }],
    });

    public Element? CircleTransform { get; set; }

    /// <summary>Degrees a second, clockwise.</summary>
    public float AnimationSpeed { get; set; } = 360;

    /// <summary>
    /// Scaling by frame time keeps the speed independent of the frame rate: at 360, a frame of 0.02
    /// seconds turns it by 7.2 degrees. The remainder keeps the angle from growing without end.
    /// </summary>
    protected override void OnLateUpdate() => CircleTransform?.Rotation = (CircleTransform.Rotation - AnimationSpeed * Time.Delta) % 360;
}
