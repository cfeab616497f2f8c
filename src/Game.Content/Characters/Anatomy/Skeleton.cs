namespace Game.Content.Characters.Anatomy;

/// <summary>A bone in the bind pose, in the character's space.</summary>
internal sealed record Bone(string Name, int Index, Bone? Parent, Vector3 Position, Quaternion Rotation)
{
    public Vector3 ToBody(Vector3 local) => Position + Rotation * local;
}

/// <summary>A finger of the right hand, in the hand's space: z runs from wrist to knuckles and y out of the back of the hand.</summary>
internal sealed record Finger(string Name, Vector3 Knuckle, Vector3 Direction, Vector3 Nail, float[] Lengths, float Radius)
{
    public static IReadOnlyList<Finger> All { get; } =
    [
        new("thumb", new(-0.019f, -0.007f, 0.018f), new(-0.62f, -0.28f, 0.73f),
            new(-0.75f, 0.55f, -0.35f), [0.043f, 0.032f, 0.028f], 0.0118f),
        new("index", new(-0.029f, 0, 0.088f), new(-0.08f, 0, 1), Vector3.UnitY, [0.041f, 0.025f, 0.023f], 0.0100f),
        new("middle", new(-0.0095f, 0.002f, 0.092f), Vector3.UnitZ, Vector3.UnitY, [0.044f, 0.028f, 0.024f], 0.0102f),
        new("ring", new(0.0098f, 0, 0.088f), new(0.06f, 0, 1), Vector3.UnitY, [0.041f, 0.026f, 0.023f], 0.0097f),
        new("pinky", new(0.0275f, -0.003f, 0.081f), new(0.14f, 0, 1), Vector3.UnitY, [0.033f, 0.020f, 0.021f], 0.0088f),
    ];

    public bool IsThumb => Name == "thumb";

    public Quaternion RestRotation(Side side) => Rotations.Look(side.Mirror(Direction), side.Mirror(Nail));
}

/// <summary>The bones of one side of the body. Points are authored for the right side and mirrored for the left.</summary>
internal sealed class Side
{
    public const float UpperArmLength = 0.29f;
    public const float ForearmLength = 0.26f;

    private const float ArmSpread = 38;

    public Side(float sign, Bone pelvis, Bone chest, Func<string, Bone, Vector3, Quaternion, Bone> add)
    {
        Sign = sign;
        Bone Add(string name, Bone parent, Vector3 position, Quaternion rotation) =>
            add(name + (IsLeft ? ".l" : ".r"), parent, position, rotation);

        var (sin, cos) = MathF.SinCos(ArmSpread * MathX.DegToRad);
        var hanging = Rotations.Look(Mirror(new(sin, -cos, 0)), Mirror(new(cos, sin, 0)));
        Shoulder = Add("shoulder", chest, Mirror(new(0.03f, 1.42f, -0.01f)), Quaternion.Identity);
        Arm = Add("arm_stretch", Shoulder, Mirror(new(0.168f, 1.390f, -0.012f)), hanging);
        Forearm = Add("forearm_stretch", Arm, Arm.ToBody(new(0, 0, UpperArmLength)), hanging);
        Twist = Add("forearm_twist", Forearm, Forearm.ToBody(new(0, 0, ForearmLength / 2)), hanging);
        Hand = Add("hand", Forearm, Forearm.ToBody(new(0, 0, ForearmLength)), hanging);
        Fingers = [.. Finger.All.Select(finger =>
        {
            var rotation = hanging * finger.RestRotation(this);
            var first = Add(finger.Name + 1, Hand, Hand.ToBody(Mirror(finger.Knuckle)), rotation);
            var second = Add(finger.Name + 2, first, first.ToBody(new(0, 0, finger.Lengths[0])), rotation);
            return new[] { first, second, Add(finger.Name + 3, second, second.ToBody(new(0, 0, finger.Lengths[1])), rotation) };
        })];

        Thigh = Add("thigh_stretch", pelvis, Mirror(new(0.09f, 0.92f, 0)), Quaternion.Identity);
        Shin = Add("leg_stretch", Thigh, Mirror(new(0.09f, 0.5f, 0)), Quaternion.Identity);
        Foot = Add("foot", Shin, Mirror(new(0.09f, Skeleton.AnkleHeight, 0)), Quaternion.Identity);
    }

    /// <summary>1 on the right, -1 on the left.</summary>
    public float Sign { get; }
    public bool IsLeft => Sign < 0;

    /// <summary>How the names of this side's IK targets begin.</summary>
    public string Prefix => IsLeft ? "left" : "right";

    public Bone Shoulder { get; }
    public Bone Arm { get; }
    public Bone Forearm { get; }
    public Bone Twist { get; }
    public Bone Hand { get; }
    public IReadOnlyList<Bone[]> Fingers { get; }
    public Bone Thigh { get; }
    public Bone Shin { get; }
    public Bone Foot { get; }

    public Vector3 Mirror(Vector3 point) => point with { X = point.X * Sign };

    public Vector3 MirrorAngles(Vector3 euler) => new(euler.X, euler.Y * Sign, euler.Z * Sign);
}

/// <summary>
/// The one skeleton that every character shares: 1.76 m tall, feet at the origin, facing +z. Hit parts carry its bones' names.
/// </summary>
internal static class Skeleton
{
    public const float AnkleHeight = 0.085f;

    /// <summary>The centre of the head at eye level: the origin of everything modelled on the head.</summary>
    public static readonly Vector3 HeadCentre = new(0, 1.64f, 0.005f);

    private static readonly List<Bone> bones = [];

    public static Bone Pelvis { get; } = Add("root.x", null, new(0, 0.95f, 0), Quaternion.Identity);
    public static Bone Waist { get; } = Add("spine_01.x", Pelvis, new(0, 1.06f, -0.01f), Quaternion.Identity);
    public static Bone Chest { get; } = Add("spine_02.x", Waist, new(0, 1.22f, -0.01f), Quaternion.Identity);
    public static Bone Neck { get; } = Add("neck.x", Chest, new(0, 1.48f, -0.02f), Quaternion.Identity);
    public static Bone Head { get; } = Add("head.x", Neck, new(0, 1.575f, -0.005f), Quaternion.Identity);
    public static Side Left { get; } = new(-1, Pelvis, Chest, Add);
    public static Side Right { get; } = new(1, Pelvis, Chest, Add);
    public static IReadOnlyList<Side> Sides { get; } = [Left, Right];

    public static Matrix4x4[] BindPoses { get; } = [.. bones.Select(bone =>
        Matrix4x4.CreateTranslation(-bone.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(bone.Rotation)))];

    /// <summary>Makes the bones' objects under a character, in the order of their indexes.</summary>
    public static Transform[] Build(SceneObject character)
    {
        var built = new Transform[bones.Count];
        foreach (var bone in bones)
        {
            var origin = bone.Parent?.Position ?? Vector3.Zero;
            var axes = Quaternion.Conjugate(bone.Parent?.Rotation ?? Quaternion.Identity);
            built[bone.Index] = (bone.Parent is null ? character : built[bone.Parent.Index].SceneObject).CreateChild(bone.Name).Transform;
            built[bone.Index].SetLocalPose(axes * (bone.Position - origin), axes * bone.Rotation);
        }

        return built;
    }

    private static Bone Add(string name, Bone? parent, Vector3 position, Quaternion rotation)
    {
        bones.Add(new Bone(name, bones.Count, parent, position, rotation));
        return bones[^1];
    }
}
