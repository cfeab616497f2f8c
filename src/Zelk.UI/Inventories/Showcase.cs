namespace Zelk.UI.Inventories;

/// <summary>A sunken stage with an item's picture in its middle.</summary>
public sealed class Showcase : Element
{
    public Showcase(float height, Image picture)
    {
        Height = height;
        Radius = Theme.RadiusSmall;
        Fill = Theme.Well;
        FillEnd = Theme.Surface;
        Add(picture).Anchor = Engine.UI.Anchor.Center;
    }
}
