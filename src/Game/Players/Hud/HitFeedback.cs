/*
 * Player events start three marks, and the late update fades them. OnHit and OnDeath set a
 * strength to 1; each frame then lowers it and derives opacity, scale or position from what is
 * left. The arc's strength also drives Effects and Shock, when those are set.
 */
using Engine.UI;
using Game.Events;
using Zelk.UI.Theming;
using static Engine.UI.Anchor;

namespace Game.Players.Hud;

/// <summary>The marks around the crosshair: a cross for a hit, a badge for a kill, and an arc toward whoever hit the player.</summary>
public sealed class HitFeedback : Element
{
    private const float MarkerSeconds = 0.28f;
    private const float BadgeSeconds = 1.8f;
    private const float ArcSeconds = 1.2f;
    private const float ArcRadius = 130;
    private const float HurtVignette = 0.22f;
    private const float HurtSaturation = -0.45f;

    private static readonly VectorSprite Cross = new("Hit marker", 48, sketch =>
    {
        const string Strokes = "M8 8L16 16M40 8L32 16M8 40L16 32M40 40L32 32";
        sketch.Stroke(Strokes, Theme.TextShadow, 4.5f).Stroke(Strokes, Color.White, 2.5f);
    });

    private static readonly VectorSprite Arc = new("Damage arc", 120, 32, sketch =>
        sketch.Fill("M2 30Q26 15 50 12L60 1L70 12Q94 15 118 30Q60 14 2 30Z", Color.White));

    private readonly PlayerStateHandler player;
    private readonly Image marker;
    private readonly Element badge;
    private readonly Image arc;
    /// <summary>
    /// A level world direction, kept so that the arc can be placed anew as the player turns.
    /// </summary>
    private Vector3 towardAttacker;
    private float badgeLife;

    public HitFeedback(PlayerStateHandler player)
    {
        this.player = player;
        Anchor = Center;
        Children =
        [
            marker = new Image(Cross, 44) { Anchor = Center, Visible = false },
            arc = new Image(Arc) { Anchor = Center, Width = 120, Height = 32, Color = Theme.Danger, Alpha = 0 },
            badge = new Chip("Eliminated", Theme.Danger, Glyphs.Skull)
            {
                Anchor = Center,
                AnchoredPosition = new Vector2(0, -108),
                Fill = Theme.Glass,
                Alpha = 0,
            },
        ];
    }

    /// <summary>Whoever shows it need not hide it again: it fades.</summary>
    public SceneObject Marker => marker.SceneObject;

    /// <summary>Its vignette closes in while the arc shows.</summary>
    public PlayerHitEffectsHandler? Effects { get; set; }

    /// <summary>Drains the view's colour while the arc shows.</summary>
    public CameraEffectsSettings? Shock { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        player.playerIsHit.onEventRaised += OnHit;
        player.playerIsDead.onEventRaised += OnDeath;
    }

    /// <summary>
    /// Mirrors OnEnable, so that enabling again doesn't attach the handlers twice.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        player.playerIsHit.onEventRaised -= OnHit;
        player.playerIsDead.onEventRaised -= OnDeath;
    }

    protected override void OnLateUpdate()
    {
        Fade(marker, MarkerSeconds);
        marker.Scale = new Vector2(1 + 0.35f * marker.Alpha * marker.Alpha);
        // This can only hide the marker: a hit sets its strength and colour, but showing it is
        // left to users of Marker.
        marker.Visible &= marker.Alpha > 0;

        badgeLife = MathF.Max(badgeLife - Time.RealDelta / BadgeSeconds, 0);
        // Full until badgeLife falls to 0.25, so the badge fades over the last 0.45 of its 1.8
        // seconds.
        badge.Alpha = MathX.Clamp01(4 * badgeLife);
        badge.Scale = new Vector2(1.3f + 0.5f * MathX.SmoothStep(0.9f, 1, badgeLife));

        Fade(arc, ArcSeconds);
        Effects?.vignetteValue = HurtVignette * arc.Alpha;
        Shock?.saturation = HurtSaturation * arc.Alpha;
        // The effects are written before this return, so the frame in which the arc reaches 0 also
        // clears them.
        if (arc.Alpha == 0)
            return;
        var bearing = Vectors.SignedAngle(player.Transform.Forward, towardAttacker, Vector3.Up);
        // The bearing is measured from forward, so sine gives x and cosine y: 0 degrees lands at
        // (0, 130), 90 at (130, 0).
        var (sin, cos) = MathF.SinCos(bearing * MathX.DegToRad);
        arc.Rotation = -bearing;
        arc.AnchoredPosition = new Vector2(sin, cos) * ArcRadius;
    }

    /// <summary>
    /// Stops at exactly 0, which the tests for a spent mark rely on.
    /// </summary>
    private static void Fade(Element mark, float seconds) => mark.Alpha = MathF.Max(mark.Alpha - Time.RealDelta / seconds, 0);

    private void OnHit(EventData data)
    {
        if (data is not BroadcastHitPlayerData hit)
            return;
        if (hit.hitPlayerId == player.OwnerId)
        {
            arc.Alpha = 1;
            // Negated to point back along the hit, and flattened so that height doesn't affect the
            // bearing.
            towardAttacker = -hit.hitDir.Flat;
        }
        else
        {
            marker.Alpha = 1;
            marker.Color = hit.hitPartName == PlayerHitEffectsHandler.HeadPart ? Theme.Gold : Theme.Text;
        }
    }

    private void OnDeath(EventData data)
    {
        if (data is PlayerDeadData death && death.killerId == player.OwnerId)
        {
            // A further kill restarts the badge at full life.
            badgeLife = 1;
            marker.Color = Theme.Danger;
        }
    }
}
