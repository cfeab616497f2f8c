using Engine.Audio;
using Engine.Physics;

namespace Game.Sounds;

/// <summary>The knocks and the scraping of a rigid body, played on its object's audio source.</summary>
public sealed class CollisionSound : Component
{
    private const float RestingSpeed = 0.1f;

    public AudioClip[] hardHitSounds = [];
    public AudioClip[] softHitSounds = [];
    public AudioClip? slideSound;

    /// <summary>In metres a second, as is the soft one.</summary>
    public float hardHitThreshold = 5;
    public float softHitThreshold = 2;
    public float slideVolumeScale = 0.5f;
    public float fadeOutDuration = 0.5f;

    private AudioSource source = null!;
    private RigidBody body = null!;
    private Routine? fade;

    private bool IsSliding => source.IsPlaying && source.Clip == slideSound;

    protected override void OnStart()
    {
        source = Require<AudioSource>();
        source.Loop = false;
        body = Require<RigidBody>();
        body.CollisionStarted += Knock;
        body.CollisionStayed += _ => Scrape();
        body.CollisionEnded += _ => FadeOut();
    }

    protected override void OnFixedStep()
    {
        // A body that is stopped from outside reports no more contacts, and would scrape for ever.
        if (body.IsSleeping || body.IsKinematic)
            FadeOut();
    }

    private void Knock(Collision collision)
    {
        var speed = collision.RelativeVelocity.Length();
        var clips = speed > hardHitThreshold ? hardHitSounds : speed > softHitThreshold ? softHitSounds : [];
        if (clips.Length == 0)
            return;

        fade?.Stop();
        source.Clip = Rng.Pick(clips);
        source.Loop = false;
        source.Volume = Math.Clamp(speed / 10, 0.1f, 1);
        source.Pitch = Rng.Range(0.9f, 1.1f);
        source.Play();
    }

    private void Scrape()
    {
        var speed = body.Velocity.Length();
        if (speed <= RestingSpeed)
        {
            FadeOut();
            return;
        }

        // A knock rings out first; the contact that made it goes on in the very next step.
        if (slideSound is null || (source.IsPlaying && !IsSliding))
            return;

        fade?.Stop();
        source.Volume = Math.Clamp(speed * slideVolumeScale, 0.1f, 1);
        source.Pitch = Math.Clamp(0.1f * speed, 0.8f, 1.2f);
        if (IsSliding)
            return;

        source.Clip = slideSound;
        source.Loop = true;
        source.Play();
    }

    private void FadeOut()
    {
        if (IsSliding && fade is not { IsRunning: true })
            fade = StartRoutine(FadeSteps(source.Volume));
    }

    private IEnumerable<Wait> FadeSteps(float startVolume)
    {
        for (float elapsed = 0; elapsed < fadeOutDuration; elapsed += Time.Delta)
        {
            source.Volume = startVolume * (1 - elapsed / fadeOutDuration);
            yield return Wait.Frame;
        }

        source.Stop();
        source.Volume = startVolume;
    }
}
