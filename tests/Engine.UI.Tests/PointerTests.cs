/*
 * Sends clicks, drags, wheel turns and touches through the driver or the input devices and checks
 * who receives them. Handlers write short words into the shared events list, and the tests compare
 * its content and order. Expected values such as scroll positions follow from the 1280 × 720
 * screen, where pointer positions count from the bottom left.
 */
using Engine.Inputs;

namespace Engine.UI.Tests;

public sealed class PointerTests : UiTest
{
    private static readonly Vector2 Middle = new(640, 360);

    /// <summary>
    /// xUnit creates a new instance for each test, so the list starts out empty every time.
    /// </summary>
    private readonly List<string> events = [];

    [Fact]
    public void AClickBubblesButNotThroughAPopupAClipOrADisabledButton()
    {
        var button = new Button(() => events.Add("click")) { Size = 100, Children = [new Element { Size = 20, Fill = Color.White }] };
        Show(new Element { Size = 40, Clips = true, Children = [button] });
        var popup = Show(new Element { Fill = Color.Black }, sortOrder: 1);

        Player.ClickAt(Middle);
        // Topmost first: the popup's canvas has the higher sort order, and a child lies above its
        // parent. The clipping element has no fill and is not hit itself.
        Assert.Equal([popup, button.ChildElements[0], button], UISystem.Current.CastAll(Middle));
        popup.Visible = false;
        // 30 from the centre is within the button's half width of 50 but beyond the clip's 20.
        Player.ClickAt(Middle + new Vector2(30, 0));
        button.Interactable = false;
        Player.ClickAt(Middle);
        Assert.Empty(events);

        button.Interactable = true;
        Player.ClickAt(Middle);
        Assert.Equal(["click"], events);
    }

    [Fact]
    public void ADragCancelsTheClickAndADraggableChildWinsOverItsScrollView()
    {
        var view = Show(new ScrollView
        {
            Size = 400,
            Children = [new Element { Height = 100 }.With(new Recorder(events)), new Button(() => events.Add("click")) { Height = 2000 }],
        });

        // The view spans y from 160 to 560, so both ends of this drag lie on the recorder's
        // element, the top 100. It handles drags itself, which keeps the view at zero.
        Player.Drag(new Vector2(640, 500), new Vector2(640, 550), frames: 1);
        Assert.Equal(["down", "drag", "up"], events);
        Assert.Equal(Vector2.Zero, view.ContentPosition);

        Player.Drag(Middle, Middle + new Vector2(0, 80));
        var released = view.ContentPosition.Y;
        Player.Wait(3);
        Assert.DoesNotContain("click", events);
        // The content follows the 80 pixels of the drag, and then coasts at least 50 further
        // before it comes to rest.
        Assert.InRange(released, 80, 95);
        Assert.True(view.ContentPosition.Y > released + 50);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Fact]
    public void AScrollViewReportsMovesByCodeOnceAFrameAndStaysInRange()
    {
        var view = Show(new ScrollView { Size = 100, ScrollsBothWays = true, ShowsBar = false, Children = [new Element { Size = 300 }] });
        World.Step();
        var reports = new List<Vector2>();
        view.Scrolled += reports.Add;

        view.ContentPosition = new Vector2(0, 10);
        view.ContentPosition = new Vector2(-100, 50);
        World.Step(3);
        // The content can move 200 each way (300 - 100). x is 100 / 200, and y counts from the
        // bottom, 1 - 50 / 200. Two writes before the step give one report with the last position.
        Assert.Equal([new Vector2(0.5f, 0.75f)], reports);

        Player.Wheel(view, 50);
        Assert.Equal(new Vector2(-100, 200), view.ContentPosition);
    }

    [Fact]
    public void FingersWorkAtTheSameTime()
    {
        var slider = Show(new Slider { Anchor = Anchor.BottomLeft, Width = 220, Height = 40, HandleSize = 20 });
        Show(new Button(() => events.Add("click")) { Size = 50 });
        var devices = InputDevices.Current;

        devices.SetTouch(0, TouchPhase.Began, new Vector2(10, 20));
        devices.SetTouch(1, TouchPhase.Began, Middle);
        // The handle's centre travels from 10 to 210, so x = 160 gives 150 / 200 = 0.75. The
        // finger is far above the slider by now but still holds it.
        devices.SetTouch(0, TouchPhase.Moved, new Vector2(160, 300));
        devices.SetTouch(1, TouchPhase.Ended, Middle);
        World.Step();

        Assert.Equal(["click"], events);
        Assert.Equal(0.75f, slider.Value);
    }

    [Fact]
    public void SceneObjectsGetTheClicksThatNoElementTakes()
    {
        var statue = new SceneObject("Statue").Add(new Recorder(events));
        // The recorder picks its own object at any point, so just the white element can keep the
        // first click from it.
        UISystem.Current.ScenePickers.Add(statue);
        Show(new Element { Size = 100, Fill = Color.White });

        Player.ClickAt(Middle);
        Player.ClickAt(new Vector2(10, 10));

        Assert.Equal(["down", "up", "click"], events);
    }

    [Fact]
    public void AToggleGroupKeepsOneOnUnlessItMayBeEmpty()
    {
        var group = new ToggleGroup();
        Toggle a = Named("a"), b = Named("b");
        a.IsOn = true;
        Show(new Row { Children = [a, b] }.With(group));

        Player.Click(b);
        Player.Click(b);
        a.SetIsOnSilently(true);
        Assert.Equal((true, false), (a.IsOn, b.IsOn));
        group.AllowsAllOff = true;
        Player.Click(a);

        // The second click on b changes nothing, since b is the one that is on. The silent change
        // still turns b off through the group but reports neither toggle, and turning a on before
        // it is shown is not reported either.
        Assert.Equal(["a False", "b True", "a False"], events);

        Toggle Named(string name) => new() { Size = 40, OnChanged = isOn => events.Add($"{name} {isOn}") };
    }

    private sealed class Recorder(List<string> events)
        : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IDragHandler, IScenePicker
    {
        public void OnPointerDown(PointerEvent pointer) => events.Add("down");

        public void OnPointerUp(PointerEvent pointer) => events.Add("up");

        public void OnPointerClick(PointerEvent pointer) => events.Add("click");

        public void OnDrag(PointerEvent pointer) => events.Add("drag");

        public SceneObject? Pick(Vector2 screenPoint) => SceneObject;
    }
}
