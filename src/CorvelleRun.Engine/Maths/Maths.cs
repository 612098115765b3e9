/*
 * Holds no state of its own and serves both scalars and vectors. Repeat subtracts whole lengths by
 * the floor, so negative values wrap upwards (-1 in a length of 5 gives 4), and PingPong folds
 * that result. The SmoothDamp overloads keep their momentum in a velocity that the caller owns and
 * must pass back on each call, one for each thing being moved.
 */
namespace CorvelleRun.Engine;

/// <summary>The arithmetic of moving things. Angles are in degrees, and interpolation clamps its share to 0..1.</summary>
public static class Maths
{
    public const float Radians = MathF.PI / 180;
    public const float Degrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float share) => Vector2.Lerp(from, to, Clamp01(share));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, Clamp01(share));

    /// <summary>
    /// Equal ends would divide by zero, so they give 0. The ends may also run downwards, as the
    /// fall-off of sounds does.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float share)
    {
        share = Clamp01(share);
        // The curve is flat at both ends: a share of 0.25 becomes 0.15625.
        return Lerp(from, to, share * share * (3 - 2 * share));
    }

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>
    /// A bare cast cuts towards zero, so -0.5 would give 0 rather than -1.
    /// </summary>
    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Wraps a value into 0..length.</summary>
    public static float Repeat(float value, float length) => Math.Clamp(value - MathF.Floor(value / length) * length, 0, length);

    /// <summary>
    /// With a length of 3, a value of 4 is 1 past the turn and gives 2.
    /// </summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    /// <summary>One <see cref="Time.Delta"/> of a critically damped spring that takes about <paramref name="smoothTime"/> to arrive.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float? deltaTime = null)
    {
        var velocities = new Vector3(velocity, 0, 0);
        float result = SmoothDamp(new Vector3(from, 0, 0), new Vector3(to, 0, 0), ref velocities, smoothTime, deltaTime).X;
        velocity = velocities.X;
        return result;
    }

    public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime, float? deltaTime = null)
    {
        // The lower bound on smoothTime keeps the division finite.
        float seconds = deltaTime ?? Time.Delta, stiffness = 2 / MathF.Max(smoothTime, 1e-4f), decay = MathF.Exp(-stiffness * seconds);
        var gap = from - to;
        var drift = (velocity + stiffness * gap) * seconds;
        // Solves the spring exactly rather than in small steps. From 0 to 10 at rest, with a
        // smoothTime of 1 and 0.5 seconds, the gap goes from -10 to about -7.36, so the result is
        // about 2.64.
        var remaining = (gap + drift) * decay;
        // A negative product means the target was passed, so the motion ends there with no
        // velocity left to swing back.
        bool overshot = Vector3.Dot(gap, remaining) < 0;
        velocity = overshot ? Vector3.Zero : (velocity - stiffness * drift) * decay;
        return overshot ? to : to + remaining;
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : default;

    public static Vector2 Normalized(this Vector2 vector) => vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : default;
}
