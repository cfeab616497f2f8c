/*
 * Fades a full-screen backdrop in after Close and out after Reveal; both only set the direction
 * and the starting state, and OnUpdate moves the opacity.
 */
using Engine.UI;
using Zelk.UI.Theming;

namespace Game.MatchScreens;

/// <summary>Darkens the whole screen, to hide a change of camera.</summary>
public sealed class Curtain : Element
{
    private const float FadeTime = 0.35f;

    private bool isClosing;

    public Curtain()
    {
        Fill = Theme.Backdrop;
        Alpha = 0;
        Visible = false;
        IgnoresPointer = true;
    }

    public void Close()
    {
        isClosing = true;
        Visible = true;
    }

    /// <summary>Opens from fully closed.</summary>
    public void Reveal()
    {
        isClosing = false;
        Alpha = 1;
        Visible = true;
    }

    protected override void OnUpdate()
    {
        Alpha = MathX.MoveTowards(Alpha, isClosing ? 1 : 0, Time.RealDelta / FadeTime);
        // Stays visible until the opacity is back at 0, so an opening curtain is drawn through its
        // whole fade.
        Visible = isClosing || Alpha > 0;
    }
}
