namespace Engine.UI;

/// <summary>Where something stands along one axis; the start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}

public enum Axis
{
    Horizontal,
    Vertical,
}

internal static class AlignExtensions
{
    /// <summary>How much of the spare room lies before the aligned thing.</summary>
    public static float Lead(this Align align, float spare) => align switch
    {
        Align.Center => spare / 2,
        Align.End => spare,
        _ => 0,
    };
}
