using Engine.Audio;

namespace Game.Sounds;

/// <summary>Sets a source's volume from a shared value, and switches the source off when that is next to nothing.</summary>
public sealed class AudioByValue : Component
{
    public bool inverse;
    public required FloatVariable valueRef;
    public float maxValue = 1;
    public required AudioSource source;
    public Curve volumeCurve = Curve.Constant(1);

    protected override void OnUpdate()
    {
        var share = (inverse ? maxValue - valueRef.value : valueRef.value) / maxValue;
        source.Enabled = share > 0.01f;
        if (source.Enabled)
            source.Volume = share * volumeCurve.Evaluate(share);
    }
}
