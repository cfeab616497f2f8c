/*
 * Checks what is painted, both by counting dirty regions and by reading pixels back from a
 * captured frame. UISystem.Paint returns the regions it repainted, so an idle screen must give
 * none and a small change one small region. The other tests compare captured colours: partial
 * against full repaints, a tinted image while its texture and group change, and a picture cropped
 * around a focus point.
 */
using Engine.Rendering;

namespace Engine.UI.Tests;

public sealed class PaintingTests : UiTest
{
    private static readonly VectorSprite Disc = new("Disc", 10, sketch => sketch.Circle(5, 5, 5, Color.White));

    /// <summary>Red and green above, blue and white below.</summary>
    private static readonly VectorSprite Quarters = new("Quarters", 200, 100, sketch => sketch
        .Rect(0, 0, 100, 50, "#FF0000").Rect(100, 0, 100, 50, "#00FF00").Rect(0, 50, 100, 50, "#0000FF").Rect(100, 50, 100, 50, "#FFFFFF"));

    [Fact]
    public void AnIdleFrameRepaintsAndAllocatesNothingAndAChangeRepaintsOnlyItself()
    {
        var counter = new Label("10") { Anchor = Anchor.BottomRight };
        Show(new Element { Children = [new ScrollView { Size = 300, Children = [.. Rows(30), new InputField(), new Slider()] }, counter] });
        Player.Hover(new Vector2(640, 360));
        // The first ten frames do the initial painting and whatever is set up once, so that the
        // measured run below starts from a settled screen.
        RunFrames();

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var repaints = RunFrames();
        // The byte counter is read again inside the tuple, before the assertion itself can
        // allocate anything.
        Assert.Equal((0, 0), (repaints, GC.GetAllocatedBytesForCurrentThread() - allocated));

        counter.Text = "9";
        var dirty = Assert.Single(UISystem.Current.Paint().Dirty.ToArray());
        Assert.InRange(dirty.Width * dirty.Height, 1, 40 * 40);

        static int RunFrames()
        {
            var regions = 0;
            for (var frame = 0; frame < 10; frame++)
            {
                EngineInstance.Current.Step(1f / 60);
                regions += UISystem.Current.Paint().Dirty.Length;
            }

            return regions;
        }
    }

    [Fact]
    public void PartialRepaintsAlwaysGiveTheSamePictureAsAFullOne()
    {
        Screen.Size = new Vector2(800, 450);
        // Rows is lazy and makes new buttons each time it is enumerated; the array pins down the
        // instances that are both shown and changed.
        var rows = Rows(12).ToArray();
        var view = new ScrollView { Size = 400, Children = rows };
        var elsewhere = new Column { Anchor = Anchor.Left, Width = 200 };
        Show(new Element { Children = [view, elsewhere] });
        // The fixed seed repeats the same sequence of changes on each run, so a failing round can
        // be reproduced.
        var random = new Random(1);
        // The last two changes ignore the row they are given. A hidden canvas is always shown
        // again, while a visible one is hidden one time in three, so most rounds have something to
        // compare. The text change relies on Rows putting the label second.
        Action<Element>[] changes =
        [
            row => row.Visible = !row.Visible,
            row => row.Transform.SetAsFirstSibling(),
            row => row.Transform.SetParent(elsewhere.Transform),
            row => row.Alpha = random.NextSingle(),
            row => row.Rotation = random.Next(3) * 20,
            row => row.Height = random.Next(20, 90),
            row => row.Shadow = random.Next(2) * 12,
            row => row.AnchoredPosition = new Vector2(random.Next(-50, 50), 0),
            row => ((Label)row.ChildElements[1]).Text = new string('Å', random.Next(40)),
            _ => view.ContentPosition = new Vector2(0, random.Next(200)),
            _ => view.Canvas!.Visible = !view.Canvas.Visible || random.Next(3) > 0,
        ];

        for (var round = 0; round < 25; round++)
        {
            for (var change = 0; change < 4; change++)
            {
                changes[random.Next(changes.Length)](rows[random.Next(rows.Length)]);
                // The argument alternates between 0 and 1, so a change is painted both with and
                // without a frame run before it.
                World.Step(change % 2);
                UISystem.Current.Paint();
            }

            var patched = Player.Capture().Pixels;
            // Changing the screen size and painting, then changing it back, makes the next capture
            // a full repaint at the old size.
            Screen.Size += Vector2.One;
            UISystem.Current.Paint();
            Screen.Size -= Vector2.One;

            // A curve is smoothed a little differently where a region's edge cuts it.
            Assert.DoesNotContain(patched.Zip(Player.Capture().Pixels), pair => Math.Abs(pair.First - pair.Second) > 48);
        }
    }

    [Fact]
    public void AnImageIsTintedFadedWithItsGroupAndFollowsItsTexture()
    {
        var texture = new Texture("Live", 1, 1, _ => Color.White);
        var image = new Image(new Sprite(texture), 100) { Color = new Color(1, 0, 1) };
        var group = new Element { Children = [image] };
        Show(new Element { Fill = Color.Black, Children = [group] });
        Assert.Equal("FF00FF", Middle());

        // Pixels holds single channels, so this clears red alone. The texture becomes cyan, and
        // the tint, which has no green, leaves pure blue.
        texture.Pixels[0] = 0;
        texture.MarkChanged();
        World.Step();
        Assert.Equal("0000FF", Middle());

        group.Alpha = 0.2f;
        // A fifth of 255 is 51, or 33 in hexadecimal, over the black fill.
        Assert.Equal("000033", Middle());

        string Middle() => Player.Capture().GetPixel(640, 360).ToHex();
    }

    /// <summary>The colours at the corners, top left first, of a picture of the quarters cut to a window's shape.</summary>
    [Theory]
    [InlineData(40, 80, 100, 50, "FF0000 00FF00 0000FF FFFFFF")]
    [InlineData(40, 80, 10, 50, "FF0000 FF0000 0000FF 0000FF")]
    [InlineData(40, 80, 190, 90, "00FF00 00FF00 FFFFFF FFFFFF")]
    [InlineData(400, 100, 100, 0, "FF0000 00FF00 FF0000 00FF00")]
    [InlineData(400, 100, 100, 100, "0000FF FFFFFF 0000FF FFFFFF")]
    public void ACoveringPictureHasTheWindowsPixelsAndKeepsWhatLiesAroundTheFocus(int width, int height, float x, float y, string corners)
    {
        // The 200 × 100 picture is scaled until it covers the window, then cut. For 40 × 80 a
        // strip 50 wide of the source remains: focus 100 shows 75 to 125 and so both colours,
        // while focus 10 would start at -15 and is held at 0 to 50, red and blue alone.
        var picture = Quarters.Cover(new Vector2(width, height), new Vector2(x, y)).Texture;

        Assert.Equal((width, height), (picture.Width, picture.Height));
        // Samples lie two pixels in from each edge, for example at x = 2 and x = 37 for a width of
        // 40, which keeps them off the smoothed border.
        Assert.Equal(corners, string.Join(' ', from corner in new[] { (0, 0), (1, 0), (0, 1), (1, 1) }
                                               select picture.GetPixel(2 + corner.Item1 * (width - 5), 2 + corner.Item2 * (height - 5)).ToHex()));
    }

    private static IEnumerable<Element> Rows(int count) => Enumerable.Range(0, count).Select(number => new Button
    {
        Fill = Color.FromHsv(number / 12f, 0.6f, 0.6f), Radius = 8, Padding = 8,
        Children = [new Image(Disc, 20), new Label($"Row {number}")],
    });
}
