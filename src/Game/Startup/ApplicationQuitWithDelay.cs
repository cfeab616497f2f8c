/*
 * Lets `delay` pass between a call to DelayQuit and the engine's quitting.
 */
namespace Game.Startup;

public sealed class ApplicationQuitWithDelay : Component
{
    public float delay = 1;

    public void DelayQuit() => After(delay, () => EngineInstance.Current.Quit());
}
