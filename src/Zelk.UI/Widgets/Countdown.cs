namespace Zelk.UI.Widgets;

/// <summary>A chip that counts down to a date, rewriting its text once a second. Without a date it is hidden.</summary>
public sealed class Countdown : Chip
{
    private Func<DateTime, string>? describe;
    private long shownSecond;

    public Countdown(Color? tint = null) : base("", tint ?? Theme.Info, Glyphs.Clock) => Visible = false;

    public DateTime? Target { get; private set; }

    /// <summary>"2 Days 03:04:05", or "03:04:05" under a day. Time that has run out stays at zero.</summary>
    public static string Format(TimeSpan left)
    {
        left = left > TimeSpan.Zero ? left : TimeSpan.Zero;
        return (left.Days > 0 ? $"{left.Days} Days " : "") + left.ToString(@"hh\:mm\:ss");
    }

    /// <param name="text">Words the time that is left until the date.</param>
    public void Start(DateTime? target, Func<DateTime, string> text)
    {
        Target = target;
        describe = text;
        Visible = target is not null;
        Rewrite();
    }

    public void Stop()
    {
        Target = null;
        Text = "";
        Visible = false;
    }

    protected override void OnLateUpdate()
    {
        if (shownSecond != Clock.UtcNow.Ticks / TimeSpan.TicksPerSecond)
            Rewrite();
    }

    private void Rewrite()
    {
        shownSecond = Clock.UtcNow.Ticks / TimeSpan.TicksPerSecond;
        Text = Target is { } date ? describe!(date) : "";
    }
}
