namespace Zelk.UI.Badges;

public enum BadgeUpdateType
{
    UPDATE_ONCE,
    UPDATE_WITH_INTERVAL,
}

/// <summary>A counter on the top right corner of its parent, seen only while the count is above zero.</summary>
public abstract class BaseBadge : Element
{
    private Routine? polling;

    protected BaseBadge()
    {
        Anchor = Engine.UI.Anchor.TopRight;
        IgnoresPointer = true;
        Back = Add(new BadgeDot());
    }

    public BadgeDot Back { get; }

    public Label Count => Back.Count;

    public BadgeUpdateType UpdateLogic { get; init; }

    public int IntervalMiliseconds { get; init; } = 1000;

    public bool ActiveUpdate => polling is { IsRunning: true };

    /// <summary>Does nothing once the badge is destroyed, when an answer that was on its way arrives.</summary>
    public void UpdateCount(int count)
    {
        if (!this.Exists())
            return;

        Back.Visible = count > 0;
        Count.Text = $"{count}";
    }

    protected virtual void OnUpdateInterval()
    {
    }

    protected void StartUpdateInterval()
    {
        if (UpdateLogic == BadgeUpdateType.UPDATE_WITH_INTERVAL && !ActiveUpdate)
            polling = StartRoutine(Poll());
    }

    protected void StopUpdateInterval() => polling?.Stop();

    /// <summary>A failed answer leaves the last count.</summary>
    protected void OnGetBadge(ZelkBadgeResult result)
    {
        if (result.IsSuccess)
            UpdateCount(result.Count);
    }

    private IEnumerable<Wait> Poll()
    {
        while (true)
        {
            yield return Wait.RealSeconds(IntervalMiliseconds / 1000f);
            OnUpdateInterval();
        }
    }
}

/// <summary>A badge whose count its window supplies.</summary>
public sealed class ManualUpdateBadge : BaseBadge
{
    public void UpdateManual(int count) => UpdateCount(count);
}

public sealed class BattlePassBadge : BaseBadge
{
    public void UpdatePassBadge(int count) => UpdateCount(count);
}
