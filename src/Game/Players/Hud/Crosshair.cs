/*
 * Each late update reads the player's active weapon and sets the marks' opacity, the spread of the
 * ticks and the note. The gap carries over between frames: a shot widens it, and easing draws it
 * back to what RestingGap works out. The note sits outside the marks, so it still shows while
 * aiming hides them.
 */
using Engine.UI;
using Game.Items;
using Zelk.UI.Theming;
using static Engine.UI.Anchor;

namespace Game.Players.Hud;

/// <summary>A dot and four ticks, as far apart as the gun scatters. It gives way to the sights, and tells of an empty gun.</summary>
internal sealed class Crosshair : Element
{
    private const float LeastGap = 13;
    private const float ShotBloom = 7;

    private static readonly Vector2[] Directions = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    private readonly PlayerStateHandler player;
    private readonly Element marks;
    private readonly Element[] ticks;
    private readonly Label note;
    private float gap = LeastGap;
    private int lastAmmo;

    public Crosshair(PlayerStateHandler player)
    {
        this.player = player;
        // Ticks keep the order of Directions, because the update pairs them by index.
        ticks = [.. Directions.Select(direction => direction.X != 0 ? Mark(12, 4) : Mark(4, 12))];
        Children =
        [
            marks = new Element { Anchor = Center, Children = [Mark(6, 6), .. ticks] },
            note = new Strong { Anchor = Center, AnchoredPosition = new Vector2(0, -64), TextShadow = Theme.TextShadow },
        ];
    }

    protected override void OnLateUpdate()
    {
        var gun = player.dead ? null : player.ActiveItem as Weapon;
        marks.Alpha = MathX.MoveTowards(marks.Alpha, player.dead || gun is { isAiming: true } ? 0 : 1, 10 * Time.Delta);

        var ammo = gun?.currentAmmo ?? 0;
        // Only a drop of exactly one since the last frame counts as a shot: 30 to 29 adds 7, a
        // reload from 5 to 30 adds nothing.
        gap = MathX.Ease(ammo == lastAmmo - 1 ? gap + ShotBloom : gap, RestingGap(gun), 12);
        lastAmmo = ammo;
        for (var i = 0; i < ticks.Length; i++)
        {
            ticks[i].Visible = gun is not null;
            ticks[i].AnchoredPosition = Directions[i] * MathF.Round(gap);
        }

        (note.Text, note.Color) = gun switch
        {
            { reloading: true } => ("Reloading", Theme.Text),
            { currentAmmo: 0, equipped: true } => ("Empty: reload", Theme.AccentLight),
            _ => ("", Theme.Text),
        };
    }

    private static Element Mark(float width, float height) =>
        new() { Anchor = Center, Width = width, Height = height, Fill = Color.White, Border = Theme.Backdrop, Radius = 3 };

    private float RestingGap(Weapon? gun)
    {
        var scatter = gun is { multiBullet: true } ? MathF.Tan(gun.multiBulletSpreadAngle * MathX.DegToRad) : 0;
        var halfView = MathF.Tan(player.firstPersonCamera.FieldOfView / 2 * MathX.DegToRad);
        // The scatter angle becomes canvas units by its ratio to half the view: a 90 degree view,
        // 5 degrees of spread and a reference height of 1080 give 13 + 0.0875 / 1 * 540, about 60.
        return LeastGap + scatter / halfView * Canvas.ReferenceSize.Y / 2;
    }
}
