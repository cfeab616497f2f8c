namespace Zelk.UI.BattlePasses;

public sealed class BattlePassScroller : PreloadScroller<BattlePassLevelInfo>
{
    private float? wantedPosition;

    public override float DeltaToPreload => 0.7f;

    public void SetPoolCount(int count) => PoolCount = count;

    /// <summary>Goes to a place of the whole list, from 0 to 1, once the list is shown and its slots have their sizes.</summary>
    public void SetScrollPosition(float position) => wantedPosition = position;

    protected override void OnLateUpdate()
    {
        if (wantedPosition is { } position)
        {
            ShowItem((int)MathF.Round(position * (List.Count - 1)));
            wantedPosition = null;
        }

        base.OnLateUpdate();
    }
}
