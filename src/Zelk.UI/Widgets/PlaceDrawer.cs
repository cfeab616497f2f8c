/*
 * Shows a leaderboard place as one of three medal images or as a number. The medal sprites are
 * shared by all drawers, while each drawer adds its own hidden images for them; Draw clears the
 * last result and then reveals one image or writes the text.
 */
namespace Zelk.UI.Widgets;

/// <summary>A leaderboard position: a medal for the first three, a number for the rest.</summary>
public sealed class PlaceDrawer : Element
{
    private static readonly VectorSprite[] Medals = [Medal(1, Theme.Gold), Medal(2, Theme.Silver), Medal(3, Theme.Bronze)];

    public PlaceDrawer()
    {
        Width = 48;
        Height = 40;
        Places = Array.ConvertAll(Medals, Element (medal) => Add(new Image(medal) { Visible = false }));
        PlaceText = Add(new Heading { Align = Align.Center, Color = Theme.TextMuted });
    }

    public Element[] Places { get; }

    public Label PlaceText { get; }

    /// <param name="place">Counted from 0.</param>
    public void Draw(int place)
    {
        // Without this, a reused drawer could show an old medal beside the new number.
        Clear();
        // Places 0 to 2 find a medal; place 3 is past the array, gives null and reads "4".
        if (Places.ElementAtOrDefault(place) is { } medal)
            medal.Visible = true;
        else
            PlaceText.Text = $"{place + 1}";
    }

    public void Clear()
    {
        Array.ForEach(Places, medal => medal.Visible = false);
        PlaceText.Text = "";
    }

    /// <summary>
    /// Later shapes cover earlier ones, so the ribbons come first and the number last.
    /// </summary>
    private static VectorSprite Medal(int number, Color metal) => new($"Medal {number}", 40, sketch => sketch
        .Fill("M9 1h8l5 12h-8Z", Theme.Info * 0.7f)
        .Fill("M31 1h-8l-5 12h8Z", Theme.Info)
        .Circle(20, 24, 15, Brush.Vertical(metal, metal * 0.75f))
        .Circle(20, 24, 11.5f, metal * 0.62f, stroke: 1.2f)
        .Text($"{number}", 20, 24, 16, Theme.OnAccent));
}
