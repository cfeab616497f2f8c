/*
 * Composes the game's sounds from Synth layers: Clip makes a single sound, Loop a repeating one,
 * Takes several variants, and Steps adds a footfall's thud to a surface's texture. Gains only
 * balance the layers within a clip, since Synth scales the result to the given peak. The name
 * seeds the randomness, so renaming a clip changes its noise. All collects the clips by reflection
 * and WarmUp reads their samples, so a new sound must be a public static property to be included.
 */
using Engine.Audio;
using static Game.Content.Sounds.Synth;

namespace Game.Content.Sounds;

/// <summary>Every sound of the game but the shots, each at the level it is meant to be played at.</summary>
public static class SoundBank
{
    // Handling
    public static AudioClip Equip { get; } = Clip("Equip", 0.35f, 0.22f, s => s
        .Noise(1800, 0.04f, 0.6f, attack: 0.06f).Metal(1300, 0.015f, 0.6f, at: 0.12f).Metal(1900, 0.02f, at: 0.19f));

    public static AudioClip MagazineOut { get; } = Clip("Magazine out", 0.3f, 0.28f, s => s
        .Metal(2400, 0.01f).Noise(1500, 0.03f, 0.5f, at: 0.03f, attack: 0.05f, focus: 3, toPitch: 900));

    /// <summary>
    /// The slide swells for 0.05 s, just ahead of the click and thud at 0.06 s; MagazineOut has its
    /// click first and a slide that falls in pitch.
    /// </summary>
    public static AudioClip MagazineIn { get; } = Clip("Magazine in", 0.3f, 0.35f, s => s
        .Noise(1000, 0.01f, 0.4f, attack: 0.05f, focus: 3, toPitch: 1700).Metal(900, 0.02f, at: 0.06f).Tone(170, 0.025f, 0.7f, at: 0.06f));

    public static AudioClip Rack { get; } = Clip("Rack", 0.4f, 0.35f, s => s
        .Metal(1700, 0.012f, 0.7f)
        .Noise(2200, 0.015f, 0.4f, attack: 0.07f, focus: 3)
        .Metal(1100, 0.03f, at: 0.15f)
        .Tone(200, 0.02f, 0.5f, at: 0.15f));

    /// <summary>
    /// Vary moves the starting pitch by up to 12 percent, to between 2288 and 2912 Hz, so the takes
    /// differ; the end pitch is fixed.
    /// </summary>
    public static AudioClip[] Swings { get; } = Takes("Swing", 3, 0.35f, 0.3f, s => s
        .Noise(s.Vary(2600), 0.05f, attack: 0.09f, focus: 2, toPitch: 600));

    public static AudioClip Pickup { get; } = Clip("Pickup", 0.4f, 0.3f, s => s.Notes(660, 0.06f, 0.06f, 0, 7).Metal(1500, 0.02f, 1.5f));

    // Grenades
    public static AudioClip PinPull { get; } = Clip("Pin", 0.4f, 0.22f, s => s.Metal(2200, 0.01f).Metal(3300, 0.08f, 0.7f, at: 0.05f));

    /// <summary>
    /// The order matters: Drive distorts only what is already there, so the debris, scattered from
    /// 0.25 s to about 1.45 s, stays undistorted. Echo comes last and repeats everything at 22
    /// percent, then about 5, each 0.19 s later.
    /// </summary>
    public static AudioClip Explosion { get; } = Clip("Explosion", 2.4f, 0.9f, s => s
        .Noise(3500, 0.02f, 1.5f).Noise(700, 0.22f, 1.5f, toPitch: 110, focus: 0.5f).Tone(95, 0.22f, 0.9f, toPitch: 30)
        .Noise(90, 0.5f, 0.5f, attack: 0.08f).Drive(3.5f).Scatter(40, 2500, 1.2f, 0.2f, at: 0.25f).Echo(0.19f, 0.22f));

    public static AudioClip FlashBang { get; } = Clip("Flash bang", 1.2f, 0.85f, s => s
        .Noise(6000, 0.03f, 2).Noise(1800, 0.07f, 1.5f, toPitch: 600).Tone(160, 0.05f, 0.7f, toPitch: 60).Drive(5).Echo(0.11f, 0.3f));

    /// <summary>
    /// The tone dives while the noise climbs. A glide covers about 78 percent of its way in one
    /// attack and decay, so the tone is near 143 Hz after 0.18 s.
    /// </summary>
    public static AudioClip Impulse { get; } = Clip("Impulse", 1.3f, 0.7f, s => s
        .Tone(520, 0.18f, toPitch: 35, edge: 0.8f)
        .Noise(300, 0.16f, 0.7f, attack: 0.02f, focus: 3, toPitch: 2400)
        .Drive(2)
        .Echo(0.09f, 0.3f));

    /// <summary>
    /// The two tones lie 6 Hz apart and so beat six times a second. They would last over 11 s, but
    /// the clip ends them at 5 s with its fade.
    /// </summary>
    public static AudioClip Ringing { get; } = Clip("Ringing", 5, 0.1f, s => s
        .Tone(3150, 1.6f, attack: 0.08f).Tone(3156, 1.6f, 0.4f, attack: 0.08f));

    // Impacts
    public static AudioClip[] BulletImpacts { get; } = Takes("Bullet impact", 4, 0.3f, 0.35f, s => s
        .Noise(s.Vary(2600, 0.3f), 0.012f, 1.5f).Noise(s.Vary(500), 0.02f).Scatter(10, 4000, 0.18f, 0.5f));

    public static AudioClip[] BodyImpacts { get; } = Takes("Body impact", 3, 0.25f, 0.45f, s => s
        .Noise(s.Vary(900), 0.018f).Tone(s.Vary(150), 0.035f, 0.8f, toPitch: 70).Drive(2));

    public static AudioClip[] WoodKnocks { get; } = Takes("Wood knock", 3, 0.35f, 0.7f, s => s
        .Noise(1400, 0.008f).Tone(s.Vary(140), 0.05f, 0.7f).Noise(s.Vary(380), 0.04f, focus: 6).Noise(s.Vary(720), 0.025f, 0.6f, focus: 6));

    public static AudioClip[] MetalKnocks { get; } = Takes("Metal knock", 3, 0.8f, 0.6f, s => s
        .Metal(s.Vary(210), 0.16f).Tone(90, 0.05f, 0.5f));

    public static AudioClip[] GrenadeBounces { get; } = Takes("Grenade bounce", 3, 0.3f, 0.7f, s => s
        .Metal(s.Vary(1150), 0.035f).Tone(260, 0.015f, 0.6f));

    /// <summary>
    /// A decay of 100 s hardly falls within the 1.25 s that Loop renders, so the noise stays level
    /// throughout.
    /// </summary>
    public static AudioClip Slide { get; } = Loop("Slide", 1, 0.2f, s => s
        .Noise(1600, 100).Noise(4200, 100, 0.4f).Noise(450, 100, 0.6f, focus: 2));

    // Bodies
    public static AudioClip[] StepsConcrete { get; } = Steps("Concrete", s => s
        .Noise(s.Vary(1900), 0.01f, 0.7f).Noise(s.Vary(3000), 0.02f, 0.3f, at: 0.05f));

    public static AudioClip[] StepsSand { get; } = Steps("Sand", s => s
        .Noise(s.Vary(2200), 0.045f, 0.4f, attack: 0.025f).Scatter(24, 4200, 0.14f, 0.35f));

    public static AudioClip[] StepsSnow { get; } = Steps("Snow", s => s
        .Noise(s.Vary(900), 0.04f, 0.3f, attack: 0.04f).Scatter(45, 1500, 0.17f, 0.6f));

    public static AudioClip[] StepsMetal { get; } = Steps("Metal", s => s.Metal(s.Vary(330), 0.06f, 0.7f));

    public static AudioClip[] StepsWood { get; } = Steps("Wood", s => s.Noise(s.Vary(330), 0.035f, focus: 6).Noise(1500, 0.008f, 0.5f));

    public static AudioClip[] Cloth { get; } = Takes("Cloth", 3, 0.3f, 0.15f, s => s.Noise(s.Vary(3200, 0.25f), 0.05f, attack: 0.07f));

    public static AudioClip[] Cries { get; } = Takes("Cry", 3, 0.45f, 0.4f, s => s.Grunt(s.Vary(165), 0.07f));

    /// <summary>
    /// Both beats keep clear of the seam: Loop blends the first 0.2 s with what lies past 0.8 s,
    /// and the beats start at 0.22 s and are over by about 0.73 s. A round of 0.8 s makes 75
    /// heartbeats a minute.
    /// </summary>
    public static AudioClip Heartbeat { get; } = Loop("Heartbeat", 0.8f, 0.6f, s => s
        .Tone(75, 0.05f, at: 0.22f, attack: 0.012f, toPitch: 42, edge: 0.4f)
        .Tone(85, 0.04f, 0.7f, at: 0.44f, attack: 0.012f, toPitch: 48, edge: 0.4f));

    // Feedback
    public static AudioClip HitMarker { get; } = Clip("Hit marker", 0.12f, 0.5f, s => s
        .Noise(3800, 0.006f, focus: 2).Tone(1500, 0.018f, 0.5f));

    public static AudioClip Headshot { get; } = Clip("Headshot", 0.45f, 0.55f, s => s.Metal(1760, 0.11f).Tone(180, 0.03f, 0.5f));

    public static AudioClip Kill { get; } = Clip("Kill", 0.9f, 0.45f, s => s
        .Notes(587, 0.07f, 0.14f, 0, 7, 12).Tone(110, 0.1f, 1.5f, toPitch: 55));

    public static AudioClip Death { get; } = Clip("Death", 1.8f, 0.5f, s => s
        .Tone(180, 0.4f, toPitch: 45, edge: 0.6f).Noise(400, 0.3f, 0.5f, toPitch: 90));

    public static AudioClip Countdown { get; } = Clip("Countdown", 0.25f, 0.2f, s => s.Notes(660, 0, 0.05f, 0));

    public static AudioClip RoundStart { get; } = Clip("Round start", 0.9f, 0.3f, s => s.Notes(660, 0.01f, 0.18f, 0, 7, 12));

    /// <summary>
    /// The notes start 0.12 s apart, the last at 0.6 s; their decay outlasts the clip, whose
    /// closing fade ends them.
    /// </summary>
    public static AudioClip Victory { get; } = Clip("Victory", 2.2f, 0.35f, s => s
        .Notes(392, 0.12f, 0.35f, 0, 4, 7, 12, 16, 19).Echo(0.24f, 0.25f));

    // Screens
    public static AudioClip Click { get; } = Clip("Click", 0.09f, 0.16f, s => s.Tone(900, 0.014f, toPitch: 620).Noise(4000, 0.003f, 0.5f));

    // Places
    public static AudioClip Wind { get; } = Loop("Wind", 8, 0.05f, s => s
        .Noise(320, 100)
        .Noise(520, 1.2f, at: 1, attack: 1.8f, focus: 4, toPitch: 900)
        .Noise(950, 1.2f, 0.7f, at: 4.5f, attack: 2, focus: 5, toPitch: 480));

    /// <summary>Air past the ears, for a player in flight.</summary>
    public static AudioClip AirRush { get; } = Loop("Air rush", 3, 0.4f, s => s
        .Noise(700, 100, focus: 0.5f)
        .Noise(1900, 100, 0.5f, focus: 1.5f)
        .Noise(400, 0.8f, 0.6f, at: 1, attack: 0.7f, focus: 2, toPitch: 1100));

    /// <summary>
    /// Two waves over a steady bed, peaking at 2.1 s and 6 s. The second is still dying at 8 s, and
    /// Loop fades that tail into the first 2 s of the next round.
    /// </summary>
    public static AudioClip Surf { get; } = Loop("Surf", 8, 0.06f, s => s
        .Noise(180, 100, 0.6f)
        .Noise(500, 1.1f, at: 0.5f, attack: 1.6f, toPitch: 1800)
        .Noise(450, 1.1f, 0.8f, at: 4.6f, attack: 1.4f, toPitch: 1500));

    /// <summary>Every clip, the guns' included.</summary>
    public static IEnumerable<AudioClip> All =>
        StaticValues(typeof(SoundBank)).Concat(StaticValues(typeof(GunSounds))).SelectMany(value => value switch
        {
            AudioClip clip => [clip],
            AudioClip[] takes => takes,
            GunSounds gun => [.. gun.Main, .. gun.Kick, .. gun.Mech, .. gun.Tail],
            _ => [],
        });

    /// <summary>Renders every clip in the background, so that the first shot of a match doesn't stall its frame.</summary>
    public static Task WarmUp() => Task.Run(() => All.Sum(clip => clip.Samples.Length));

    /// <summary>
    /// GetProperties returns public properties only, so a private clip would miss the warm-up. The
    /// instance properties of GunSounds are passed over, as GetValue(null) gives no object to read
    /// them from, and All is skipped because it is the query itself.
    /// </summary>
    private static IEnumerable<object?> StaticValues(Type type) =>
        type.GetProperties()
        .Where(property => property.GetMethod!.IsStatic && property.Name != nameof(All))
        .Select(property => property.GetValue(null));

    /// <summary>
    /// Each surface gets the same low thud, near 105 Hz and falling towards 60, with its own
    /// texture layered over it in all four takes.
    /// </summary>
    private static AudioClip[] Steps(string surface, Action<Synth> texture) =>
        Takes($"{surface} step", 4, 0.3f, 0.42f, s => texture(s.Tone(s.Vary(105), 0.022f, 0.6f, toPitch: 60)));
}
