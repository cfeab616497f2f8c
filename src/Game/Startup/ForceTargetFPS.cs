namespace Game.Startup;

/// <summary>Lifts the frame limit on a client, leaving the pace to the display.</summary>
public sealed class ForceTargetFPS : Component
{
    private const int Unlimited = 1000;

    public bool changeFPS = true;

    protected override void OnStart() => changeFPS &= !EngineInstance.Current.Options.IsHeadless;

    protected override void OnFixedStep()
    {
        if (changeFPS)
            Screen.TargetFrameRate = Unlimited;
    }
}

/// <summary>A debugging aid: logs the frame limit every frame.</summary>
public sealed class DebugApplicationTargetFrameRate : Component
{
    protected override void OnUpdate() => Log.Info($"target fps is {Screen.TargetFrameRate} fps");
}
