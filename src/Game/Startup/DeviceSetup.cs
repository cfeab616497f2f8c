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
        {
            Screen.TargetFrameRate = Unlimited;
        }
    }
}

/// <summary>A debugging aid: logs the frame limit every frame.</summary>
public sealed class DebugApplicationTargetFrameRate : Component
{
    protected override void OnUpdate() => Log.Info($"target fps is {Screen.TargetFrameRate} fps");
}

public sealed class NeverSleep : Component
{
    protected override void OnCreate() => Screen.NeverSleeps = true;
}

/// <summary>A platform on which the player must allow the use of a device. Its host provides it.</summary>
public interface IPermissions
{
    bool IsGranted(string permission);

    void Request(string permission);
}

/// <summary>Asks for the microphone, for voice chat, where the platform wants that. The answer is not awaited.</summary>
public sealed class RequestMicrophoneAccess : Component
{
    private const string RecordAudio = "android.permission.RECORD_AUDIO";

    protected override void OnStart()
    {
        if (EngineInstance.Current.FindService<IPermissions>() is { } permissions && !permissions.IsGranted(RecordAudio))
        {
            permissions.Request(RecordAudio);
        }
    }
}

public sealed class ApplicationQuitWithDelay : Component
{
    public float delay = 1;

    public void DelayQuit() => After(delay, () => EngineInstance.Current.Quit());
}
