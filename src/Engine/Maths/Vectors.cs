namespace Engine.Maths;

public static class Vectors
{
    private const float Tiny = 1e-5f;

    /// <summary>The unsigned angle between two directions, in degrees.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * MathX.RadToDeg;

    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        MathF.CopySign(Angle(from, to), Vector3.Dot(axis, Vector3.Cross(from, to)));

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Right => Vector3.UnitX;

        /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length && length > Tiny ? vector / length : Vector3.Zero;

        /// <summary>Without its vertical part.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public bool IsFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        public Vector3 ClampLength(float max) => vector.Length() is var length && length > max ? vector * (max / length) : vector;
    }

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.Length() is var length && length > Tiny ? vector / length : Vector2.Zero;

        public bool IsFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y);

        public Vector2 ClampLength(float max) => vector.Length() is var length && length > max ? vector * (max / length) : vector;
    }
}
