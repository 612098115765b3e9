namespace CorvelleRun.Engine;

/// <summary>Rotations from and to degrees. Euler angles apply about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.Radians, x * Maths.Radians, z * Maths.Radians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Around(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.Radians);

    /// <summary>Each angle in 0..360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33), pitch = MathF.Atan2(-m.M32, level);
        // Looking straight up or down, yaw and roll are one turn; it is reported as yaw.
        var (yaw, roll) = level > 1e-3f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
        return new(Wrap(pitch), Wrap(yaw), Wrap(roll));
    }

    /// <summary>Turns +z to <paramref name="forward"/>, without roll.</summary>
    public static Quaternion Look(Vector3 forward)
    {
        float level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, level), 0);
    }

    /// <summary>The degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b) => 2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Maths.Degrees;

    public static Quaternion Slerp(Quaternion from, Quaternion to, float share) => Quaternion.Slerp(from, to, Maths.Clamp01(share));

    static float Wrap(float radians)
    {
        float degrees = radians * Maths.Degrees;
        return degrees < -1e-4f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
