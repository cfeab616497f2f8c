/*
 * Marks one region as preferred for matchmaking and stores that choice by name. Each toggle first
 * unmarks its region in OnCreate; in OnStart the toggle whose region was saved marks it again, or
 * the NorthAmericaEast one does if nothing was saved.
 */
using Engine.Storage;
using Engine.UI;

namespace Game.Matchmaking;

/// <summary>One choice of the lobby's region list. The choice is remembered, and makes that region the ticket's best.</summary>
public sealed class UI_RegionToggle : Component
{
    public const string RegionKey = "SelectedRegion";

    public required Region region;

    private Toggle toggle = null!;

    public void TogglePing(bool isOn)
    {
        MatchmakingHelperMethods.SetRegionLatency(region, isOn);
        // A toggle that is being switched off must not write, or it could overwrite the region
        // just chosen.
        if (isOn)
        {
            Preferences.SetString(RegionKey, region.ToString());
            Preferences.Save();
        }
    }

    protected override void OnCreate() => MatchmakingHelperMethods.SetRegionLatency(region, false);

    protected override void OnStart()
    {
        toggle = Require<Toggle>();
        if (!Preferences.HasKey(RegionKey))
        {
            Log.Info("found no saved region");
            if (region == Region.NorthAmericaEast)
                MatchmakingHelperMethods.SetRegionLatency(region, true);
        }
        else if (Enum.TryParse(Preferences.GetString(RegionKey), out Region saved) && saved == region)
        {
            Log.Info("loaded saved region");
            MatchmakingHelperMethods.SetRegionLatency(region, true);
            toggle.SetIsOnSilently(true);
        }
    }
}
