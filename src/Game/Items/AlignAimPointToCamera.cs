namespace Game.Items;

/// <summary>Slides a gun until its active aim point lies on the camera, and back to the hip.</summary>
public sealed class AlignAimPointToCamera : Component
{
    public Weapon? weapon;
    public bool aiming;
    public float aimSpeed = 10;

    protected override void OnUpdate()
    {
        var offset = aiming && weapon?.camera is { } camera
            ? Transform.InverseTransformDirection(camera.Transform.Position - weapon.activeAimPoint.Position)
            : -Transform.LocalPosition;
        Transform.LocalPosition += offset * MathX.Clamp01(aimSpeed * Time.Delta);
    }
}
