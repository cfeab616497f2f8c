/*
 * Adds up the distance moved in fixed steps and, past one stride, plays one clip for the surface
 * and one for the cloth. A downward ray keeps currentClips up to date, and PlayFootstep picks from
 * the same list, so both routes follow the ground.
 */
using Engine.Animation;
using Engine.Audio;
using Engine.Physics;
using Game.Sounds;

namespace Game.Motion;

/// <summary>Plays a footstep and a rustle of cloth for every stride travelled on the ground; the surface chooses the footsteps.</summary>
public sealed class ProceduralFootsteps : Component
{
    public const float Stride = 1.45f;

    public LayerMask hitLayers;
    public required Animator controller;
    public required AudioSource footsteps;

    /// <summary>For surfaces that bring no clips of their own.</summary>
    public IReadOnlyList<AudioClip> clips = [];
    public IReadOnlyList<AudioClip> foleyClips = [];
    public IReadOnlyList<AudioClip> currentClips = [];

    private Vector3 lastPos;
    private float distanceTraveled;

    /// <summary>A single, softer step, for animation events.</summary>
    public void PlayFootstep()
    {
        Play(currentClips, 0.25f, 0.47f);
        Vary(0.1f, 0.2f);
    }

    protected override void OnStart()
    {
        currentClips = clips;
        // Without this, the first fixed step would count the distance from the world origin as
        // travel.
        lastPos = Transform.Position;
    }

    protected override void OnFixedStep()
    {
        distanceTraveled += Vector3.Distance(Transform.Position, lastPos);
        lastPos = Transform.Position;
        // The ray runs from one metre above the position to one metre below. A miss keeps the
        // previous clips, while a collider without a surface brings back the defaults.
        if (PhysicsWorld.Current.Raycast(lastPos + Vector3.UnitY, -Vector3.UnitY, out var hit, 2, hitLayers))
            currentClips = hit.Collider.SceneObject.Get<FootstepsSurface>()?.clips ?? clips;
        if (distanceTraveled <= Stride)
            return;

        // Resetting before the air check drops a stride completed in the air, so it isn't played
        // on landing.
        distanceTraveled = 0;
        if (controller.GetBool("InAir"))
            return;

        Play(currentClips, 0.45f, 0.6f);
        Play(foleyClips, 0.1f, 0.2f);
    }

    private void Play(IReadOnlyList<AudioClip> choices, float quietest, float loudest)
    {
        Vary(quietest, loudest);
        if (choices.Count > 0)
            footsteps.PlayOneShot(Rng.Pick(choices));
    }

    private void Vary(float quietest, float loudest)
    {
        footsteps.Volume = Rng.Range(quietest, loudest);
        footsteps.Pitch = Rng.Range(0.9f, 1.1f);
    }
}
