/*
 * Gauge builds the shared layout once, and its two subclasses call Show from their late updates to
 * refill it. Health comes from the HealthReport, ammunition straight from the player's active
 * weapon. Outside a reload, both turn the danger colour when the true share runs low.
 */
using Engine.UI;
using Game.Items;
using Zelk.UI.Theming;

namespace Game.Players.Hud;

/// <summary>A large figure over a thin bar, on glass.</summary>
internal abstract class Gauge : GlassPanel
{
    private const float BarWidth = 168;

    private readonly Element bar;
    private readonly Label figure;

    protected Gauge(Element lead)
    {
        Padding = (Theme.Gap, Theme.GapSmall, Theme.Gap, Theme.Gap);
        Spacing = Theme.GapTiny;
        Children =
        [
            new Row
            {
                Width = BarWidth,
                Spacing = Theme.GapTiny,
                Children = [lead, new Spacer(), figure = new Headline { FontSize = 30 }],
            },
            new Row
            {
                Height = Theme.GapTiny,
                Fill = Theme.LineStrong,
                Radius = Theme.Round,
                Children = [bar = new Element { Height = Theme.GapTiny, Radius = Theme.Round }],
            },
        ];
    }

    /// <summary>
    /// The share should lie from 0 to 1, since the width isn't clamped: 0.5 gives 84 of 168.
    /// </summary>
    protected void Show(int value, float share, Color color)
    {
        figure.Text = PlayerHud.Figure(value);
        figure.Color = bar.Fill = color;
        bar.Width = MathF.Round(BarWidth * share);
    }
}

internal sealed class HealthGauge(HealthReport report) : Gauge(new Image(Glyphs.Heart, 24) { Color = Theme.Danger })
{
    private const float LowShare = 0.3f;

    private float shownShare = 1;

    protected override void OnLateUpdate()
    {
        var share = report.Health / PlayerStateHandler.FullHealth;
        // Only the bar eases; figure and colour follow the reported health at once.
        shownShare = MathX.Ease(shownShare, share, 12);
        // Rounding up keeps 0 for no health at all: 0.4 reads as 1.
        Show((int)MathF.Ceiling(report.Health), shownShare, share <= LowShare ? Theme.Danger : Theme.Text);
    }
}

internal sealed class AmmoGauge : Gauge
{
    private readonly PlayerStateHandler player;
    private readonly Label name;

    public AmmoGauge(PlayerStateHandler player) : this(player, new Caption()) { }

    /// <summary>
    /// The label comes in as a parameter because the base constructor and the field need the same
    /// one.
    /// </summary>
    private AmmoGauge(PlayerStateHandler player, Label name) : base(name)
    {
        this.player = player;
        this.name = name;
    }

    protected override void OnLateUpdate()
    {
        var gun = player.ActiveItem as Weapon;
        Alpha = gun is null || player.dead ? 0 : 1;
        if (gun is null)
            return;

        name.Text = gun.SceneObject.Name;
        // Without the cast, integer division would make 7 of 30 rounds 0 rather than 0.23.
        var share = (float)gun.currentAmmo / gun.roundsInMag;
        // During a reload the bar tracks its progress, while the figure still counts rounds.
        if (gun.reloading)
            Show(gun.currentAmmo, gun.ReloadProgress, Theme.AccentLight);
        else
            Show(gun.currentAmmo, share, share <= 0.25f ? Theme.Danger : Theme.Text);
    }
}
