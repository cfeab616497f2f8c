namespace Game;

/// <summary>A number that several components share.</summary>
public sealed class FloatVariable
{
    public float value;
}
