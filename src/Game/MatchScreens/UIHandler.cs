/*
 * Runs the bar and text of a round switch as timed routines, and keeps one handler as the current
 * one. OnEnable registers the first handler and destroys the root object of any other that appears
 * while that one exists.
 */
using Engine.UI;

namespace Game.MatchScreens;

/// <summary>The overlay of a round switch: a panel, and a bar that fills while the pause runs.</summary>
public sealed class UIHandler : Component
{
    private static readonly InstanceLocal<UIHandler?> current = new();

    public Element roundSwitchUI = null!;
    public Slider timer = null!;

    /// <summary>
    /// A handler that no longer exists reads as null, which lets the next one register.
    /// </summary>
    public static UIHandler? instance => current.Value.Exists() ? current.Value : null;

    public void StartRoundOverCountdown()
    {
        StartRoutine(RunATimer(12));
        After(9, () =>
        {
            roundSwitchUI.Visible = false;
            StartRoutine(RunATimer(6));
        });
    }

    public void StartMatchCountdown() { }

    public IEnumerable<Wait> RunATimer(float seconds)
    {
        timer.Visible = true;
        for (float elapsed = 0; elapsed < seconds;)
        {
            elapsed += Time.Delta;
            // The last frame can overshoot the duration, so the share is held at 1.
            timer.Value = MathX.Clamp01(elapsed / seconds);
            yield return Wait.Frame;
        }

        timer.Value = 1;
        timer.Visible = false;
    }

    protected override void OnEnable()
    {
        if (instance is null)
            current.Value = this;
        else if (instance != this)
            Transform.Root.SceneObject.Destroy();
    }
}
