namespace PortVarrow.Engine;

/// <summary>Rotations in degrees. Positive pitch dips the nose, positive yaw turns Z towards X; roll is applied first, yaw last.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Maths.Deg2Rad, pitch * Maths.Deg2Rad, roll * Maths.Deg2Rad);

    public static Quaternion FromEuler(Vector3 angles) => FromEuler(angles.X, angles.Y, angles.Z);

    public static Quaternion FromYaw(float yaw) => FromEuler(0, yaw, 0);

    /// <summary>The level unit vector of that heading.</summary>
    public static Vector3 Direction(float yaw) => new(MathF.Sin(yaw * Maths.Deg2Rad), 0, MathF.Cos(yaw * Maths.Deg2Rad));

    /// <summary>Faces along <paramref name="direction"/> without roll.</summary>
    public static Quaternion LookAlong(Vector3 direction) =>
        FromEuler(MathF.Atan2(-direction.Y, direction.Flat().Length()) * Maths.Rad2Deg, direction.Heading(), 0);

    /// <summary>Pitch, yaw and roll, each 0 to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        bool vertical = Math.Abs(m.M32) > 0.99999f;
        float yaw = vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float roll = vertical ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => Maths.Repeat(radians * Maths.Rad2Deg, 360) % 360;
    }

    /// <summary>Scale, then rotation, then position, for row vectors.</summary>
    public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        (matrix.X, matrix.Y, matrix.Z) = (matrix.X * scale.X, matrix.Y * scale.Y, matrix.Z * scale.Z);
        matrix.Translation = position;
        return matrix;
    }
}
