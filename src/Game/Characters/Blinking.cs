using Engine.Rendering;

namespace Game.Characters;

/// <summary>Shuts a head's eyelids for an instant every few seconds.</summary>
public sealed class Blinking : Component
{
    public const string Shape = "Blink";

    private const float ShutSeconds = 0.11f;
    private const float ShortestPause = 2, LongestPause = 6;

    public required SkinnedMeshRenderer Head { get; init; }

    protected override void OnEnable() => StartRoutine(Blink(Head.Mesh!.GetBlendShapeIndex(Shape)));

    // No weights in between: every change of weight has the head's mesh worked out anew.
    private IEnumerable<Wait> Blink(int shape)
    {
        while (true)
        {
            Head.SetBlendShapeWeight(shape, 0);
            yield return Wait.Seconds(Rng.Range(ShortestPause, LongestPause));
            Head.SetBlendShapeWeight(shape, 100);
            yield return Wait.Seconds(ShutSeconds);
        }
    }
}
