using Engine.Inputs;
using TestKit.Matches;

namespace Benchmarks;

/// <summary>A restless player: always running and turning, now and then strafing, jumping and aiming down the sights.</summary>
internal static class Roaming
{
    public static void Frame(MatchPlayer player, float time, bool isFiring = false)
    {
        var second = (int)time;
        player.Hold(Key.W);
        player.Hold(Key.D, second % 3 == 0);
        player.Hold(Key.Space, second % 5 == 0);
        player.Hold(MouseButton.Right, second % 4 < 2);
        player.Hold(MouseButton.Left, isFiring);
        player.Do(() => player.Devices.MoveMouse(default, new Vector2(8, 3 * MathF.Sin(time * MathF.Tau))));
    }
}
