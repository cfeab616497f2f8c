namespace Engine.UI;

/// <summary>The root of a tree of elements. It covers the screen and is scaled so that at least 1280 × 720 units fit.</summary>
public sealed class Canvas : Element
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    private UISystem? system;

    /// <summary>A canvas with a higher order is drawn above, and gets the pointer before, one with a lower.</summary>
    public int SortOrder
    {
        get;
        set
        {
            SetPlacement(ref field, value);
            if (system?.Remove(this) == true)
                system.Add(this);
        }
    }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public static float ScaleFactor => MathF.Max(0.01f, MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y));

    private protected override Matrix3x2 ParentToPixels => Matrix3x2.CreateScale(ScaleFactor);

    internal void UpdateLayout() => Arrange(Vector2.Zero, new Vector2(Screen.Width, Screen.Height) / ScaleFactor);

    protected override void OnEnable()
    {
        base.OnEnable();
        system = UISystem.Current;
        system.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        system?.Remove(this);
    }
}
