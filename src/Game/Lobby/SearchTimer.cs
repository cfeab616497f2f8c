using Zelk.UI.Theming;

namespace Game.Lobby;

/// <summary>Counts the minutes and seconds since it was shown.</summary>
public sealed class SearchTimer : Caption
{
    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(Count());
    }

    private IEnumerable<Wait> Count()
    {
        for (var seconds = 0; ; seconds++)
        {
            Text = $"{seconds / 60}:{seconds % 60:00}";
            yield return Wait.RealSeconds(1);
        }
    }
}
