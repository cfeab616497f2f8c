using System.Diagnostics.CodeAnalysis;

namespace Engine.Rendering;

/// <summary>Post-processing settings for every camera. Of two volumes with the same override, the one enabled last wins.</summary>
public sealed class Volume : Component
{
    public VolumeProfile Profile { get; init; } = new();

    /// <summary>The override of that kind that is in force, if any.</summary>
    public static T? Find<T>()
        where T : VolumeComponent
    {
        var volumes = Registry<Volume>.Items;
        for (var i = volumes.Count - 1; i >= 0; i--)
        {
            if (volumes[i].Profile.TryGet<T>(out var found))
                return found;
        }

        return null;
    }

    protected override void OnEnable() => Registry<Volume>.Add(this);

    protected override void OnDisable() => Registry<Volume>.Remove(this);
}

public sealed class VolumeProfile(params VolumeComponent[] overrides)
{
    public bool TryGet<T>([NotNullWhen(true)] out T? found)
        where T : VolumeComponent
    {
        foreach (var candidate in overrides)
        {
            if (candidate is T match)
            {
                found = match;
                return true;
            }
        }

        found = null;
        return false;
    }
}

/// <summary>One group of settings in a <see cref="VolumeProfile"/>.</summary>
public abstract class VolumeComponent;

public sealed class Vignette : VolumeComponent
{
    /// <summary>0 to 1: how far the colour creeps in from the corners.</summary>
    public float Intensity { get; set; }

    public Color Color { get; set; } = Color.Black;
}

public sealed class ColorAdjustments : VolumeComponent
{
    /// <summary>In stops: each one doubles the light.</summary>
    public float PostExposure { get; set; }

    /// <summary>-100 is grey, 0 unchanged, 100 twice as colourful.</summary>
    public float Saturation { get; set; }
}
