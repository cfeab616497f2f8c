namespace Game.Hosting;

/// <summary>The hard limit on a server process's life, whatever the state of its match.</summary>
public sealed class TimedShutdown : Component
{
    /// <summary>In seconds.</summary>
    public float waitTime = 3000;

    protected override void OnStart() => After(waitTime, () => EngineInstance.Current.Quit());
}
