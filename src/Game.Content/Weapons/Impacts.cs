using Engine.Audio;
using Game.Content.Effects;
using Game.Content.Sounds;
using Game.Events;

namespace Game.Content.Weapons;

/// <summary>What hits and blasts look and sound like. Each plays outward along its up axis.</summary>
public static class Impacts
{
    public static Template Surface { get; } = Audible(EffectTemplates.Impact, carry: 3, SoundBank.BulletImpacts);

    public static Template Body { get; } = Audible(EffectTemplates.BodyHit, carry: 3, SoundBank.BodyImpacts);

    public static Template Explosion { get; } = Audible(EffectTemplates.Explosion, carry: 14, SoundBank.Explosion);

    public static Template Flash { get; } = Audible(EffectTemplates.Flash, carry: 14, SoundBank.FlashBang);

    public static Template Impulse { get; } = Audible(EffectTemplates.Impulse, carry: 10, SoundBank.Impulse);

    /// <summary>Starts the effect and one of the sounds, which both outlive it.</summary>
    private static Template Audible(Template effect, float carry, params AudioClip[] sounds) => new(effect.Name, root =>
    {
        root.Add(new EventOnEnable { OnEnableEvent = Play });

        void Play()
        {
            effect.Instantiate(root.Transform.Position, Rotations.Look(root.Transform.Up));
            AudioSource.PlayAt(Rng.Pick(sounds), root.Transform.Position, pitch: Rng.Range(0.92f, 1.08f), minDistance: carry);
            root.Destroy();
        }
    });
}
