/*
 * Fetches the title data once at start and sets two blocking elements from it; a failed request is
 * only logged and leaves both as they were.
 */
using Engine.UI;
using Services;

namespace Game.Startup;

/// <summary>Closes the lobby to a build that is not the title's current one, and to everyone during maintenance.</summary>
public sealed class CheckVersion : Component
{
    public string version = "0.1";
    public Element blocker = null!;
    public Element maintenanceBlocker = null!;

    protected override void OnStart()
    {
        version = EngineInstance.Current.Options.Version;
        WebApi.Current.GetTitleData(new GetTitleDataRequest(), Check, error =>
            Log.Error($"Got error getting titleData: {error.GenerateErrorReport()}"));
    }

    private void Check(GetTitleDataResult title)
    {
        // The answer comes later, when this component may already be gone.
        if (!this.Exists())
            return;

        var current = title.Data?.GetValueOrDefault("Version");
        Log.Info(current ?? "No Version Number");
        // With no version published nobody is blocked; otherwise the strings must match exactly,
        // so "1.0" is blocked where "1.0.0" is current.
        blocker.Visible = current is not null && current != version;
        maintenanceBlocker.Visible = title.Data?.GetValueOrDefault("Maintenance") == "true";
    }
}
