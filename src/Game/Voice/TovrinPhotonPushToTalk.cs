using Engine.Inputs;
using Engine.UI;
using Services.Voice;

namespace Game.Voice;

/// <summary>Transmits the microphone while the talk key is held.</summary>
public sealed class TovrinPhotonPushToTalk : Component
{
    public required Recorder recorder;

    /// <summary>Shown while the others can hear this player.</summary>
    public Element? indicator;

    public void PushToTalkInput(InputContext context)
    {
        if (context.Performed || context.Canceled)
            recorder.TransmitEnabled = context.Performed;
    }

    protected override void OnUpdate() => indicator?.Visible = recorder.IsTransmitting;
}
