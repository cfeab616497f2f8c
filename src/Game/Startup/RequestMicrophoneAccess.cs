namespace Game.Startup;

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
            permissions.Request(RecordAudio);
    }
}
