namespace Engine.Networking;

/// <summary>
/// Keeps a client's traffic level when many things move at once, by letting some ticks pass without an update of the shared state.
/// Remote calls are never held back.
/// </summary>
internal sealed class StatePacer
{
    /// <summary>Each player adds to what the others must hear. Two, with headers and acknowledgements, stay under 8 KB/s.</summary>
    private const float BytesPerSecondPerPlayer = 2500;

    /// <summary>In seconds. Players must not be seen to stutter, whatever it costs.</summary>
    private const float LongestPause = 0.06f;

    /// <summary>In seconds. What a quiet moment saves up, so that a short burst passes at the full rate.</summary>
    private const float LongestSaving = 0.25f;

    private float secondsInHand;

    public bool MayPublish => secondsInHand >= 0;

    /// <param name="elapsed">Seconds since the last call.</param>
    /// <param name="bytes">The most state that any one client was sent in that time.</param>
    public void Account(float elapsed, int bytes, int players)
    {
        var cost = bytes / (BytesPerSecondPerPlayer * Math.Max(players, 2));
        secondsInHand = Math.Clamp(secondsInHand + elapsed - cost, -LongestPause, LongestSaving);
    }
}
