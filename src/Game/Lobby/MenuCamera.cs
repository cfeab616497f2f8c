namespace Game.Lobby;

/// <summary>Glides the lobby's camera towards the character while their appearance is being edited, and back afterwards.</summary>
public sealed class MenuCamera : Component
{
    private const float Rate = 6;

    public required MainMenu menu;

    /// <summary>Where the camera should be instead of its start position, if anywhere.</summary>
    public required Func<Vector3?> closeUp;

    protected override void OnLateUpdate() =>
        Transform.Position = Vector3.Lerp(Transform.Position, closeUp() ?? menu.startCameraPosition, MathF.Min(1, Rate * Time.RealDelta));
}
