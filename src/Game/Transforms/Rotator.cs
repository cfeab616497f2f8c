namespace Game.Transforms;

/// <summary>Spins its object about its own up axis.</summary>
public sealed class Rotator : Component
{
    /// <summary>Seconds a turn.</summary>
    public float duration = 3;

    public float currentRotation;

    private float rotationSpeed;

    protected override void OnStart() => rotationSpeed = 360 / duration;

    protected override void OnUpdate()
    {
        var step = rotationSpeed * Time.Delta;
        Transform.Rotate(new Vector3(0, step, 0));
        currentRotation += step;
        if (currentRotation >= 360)
            currentRotation = 0;
    }
}
