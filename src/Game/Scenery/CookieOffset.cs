using Engine.Rendering;

namespace Game.Scenery;

/// <summary>Scrolls a light's cookie, so that cloud shadows drift.</summary>
public sealed class CookieOffset : Component
{
    public required Light light;

    /// <summary>Metres each fixed step.</summary>
    public Vector2 cookieSpeed;

    public Vector2 cookieMult = Vector2.One;

    protected override void OnFixedStep()
    {
        var offset = light.CookieOffset + cookieSpeed;
        light.CookieOffset = new Vector2(Wrap(offset.X, light.CookieSize.X), Wrap(offset.Y, light.CookieSize.Y));
    }

    private static float Wrap(float offset, float size) => MathF.Abs(offset) >= size ? 0 : offset;
}
