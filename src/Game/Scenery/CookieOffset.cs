using Engine.Rendering;

namespace Game.Scenery;

/// <summary>Scrolls a light's cookie, so that cloud shadows drift.</summary>
public sealed class CookieOffset : Component
{
    public required Light light;

    /// <summary>Metres each fixed step.</summary>
    public Vector2 cookieSpeed;

    // Authored with the light; scrolling does not use them.
    public Vector2 cookieMult = Vector2.One;
    public Vector3 lastRotation;
    public Vector3 rotationVelocity;

    protected override void OnFixedStep()
    {
        var offset = light.CookieOffset + cookieSpeed;
        light.CookieOffset = new Vector2(Wrap(offset.X, light.CookieSize.X), Wrap(offset.Y, light.CookieSize.Y));
    }

    private static float Wrap(float offset, float size) => MathF.Abs(offset) >= size ? 0 : offset;
}
