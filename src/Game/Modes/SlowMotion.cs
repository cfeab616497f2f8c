/*
 * Drives the global Time.Scale frame by frame, measuring by real time so that the slowdown does
 * not stretch its own durations.
 */
namespace Game.Modes;

/// <summary>Eases game time down to a crawl and back. Durations are in real seconds.</summary>
internal static class SlowMotion
{
    public static IEnumerable<Wait> Run(float slowScale, float easeIn, float hold, float easeOut)
    {
        var normalScale = Time.Scale;
        foreach (var frame in Ease(normalScale, slowScale, easeIn))
            yield return frame;
        yield return Wait.RealSeconds(hold);
        foreach (var frame in Ease(slowScale, normalScale, easeOut))
            yield return frame;
    }

    private static IEnumerable<Wait> Ease(float from, float to, float duration)
    {
        for (float elapsed = 0; elapsed < duration; elapsed += Time.RealDelta)
        {
            Time.Scale = MathX.Lerp(from, to, elapsed / duration);
            yield return Wait.Frame;
        }

        // The loop stops short of the full duration, so the exact target is set here; a zero
        // duration jumps straight to it.
        Time.Scale = to;
    }
}
