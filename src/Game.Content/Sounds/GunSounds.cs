/*
 * Synthesises each gun's shot as four sets of clips, which SoundBank.All finds by reflection
 * through the public static properties. Make derives them from five numbers: weight sets how long
 * and heavy the shot is, cycle times the action's clicks, and the others are pitches in hertz.
 */
using Engine.Audio;

namespace Game.Content.Sounds;

/// <summary>The four layers of a gun's shot: the report, the thump, the action cycling, and the echo.</summary>
public sealed record GunSounds(AudioClip[] Main, AudioClip[] Kick, AudioClip[] Mech, AudioClip[] Tail)
{
    public static GunSounds Pistol { get; } = Make("Pistol", crack: 2300, weight: 0.03f, thump: 190, action: 2100, cycle: 0.04f);

    public static GunSounds Smg { get; } = Make("SMG", crack: 2900, weight: 0.02f, thump: 220, action: 2600, cycle: 0.025f);

    public static GunSounds Rifle { get; } = Make("Rifle", crack: 1800, weight: 0.04f, thump: 150, action: 1500, cycle: 0.04f);

    public static GunSounds Marksman { get; } = Make("Marksman", crack: 1500, weight: 0.06f, thump: 130, action: 1200, cycle: 0.06f);

    public static GunSounds Shotgun { get; } = Make("Shotgun", crack: 900, weight: 0.085f, thump: 110, action: 700, cycle: 0.32f);

    public static GunSounds Sniper { get; } = Make("Sniper", crack: 1250, weight: 0.11f, thump: 95, action: 950, cycle: 0.5f);

    /// <summary>
    /// For the sniper, a weight of 0.11 gives a report and a thump of 0.77 s and an echo of 2.04 s
    /// at a peak of 0.17. Its cycle of 0.5 puts the action's clicks at 0.5 s and 0.7 s, inside a
    /// clip of 0.85 s. The name seeds the noise, so renaming a gun changes its sound.
    /// </summary>
    private static GunSounds Make(string name, float crack, float weight, float thump, float action, float cycle) => new(
        Synth.Takes($"{name} report", 3, weight * 7, 0.5f, s => s
            .Noise(7000, 0.005f, 1.6f)
            .Noise(s.Vary(crack), weight, 1.4f, toPitch: crack / 3, focus: 0.5f)
            .Noise(s.Vary(thump * 2.2f), weight * 1.2f, 0.9f)
            .Drive(4)),
        Synth.Takes($"{name} thump", 1, weight * 7, 0.35f, s => s.Tone(thump, weight * 1.3f, toPitch: thump / 3).Drive(1.6f)),
        Synth.Takes($"{name} action", 2, cycle * 1.4f + 0.15f, 0.16f, s => s
            .Metal(action, 0.012f, 0.7f, at: cycle)
            .Noise(action * 1.5f, cycle / 12, 0.3f, at: cycle, attack: cycle / 4)
            .Metal(action * 0.8f, 0.02f, 1, at: cycle * 1.4f)),
        Synth.Takes($"{name} echo", 2, 0.5f + weight * 14, 0.06f + weight, s => s
            .Noise(s.Vary(crack / 2), 0.08f + weight * 2, attack: 0.03f, toPitch: 260)
            .Echo(s.Vary(0.13f), 0.35f)));
}
