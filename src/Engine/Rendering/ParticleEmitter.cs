using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>Throws particles along its object's forward axis, in bursts or steadily. Ranges are (least, most).</summary>
public sealed class ParticleEmitter : QuadRenderer
{
    /// <summary>The furthest that a particle is drawn toward the eye, in metres.</summary>
    private const float MaxLift = 1;

    private readonly List<Particle> particles = [];
    private float owed;

    public ParticleEmitter() => Material = EffectMaterials.Soft;

    /// <summary>How many particles <see cref="Burst"/> throws.</summary>
    public int BurstCount { get; set; } = 10;

    public bool BurstsOnStart { get; set; }

    /// <summary>Particles a second, thrown steadily.</summary>
    public float Rate { get; set; }

    public Vector2 Lifetime { get; set; } = new(0.5f, 1);
    public Vector2 Speed { get; set; } = new(1, 2);
    public Vector2 Size { get; set; } = new(0.1f, 0.2f);

    /// <summary>The half angle of the cone they leave in, in degrees: 180 is every way.</summary>
    public float Spread { get; set; } = 25;

    /// <summary>The size of the box they start in.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Their size at death as a multiple of their size at birth.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Downward, in metres a second squared; negative makes them rise.</summary>
    public float Gravity { get; set; }

    /// <summary>The share of their speed that they lose each second.</summary>
    public float Drag { get; set; }

    /// <summary>Draws each as a streak as long as this many seconds of its travel.</summary>
    public float Stretch { get; set; }

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = new(1, 1, 1, 0);

    /// <summary>Whether thrown particles go on moving with the object, as a muzzle flash does.</summary>
    public bool FollowsObject { get; set; }

    public int Count => particles.Count;

    public void Burst() => Emit(BurstCount);

    public void Emit(int count)
    {
        if (EngineInstance.Current.Options.IsHeadless)
            return;

        var toWorld = FollowsObject ? Matrix4x4.Identity : Transform.LocalToWorld;
        for (var i = 0; i < count; i++)
        {
            var forward = Rng.Range(MathF.Cos(float.DegreesToRadians(Spread)), 1f);
            var (sin, cos) = MathF.SinCos(Rng.Range(0, MathF.Tau));
            var direction = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - forward * forward), forward);
            var start = new Vector3(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f)) * Area;
            particles.Add(new Particle
            {
                Position = Vector3.Transform(start, toWorld),
                Velocity = Vector3.TransformNormal(direction, toWorld) * Pick(Speed),
                Size = Pick(Size),
                Lifetime = Pick(Lifetime),
                Roll = Rng.Range(0, MathF.Tau),
            });
        }
    }

    public override void AddQuads(QuadBatch batch, Transform viewer)
    {
        var toWorld = FollowsObject ? Transform.LocalToWorld : Matrix4x4.Identity;
        var (right, up) = (viewer.Right, viewer.Up);
        foreach (var particle in particles)
        {
            var life = particle.Age / particle.Lifetime;
            var radius = particle.Size * float.Lerp(1, Growth, life * (2 - life)) / 2;
            var position = Vector3.Transform(particle.Position, toWorld);

            // Drawn a little nearer than it is, so that the surface it rises from does not slice it.
            var toEye = viewer.Position - position;
            var nearer = MathF.Min(MathF.Min(radius * 0.6f, MaxLift) / (toEye.Length() + 0.01f), 0.5f);
            (position, radius) = (position + toEye * nearer, radius * (1 - nearer));
            var streak = Vector3.TransformNormal(particle.Velocity, toWorld) * Stretch / 2;
            var side = Vector3.Cross(streak, toEye);
            var color = Color.Lerp(StartColor, EndColor, life);
            var (sin, cos) = MathF.SinCos(particle.Roll);
            if (side.LengthSquared() > 1e-10f)
                batch.Add(position + streak, streak + Vector3.Normalize(streak) * radius, Vector3.Normalize(side) * radius, color);
            else
                batch.Add(position, (right * cos + up * sin) * radius, (up * cos - right * sin) * radius, color);
        }
    }

    protected override void OnStart()
    {
        if (BurstsOnStart)
            Burst();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        particles.Clear();
    }

    protected internal override void OnLateUpdate()
    {
        var delta = Time.Delta;
        owed += Rate * delta;
        if (owed >= 1)
        {
            Emit((int)owed);
            owed %= 1;
        }

        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            // However slow the frame rate, the briefest flash is drawn once.
            if (particle.WasShown)
                Advance(ref particle, delta);
            particle.WasShown = true;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private static float Pick(Vector2 range) => Rng.Range(range.X, range.Y);

    private void Advance(ref Particle particle, float delta)
    {
        particle.Age += delta;
        particle.Velocity = particle.Velocity / (1 + Drag * delta) - Vector3.UnitY * (Gravity * delta);
        particle.Position += particle.Velocity * delta;
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Size;
        public float Roll;
        public float Age;
        public float Lifetime;
        public bool WasShown;
    }
}
