using Engine.Audio;
using Engine.Networking;
using Engine.Rendering;

namespace Game.Players;

/// <summary>Switches on what only a player's owner needs, so that each client sees and hears through its own player alone.</summary>
public sealed class NetworkComponentHandler : NetworkComponent
{
    public List<Component> enableComponents = [];
    public List<SceneObject> enableObjects = [];
    public required Camera cam;
    public required AudioListener audioListener;

    protected override void OnClientStart()
    {
        if (!IsOwner)
            return;

        foreach (var component in enableComponents)
            component.Enabled = true;
        foreach (var sceneObject in enableObjects)
            sceneObject.SetActive(true);
        cam.Enabled = true;
        audioListener.Enabled = true;
    }
}
