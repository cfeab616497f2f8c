using System.Globalization;
using Engine.UI;
using Zelk.UI.Theming;

namespace Game.Players.Hud;

/// <summary>What the local player sees over the world: health, ammunition, the hot bar, the crosshair and hit feedback.</summary>
public static class PlayerHud
{
    /// <summary>Under every other canvas: a mode's panels and the settings cover it.</summary>
    private const int SortOrder = -10;

    private static readonly string[] Numbers =
        [.. Enumerable.Range(0, 101).Select(number => number.ToString(CultureInfo.InvariantCulture))];

    public static Canvas Build(PlayerStateHandler player, HealthReport health, HitFeedback feedback) => new()
    {
        Name = "Player HUD",
        SortOrder = SortOrder,
        Children =
        [
            new Crosshair(player) { Anchor = Anchor.Center },
            feedback,
            new HealthGauge(health) { Anchor = Anchor.BottomLeft, Margin = Theme.GapLarge },
            new HotBar(player) { Anchor = Anchor.Bottom, Margin = Theme.GapLarge },
            new AmmoGauge(player) { Anchor = Anchor.BottomRight, Margin = Theme.GapLarge },
        ],
    };

    /// <summary>The text of a number from 0 to 100, without making a string every frame.</summary>
    internal static string Figure(int number) => Numbers[Math.Clamp(number, 0, Numbers.Length - 1)];
}
