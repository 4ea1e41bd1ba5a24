/*
 * Hashes the whole-number grid corners round a point into fixed gradient directions and blends
 * their slopes, so equal coordinates give equal noise with no table or seed.
 */
namespace PortVarrow.Engine;

public static class Noise
{
    /// <summary>Smooth gradient noise with features about 1 apart. It lies around 0.5 and seldom far from it.</summary>
    public static float Perlin(float x, float y)
    {
        // Floor, not a plain cast, keeps negative coordinates continuous: -0.25 falls in column
        // -1, at 0.75 within it.
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var within = new Vector2(x - column, y - row);
        float lower = Maths.SmoothStep(Slope(0, 0), Slope(1, 0), within.X);
        float upper = Maths.SmoothStep(Slope(0, 1), Slope(1, 1), within.X);
        return 0.5f + Maths.SmoothStep(lower, upper, within.Y) / MathF.Sqrt(2);

        float Slope(int right, int up)
        {
            uint hash = unchecked((uint)(column + right) * 0x9E3779B1 ^ (uint)(row + up) * 0x85EBCA77);
            hash = unchecked((hash ^ hash >> 15) * 0x2C1B3C6D);
            // The hash's top eight bits pick one of 256 evenly spaced directions.
            var (sin, cos) = MathF.SinCos((hash >> 24) * MathF.Tau / 256);
            return Vector2.Dot(new Vector2(cos, sin), within - new Vector2(right, up));
        }
    }
}
