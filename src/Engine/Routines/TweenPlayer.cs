namespace Engine.Routines;

/// <summary>Moves a value from one number to another along a curve, handing each step to <see cref="Apply"/>.</summary>
public sealed class TweenPlayer : Component
{
    private Routine? playing;

    public required Action<float> Apply { get; init; }

    public float From { get; set; }

    public float To { get; set; } = 1;

    public float Duration { get; set; } = 1;

    /// <summary>Maps progress from 0 to 1 onto the share of the way from <see cref="From"/> to <see cref="To"/>.</summary>
    public Curve Curve { get; set; } = Curve.EaseInOut(0, 0, 1, 1);

    public bool PlayOnEnable { get; init; }

    public Action? Finished { get; set; }

    public bool IsPlaying => playing is { IsRunning: true };

    /// <summary>Starts from the beginning, also when already playing.</summary>
    public void Play()
    {
        Stop();
        playing = StartRoutine(Steps());
    }

    public void Stop() => playing?.Stop();

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    private IEnumerable<Wait> Steps()
    {
        for (float elapsed = 0; elapsed < Duration; elapsed += Time.Delta)
        {
            Apply(float.Lerp(From, To, Curve.Evaluate(elapsed / Duration)));
            yield return Wait.Frame;
        }

        Apply(float.Lerp(From, To, Curve.Evaluate(1)));
        Finished?.Invoke();
    }
}
