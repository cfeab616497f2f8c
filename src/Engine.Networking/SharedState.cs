namespace Engine.Networking;

/// <summary>A member of which only the newest state matters, so that changes which come faster than they are sent cost nothing.</summary>
public abstract class SharedState : NetworkMember
{
    private bool isQueued;

    internal void Publish(NetworkManager network)
    {
        isQueued = false;
        if (Component.IsServer)
            SendToClients(network);
    }

    private protected void MarkChanged()
    {
        if (isQueued || !Component.IsServer)
            return;

        isQueued = true;
        Component.Network.Server.MarkChanged(this);
    }

    private protected abstract void SendToClients(NetworkManager network);
}
