namespace Engine.Maths;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * MathX.DegToRad, x * MathX.DegToRad, z * MathX.DegToRad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        var unit = axis.Normalized;
        return unit == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(unit, degrees * MathX.DegToRad);
    }

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    /// <summary>Points z along <paramref name="forward"/> with y as near <paramref name="up"/> as can be. Zero gives no rotation.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized;
        var x = Vector3.Cross(up, z).Normalized;
        if (x == Vector3.Zero)
            return FromTo(Vector3.UnitZ, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        from = from.Normalized;
        to = to.Normalized;
        var dot = Vector3.Dot(from, to);
        if (dot > -0.99999f)
            return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + dot));

        return AngleAxis(180, Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
    }

    public static float Angle(Quaternion a, Quaternion b) => 2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * MathX.RadToDeg;

    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Each angle from 0 up to 360.</summary>
        public Vector3 ToEuler()
        {
            var q = Quaternion.Normalize(rotation);
            var sinPitch = 2 * (q.W * q.X - q.Y * q.Z);
            var radians = MathF.Abs(sinPitch) > 0.999999f
                ? new Vector3(MathF.CopySign(MathF.PI / 2, sinPitch), 2 * MathF.Atan2(q.Y, q.W), 0) // Yaw and roll share an axis here.
                : new Vector3(
                    MathF.Asin(sinPitch),
                    MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y)),
                    MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z)));
            return new Vector3(Wrap(radians.X), Wrap(radians.Y), Wrap(radians.Z));
        }
    }

    private static float Wrap(float radians)
    {
        // A rounding error just below zero reads as 0, not as 360.
        var degrees = MathX.Repeat(radians * MathX.RadToDeg, 360);
        return degrees > 359.9995f ? 0 : degrees;
    }
}
