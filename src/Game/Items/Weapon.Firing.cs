/*
 * Turns a held trigger into paced shots and replays those of other players. OnFire starts the Fire
 * routine, which calls LocalFireBullet until the trigger is released, the holder dies, the
 * magazine runs out or semi mode ends it. LocalFireBullet checks the pace, spends a round and
 * shares CreateBullet with RemoteFire. The pace is kept in due times rather than in frames,
 * through lastFiredAt and triggerPulledAt. Recoil gathers in targetRecoil, and SettleRecoil,
 * called from the other half's update, moves the gun toward it.
 */
using Engine.Audio;
using Engine.Inputs;
using Engine.Physics;
using Engine.Rendering;
using Game.Events;

namespace Game.Items;

// Shots: their pace, bullets, flash, sound and recoil.
public sealed partial class Weapon
{
    /// <summary>Seconds by which a shot may be early, so that rounding in the wait between two never swallows one.</summary>
    private const float PaceTolerance = 0.001f;

    public FireMode fireMode;

    /// <summary>Rounds a minute.</summary>
    public float fireRate = 600;
    public float damageAmount = 20;
    public float hitForceMultiplier = 1;

    /// <summary>Metres a second.</summary>
    public float muzzleVelocity = 500;
    public bool multiBullet;
    public int bulletCount = 1;

    /// <summary>Half the angle of the pellets' cone, in degrees.</summary>
    public float multiBulletSpreadAngle;
    public int burstAmount;

    /// <summary>The range of one shot's kick about each axis, in degrees.</summary>
    public Vector3 recoilAmount = Vector3.One;
    public float recoilInSpeed = 1;
    public float recoilOutSpeed = 1;
    public float recoilAimMultiplier = 0.75f;
    public LayerMask shootMask;

    public MultiuseGameEvent fireEvent = null!;
    public GunAudioData gunAudio = null!;
    public AudioSource playerGunshotBase = null!;
    public AudioSource playerGunshotKick = null!;
    public AudioSource playerGunshotMech = null!;
    public AudioSource playerGunshotTail = null!;
    public ParticleEmitter muzzleFlash = null!;
    public Light muzzleLight = null!;
    public Transform firePoint = null!;
    public Template<BulletTravelHook> bulletPrefab = null!;
    public Transform recoil = null!;
    public BarrelAttachment? currentBarrel;

    public bool isFiring;

    /// <summary>
    /// One object serves all shots. OnFire sets its id, so a listener that keeps a reference will
    /// see later changes.
    /// </summary>
    private readonly GunFiredData fireData = new();

    /// <summary>When the last shot was due, which can be up to a frame before it was fired.</summary>
    private float lastFiredAt = float.NegativeInfinity;
    /// <summary>
    /// The earliest time a shot of this pull can be due, so that idle time before it is not paid
    /// back as extra shots.
    /// </summary>
    private float triggerPulledAt;
    /// <summary>
    /// The sum of recent kicks, in degrees, fading back toward zero.
    /// </summary>
    private Vector3 targetRecoil;

    private float ShotInterval => 60 / fireRate;

    /// <summary>
    /// Zero or negative once a shot is due. Before the first shot it is negative infinity, so that
    /// shot never waits.
    /// </summary>
    private float TimeToNextShot => lastFiredAt + ShotInterval - Time.Now;

    public void OnFire(InputContext context)
    {
        if (reloading || !inputs.Enabled)
            return;
        if (!context.Performed)
        {
            isFiring = false;
            return;
        }

        Controller?.StopSprinting();
        if (networkData is null)
            Log.Info("no network data");
        else
            fireData.networkId = networkData.itemId;
        // A pull on an empty magazine does nothing; the automatic reload comes from Fire, when a
        // held trigger uses up the last round.
        if (isFiring || currentAmmo <= 0)
            return;

        isFiring = true;
        triggerPulledAt = Time.Now;
        // A Fire loop may still be waiting from a pull just released. Left alone, it would wake,
        // find isFiring true again and run beside the new one. The light goes off below because
        // its blink may have been stopped halfway.
        StopAllRoutines();
        muzzleLight.Enabled = false;
        StartRoutine(Fire());
    }

    public void LocalFireBullet()
    {
        if (!isFiring || TimeToNextShot > PaceTolerance)
            return;

        // Advances by whole intervals, not to the present, so lateness does not add up. At 600
        // rounds a minute, with the last shot due at 10.00 and a frame at 10.35, Fire calls this
        // three times in that frame, for 10.10, 10.20 and 10.30, then waits 0.05 seconds.
        lastFiredAt = MathF.Max(lastFiredAt + ShotInterval, triggerPulledAt);
        Controller?.StopSprinting();
        AddRecoil();
        fireEvent.Raise(fireData);
        currentAmmo--;
        if (currentBarrel is not { hideFlash: true })
            Flash();
        CreateBullet(isRemote: false);
        animator.SetTrigger("Firing");
    }

    /// <summary>Replays another player's shot: seen and heard, but it reports no hit.</summary>
    public void RemoteFire()
    {
        Flash();
        CreateBullet(isRemote: true);
    }

    public void CreateBullet(bool isRemote)
    {
        var origin = firePoint.Position;
        playerGunshotBase.Transform.Position = playerGunshotMech.Transform.Position = playerGunshotKick.Transform.Position = origin;
        // Each layer has its own source and routine, so their random delays do not hold each other
        // up.
        StartRoutine(gunAudio.main.Play(playerGunshotBase, currentBarrel?.audioBaseMultiplier ?? 1));
        StartRoutine(gunAudio.kick.Play(playerGunshotKick, currentBarrel?.audioKickMultiplier ?? 1));
        StartRoutine(gunAudio.mech.Play(playerGunshotMech, currentBarrel?.audioMechMultiplier ?? 1));
        StartRoutine(gunAudio.tail.Play(playerGunshotTail, currentBarrel?.audioTailMultiplier ?? 1));

        if (!multiBullet)
            bulletCount = 1;
        for (var i = 0; i < bulletCount; i++)
            bulletPrefab.Instantiate().StartBullet(origin, multiBullet ? Scatter() : firePoint.Forward, shootMask, isRemote, this);
    }

    private IEnumerable<Wait> Fire()
    {
        while (isFiring && Controller is not { isDead: true })
        {
            if (currentAmmo <= 0)
            {
                ReloadActual();
                break;
            }

            LocalFireBullet();
            // Semi ends after one attempt, even if the pace refused the shot.
            if (fireMode == FireMode.Semi)
                break;

            // A frame longer than the interval fires all the shots it owes, so that a slow machine isn't outgunned.
            if (TimeToNextShot > PaceTolerance)
                yield return Wait.Seconds(TimeToNextShot);
        }

        // Lets the next pull through OnFire. A routine stopped from outside never gets here, so
        // Equip clears the flag itself.
        isFiring = false;
    }

    private Vector3 Scatter()
    {
        var tilt = Quaternion.CreateFromAxisAngle(firePoint.Right, float.DegreesToRadians(Rng.Range(0, multiBulletSpreadAngle)));
        var roll = Quaternion.CreateFromAxisAngle(firePoint.Forward, Rng.Range(0, MathF.Tau));
        // The tilt is applied first, then the roll. The other way round, the roll would turn the
        // forward axis about itself and the pellets would land along one line. Even tilts crowd
        // the centre: with a limit of 10 degrees, half the pellets fall within 5, about a quarter
        // of the cone's area.
        return Vector3.Transform(firePoint.Forward, roll * tilt);
    }

    private void Flash()
    {
        muzzleFlash.Burst();
        StartRoutine(BlinkMuzzleLight());
    }

    private IEnumerable<Wait> BlinkMuzzleLight()
    {
        muzzleLight.Enabled = true;
        yield return Wait.Seconds(Rng.Range(0.005f, 0.05f));
        muzzleLight.Enabled = false;
    }

    private void AddRecoil()
    {
        // With positive amounts X kicks one way only, while Y and Z go to either side. An X amount
        // of 2 gives up to 2 degrees, or 1.5 when aiming at the default multiplier.
        var kick = new Vector3(Rng.Range(0f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * recoilAmount;
        targetRecoil -= kick * (isAiming ? recoilAimMultiplier : 1);
    }

    private void SettleRecoil()
    {
        var angles = recoil.LocalEulerAngles;
        var share = MathX.Clamp01(10 * recoilInSpeed * Time.Delta);
        recoil.LocalEulerAngles = new Vector3(
            MathX.LerpAngle(angles.X, targetRecoil.X, share),
            MathX.LerpAngle(angles.Y, targetRecoil.Y, share),
            MathX.LerpAngle(angles.Z, targetRecoil.Z, share));
        // The target decays while the gun chases it, which makes a kick rise and then settle. At
        // 60 frames a second and default speeds the gun covers a sixth of the gap each frame and
        // the target loses a twelfth.
        targetRecoil -= targetRecoil * (5 * recoilOutSpeed * Time.Delta);
    }
}
