/*
 * Plays one client's user interface with random input, and can lead it back to the lobby
 * afterwards. Each call of Act rolls once: a few rolls press a key, click a random point or
 * repaint, while the other 92 in 100 let Choose pick a control and Use handle it according to its
 * kind. Use counts what it touches under the name that Describe gives it, and those counts weigh
 * the next choice, so the two methods steer each other through that table. FindWayBack draws
 * nothing at random; it clicks known captions until the lobby's own buttons can be reached. Both
 * paths note their deeds in the trail for failure messages.
 */
using Engine.Inputs;
using Engine.UI;
using Services;
using TestKit;

namespace Game.Tests.Sturdiness;

/// <summary>
/// Clicks, types, drags and scrolls at random among whatever one client's screen lets a player reach. It favours what it has used
/// least, which takes it into the depths of a window before it closes it.
/// </summary>
internal sealed class Monkey(TestWorld world, EngineInstance engine, Random random)
{
    private const int TrailLength = 25;

    /// <summary>
    /// Besides plain names these hold an empty and a blank text, a number too large for 32 bits,
    /// markup whose tags do not match, a direction override with a tab and a line break, and 700
    /// letters without a space.
    /// </summary>
    private static readonly string[] Texts =
    [
        "Alice", "Bob", "Wolves", "Foxes", "hello there", "ape@example.com", "correct horse", "", "   ", "-1", "5", "99999999999",
        "<b>bold</i><color=", "{0} %s \\", "'; --", "naïve 日本語 😀", "\u202Eright\tto\nleft", "http://127.0.0.1/x.png",
        new('W', 700),
    ];

    private static readonly Key[] Keys = [Key.Escape, Key.Tab, Key.Enter, Key.Backspace, Key.Delete, Key.Home, Key.End];

    /// <summary>The controls that lead towards the bare lobby, the most direct first.</summary>
    private static readonly string[] WaysOut =
    [
        "Leave match", "Back to lobby", "OK", "No", "Done", "Close", "Cancel", "Leave", "Back to sign-in", "Play on this device",
    ];

    private readonly UiDriver ui = new(world, engine);
    private readonly Dictionary<string, int> uses = [];
    private readonly Queue<string> trail = [];

    /// <summary>The last things done, oldest first.</summary>
    public string Trail => $"{engine.Options.Name}: {string.Join(" > ", trail)}";

    public IEnumerable<string> Used => uses.Keys;

    public void Act()
    {
        // UISystem.Current is static and read further down, so this client's engine has to be the
        // current one first.
        engine.MakeCurrent();
        var roll = random.Next(100);
        if (roll < 3)
        {
            var key = Keys[random.Next(Keys.Length)];
            Note($"press {key}");
            ui.Press(key);
        }
        else if (roll < 6)
        {
            Note("click anywhere");
            ui.ClickAt(Anywhere());
        }
        else if (roll < 8)
        {
            UISystem.Current.Paint();
        }
        else if (Choose() is { } target)
        {
            Use(target);
        }
        else
        {
            ui.Wait(0.3f);
        }
    }

    /// <summary>Backs out of whatever is open, as a player would, and fails if that never leads to a usable lobby.</summary>
    public void FindWayBack()
    {
        // The check comes after each wait and before the next click, so 60 rounds give the client
        // at least 12 seconds of waiting to settle.
        for (var attempt = 0; attempt < 60; attempt++)
        {
            ui.Wait(0.2f);
            // Several controls may share a caption, hence a lookup rather than a dictionary, which
            // would throw on the second one.
            var reachable = Targets().Where(IsReachable).ToLookup(Caption);
            if (reachable.Contains("Store") && reachable.Contains("Customize"))
            {
                Assert.True(WebApi.Current.IsClientLoggedIn, $"{engine.Options.Name} is in the lobby without being signed in.");
                return;
            }

            // The order of WaysOut decides, not the order on screen: with "No" and "Close" both
            // reachable, "No" is clicked. If none of the captions is there, Escape is pressed.
            var way = WaysOut.FirstOrDefault(reachable.Contains);
            Note($"back out by {way ?? "Escape"}");
            if (way is null)
                ui.Press(Key.Escape);
            else
                ui.ClickAt(reachable[way].Last().ScreenRect.Center);
        }

        ui.SavePicture($"stuck-{engine.Options.Name}");
        Assert.Fail($"{engine.Options.Name} is stuck. The screen shows: {string.Join(" | ", ui.Texts)}");
    }

    /// <summary>
    /// Only the centre is probed. A control that is switched off, covered there by another window
    /// or off the screen fails, while a hit on a child, such as a button's label, counts for the
    /// control itself.
    /// </summary>
    private static bool IsReachable(Element element) =>
        element is not Control { Interactable: false }
        && UISystem.Current.ElementAt(element.ScreenRect.Center)?.Transform.IsUnder(element.Transform) == true;

    /// <summary>
    /// A label counts only if it contains a letter, so a button that shows just "5" is named after
    /// its picture or, failing that, its type. Changing numbers therefore do not make a new name.
    /// </summary>
    private static string Caption(Element element) =>
        (element as InputField)?.Placeholder
        ?? element.SceneObject.GetAllInChildren<Label>().Select(label => label.ShownText).FirstOrDefault(text => text.Any(char.IsLetter))
        ?? element.SceneObject.GetInChildren<Image>()?.Sprite?.Name
        ?? element.GetType().Name;

    /// <summary>Tells alike controls of different windows apart.</summary>
    private static string Describe(Element element)
    {
        // Climbs until the parent is the root, so a button at Root/Store/Panel/Button is named
        // after Store. An element that is itself a root keeps its own name.
        var window = element.Transform;
        while (window.Parent?.Parent is not null)
            window = window.Parent;

        var caption = Caption(element);
        return $"{window.SceneObject.Name}/{caption[..Math.Min(caption.Length, 24)]}";
    }

    /// <summary>
    /// One element can carry several pointer handlers, and would otherwise be drawn more often than
    /// its neighbours.
    /// </summary>
    private IEnumerable<Element> Targets() => ui.All<IPointerHandler>().Select(handler => ((Component)handler).GetElement()).Distinct();

    /// <summary>
    /// Each control draws a random number up to its weariness and the lowest reachable one wins: an
    /// unused control draws below 1, one used nine times below 10. Hence worn controls still get a
    /// turn. "Quit" is never picked.
    /// </summary>
    private Element? Choose() => Targets()
        .Where(element => Caption(element) != "Quit")
        .OrderBy(element => random.NextDouble() * Weariness(element))
        .FirstOrDefault(IsReachable);

    /// <summary>
    /// A fresh "Close" weighs 2, as much as another control that has been used once.
    /// </summary>
    private double Weariness(Element element) => (1 + uses.GetValueOrDefault(Describe(element))) * (Caption(element) == "Close" ? 2 : 1);

    private void Use(Element target)
    {
        // Name and centre are taken before any input, because a click may close the window that
        // holds the target.
        var name = Describe(target);
        uses[name] = uses.GetValueOrDefault(name) + 1;
        var place = target.ScreenRect.Center;
        var isDraggable = target.Get<IDragHandler>() is not null;
        if (target is InputField)
        {
            Note($"type into {name}");
            ui.ClickAt(place);
            // Three times in four this is Control+A, the usual select-all, so that the text
            // replaces what was there; otherwise a plain A is pressed.
            ui.Press(Key.A, random.Next(4) > 0 ? Key.LeftControl : Key.None);
            ui.Type(Texts[random.Next(Texts.Length)]);
            ui.Press(random.Next(2) == 0 ? Key.Enter : Key.End);
        }
        else if (target is ScrollView && random.Next(2) == 0)
        {
            Note($"scroll {name}");
            ui.Wheel(target, random.Next(-20, 30));
        }
        else if (isDraggable && random.Next(3) > 0)
        {
            Note($"drag {name}");
            ui.Drag(place, Anywhere(), frames: 3);
        }
        else
        {
            Note(name);
            // One time in eight a second click follows at the same point, whatever the first one
            // has put there.
            for (var clicks = random.Next(8) == 0 ? 2 : 1; clicks > 0; clicks--)
                ui.ClickAt(place);
        }
    }

    private Vector2 Anywhere() => new(random.Next(Screen.Width), random.Next(Screen.Height));

    private void Note(string deed)
    {
        trail.Enqueue(deed);
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }
}
