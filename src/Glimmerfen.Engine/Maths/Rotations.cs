namespace Glimmerfen.Engine;

/// <summary>Rotations in degrees, applied z, then x, then y. Yaw 90 faces +x; a positive pitch looks down.</summary>
public static class Rotations
{
    /// <summary>Written out with plain sines, which take a fraction of the time of the library's own vector sines.</summary>
    public static Quaternion Euler(float x, float y, float z)
    {
        var (sp, cp) = MathF.SinCos(float.DegreesToRadians(x) / 2);
        var (sy, cy) = MathF.SinCos(float.DegreesToRadians(y) / 2);
        var (sr, cr) = MathF.SinCos(float.DegreesToRadians(z) / 2);
        return new(
            (cy * sp * cr) + (sy * cp * sr),
            (sy * cp * cr) - (cy * sp * sr),
            (cy * cp * sr) - (sy * sp * cr),
            (cy * cp * cr) + (sy * sp * sr));
    }

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => Around(Vector3.UnitY, degrees);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    /// <summary>The yaw, 0 to 360, of something that faces along a direction.</summary>
    public static float YawOf(Vector3 direction) =>
        Scalar.WrapDegrees(float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z)));

    /// <summary>The rotation that faces along <paramref name="forward"/>; none for a zero direction.</summary>
    public static Quaternion Look(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized();
        if (x == Vector3.Zero)
        {
            x = Vector3.Cross(MathF.Abs(z.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY, z).Normalized();
        }

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    extension(Quaternion rotation)
    {
        /// <summary>The Euler angles, each 0 to 360.</summary>
        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            var level = MathF.Sqrt((m.M31 * m.M31) + (m.M33 * m.M33));

            // Looking straight up or down, yaw and roll turn about one axis; the yaw takes all of it.
            var (yaw, roll) = level > 1e-3f
                ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : (MathF.Atan2(-m.M13, m.M11), 0);
            return new(Degrees(MathF.Atan2(-m.M32, level)), Degrees(yaw), Degrees(roll));
        }

        public float DegreesTo(Quaternion other) =>
            float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(rotation, other)), 1)));

        public Quaternion TurnedTowards(Quaternion target, float maxDegrees)
        {
            var remaining = rotation.DegreesTo(target);
            return remaining <= maxDegrees ? target : Quaternion.Slerp(rotation, target, maxDegrees / remaining);
        }
    }

    // Rounding noise just below zero would read as almost a full turn.
    private static float Degrees(float radians) =>
        MathF.Abs(radians) < 1e-5f ? 0 : Scalar.WrapDegrees(float.RadiansToDegrees(radians));
}
