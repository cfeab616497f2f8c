using Engine.Audio;
using Engine.Networking;

namespace Game.Items;

/// <summary>Lets clients hear an object bounce that only the server simulates: a sudden change in its reported motion is a knock.</summary>
public sealed class BounceSound : Component
{
    /// <summary>In metres between one report's displacement and the next; gravity alone makes a sixth of it.</summary>
    private const float LeastJolt = 0.1f;

    public required IReadOnlyList<AudioClip> clips;

    private Vector3? lastPosition;
    private Vector3? lastStep;

    protected override void OnCreate() => Require<NetworkTransform>().DataReceived += OnPosition;

    private void OnPosition(Vector3 position)
    {
        var step = position - lastPosition;

        // A bounce only ever takes speed away; a longer step is two reports that came as one.
        if (step is { } now && lastStep is { } before && Vector3.Distance(now, before) is > LeastJolt and var jolt
            && now.Length() < before.Length() && Vectors.Angle(now, before) > 10)
        {
            AudioSource.PlayAt(Rng.Pick(clips), position, MathX.Clamp01(2 * jolt));
        }

        (lastPosition, lastStep) = (position, step);
    }
}
