using Engine.Physics;
using Engine.Rendering;
using Game.Events;

namespace Game.Items;

/// <summary>
/// One bullet, on the client where it was made. It flies a path known in closed form and looks ahead along it with one ray every
/// tenth of a second; a local bullet that meets a body part reports it.
/// </summary>
public sealed class BulletTravelHook : Component
{
    private const float CheckInterval = 0.1f;
    private const int LookAheadSteps = 5;
    private const int MaxChecks = 399;
    private const float LingerTime = 2;

    /// <summary>Metres fallen after one second.</summary>
    private const float Drop = 10;

    public required MultiuseGameEvent localHitEvent;
    public required TrailRenderer trailRender;
    public List<SceneObject> disableOnImpact = [];
    public float maxTime = 5;
    public float maxWidthMultiplier = 3;
    public float trailSizeOverTime = 0.01f;
    public float trailLengthOverTime = 0.01f;

    /// <summary>Authored only: a bullet flies at its gun's muzzle velocity.</summary>
    public float speed = 100;

    public Weapon? currentGun;
    public bool isRemote;
    public Vector3 startPos;
    public Vector3 startDir;
    public float bulletMeterPerSecond;
    public bool hitSomething;
    public Vector3 hitPos;

    /// <summary>Where <see cref="ReturnTrail"/> leaves the trail, for bullets that come from a pool.</summary>
    public SceneObject? poolReturn;

    private LayerMask layerMask;
    private float m_time = -1;
    private float currentTime;

    private float nextTime => currentTime + LookAheadSteps * Time.FixedDelta;

    public void StartBullet(Vector3 sPos, Vector3 dir, LayerMask mask, bool remoteBullet, Weapon gun)
    {
        currentGun = gun;
        isRemote = remoteBullet;
        layerMask = mask;
        startPos = sPos;
        startDir = dir.Normalized;
        bulletMeterPerSecond = gun.muzzleVelocity + Rng.Range(-0.05f, 0.05f) * gun.fireRate;

        // The path starts on the line of sight, so that shots go where the player looks; the tracer must still leave the muzzle.
        Transform.Position = gun.muzzleFlash.Transform.Position;
        trailRender.Clear();
        StartRoutine(CheckForHits(gun));
    }

    public Vector3 BulletDropPoint(float time) =>
        startPos + startDir * (bulletMeterPerSecond * time) - Vector3.UnitY * (Drop * time * time);

    public void OnBulletDie() => SceneObject.Destroy();

    public void ReturnTrail()
    {
        var trailReturn = trailRender.Transform;
        if (trailReturn.Parent != Transform)
            return;
        trailReturn.SetParent(poolReturn?.Transform);
        trailReturn.LocalPosition = Vector3.Zero;
        trailRender.Clear();
    }

    protected override void OnFixedStep()
    {
        if (!currentGun.Exists())
        {
            OnBulletDie();
        }
        else if (hitSomething)
        {
            var left = Math.Clamp(Vector3.Distance(Transform.Position, hitPos), 0.01f, 1000);
            Transform.Position = MathX.Lerp(Transform.Position, hitPos, Time.FixedDelta * currentGun.muzzleVelocity * 0.5f / left);
        }
        else
        {
            Fly(currentGun);
        }
    }

    private void Fly(Weapon gun)
    {
        if (m_time < 0)
            m_time = Time.Now;
        currentTime = Time.Now - m_time;
        var curPoint = BulletDropPoint(currentTime);
        if (currentTime > 0)
            Transform.Position = curPoint;

        if (trailRender.WidthMultiplier < maxWidthMultiplier)
            trailRender.WidthMultiplier += 0.75f * trailSizeOverTime;
        if (trailRender.Duration < maxTime)
            trailRender.Duration += Math.Clamp(currentTime, 0, 2.5f) * Math.Clamp(gun.muzzleVelocity / 300, 0.1f, 3) * trailLengthOverTime;
    }

    private IEnumerable<Wait> CheckForHits(Weapon gun)
    {
        var shooter = gun.playerEquippedTo?.Transform;
        var previous = startPos;
        for (var check = 0; check < MaxChecks; check++)
        {
            var nextPoint = BulletDropPoint(nextTime);
            var curDir = nextPoint - previous;
            if (PhysicsWorld.Current.Raycast(previous, curDir, out var hit, curDir.Length(), layerMask, shooter))
            {
                Impact(hit, gun);
                yield return Wait.Seconds(LingerTime);
                break;
            }

            previous = nextPoint;
            yield return Wait.Seconds(CheckInterval);
        }

        OnBulletDie();
    }

    private void Impact(in CastHit hit, Weapon gun)
    {
        hitPos = hit.Point;
        hitSomething = true;
        if (Hittable.Strike(hit, gun) is { } claim && !isRemote)
            localHitEvent.Raise(claim);
        foreach (var part in disableOnImpact)
            part.SetActive(false);
    }
}
