namespace Zelk.UI.Widgets;

/// <summary>One figure under its name, sharing a row with others.</summary>
public sealed class StatTile : Panel
{
    public StatTile(string name, Label value)
    {
        Width = Length.Fill;
        Padding = (Theme.Gap, 12);
        Spacing = 2;
        Children = [new Overline(name), value];
    }
}
