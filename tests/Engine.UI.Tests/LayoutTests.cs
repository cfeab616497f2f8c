/*
 * Builds small element trees, mounts them through Show and compares the rectangles they end up
 * with against numbers worked out by hand. Most positions go through Place, which counts from the
 * top left, while ScreenRect and ContainsScreenPoint count from the bottom left. Sizes are read
 * straight after a change, with no frame run in between, so layout has to be brought up to date
 * when it is asked for.
 */
namespace Engine.UI.Tests;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void ARowSharesItsRoomAndClosesUpOverHiddenChildren()
    {
        var first = new Element { Size = 40 };
        var one = new Element { Width = Length.Fill, Height = 10 };
        var two = new Element { Width = Length.Share(2), Height = Length.Fill };
        // Inside the padding 360 is left; two gaps and the fixed 40 leave 300, shared 1 to 2 as
        // 100 and 200.
        var row = Show(new Row
        {
            Anchor = Anchor.TopLeft, Margin = 100, Width = 380, Padding = 10, Spacing = 10,
            Children = [first, one, two],
        });

        Assert.Equal((100, 100, 380, 60), Place(row));
        Assert.Equal((160, 125, 100, 10), Place(one));
        Assert.Equal((270, 110, 200, 40), Place(two));

        first.Visible = two.Visible = false;
        Assert.Equal((110, 110, 360, 10), Place(one));
    }

    [Fact]
    public void AGridFillsLinesInSiblingOrder()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => new Element { Height = 20 }).ToArray();
        var grid = Show(new Grid { Anchor = Anchor.TopLeft, Width = 210, Columns = 2, Spacing = 10, Children = cells });
        Assert.Equal(80, grid.ActualSize.Y);

        cells[1].Visible = false;
        cells[0].Transform.SetAsLastSibling();

        // The visible order is now 2, 3, 4, 0, which puts cell 0 in the second column of the
        // second line.
        Assert.Equal((110, 30, 100, 20), Place(cells[0]));
        Assert.Equal(50, grid.ActualSize.Y);
    }

    [Fact]
    public void AnchorsPivotsAndTransformsHoldOnAnyScreen()
    {
        var mark = Show(new Element
        {
            Anchor = Anchor.BottomRight, Pivot = Anchor.Center, Width = 40, Height = 20, AnchoredPosition = new(-100, 50),
        });
        Screen.Size = new Vector2(3000, 1440);
        // The canvas is drawn at twice its size here (1440 / 720), so the centre lies 200 from the
        // right and 100 from the bottom.
        Assert.Equal(new Rect(2760, 80, 80, 40), mark.ScreenRect);

        (mark.Scale, mark.Rotation, mark.ScreenPosition) = (new Vector2(2), 90, new Vector2(500, 500));
        // Doubled and turned by 90 degrees, the mark covers 80 × 160 pixels: 75 above its centre
        // is inside, 45 beside it is outside.
        Assert.True(mark.ContainsScreenPoint(new Vector2(500, 575)));
        Assert.False(mark.ContainsScreenPoint(new Vector2(545, 500)));
    }

    [Fact]
    public void ALabelKnowsItsSizeAtOnceAndWrapsToItsWidth()
    {
        var label = new Label("word") { Wraps = true };
        var column = Show(new Column { Anchor = Anchor.Center, MaxWidth = 100, Children = [label] });
        var oneWord = column.ActualSize;

        label.Text = "word word word word word";

        Assert.InRange(label.PreferredWidth, 5 * oneWord.X, 6 * oneWord.X);
        Assert.Equal(100, column.ActualSize.X);
        Assert.Equal(3 * oneWord.Y, column.ActualSize.Y, tolerance: 2);
    }

    [Theory]
    [InlineData("<b>a<i>b</i></b><color=#FF000080>c<color=orange>d</color></color>", "abcd")]
    [InlineData("a < b </b> <size=9> <color=nonsense> <", "a < b </b> <size=9> <color=nonsense> <")]
    public void MarkupIsReadOnlyWhereItIsValidAndNeverOnceEscaped(string markup, string shown)
    {
        Assert.Equal(shown, new Label(markup) { IsRich = true }.ShownText);
        Assert.Equal(markup, new Label($"<b>{RichText.Escape(markup)}</b>") { IsRich = true }.ShownText);
        Assert.Equal(new Label(markup).PreferredWidth, new Label(RichText.Escape(markup)) { IsRich = true }.PreferredWidth);
    }
}
