using Engine.UI;

namespace Game.Lobby;

/// <summary>
/// Glides the lobby's camera towards the character while their appearance is being edited, and back afterwards. It scales the
/// view as the canvas scales, so that the scenery stays between the panels in a narrow window.
/// </summary>
public sealed class MenuCamera : Component
{
    private const float Rate = 6;
    private const float FieldOfView = 35;

    public required MainMenu menu;

    /// <summary>Where the camera should be instead of its start position, if anywhere.</summary>
    public required Func<Vector3?> closeUp;

    protected override void OnLateUpdate()
    {
        Transform.Position = Vector3.Lerp(Transform.Position, closeUp() ?? menu.startCameraPosition, MathF.Min(1, Rate * Time.RealDelta));

        var tallness = Screen.Height / (Canvas.ReferenceSize.Y * Canvas.ScaleFactor);
        menu.menuCamera.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(tallness * MathF.Tan(float.DegreesToRadians(FieldOfView / 2))));
    }
}
