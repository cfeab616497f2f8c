/*
 * Builds one window that holds the themed controls together, mounts it on a canvas and works it
 * through a UiDriver. The clicks and typing change the controls' own state, which a single
 * assertion reads at the end, after a picture has been saved for viewing. The world is created per
 * test and disposed with it.
 */
using Engine.UI;
using TestKit;
using Zelk.UI.Theming;

namespace Zelk.UI.Tests;

public sealed class ThemeTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the world exists when the constructor
    /// adds an engine to it.
    /// </summary>
    private readonly TestWorld world = new();
    private readonly UiDriver ui;

    public ThemeTests() => ui = new UiDriver(world, world.AddEngine());

    public void Dispose() => world.Dispose();

    [Fact]
    public void EveryBuildingBlockWorksInsideAWindowThatCloses()
    {
        // Reflection picks up each public field of Glyphs, so a new glyph joins the gallery by
        // itself. Such a field must be static and hold a VectorSprite, or GetValue or the cast
        // throws once the grid enumerates this lazy query.
        var glyphs = typeof(Glyphs).GetFields().Select(field => new Image((VectorSprite)field.GetValue(null)!, 28));
        var field = new Field("Name", Glyphs.Profile);
        var toggle = new Switch("Friendly fire");
        var dropdown = new ThemedDropdown { Options = ["Near", "Far"] };
        var rows = Enumerable.Range(1, 9).Select(number => new ListRow { Children = [new Strong($"Row {number}")] });
        var chosenTab = "";
        var window = new Window("Gallery", Glyphs.Star)
        {
            Header = [new Chip("12:00:00", Theme.Info, Glyphs.Clock)],
            Children =
            [
                new TabBar
                {
                    // The callback records the choice, which shows that clicking the tab reaches
                    // its handler.
                    Children = [new Tab("First") { IsOn = true, Icon = Glyphs.Gift }, new Tab("Second", () => chosenTab = "Second")],
                },
                new ButtonRow(
                    new PrimaryButton("Buy") { Icon = Glyphs.Store, Children = [new BadgeDot { Visible = true, Count = { Text = "3" } }] },
                    new SecondaryButton("Later"),
                    new DangerButton("Leave"),
                    new LinkButton("Help"),
                    new PrimaryButton("Sold out") { Interactable = false }),
                new ButtonRow(field, dropdown, toggle, new ThemedSlider { Value = 0.4f }, new ProgressBar { Value = 0.7f }),
                new Panel { Children = [new Grid { Columns = 20, Spacing = 12, Children = [.. glyphs] }] },
                new ButtonRow(
                    new Card
                    {
                        Children =
                        [
                            new Heading("Card"),
                            new Body("Running <b>text</b> that wraps, <color=orange>привет 世界</color>.") { IsRich = true },
                        ],
                    },
                    new Panel { Height = 110, Children = [new EmptyNote("Nothing here yet")] },
                    new ScrollList { Height = 110, Children = rows }),
            ],
        };
        new Canvas { Children = [window] }.Mount();

        ui.Click("Second");
        ui.Click("Friendly fire");
        // Moves the value to 1, so that the 0 asserted at the end has to come from choosing Near
        // later.
        ui.Choose(dropdown, "Far");
        ui.Type("Name", "Ada");
        // Opens the list again so that the picture shows its options; the click on Near then picks
        // from it and sets the value back to 0.
        ui.Click(dropdown);
        ui.SavePicture("theme");
        ui.Click("Near");
        ui.Click("Close");

        // Comparing tuples checks the five results at once, and a failure prints them together.
        // The last one, false, is the window hidden by Close.
        Assert.Equal(("Second", true, 0, "Ada", false), (chosenTab, toggle.IsOn, dropdown.Value, field.Text, window.Visible));
    }
}
