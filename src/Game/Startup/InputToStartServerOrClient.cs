using Engine.Inputs;
using Engine.Networking;
using Game.Session;

namespace Game.Startup;

/// <summary>The keys of local play: 9 starts a server in this process, 0 joins the one on this machine.</summary>
public sealed class InputToStartServerOrClient : Component
{
    public required NetworkServer serverManager;
    public required NetworkClient clientManager;

    /// <summary>Tells the player why the server could not start.</summary>
    public Action<string>? report;

    protected override void OnUpdate()
    {
        if (InputDevices.Current.WasPressed(Key.Digit9))
            StartServer();

        if (InputDevices.Current.WasPressed(Key.Digit0))
            clientManager.Start();
    }

    public void StartServer()
    {
        if (serverManager.IsStarted || clientManager.State != ConnectionState.Stopped)
            return;

        try
        {
            MatchNetwork.PrepareLocalServer();
            serverManager.Start();
        }
        catch (Exception error) when (error is IOException or SettingsException)
        {
            Log.Error(error.Message);
            report?.Invoke(error.Message);
        }
    }
}
