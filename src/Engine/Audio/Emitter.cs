namespace Engine.Audio;

/// <summary>Where a sound comes from and how it carries.</summary>
internal readonly record struct Emitter(Vector3 Position, float SpatialBlend, float MinDistance, float MaxDistance)
{
    /// <summary>Even a sound right beside one ear reaches the other a little.</summary>
    private const float StereoWidth = 0.85f;

    /// <summary>The gains of the left and right channel, at constant power across directions.</summary>
    public Vector2 GainsAt(Transform? ears)
    {
        float loudness = 1, pan = 0;
        if (ears is not null && SpatialBlend > 0)
        {
            var offset = Position - ears.Position;
            var distance = offset.Length();
            var fadeOut = 1 - MathX.SmoothStep(MaxDistance * 0.7f, MaxDistance, distance);
            var falloff = MinDistance / MathF.Max(distance, MinDistance) * fadeOut;
            loudness = MathX.Lerp(1, falloff, SpatialBlend);

            // Within arm's reach a sound surrounds the listener instead of flipping from side to side.
            pan = Vector3.Dot(offset, ears.Right) / MathF.Max(distance, 1) * StereoWidth * SpatialBlend;
        }

        var (sin, cos) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        return new Vector2(cos, sin) * loudness;
    }
}
