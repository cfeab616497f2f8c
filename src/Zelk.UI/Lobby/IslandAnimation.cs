namespace Zelk.UI.Lobby;

/// <summary>Bobs its object in the plane z = 0, easing towards each border and turning just short of it.</summary>
public sealed class IslandAnimation : Component
{
    private const float TurningDistance = 0.05f;

    private Vector2 StartPosition;

    public float Speed { get; init; } = 1;

    /// <summary>The distance between the borders.</summary>
    public float Amount { get; init; }

    public bool Up { get; set; }

    private Vector2 UpBorder => StartPosition + new Vector2(0, Amount / 2);

    private Vector2 BottomBorder => StartPosition - new Vector2(0, Amount / 2);

    protected override void OnStart() => StartPosition = new Vector2(Transform.Position.X, Transform.Position.Y);

    protected override void OnUpdate()
    {
        var target = Up ? UpBorder : BottomBorder;
        var position = Vector2.Lerp(new Vector2(Transform.Position.X, Transform.Position.Y), target, MathX.Clamp01(Time.Delta * Speed));
        if (Vector2.Distance(position, target) < TurningDistance)
            Up = !Up;

        Transform.Position = new Vector3(position, 0);
    }
}
