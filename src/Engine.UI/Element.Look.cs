namespace Engine.UI;

// Appearance, and the bookkeeping that limits a repaint to the pixels that changed.
public partial class Element
{
    private bool lookChanged;
    private bool placementChanged = true;
    private bool needsRefresh = true;
    private DamageList? damage;
    private Box ownPixels;
    private Placement placement;

    /// <summary>The background colour.</summary>
    public Color Fill { get; set => SetLook(ref field, value); }

    /// <summary>Turns the background into a gradient from <see cref="Fill"/> to this colour.</summary>
    public Color? FillEnd { get; set => SetLook(ref field, value); }

    public Axis GradientAxis { get; set => SetLook(ref field, value); } = Axis.Vertical;

    /// <summary>The corner radius; anything from half the shorter side up gives a pill or a circle.</summary>
    public float Radius { get; set => SetLook(ref field, value); }

    /// <summary>The colour of the outline, which lies inside the rectangle.</summary>
    public Color Border { get; set => SetLook(ref field, value); }

    public float BorderWidth { get; set => SetLook(ref field, value); } = 1;

    /// <summary>How far a soft drop shadow reaches.</summary>
    public float Shadow { get; set => SetLook(ref field, value); }

    /// <summary>The opacity of the element and everything in it.</summary>
    public float Alpha { get; set => SetPlacement(ref field, value); } = 1;

    /// <summary>Cuts the children off at the element's edge, for the eye and for the pointer.</summary>
    public bool Clips { get; set => SetPlacement(ref field, value); }

    /// <summary>An offset from where layout puts the element, in canvas units, y up. Moving costs no layout.</summary>
    public Vector2 AnchoredPosition { get; set => SetPlacement(ref field, value); }

    public Vector2 Scale { get; set => SetPlacement(ref field, value); } = Vector2.One;

    /// <summary>Degrees counter-clockwise.</summary>
    public float Rotation { get; set => SetPlacement(ref field, value); }

    /// <summary>The screen pixels that the element and its descendants cover.</summary>
    internal Box TreePixels { get; private set; }

    /// <summary>How far the element draws beyond its rectangle.</summary>
    private protected virtual float Overhang => Shadow * 1.5f;

    private protected virtual bool HasContent => false;

    /// <summary>A factor on <see cref="Alpha"/>, with which a control fades while disabled.</summary>
    private protected virtual float Dimming => 1;

    private Matrix3x2 LocalMatrix
    {
        get
        {
            var origin = Frame.Origin + new Vector2(AnchoredPosition.X, -AnchoredPosition.Y);
            if (Rotation == 0 && Scale == Vector2.One)
                return Matrix3x2.CreateTranslation(origin);

            return Matrix3x2.CreateScale(Scale, PivotPoint)
                * Matrix3x2.CreateRotation(-float.DegreesToRadians(Rotation), PivotPoint)
                * Matrix3x2.CreateTranslation(origin);
        }
    }

    private Vector2 PivotPoint => Frame.Size * (Pivot ?? UI.Anchor.Center).FromTopLeft;

    /// <summary>Brings placements up to date along the changed branches and reports the pixels that must be repainted.</summary>
    internal void Refresh(in Placement parent, DamageList damageList, bool ancestorMoved = false)
    {
        if (!needsRefresh && !ancestorMoved)
            return;

        damage = damageList;
        var children = ChildList;
        var moved = placementChanged || ancestorMoved;
        var oldOwn = ownPixels;
        var oldTree = TreePixels;
        if (moved)
            placement = parent.Nest(LocalMatrix, Alpha * Dimming);

        var draws = placement.Alpha > 0 && (HasContent || Fill.A > 0 || FillEnd is not null || Border.A > 0);
        ownPixels = draws ? Bounds.Grow(Overhang).Transform(placement.Matrix).Grow(1).RoundOut().Intersect(placement.Clip) : default;

        var inside = Clips ? placement.ClippedTo(Bounds) : placement;
        var tree = ownPixels;
        foreach (var child in children)
        {
            if (child.IsShown)
            {
                child.Refresh(inside, damageList, moved);
                tree = tree.Union(child.TreePixels);
            }
        }

        TreePixels = tree;
        if (!ancestorMoved && (moved || lookChanged))
        {
            damageList.Add(moved ? oldTree : oldOwn);
            damageList.Add(moved ? tree : ownPixels);
        }

        needsRefresh = placementChanged = lookChanged = false;
    }

    private protected void SetLook<T>(ref T field, T value)
    {
        if (Change(ref field, value))
            InvalidateLook();
    }

    private protected void SetPlacement<T>(ref T field, T value)
    {
        if (Change(ref field, value))
            InvalidatePlacement();
    }

    private protected void InvalidateLook()
    {
        lookChanged = true;
        RequestRefresh();
    }

    private protected void InvalidatePlacement()
    {
        placementChanged = true;
        RequestRefresh();
    }

    private void RequestRefresh()
    {
        for (var element = this; element is not null; element = element.Parent)
            element.needsRefresh = true;
    }

    private void Erase()
    {
        damage?.Add(TreePixels);
        TreePixels = default;
        InvalidatePlacement();
    }
}
