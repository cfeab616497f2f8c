using Engine.UI;
using Zelk.UI.Theming;

namespace Game.MatchScreens;

/// <summary>Darkens the whole screen, to hide a change of camera.</summary>
public sealed class Curtain : Element
{
    private const float FadeTime = 0.35f;

    private bool isClosing;

    public Curtain() => (Fill, Alpha, Visible, IgnoresPointer) = (Theme.Backdrop, 0, false, true);

    public void Close() => (isClosing, Visible) = (true, true);

    /// <summary>Opens from fully closed.</summary>
    public void Reveal() => (isClosing, Alpha, Visible) = (false, 1, true);

    protected override void OnUpdate()
    {
        Alpha = MathX.MoveTowards(Alpha, isClosing ? 1 : 0, Time.RealDelta / FadeTime);
        Visible = isClosing || Alpha > 0;
    }
}
