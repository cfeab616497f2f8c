namespace Engine.UI;

/// <summary>A width or height: a number of canvas units, or a rule for finding one.</summary>
public readonly record struct Length(LengthKind Kind, float Value)
{
    /// <summary>The parent decides: stretched across a column or a plain element, otherwise as large as the content.</summary>
    public static Length Auto => default;

    /// <summary>As large as the content, even where the parent would stretch it.</summary>
    public static Length Fit => new(LengthKind.Fit, 0);

    /// <summary>All the room that the siblings leave.</summary>
    public static Length Fill => Share(1);

    /// <summary>Divides the room left over with other filling siblings, by weight.</summary>
    public static Length Share(float weight) => new(LengthKind.Share, weight);

    /// <summary>A part of the parent's inner size; 1 is all of it.</summary>
    public static Length Fraction(float part) => new(LengthKind.Fraction, part);

    public static implicit operator Length(float units) => new(LengthKind.Fixed, units);
}

public enum LengthKind
{
    Auto,
    Fixed,
    Fit,
    Share,
    Fraction,
}
