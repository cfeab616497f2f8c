namespace Zelk.UI.Theming;

/// <summary>A sunken column that groups things inside a window.</summary>
public class Panel : Column
{
    public Panel()
    {
        Fill = Theme.Well;
        Radius = Theme.Radius;
        Padding = Theme.Gap;
        Spacing = Theme.GapSmall;
    }
}

/// <summary>A raised column: one offer, one reward, one thing.</summary>
public class Card : Column
{
    public Card()
    {
        Fill = Theme.Raised;
        Border = Theme.Line;
        Radius = Theme.Radius;
        Padding = Theme.Gap;
        Spacing = Theme.GapSmall;
    }
}

/// <summary>A raised row of a list.</summary>
public class ListRow : Row
{
    public ListRow()
    {
        Fill = Theme.Raised;
        Radius = Theme.Radius;
        Padding = (Theme.Gap, Theme.GapSmall);
        Spacing = Theme.Gap;
    }
}

/// <summary>A translucent column over the 3D scene.</summary>
public class GlassPanel : Panel
{
    public GlassPanel()
    {
        Fill = Theme.Glass;
        Border = Theme.Line;
        Radius = Theme.RadiusLarge;
    }
}

/// <summary>A hairline across a column.</summary>
public sealed class Divider : Element
{
    public Divider()
    {
        Height = 1;
        Fill = Theme.Line;
    }
}

/// <summary>A scroll view with the theme's gap between its children.</summary>
public class ScrollList : ScrollView
{
    public ScrollList() => Spacing = Theme.GapSmall;
}

/// <summary>A row of buttons that share its width equally.</summary>
public sealed class ButtonRow : Row
{
    public ButtonRow(params Element[] buttons)
    {
        Spacing = Theme.GapSmall;
        foreach (var button in buttons)
            Add(button).Width = Length.Fill;
    }
}

/// <summary>A control or a value under its name.</summary>
public sealed class Labelled : Column
{
    public Labelled(string name, Element content)
    {
        Spacing = 6;
        Children = [new Overline(name), content];
    }
}
