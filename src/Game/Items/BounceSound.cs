using Engine.Audio;
using Engine.Networking;

namespace Game.Items;

/// <summary>Lets clients hear an object bounce that only the server simulates: a sudden change in its reported motion is a knock.</summary>
public sealed class BounceSound : Component
{
    /// <summary>In metres between one report's displacement and the next; gravity alone makes a sixth of it.</summary>
    private const float LeastJolt = 0.1f;

    /// <summary>In degrees.</summary>
    private const float LeastTurn = 10;

    public required IReadOnlyList<AudioClip> clips;

    private Vector3? lastPosition;
    private Vector3? lastStep;

    protected override void OnCreate() => Require<NetworkTransform>().DataReceived += OnPosition;

    // A bounce only ever takes speed away; a longer step is two reports that came as one.
    private static bool IsBounce(Vector3 before, Vector3 now) =>
        Vector3.Distance(before, now) > LeastJolt && now.Length() < before.Length() && Vectors.Angle(before, now) > LeastTurn;

    private void OnPosition(Vector3 position)
    {
        var step = position - lastPosition;
        if (step is { } now && lastStep is { } before && IsBounce(before, now))
            AudioSource.PlayAt(Rng.Pick(clips), position, MathX.Clamp01(2 * Vector3.Distance(before, now)));

        lastPosition = position;
        lastStep = step;
    }
}
