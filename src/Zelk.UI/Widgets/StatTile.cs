namespace Zelk.UI.Widgets;

/// <summary>One figure under its name, sharing a row with others.</summary>
public sealed class StatTile : Panel
{
    public StatTile(string name, Label value)
    {
        (Width, Padding, Spacing) = (Length.Fill, (Theme.Gap, 12), 2);
        Children = [new Overline(name), value];
    }
}
