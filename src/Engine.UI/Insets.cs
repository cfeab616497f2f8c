namespace Engine.UI;

/// <summary>Space at four edges. Written as one number, as (horizontal, vertical) or as (left, top, right, bottom).</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float Horizontal, float Vertical) sides) =>
        new(sides.Horizontal, sides.Vertical, sides.Horizontal, sides.Vertical);

    public static implicit operator Insets((float Left, float Top, float Right, float Bottom) edges) =>
        new(edges.Left, edges.Top, edges.Right, edges.Bottom);
}
