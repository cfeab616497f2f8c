using Engine.Inputs;
using Engine.Rendering;

namespace Game.Scenery;

/// <summary>Saves a screenshot at twice the screen's resolution when 0 is pressed.</summary>
public sealed class ScreenshotMaker : Component
{
    protected override void OnUpdate()
    {
        if (InputDevices.Current.WasPressed(Key.Digit0))
            RenderSettings.Current.Screenshots.Enqueue(new ScreenshotRequest("scr.png", Scale: 2));
    }
}
