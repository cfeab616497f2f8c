/*
 * Builds the element tree for the touch controls and stores its main parts in the TouchControls
 * that is passed in, which shows, hides and rearranges them. Each stick, pad or button writes to
 * the virtual path of a player action, so the game receives touch through the same actions as keys
 * and gamepad. Tree lays out three layers, all hidden at first: a backdrop for arranging, the
 * controls themselves, and the bar with Reset, Cancel and Save. Stick, Pad, Disc and Glyph make
 * the pieces.
 */
using Engine.Rendering;
using Engine.UI;
using Game.MobileControls;
using Zelk.UI.Theming;
using static Game.Inputs.PlayerControls;

namespace Game.Content.Settings;

/// <summary>The on-screen stick, look pad and buttons, and the screen on which they are rearranged.</summary>
internal static class TouchPanel
{
    /// <summary>
    /// Pad uses these as the button's width and height and draws the icon at half of them, so 104
    /// gives an icon of 52.
    /// </summary>
    private const float Large = 104;
    private const float Medium = 76;
    private const float Small = 56;

    /// <summary>With the default look sensitivity, a swipe across a third of the screen turns the player a quarter round.</summary>
    private const float LookPadSensitivity = 0.07f;

    private static readonly VectorSprite Bullet = Glyph("Fire", "M9 21V10q0-4.5 3-7 3 2.5 3 7v11ZM9 10h6M8 21h8M9 18h6");
    private static readonly VectorSprite Leap = Glyph("Jump", "M6 11l6-6 6 6M12 5v11M6 20h12");
    private static readonly VectorSprite Duck = Glyph("Crouch", "M6 10l6 6 6-6M12 5v11M6 20h12");
    private static readonly VectorSprite Swap = Glyph("Swap", "M4 8h15l-4-4M20 16H5l4 4");

    /// <summary>
    /// Has to run before TouchControls uses its panels, since their fields are assigned here as the
    /// tree is built. Fire has two pads, one for each thumb, and the left one passes its own id so
    /// that the two can be told apart. Cancel and Save both end in EndCustomization and differ only
    /// in the flag; the Cancel button also carries a UIButtonPress that is kept in
    /// cancelCustomization.
    /// </summary>
    public static Element Tree(TouchControls controls) => new()
    {
        Children =
        [
            controls.customizationBG = new Element { Fill = Theme.Backdrop.WithAlpha(0.92f), Visible = false },
            controls.mainControlsPanel = new Element
            {
                Visible = false,
                Children =
                [
                    new Element { Name = "Look pad", Anchor = Anchor.Right, Width = Length.Fraction(0.6f), Height = Length.Fill }
                        .With(new OnScreenSwipePad(VirtualPath(Look)) { sensitivity = LookPadSensitivity }),
                    Ui.Part(new OnScreenMovement(VirtualPath(Move)), Stick),
                    Pad(Fire, Bullet, Large, Anchor.BottomRight, new(Right: 150, Bottom: 190)),
                    Pad(Fire, Bullet, Medium, Anchor.Left, new(Left: 32, Bottom: 180), id: "FireLeft"),
                    Pad(Aim, Glyphs.Crosshair, Medium, Anchor.BottomRight, new(Right: 40, Bottom: 290)),
                    Pad(Jump, Leap, Medium, Anchor.BottomRight, new(Right: 32, Bottom: 160)),
                    Pad(Crouch, Duck, Small, Anchor.BottomRight, new(Right: 284, Bottom: 132)),
                    Pad(Reload, Glyphs.Refresh, Small, Anchor.BottomRight, new(Right: 290, Bottom: 240)),
                    Pad(Cycle, Swap, Small, Anchor.BottomRight, new(Right: 176, Bottom: 330)),
                    Pad(PushToTalk, Glyphs.Microphone, Small, Anchor.TopRight, new(Right: 96, Top: 24)),
                    Pad(ToggleSettings, Glyphs.Menu, Small, Anchor.TopRight, new(Right: 24, Top: 24)),
                ],
            },
            controls.customzationHUD = new GlassPanel
            {
                Visible = false, Anchor = Anchor.Top, Margin = new(Top: Theme.GapLarge), Width = 440,
                Children =
                [
                    new Heading("Drag the buttons to where your thumbs are") { Align = Align.Center },
                    new ButtonRow(
                        new SecondaryButton("Reset", controls.ResetToDefault),
                        new SecondaryButton("Cancel", () => controls.EndCustomization(saveChanges: false))
                            .With(controls.cancelCustomization = new UIButtonPress()),
                        new PrimaryButton("Save", () => controls.EndCustomization(saveChanges: true))),
                ],
            },
        ],
    };

    /// <summary>
    /// Called through Ui.Part with the movement component made in Tree, and fills in the fields it
    /// works with: the touch area, a large disc of 180 and a smaller one of 76 within it. Sprint
    /// has no pad of its own; the simulated button on its path lets the stick press it.
    /// </summary>
    private static Element Stick(OnScreenMovement stick) => stick.movementRect = new Element
    {
        Name = "Stick", Anchor = Anchor.BottomLeft, Width = 360, Height = 320, Margin = new(Bottom: 64),
        Children =
        [
            stick.debugStartPos = Disc(180, Anchor.Center, Theme.Soft(Theme.Backdrop)),
            stick.debugStartCurPos = Disc(Medium, Anchor.Center, Theme.Text.WithAlpha(0.4f)),
        ],
    }.With(stick.sprintButton = new SimulatedButton(VirtualPath(Sprint)));

    /// <summary>
    /// The action decides what the pad does, the id which pad it is. The id defaults to the action,
    /// so a second pad for the same action needs one of its own: "FireLeft" still presses Fire, but
    /// has its own name and its own OnScreenControl. Sharing an id would make two pads one and the
    /// same to whatever looks them up by it.
    /// </summary>
    private static Button Pad(string action, Sprite icon, float size, Anchor anchor, Insets margin, string? id = null) =>
        new Button
        {
            Name = id ?? action, Size = size, Anchor = anchor, Margin = margin, Justify = Align.Center, Alpha = 0.85f,
            Radius = Theme.Round, Fill = Theme.Backdrop.WithAlpha(0.45f), Border = Theme.Text.WithAlpha(0.5f), BorderWidth = 2,
            Children = [new Image(icon, size / 2)],
        }.With(new OnScreenButton(VirtualPath(action)), new OnScreenControl(id ?? action));

    /// <summary>
    /// Width and height are equal and the corners fully rounded, which makes the element a circle.
    /// </summary>
    private static Element Disc(float size, Anchor anchor, Color fill) =>
        new() { Size = size, Anchor = anchor, Radius = Theme.Round, Fill = fill, Border = Theme.Text.WithAlpha(0.4f), BorderWidth = 2 };

    /// <summary>
    /// Paths are written on a square of 24 by 24 units, so a new icon has to keep its coordinates
    /// within 0 to 24. The line width of 1.8 is the same for all of them, which keeps the icons
    /// alike.
    /// </summary>
    private static VectorSprite Glyph(string name, string path) => new(name, 24, sketch => sketch.Stroke(path, Theme.Text, 1.8f));
}
