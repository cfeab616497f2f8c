using Engine.Rendering;

namespace Game.Players.Hud;

/// <summary>Keeps the HUD off the screen while a game mode shows something through a camera of its own.</summary>
public sealed class ShownWithCamera(Camera camera, SceneObject hud) : Component
{
    protected override void OnLateUpdate() => hud.SetActive(camera.Enabled);
}
