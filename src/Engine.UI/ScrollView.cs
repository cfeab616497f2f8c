namespace Engine.UI;

/// <summary>A window onto larger content, moved by wheel, drag or scroll bar. Declared children go into <see cref="Content"/>.</summary>
public class ScrollView : Element, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IWheelHandler
{
    private const float WheelStep = 96;
    private const float GlideRate = 22;
    private const float InertiaDecay = 3.2f;
    private const float RestSpeed = 8;

    private readonly ScrollBar verticalBar;
    private readonly ScrollBar horizontalBar;
    private Vector2 glide;
    private Vector2 draggedThisFrame;
    private Vector2 reportedPosition;
    private Vector2 reportedRange;
    private bool isHeld;

    public ScrollView()
    {
        Size = Length.Fill;
        Clips = true;
        Content = Add(new Column());
        verticalBar = Add(new ScrollBar(this, Axis.Vertical));
        horizontalBar = Add(new ScrollBar(this, Axis.Horizontal));
    }

    /// <summary>Raised at most once a frame with the normalised position when it has changed, whether by the player or by code.</summary>
    public event Action<Vector2>? Scrolled;

    public Flow Content { get; }

    /// <summary>The axis along which the content is lined up and scrolls.</summary>
    public Axis Axis { get => Content.Axis; set => Content.Axis = value; }

    /// <summary>Also scrolls across <see cref="Axis"/>.</summary>
    public bool ScrollsBothWays { get; set => SetLayout(ref field, value); }

    public virtual float Spacing { get => Content.Spacing; set => Content.Spacing = value; }

    public bool ShowsBar { get; set => SetLayout(ref field, value); } = true;

    /// <summary>The content's offset: zero at the start; y rises as the view goes down, x falls as it goes right.</summary>
    public Vector2 ContentPosition { get => Content.AnchoredPosition; set => Content.AnchoredPosition = value; }

    /// <summary>Canvas units a second that the content coasts by.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>x runs from 0 at the left to 1 at the right, y from 1 at the top to 0 at the bottom.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var range = Range;
            return new Vector2(range.X > 0 ? -ContentPosition.X / range.X : 0, range.Y > 0 ? 1 - ContentPosition.Y / range.Y : 1);
        }
        set => ContentPosition = Range * new Vector2(-value.X, 1 - value.Y);
    }

    /// <summary>How far the content can move.</summary>
    public Vector2 Range
    {
        get
        {
            LayoutNow();
            return Vector2.Max(Vector2.Zero, Content.Frame.Size - InnerBounds.Size);
        }
    }

    /// <summary>For a list that holds only part of its rows: how much more lies before and after the content, along the axis.</summary>
    protected internal virtual (float Before, float After) HiddenExtent => default;

    protected override Element ChildHost => Content;

    private Vector2 FreeAxes => ScrollsBothWays ? Vector2.One : Axis == Axis.Vertical ? Vector2.UnitY : Vector2.UnitX;

    /// <summary>Stops coasting and any glide that the wheel began.</summary>
    public void StopMovement() => Velocity = glide = Vector2.Zero;

    /// <summary>Moves smoothly by a change of <see cref="ContentPosition"/>.</summary>
    public void GlideBy(Vector2 offset)
    {
        Velocity = Vector2.Zero;
        glide += offset * FreeAxes;
    }

    public void OnPointerDown(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        isHeld = true;
    }

    public void OnDrag(PointerEvent pointer) => draggedThisFrame += pointer.Delta / Canvas.ScaleFactor * FreeAxes;

    public virtual void OnEndDrag(PointerEvent pointer) => isHeld = false;

    public void OnWheel(PointerEvent pointer)
    {
        var wheel = pointer.Wheel;
        GlideBy(WheelStep * (FreeAxes == Vector2.UnitX ? new Vector2(wheel.Y - wheel.X, 0) : -wheel));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopMovement();
        isHeld = false;
    }

    protected override void OnLateUpdate()
    {
        if (!UISystem.Current.IsActive)
            return;

        var range = Range;
        Move(TakeStep(Time.RealDelta), range);
        if (reportedPosition != ContentPosition || reportedRange != range)
        {
            Scrolled?.Invoke(NormalizedPosition);

            // What a listener does to the position in answer is not reported back to it.
            reportedPosition = ContentPosition;
            reportedRange = Range;
        }

        verticalBar.Follow(ShowsBar && FreeAxes.Y > 0);
        horizontalBar.Follow(ShowsBar && FreeAxes.X > 0);
    }

    private protected override float MeasureWidth() => Width.Kind == LengthKind.Share && FreeAxes.X > 0 ? 0 : base.MeasureWidth();

    private protected override float MeasureHeight(float width) =>
        Height.Kind == LengthKind.Share && FreeAxes.Y > 0 ? 0 : Content.PreferredHeight(FreeAxes.X > 0 ? Content.PreferredWidth : width);

    private protected override void ArrangeContent(Box inner)
    {
        var size = ContentSize(inner.Size);
        if (ShowsBar && (size.Y > inner.Height || size.X > inner.Width))
            size = ContentSize(inner.Size - ScrollBar.Gutter * new Vector2(FreeAxes.Y, FreeAxes.X));

        Content.Arrange(inner.Origin, size);
    }

    private Vector2 ContentSize(Vector2 room)
    {
        var width = FreeAxes.X > 0 ? MathF.Max(room.X, Content.PreferredWidth) : room.X;
        return new Vector2(width, FreeAxes.Y > 0 ? MathF.Max(room.Y, Content.PreferredHeight(width)) : room.Y);
    }

    private Vector2 TakeStep(float seconds)
    {
        var step = draggedThisFrame;
        draggedThisFrame = Vector2.Zero;
        if (isHeld || step != Vector2.Zero)
        {
            Velocity = seconds > 0 ? Vector2.Lerp(Velocity, step / seconds, 0.4f) : Velocity;
            return step;
        }

        Velocity = Velocity.Length() < RestSpeed ? Vector2.Zero : Velocity * MathF.Exp(-InertiaDecay * seconds);
        step = glide.Length() < 1 ? glide : glide * (1 - MathF.Exp(-GlideRate * seconds));
        glide -= step;
        return step + Velocity * seconds;
    }

    private void Move(Vector2 step, Vector2 range)
    {
        var wanted = ContentPosition + step;
        ContentPosition = Vector2.Clamp(wanted, new Vector2(-range.X, 0), new Vector2(0, range.Y));
        var refused = wanted - ContentPosition;
        if (refused == Vector2.Zero || step == Vector2.Zero || isHeld)
            return;

        // At the end of the content the move is over, unless more rows are about to slide in there.
        var forwards = Axis == Axis.Vertical ? refused.Y > 0 : refused.X < 0;
        if ((forwards ? HiddenExtent.After : HiddenExtent.Before) > 0)
            glide += refused;
        else
            StopMovement();
    }
}
