using Engine.Networking;

namespace Game.Session;

/// <summary>Enables the components that belong to this peer's role. A host counts as the server.</summary>
public sealed class GenericNetworkComponentToggler : NetworkComponent
{
    public Component[] serverComponents = [];
    public Component[] clientComponents = [];

    protected override void OnServerStart() => Choose(isServer: true);

    protected override void OnClientStart()
    {
        if (IsServer)
            Log.Info("Server initizalized on client??");
        else
            Choose(isServer: false);
    }

    private void Choose(bool isServer)
    {
        foreach (var component in serverComponents)
            component.Enabled = isServer;
        foreach (var component in clientComponents)
            component.Enabled = !isServer;
    }
}
