namespace PortVarrow.Engine;

/// <summary>Small numeric helpers. Angles are in degrees; blends clamp their fraction to 0..1.</summary>
public static class Maths
{
    public const float Deg2Rad = MathF.PI / 180;
    public const float Rad2Deg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float fraction) => Vector3.Lerp(from, to, Clamp01(fraction));

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float fraction)
    {
        float t = Clamp01(fraction);
        return from + (to - from) * t * t * (3 - 2 * t);
    }

    /// <summary>The fraction of a gap to close in <paramref name="seconds"/>, whatever the frame rate.</summary>
    public static float Approach(float ratePerSecond, float seconds) => 1 - MathF.Exp(-ratePerSecond * seconds);

    public static float MoveTowards(float from, float to, float maxStep) =>
        Math.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>Wraps into 0 up to <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn, -180 to 180.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static float LerpAngle(float from, float to, float fraction) => from + DeltaAngle(from, to) * Clamp01(fraction);

    /// <summary>A critically damped glide that arrives in about <paramref name="glideTime"/> seconds.</summary>
    public static float Glide(float from, float to, ref float velocity, float glideTime, float seconds)
    {
        float rate = 2 / Math.Max(glideTime, 1e-4f);
        float decay = MathF.Exp(-rate * seconds);
        float drift = (velocity + rate * (from - to)) * seconds;
        velocity = (velocity - rate * drift) * decay;
        return to + (from - to + drift) * decay;
    }

    public static float GlideAngle(float from, float to, ref float velocity, float glideTime, float seconds) =>
        Glide(from, from + DeltaAngle(from, to), ref velocity, glideTime, seconds);

    /// <summary>Without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>Of length 1, or zero where there is no direction.</summary>
    public static Vector3 Unit(this Vector3 vector) => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>The yaw that faces along the vector, -180 to 180.</summary>
    public static float Heading(this Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Rad2Deg;
}
