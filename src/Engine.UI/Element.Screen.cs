namespace Engine.UI;

// The element as the pointer sees it. Screen points are pixels from the bottom left, as the input devices give them.
public partial class Element
{
    /// <summary>Lets the pointer pass through the element and everything in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Stops the pointer even without a background or a pointer handler, either of which stops it anyway.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Makes an element that covers the screen modal: while it is in front, keys press no controls and Escape runs this.</summary>
    public Action? OnEscape { get; set; }

    /// <summary>Where the pivot is on the screen. Setting it changes <see cref="AnchoredPosition"/>.</summary>
    public Vector2 ScreenPosition
    {
        get
        {
            LayoutNow();
            return FlipY(Vector2.Transform(PivotPoint, ToPixels));
        }
        set => AnchoredPosition += Parent!.ScreenToLocal(value) - Parent.ScreenToLocal(ScreenPosition);
    }

    /// <summary>The upright screen rectangle around the element.</summary>
    public Rect ScreenRect
    {
        get
        {
            LayoutNow();
            var box = Bounds.Transform(ToPixels);
            return new Rect(box.Left, Screen.Height - box.Bottom, box.Width, box.Height);
        }
    }

    private protected virtual Matrix3x2 ParentToPixels => Parent?.ToPixels ?? Matrix3x2.Identity;

    private Matrix3x2 ToPixels => LocalMatrix * ParentToPixels;

    private bool StopsPointer => BlocksPointer || Fill.A > 0 || SceneObject.Get<IPointerHandler>() is not null;

    /// <summary>A screen point in canvas units from the element's centre, y up.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        var point = ScreenToBounds(screenPoint) - Frame.Size / 2;
        return new Vector2(point.X, -point.Y);
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) => Bounds.Contains(ScreenToBounds(screenPoint));

    internal static Vector2 FlipY(Vector2 point) => new(point.X, Screen.Height - point.Y);

    internal Vector2 ScreenToBounds(Vector2 screenPoint)
    {
        LayoutNow();
        Matrix3x2.Invert(ToPixels, out var inverse);
        return Vector2.Transform(FlipY(screenPoint), inverse);
    }

    /// <summary>Collects, front to back, what stops the pointer at a point of the parent.</summary>
    internal void Cast(Vector2 pointInParent, List<Element> hits)
    {
        if (IgnoresPointer || !Matrix3x2.Invert(LocalMatrix, out var inverse))
            return;

        var point = Vector2.Transform(pointInParent, inverse);
        var inside = Bounds.Contains(point);
        if (Clips && !inside)
            return;

        var children = ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].IsShown)
                children[i].Cast(point, hits);
        }

        if (inside && StopsPointer)
            hits.Add(this);
    }
}
