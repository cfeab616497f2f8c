/*
 * Builds the game's particle effects from a few kinds of emitter. The templates go through
 * OneShot, which adds an Expiry and then lets a delegate attach emitters, lights and sprites to
 * the root. Puffs, Chips, Sparks and Bloom all start from Burst and override what sets them apart.
 * AddMuzzleFlash and AddTracer work differently: they attach to an object the caller already has,
 * and the muzzle flash is not set to burst on start, so the caller keeps the returned emitter and
 * triggers it.
 */
using Engine.Rendering;

namespace Game.Content.Effects;

/// <summary>Silent visual effects. Each template plays once, outward along its forward axis, and destroys itself.</summary>
public static class EffectTemplates
{
    private static readonly Color flame = Color.Hex(0xFFC566);
    private static readonly Color ember = Color.Hex(0xFF6A1E);
    private static readonly Color energy = Color.Hex(0x6FD8FF);

    /// <summary>A bullet striking scenery: dust, chips, sparks and a hole that stays a while.</summary>
    public static Template Impact { get; } = OneShot("Impact", seconds: 8, root =>
    {
        // The particles are gone within 0.6 seconds; the template's 8 seconds are there for the
        // hole, which is a plain sprite and stays until the root is destroyed.
        root.Add(Puffs(5, Color.Hex(0xD2C8B8, 0.6f), size: 0.16f, speed: 1.8f, lifetime: 0.6f, spread: 30));
        root.Add(Chips(6, Color.Hex(0x5A544C), size: 0.03f, speed: 4));
        root.Add(Sparks(6, flame, speed: 8, lifetime: 0.22f, spread: 60));
        // The hole is lifted 0.008 along the forward axis so that it does not flicker against the
        // surface it lies on, and given a random roll so that holes look different.
        root.CreateChild("Hole", new Vector3(0, 0, 0.008f), new Vector3(0, 0, Rng.Range(0f, 360f)))
            .Add(new SpriteRenderer { Sprite = EffectTextures.BulletHole, Color = Color.Hex(0x17130F, 0.9f), Size = new Vector2(0.11f) });
    });

    public static Template BodyHit { get; } = OneShot("Body hit", seconds: 1, root =>
    {
        root.Add(Puffs(5, Color.Hex(0xB5191F, 0.85f), size: 0.18f, speed: 1.6f, lifetime: 0.32f, spread: 55));
        root.Add(Chips(10, Color.Hex(0x8E1015), size: 0.03f, speed: 3.5f));
    });

    public static Template Explosion { get; } = OneShot("Explosion", seconds: 2.5f, root =>
    {
        // The template's forward axis is turned upright here, so the blast opens vertically from a
        // little above the ground. The light is added to the root instead and is not affected by
        // the turn.
        var heart = root.CreateChild("Heart", Vector3.Up * 0.6f, new Vector3(-90, 0, 0));
        heart.Add(Puffs(12, Color.Hex(0x4A443E, 0.85f), size: 1.6f, speed: 11, lifetime: 2.2f, spread: 100));
        // Add returns the emitter, so a single blast can adjust it afterwards; this replaces the
        // spread of 50 that Chips sets.
        heart.Add(Chips(20, Color.Hex(0x2E2A26), size: 0.12f, speed: 13)).Spread = 90;
        // Burst would fade to the same orange. Setting EndColor makes the fire darken to a deep
        // red while it turns transparent.
        heart.Add(Puffs(12, Color.Hex(0xFF8A2A), size: 1.4f, speed: 12, lifetime: 0.55f, spread: 100)).EndColor = Color.Hex(0x8A2A12, 0);
        heart.Add(Puffs(6, Color.Hex(0xFFF0B0), size: 1.1f, speed: 6, lifetime: 0.35f, spread: 100)).EndColor = flame.WithAlpha(0);
        heart.Add(Sparks(36, flame, speed: 20, lifetime: 0.8f, spread: 100));
        heart.Add(Bloom(EffectTextures.Flame, Color.White, size: 4, growth: 1.5f, lifetime: 0.1f));
        AddLight(root, ember, intensity: 6, range: 11, seconds: 0.4f);
    });

    public static Template Flash { get; } = OneShot("Flash", seconds: 2, root =>
    {
        root.Add(Puffs(6, Color.Hex(0xE6E6E6, 0.5f), size: 0.7f, speed: 3, lifetime: 1.6f, spread: 180));
        root.Add(Sparks(24, Color.White, speed: 12, lifetime: 0.45f, spread: 180));
        root.Add(Bloom(EffectTextures.Star, Color.White, size: 3, growth: 3, lifetime: 0.2f));
        AddLight(root, Color.White, intensity: 14, range: 16, seconds: 0.3f);
    });

    public static Template Impulse { get; } = OneShot("Impulse", seconds: 1, root =>
    {
        root.Add(Bloom(EffectTextures.Ring, energy, size: 1, growth: 11, lifetime: 0.45f));
        root.Add(Bloom(EffectMaterials.Glow, energy, size: 3, growth: 0.3f, lifetime: 0.3f));
        root.Add(Sparks(28, energy, speed: 16, lifetime: 0.4f, spread: 180));
        AddLight(root, energy, intensity: 6, range: 10, seconds: 0.35f);
    });

    /// <summary>Adds the emitter whose every burst is one shot's flash.</summary>
    public static ParticleEmitter AddMuzzleFlash(SceneObject firePoint, float size = 1) => firePoint.CreateChild("Muzzle flash").Add(
        new ParticleEmitter
        {
            Material = EffectTextures.Flame,
            BurstCount = 3,
            FollowsObject = true,
            Area = new Vector3(0, 0, 0.06f),
            Lifetime = new(0.03f, 0.05f),
            Speed = new(0.5f, 4),
            Size = new Vector2(0.12f, 0.24f) * size,
            Spread = 4,
            Growth = 1.4f,
            StartColor = Color.White.WithAlpha(0.85f),
            EndColor = flame.WithAlpha(0.3f),
        });

    /// <summary>
    /// The trail sits on the bullet itself. Its length follows from speed: a bullet moving 100
    /// units a second would draw about 7 units in 0.07 seconds.
    /// </summary>
    public static TrailRenderer AddTracer(SceneObject bullet) =>
        bullet.Add(new TrailRenderer { Material = EffectMaterials.Glow, Color = Color.Hex(0xFFDD99), Width = 0.045f, Duration = 0.07f });

    /// <summary>
    /// The given seconds must outlast the longest particle or light that the delegate adds, or the
    /// effect is cut off. Explosion, for example, allows 2.5 for smoke that lives up to 2.2.
    /// </summary>
    private static Template OneShot(string name, float seconds, Action<SceneObject> build) => new(name, root =>
    {
        root.Add(new Expiry(seconds));
        build(root);
    });

    /// <summary>
    /// Size, speed and lifetime are upper bounds: each vector holds a lowest and a highest value,
    /// so a size of 0.16 gives particles from 0.096 to 0.16. By default a particle fades to its own
    /// colour at zero alpha.
    /// </summary>
    private static ParticleEmitter Burst(int count, Material material, Color color, float size, float speed, float lifetime) => new()
    {
        BurstsOnStart = true,
        BurstCount = count,
        Material = material,
        StartColor = color,
        EndColor = color.WithAlpha(0),
        Size = new Vector2(0.6f, 1) * size,
        Speed = new Vector2(0.3f, 1) * speed,
        Lifetime = new Vector2(0.6f, 1) * lifetime,
    };

    /// <summary>
    /// Negative gravity makes the cloud rise, and more so when it is large: size 1.6 gives -3.2.
    /// Strong drag stops the quick start early.
    /// </summary>
    private static ParticleEmitter Puffs(int count, Color color, float size, float speed, float lifetime, float spread)
    {
        var puffs = Burst(count, EffectTextures.Puff, color, size, speed, lifetime);
        (puffs.Spread, puffs.Growth, puffs.Drag, puffs.Gravity) = (spread, 2.6f, 5, -size * 2);
        return puffs;
    }

    /// <summary>
    /// EndColor is set back to the full colour because solid chips should shrink and fall, not
    /// fade. Their lifetime is fixed at up to 0.55 seconds, which every template using them must
    /// allow for.
    /// </summary>
    private static ParticleEmitter Chips(int count, Color color, float size, float speed)
    {
        var chips = Burst(count, EffectMaterials.Solid, color, size, speed, lifetime: 0.55f);
        (chips.Spread, chips.Growth, chips.Gravity, chips.EndColor) = (50, 0.3f, 12, color);
        return chips;
    }

    /// <summary>
    /// Thickness comes from speed, not from a parameter: speed 20 gives 0.1 and speed 8 gives 0.04.
    /// </summary>
    private static ParticleEmitter Sparks(int count, Color color, float speed, float lifetime, float spread)
    {
        var sparks = Burst(count, EffectMaterials.Glow, color, size: speed * 0.005f, speed, lifetime);
        (sparks.Spread, sparks.Stretch, sparks.Gravity, sparks.Drag) = (spread, 0.03f, 9, 1.5f);
        return sparks;
    }

    private static ParticleEmitter Bloom(Material shape, Color color, float size, float growth, float lifetime)
    {
        // One motionless particle. The next statement replaces Burst's random ranges with equal
        // bounds, so the size and lifetime are exactly those asked for.
        var bloom = Burst(1, shape, color, size, speed: 0, lifetime);
        (bloom.Size, bloom.Lifetime, bloom.Growth) = (new Vector2(size), new Vector2(lifetime), growth);
        return bloom;
    }

    /// <summary>
    /// The fade rate is intensity divided by seconds, so seconds must be above zero: 6 over 0.4
    /// gives 15 a second. The fade component sits on the root and holds the light, which is on a
    /// child.
    /// </summary>
    private static void AddLight(SceneObject root, Color color, float intensity, float range, float seconds)
    {
        var light = root.CreateChild("Light", Vector3.Up * 0.5f).Add(new Light { Color = color, Intensity = intensity, Range = range });
        root.Add(new LightFade(light, intensity / seconds));
    }

    private sealed class Expiry(float seconds) : Component
    {
        protected override void OnStart() => SceneObject.Destroy(seconds);
    }

    private sealed class LightFade(Light light, float perSecond) : Component
    {
        /// <summary>
        /// Scaling by the frame time keeps the fade equally long at any frame rate, and MoveTowards
        /// stops at 0, so the intensity cannot turn negative.
        /// </summary>
        protected override void OnUpdate() => light.Intensity = MathX.MoveTowards(light.Intensity, 0, perSecond * Time.Delta);
    }
}
