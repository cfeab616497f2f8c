namespace Zelk.UI.Roulette;

/// <summary>The strip of prizes. The player cannot scroll it: the window moves it, and recycles its views as it goes.</summary>
public sealed class RouletteScroller : PreloadScroller<RoulettePosition>
{
    public RouletteScroller()
    {
        Direction = ScrollerSide.HORISONTAL;

        // Keeps the axis and stops the sliding by itself, which after a long frame would overshoot the prize.
        Direction = ScrollerSide.NONE;
        IgnoresPointer = true;
        ShowsBar = false;
    }

    public override float DeltaToPreload => 0.99f;

    public float GetPositionX() => ContentPosition.X;

    public void SetPosition(float x) => ContentPosition = new Vector2(x, 0);

    /// <summary>Moves the strip a fraction of the way to a position.</summary>
    public void SetLocalPosition(float x, float fraction) => SetPosition(float.Lerp(GetPositionX(), x, MathX.Clamp01(fraction)));

    public SceneObject GetLastViewObject() => PoolItems[PoolCount - 1];

    /// <summary>Runs the strip on by a distance, recycling views until the pool starts at the index. False once it is there.</summary>
    public bool RunTowards(int poolIndex, float distance)
    {
        poolIndex = Math.Min(poolIndex, List.Count - PoolCount);
        SetPosition(GetPositionX() - distance);
        while (-GetPositionX() >= DeltaToPreload * Range.X)
        {
            if (PoolIndex >= poolIndex)
            {
                SetPosition(-DeltaToPreload * Range.X);
                return false;
            }

            MoveNext();
        }

        return true;
    }

    public void PushForward(int count)
    {
        for (var pushed = 0; pushed < count; pushed++)
            MoveNext();
    }
}
