/*
 * Sets Screen.NeverSleeps as soon as the component is created.
 */
namespace Game.Startup;

public sealed class NeverSleep : Component
{
    protected override void OnCreate() => Screen.NeverSleeps = true;
}
