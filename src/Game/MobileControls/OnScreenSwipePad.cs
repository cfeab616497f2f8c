/*
 * Sends smoothed finger movement as look input in every update. OnUpdate looks for the finger
 * named by activeLookid, or takes the first suitable one if there is none, and eases the output
 * towards that finger's movement.
 */
using Engine.Inputs;
using Engine.UI;

namespace Game.MobileControls;

/// <summary>Turns the movement of one finger within an area into look input.</summary>
public sealed class OnScreenSwipePad(string controlPath) : VirtualControl(controlPath)
{
    private const int NoFinger = -1;
    private const float SmoothingRate = 30;

    public Element? swipeArea;
    public float sensitivity = 1;

    private Vector2 smoothedDelta;
    private int activeLookid = NoFinger;

    protected override void OnEnable()
    {
        swipeArea ??= this.GetElement();
        smoothedDelta = Vector2.Zero;
        Log.Info("Swipe pad initialized");
    }

    protected override void OnUpdate()
    {
        Touch? followed = null;
        for (var i = 0; i < Devices.Touches.Count && followed is null; i++)
        {
            var touch = Devices.Touches[i];
            var isOurs = activeLookid == NoFinger || activeLookid == touch.Id;
            if (isOurs && touch.Phase is TouchPhase.Moved or TouchPhase.Stationary && swipeArea!.ContainsScreenPoint(touch.Position))
                followed = touch;
        }

        // A finger that lifts or leaves the area is dropped here, and the next update may take
        // another.
        activeLookid = followed?.Id ?? NoFinger;
        // Without a finger the target is zero, so the look input eases out to rest.
        smoothedDelta = MathX.Ease(smoothedDelta, (followed?.Delta ?? Vector2.Zero) * sensitivity, SmoothingRate);
        Send(smoothedDelta);
    }
}
