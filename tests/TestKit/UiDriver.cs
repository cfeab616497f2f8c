using Engine.Inputs;
using Engine.Rendering;
using Engine.UI;

namespace TestKit;

/// <summary>
/// Plays the UI of one engine as a person would: it finds things by what they show and sends real input events, so whatever is
/// hidden, covered or disabled can't be used. Every search waits on virtual time for its target to appear.
/// </summary>
public sealed class UiDriver(TestWorld world, EngineInstance engine, Element? scope = null)
{
    private const float Patience = 10;

    /// <summary>Makes the driver's engine the current one, so that the elements it hands out can be read.</summary>
    private UISystem System
    {
        get
        {
            engine.MakeCurrent();
            return UISystem.Current;
        }
    }

    private InputDevices Devices
    {
        get
        {
            engine.MakeCurrent();
            return InputDevices.Current;
        }
    }

    /// <summary>The text of every shown label, back to front; also of those scrolled out of view or under a popup.</summary>
    public List<string> Texts => [.. All<Label>().Select(label => label.ShownText).Where(text => text.Length > 0)];

    /// <summary>Every shown component of a type, back to front.</summary>
    public List<T> All<T>() where T : class
    {
        IEnumerable<Element> roots = System.Canvases;
        roots = scope is null ? roots : [scope];
        return [.. roots.Where(root => root.IsOnScreen).SelectMany(root => root.SceneObject.GetAllInChildren<T>())];
    }

    /// <summary>The frontmost shown component of a type.</summary>
    public T Find<T>(Func<T, bool>? matches = null) where T : class =>
        Await(() => All<T>().LastOrDefault(matches ?? (_ => true)), $"a {typeof(T).Name}");

    /// <summary>
    /// A driver that only looks inside the frontmost <typeparamref name="T"/>, optionally the one that shows a text: a window or a row.
    /// </summary>
    public UiDriver In<T>(string? showing = null) where T : Component =>
        Within(
            Await(() => All<T>().LastOrDefault(found => showing is null || Within(found).Shows(showing)), $"a {typeof(T).Name} {showing}"));

    public UiDriver Within(Component part) => new(world, engine, part.GetElement());

    public bool Shows(string text) => Texts.Contains(text);

    public bool ShowsPart(string part) => Texts.Any(text => text.Contains(part));

    /// <summary>Waits until a label shows exactly this text.</summary>
    public Label See(string text) => Await(() => All<Label>().LastOrDefault(label => label.ShownText == text), $"\"{text}\"");

    public Label SeePart(string part) => Await(() => All<Label>().LastOrDefault(label => label.ShownText.Contains(part)), $"\"…{part}…\"");

    public void WaitUntilGone(string text) => Await(() => Shows(text) ? null : this, $"the end of \"{text}\"");

    /// <summary>
    /// Clicks the first reachable control that shows this text, or a sprite of this name, or is so named. It is scrolled into view first.
    /// </summary>
    public void Click(string shown) => ClickAt(Reach(() => All<Element>().Where(element => IsCalled(element, shown)), $"\"{shown}\""));

    public void Click(Element element) => ClickAt(Reach(() => [element], element.ToString()));

    /// <summary>Clicks a screen point, in pixels from the bottom left.</summary>
    public void ClickAt(Vector2 point) => Hold(point, 0);

    public void Hold(Element element, float seconds) => Hold(Reach(() => [element], element.ToString()), seconds);

    public void Hover(Vector2 point)
    {
        Devices.MoveMouse(point, point - Devices.MousePosition);
        Step();
    }

    /// <summary>Replaces the text of the field with this placeholder or name.</summary>
    public void Type(string placeholder, string text)
    {
        Click(placeholder);
        Assert.True(System.IsEditingText, $"\"{placeholder}\" is no input field.");
        Press(Key.A, Key.LeftControl);
        Press(Key.Backspace);
        Type(text);
    }

    /// <summary>Types into whatever has the focus.</summary>
    public void Type(string text)
    {
        Devices.TypeText(text);
        Step();
    }

    public void Press(Key key, Key modifier = Key.None)
    {
        Devices.SetKey(modifier, true);
        Devices.SetKey(key, true);
        Step();
        Devices.SetKey(key, false);
        Devices.SetKey(modifier, false);
        Step();
    }

    /// <summary>Opens a drop-down and clicks one of its options.</summary>
    public void Choose(Dropdown dropdown, string option)
    {
        Click(dropdown);
        new UiDriver(world, engine).Click(option);
    }

    public void Drag(Element from, Element to) => Drag(Reach(() => [from], from.ToString()), to.ScreenRect.Center);

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Hover(from);
        SetButton(true);
        for (var frame = 1; frame <= frames; frame++)
            Hover(Vector2.Lerp(from, to, (float)frame / frames));

        SetButton(false);
    }

    /// <summary>Turns the wheel over an element and lets the glide end; positive notches go down the list.</summary>
    public void Wheel(Element over, float notches)
    {
        engine.MakeCurrent();
        Hover(over.ScreenRect.Center);
        Devices.Scroll(new Vector2(0, -notches));
        Wait(0.5f);
    }

    public void Wait(float seconds)
    {
        world.Run(seconds);
        engine.MakeCurrent();
    }

    /// <summary>The UI as it is painted now, over a plain backdrop in place of the 3D view.</summary>
    public Texture Capture() => UiPictures.Flatten(System.Paint());

    /// <summary>Lets animations end and writes artifacts/screens/NAME.png.</summary>
    public string SavePicture(string name)
    {
        Wait(0.25f);
        return UiPictures.Save(name, Capture());
    }

    private static bool IsCalled(Element element, string shown) => element.Name == shown || element switch
    {
        Label label => label.ShownText == shown,
        InputField field => field.Placeholder == shown,
        Image image => image.Sprite?.Name == shown,
        _ => false,
    };

    private void Step()
    {
        world.Step();
        engine.MakeCurrent();
    }

    private void SetButton(bool down)
    {
        Devices.SetMouseButton(MouseButton.Left, down);
        Step();
    }

    private void Hold(Vector2 point, float seconds)
    {
        Hover(point);
        SetButton(true);
        Wait(seconds);
        SetButton(false);
        Step();
    }

    private Vector2 Reach(Func<IEnumerable<Element>> candidates, string what) =>
        Await(() => candidates().FirstOrDefault(IsReachable) ?? candidates().FirstOrDefault(ScrollTo),
            $"a usable control {what}").ScreenRect.Center;

    private bool IsReachable(Element element)
    {
        if (!element.IsOnScreen || System.ElementAt(element.ScreenRect.Center) is not { } hit)
            return false;

        var control = element.SceneObject.GetInParent<IPointerClickHandler>() as Component ?? element.SceneObject.GetInParent<Control>();
        control = element is IPointerHandler || element.Get<IPointerHandler>() is not null ? element : control;
        return control is not (null or Control { Interactable: false }) && hit.Transform.IsUnder(control.Transform);
    }

    private bool ScrollTo(Element element)
    {
        if (!element.IsOnScreen || element.Parent?.SceneObject.GetInParent<ScrollView>() is not { } view
            || view.ContainsScreenPoint(element.ScreenRect.Center)
            || System.ElementAt(view.ScreenRect.Center)?.Transform.IsUnder(view.Transform) != true)
        {
            return false;
        }

        view.GlideBy(-view.ScreenToLocal(element.ScreenRect.Center));
        Wait(0.5f);
        return false;
    }

    private T Await<T>(Func<T?> find, string what) where T : class
    {
        for (var deadline = world.Clock.GetUtcNow().AddSeconds(Patience); world.Clock.GetUtcNow() < deadline; Step())
        {
            engine.MakeCurrent();
            if (find() is { } found)
                return found;
        }

        throw new Xunit.Sdk.XunitException($"Never found {what}. The screen shows: {string.Join(" | ", Texts)}");
    }
}
