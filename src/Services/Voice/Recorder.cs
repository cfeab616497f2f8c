/*
 * Turns microphone samples into Opus packets and hands them to the VoiceConnection. Setting
 * TransmitEnabled opens or closes the microphone; while it is open, OnUpdate fills one frame
 * across as many updates as that takes, then encodes and transmits it. The encoder is made at the
 * first full frame and kept for later ones.
 */
using Concentus;
using Concentus.Enums;
using Engine.Audio;

namespace Services.Voice;

/// <summary>Sends the microphone as Opus. The microphone is open only while <see cref="TransmitEnabled"/> is set.</summary>
public sealed class Recorder : Component
{
    /// <summary>Twenty milliseconds.</summary>
    internal const int FrameSamples = AudioClip.SampleRate / 50;

    private const int BitsPerSecond = 24_000;

    private readonly float[] frame = new float[FrameSamples];
    private readonly byte[] packet = new byte[400];
    private IOpusEncoder? encoder;
    private IMicrophone? openMicrophone;
    private int filled;
    private bool hasComplained;

    public required VoiceConnection Connection { get; init; }

    /// <summary>Whether the microphone is open and someone could be hearing it.</summary>
    public bool IsTransmitting => openMicrophone is not null && Connection.IsInRoom;

    public bool TransmitEnabled
    {
        get;
        set
        {
            // If opening failed, the property still reads true, so setting true again ends here;
            // another try needs false first.
            if (field == value)
                return;
            field = value;
            openMicrophone?.Stop();
            openMicrophone = value ? OpenMicrophone() : null;
            // Drops a half-filled frame, or its old samples would open the next transmission.
            filled = 0;
        }
    }

    protected override void OnUpdate()
    {
        while (openMicrophone?.Read(frame.AsSpan(filled)) is > 0 and int count)
        {
            // A full frame wraps to 0, so filled stays below FrameSamples and the span given to
            // Read is never empty.
            filled = (filled + count) % FrameSamples;
            if (filled > 0)
                continue;
            encoder ??= CreateEncoder();
            Connection.Transmit(packet.AsSpan(0, encoder.Encode(frame, FrameSamples, packet, packet.Length)));
        }
    }

    protected override void OnDisable() => TransmitEnabled = false;

    private static IOpusEncoder CreateEncoder()
    {
        OpusCodecFactory.AttemptToUseNativeLibrary = false;
        var created = OpusCodecFactory.CreateEncoder(AudioClip.SampleRate, 1, OpusApplication.OPUS_APPLICATION_VOIP);
        created.Bitrate = BitsPerSecond;
        created.Complexity = 3;
        return created;
    }

    private IMicrophone? OpenMicrophone()
    {
        if (EngineInstance.Current.FindService<IMicrophone>() is { } microphone && microphone.Start())
            return microphone;
        if (!hasComplained)
            Log.Warning("There is no microphone, so the others will not hear you.");
        hasComplained = true;
        return null;
    }
}
