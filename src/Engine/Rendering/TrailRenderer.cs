namespace Engine.Rendering;

/// <summary>A band along the path its object has lately taken, thinning and fading toward the tail.</summary>
public sealed class TrailRenderer : QuadRenderer
{
    private const float MinStep = 0.05f;

    private readonly List<(Vector3 Position, float Time)> points = [];

    /// <summary>How long a point of the path stays, in seconds.</summary>
    public float Duration { get; set; } = 0.2f;

    public float Width { get; set; } = 0.05f;
    public float WidthMultiplier { get; set; } = 1;
    public Color Color { get; set; } = Color.White;

    /// <summary>Forgets the path and starts it again from where the object is now.</summary>
    public void Clear()
    {
        points.Clear();
        points.Add((Transform.Position, Time.Now));
    }

    public override void AddQuads(QuadBatch batch, Transform viewer)
    {
        for (var i = 1; i < points.Count; i++)
            batch.AddBand(EndAt(i - 1), EndAt(i), viewer.Position);
    }

    protected internal override void OnLateUpdate()
    {
        if (points.Count == 0 || Vector3.Distance(points[^1].Position, Transform.Position) > MinStep)
            points.Add((Transform.Position, Time.Now));
        while (points.Count > 1 && Time.Now - points[1].Time > Duration)
            points.RemoveAt(0);
    }

    private BandEnd EndAt(int index)
    {
        var freshness = Math.Clamp(1 - (Time.Now - points[index].Time) / Duration, 0, 1);
        return new BandEnd(
            points[index].Position, Width * WidthMultiplier * (0.3f + 0.7f * freshness), Color with { A = Color.A * freshness });
    }
}
