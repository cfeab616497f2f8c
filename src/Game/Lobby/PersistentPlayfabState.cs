namespace Game.Lobby;

/// <summary>Reads the signed-in account once, as a probe of the backend.</summary>
public sealed class PersistentPlayfabState : Component
{
    protected override void OnStart() => ZelkModule.Get<ZelkProfileModule>().GetAccountInfo(result =>
        Log.Error(result.IsSuccess ? "Display name is " + result.DisplayName : result.Error?.Message ?? ""));
}
