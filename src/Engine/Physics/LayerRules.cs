namespace Engine.Physics;

/// <summary>Which layers touch each other, and which a cast meets unless it names its own. At first: all of them.</summary>
public sealed class LayerRules
{
    private readonly LayerMask[] contacts = [.. Enumerable.Repeat(LayerMask.All, LayerMask.LayerCount)];

    public LayerMask DefaultCastLayers { get; set; } = LayerMask.All;

    public LayerMask ContactsOf(int layer) => contacts[layer];

    public bool Touch(int first, int second) => contacts[first].Contains(second);

    /// <summary>Lets a layer touch the given layers and no other.</summary>
    public void Restrict(int layer, LayerMask touches)
    {
        contacts[layer] = touches;
        for (var other = 0; other < LayerMask.LayerCount; other++)
            contacts[other] = touches.Contains(other) ? contacts[other].With(layer) : contacts[other].Without(layer);
    }
}
