using Concentus;
using Engine.Audio;

namespace Services.Voice;

/// <summary>
/// Plays one remote player, through a jitter buffer: after a silence it gathers a few packets before it starts, so that one
/// that comes late leaves no gap, and it drops packets when a stall has piled up more than anyone wants to wait through.
/// </summary>
internal sealed class Speaker(string? mixerParameter) : Component
{
    private const int CushionPackets = 4;
    private const float CushionSeconds = 0.08f;
    private const int LongestBacklog = AudioClip.SampleRate * 2 / 5;

    private readonly AudioStream stream = new();
    private readonly float[] cushion = new float[Recorder.FrameSamples * CushionPackets];
    private IOpusDecoder decoder = null!;
    private int gathered;
    private float gatheringSince;

    public void Receive(ReadOnlySpan<byte> packet)
    {
        if (stream.Buffered > LongestBacklog)
            return;
        if (gathered == 0)
            gatheringSince = Time.RealNow;
        try
        {
            gathered += decoder.Decode(packet, cushion.AsSpan(gathered), Recorder.FrameSamples);
        }
        catch (Exception error) when (error is OpusException or ArgumentException or IndexOutOfRangeException)
        {
            // Whatever another player sends, it costs no more than that packet.
            decoder.ResetState();
        }

        if (stream.Buffered > 0 || gathered > cushion.Length - Recorder.FrameSamples)
            Release();
    }

    protected override void OnCreate()
    {
        OpusCodecFactory.AttemptToUseNativeLibrary = false;
        decoder = OpusCodecFactory.CreateDecoder(AudioClip.SampleRate, 1);
        SceneObject.Add(new AudioSource { Stream = stream, SpatialBlend = 0, MixerParameter = mixerParameter }).Play();
    }

    /// <summary>A word shorter than the cushion is still heard.</summary>
    protected override void OnUpdate()
    {
        if (gathered > 0 && Time.RealNow - gatheringSince > CushionSeconds)
            Release();
    }

    private void Release()
    {
        stream.Write(cushion.AsSpan(0, gathered));
        gathered = 0;
    }
}
